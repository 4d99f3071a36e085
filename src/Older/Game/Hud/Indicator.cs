namespace Corvane.Older.Game.Hud;

/// <summary>Names the cockpit camera of the sample flight's player.</summary>
public sealed class Indicator : Component
{
    public SceneObject CockpitCamera = null!;
}
