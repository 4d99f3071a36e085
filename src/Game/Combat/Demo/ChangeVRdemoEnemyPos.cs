namespace Corvane.Game.Combat.Demo;

/// <summary>Moves the demonstration's third enemy into the autopilot's way when the kill phase begins.</summary>
public sealed class ChangeVRdemoEnemyPos : Component
{
    private static readonly Vector3 Shift = new(700, 0, -2000);

    protected override void Update()
    {
        if (AutoPilotController.instance is not { isStartAutoDeadNow: true }) return;
        Transform.LocalPosition = Transform.Position + Shift;
        Enabled = false;
    }
}
