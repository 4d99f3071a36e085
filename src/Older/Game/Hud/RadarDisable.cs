namespace Corvane.Older.Game.Hud;

/// <summary>Keeps the jet's radar off while its own object is shown.</summary>
public sealed class RadarDisable : Component
{
    private RadarSystem? rd;

    protected override void OnEnable()
    {
        rd = SceneObject.FindWithTag(Tags.Player)?.Get<RadarSystem>();
        rd?.Enabled = false;
    }

    protected override void OnDisable() => rd.OrNull()?.Enabled = true;
}
