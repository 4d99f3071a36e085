namespace Corvane.Older.Game.Combat;

/// <summary>Shows a smoke effect along with its own object, when the player has effects switched on.</summary>
public sealed class activateMySmoke : Component
{
    public SceneObject particle = null!;

    protected override void OnEnable()
    {
        if (Options.EffectsOn) particle.Show();
    }
}
