namespace Corvane.Older.Game.Combat;

/// <summary>A health bar that follows one enemy across the screen. In VR it stands still.</summary>
public sealed class EnemyHealthBarOnScreen : Component
{
    public SceneObject? EnemyGO;

    /// <summary>The fills of the two views, each inside its bar. The flat bar is anchored at the centre.</summary>
    public Image EnemyHealthFG = null!, EnemyHealthFG_VR = null!;

    public Canvas canvas = null!;

    public static EnemyHealthBarOnScreen? instance { get => field.OrNull(); private set; }

    protected override void OnCreate() => instance = this;

    protected override void Update()
    {
        Image fill = ControlScheme.IsVr ? EnemyHealthFG_VR : EnemyHealthFG;
        if (fill.Object.Parent is not { } bar) return;

        DamageManager? enemy = EnemyGO.OrNull()?.Get<DamageManager>();
        bar.SetShown(enemy is not null && (ControlScheme.IsVr || PlaceOver(bar, enemy.Transform)));
        if (enemy is { Originalhp: > 0 }) fill.Fill = (float)enemy.HP / enemy.Originalhp;
    }

    /// <summary>False when the enemy is behind the camera.</summary>
    private bool PlaceOver(SceneObject bar, Transform enemy)
    {
        if (Camera.Main?.WorldToViewport(enemy.PrecisePosition) is not { Z: > 0 } point) return false;
        bar.Rect.AnchoredPosition = (point.AsVector2() - new Vector2(0.5f)) * canvas.Size;
        return true;
    }
}
