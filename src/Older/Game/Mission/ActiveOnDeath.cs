namespace Corvane.Older.Game.Mission;

/// <summary>Shows a wreck in the place of its object when that is destroyed in play.</summary>
public sealed class ActiveOnDeath : Component
{
    public SceneObject MyReplacement = null!;

    protected override void OnDestroy()
    {
        // Unloading and quitting destroy it too.
        if (Object.Scene is not { IsOpen: true } || ImpFunctions.instance?.ActiveJet == null) return;

        AutoPilotController.instance?.FillEnemiesArray();
        MyReplacement.Show();
    }
}
