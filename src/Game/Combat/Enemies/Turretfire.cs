namespace Corvane.Game.Combat.Enemies;

/// <summary>A turret that swings round after the player, and fires when it has a clear line.</summary>
/// <remarks>The line must meet a solid collider whose object, or whose body's object, is tagged "Player".</remarks>
public sealed class Turretfire : Component
{
    private const float SwingRate = 5;
    private const float FiringCosine = 0.7f;

    public WeaponLauncher? weapon;
    public int Range = 3000;

    /// <summary>The time between shots.</summary>
    public float delay = 1;

    private double lastShot;
    private bool fire;

    protected override void Start() => lastShot = Clock.Now;

    protected override void Update()
    {
        if (SceneObject.FindWithTag(Tags.Player)?.Transform is not { } player) return;
        Transform.Rotation = Calc.Lerp(Transform.Rotation, Transform.Facing(player), SwingRate * Clock.Delta);

        bool ready = Clock.Now >= lastShot + delay && Transform.DistanceTo(player) < Range;
        if (!ready || weapon is not { Enabled: true } || Transform.AlignmentWith(player) <= FiringCosine) return;
        if (Probe.Ray(Transform.Position, player.Position - Transform.Position) is { } hit)
            fire = hit.Collider.Whole.Tag == Tags.Player;
        if (!fire) return;

        weapon.Shoot();
        lastShot = Clock.Now;
    }
}
