namespace Corvane.Game.Combat;

/// <summary>The hit points that a mission starts the player and its enemies with.</summary>
public static class StartingHitPoints
{
    private const int WeakEnemy = 50;
    private const int SurvivalEnemy = 90;
    private const int ToughEnemy = 200;

    /// <summary>The player's full health. Under the gyro scheme the autopilot dodges nothing, so it is doubled.</summary>
    public static int OfPlayer => (ControlScheme.IsGyro ? 2 : 1) * (PlayState.Level, SceneLoader.ActiveName) switch
    {
        ( >= 1 and <= 4, _) => 800,
        (_, SceneNames.Level5 or SceneNames.MultiPlayer) => 1000,
        (6, _) => 500,
        (7, _) or (_, SceneNames.Level8) => 900,
        _ => 400,
    };

    public static int OfJetOrShip =>
        ControlScheme.IsVr || ControlScheme.IsGamepad || PlayState.Level is >= 1 and <= 4 || PlayState.InScene(SceneNames.Level5)
            ? WeakEnemy
            : PlayState.InMultiPlayerScene ? SurvivalEnemy : ToughEnemy;
}
