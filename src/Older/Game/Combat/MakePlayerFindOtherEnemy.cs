namespace Corvane.Older.Game.Combat;

/// <summary>On a wreck: makes the autopilot look for its next target.</summary>
public sealed class MakePlayerFindOtherEnemy : Component
{
    protected override void Start() => AutoPilotController.instance?.FillEnemiesArray();
}
