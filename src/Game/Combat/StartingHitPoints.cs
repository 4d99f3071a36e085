namespace Corvane.Game.Combat;

/// <summary>The hit points that a mission starts the player and its enemies with.</summary>
public static class StartingHitPoints
{
    private const int UsualPlayer = 400;
    private const int SharedScenePlayer = 1000;
    private const int WeakEnemy = 50;
    private const int SurvivalEnemy = 90;
    private const int ToughEnemy = 200;

    /// <summary>The player's full health. Under the gyro scheme the autopilot dodges nothing, so it is doubled.</summary>
    public static int OfPlayer => (ControlScheme.IsGyro ? 2 : 1)
        * (PlayState.Row?.PlayerHitPoints ?? (PlayState.InMultiPlayerScene ? SharedScenePlayer : UsualPlayer));

    public static int OfJetOrShip =>
        ControlScheme.IsVr || ControlScheme.IsGamepad || PlayState.Row is { WeakEnemies: true }
            ? WeakEnemy
            : PlayState.InMultiPlayerScene ? SurvivalEnemy : ToughEnemy;
}
