namespace Corvane.Game.Combat;

/// <summary>Allows the kill camera once a mission is down to its last enemy. One in each scene that wants that camera.</summary>
public sealed class LastEnemyWatch : Component
{
    protected override void Update()
    {
        if (GameController.instance?.TotalEnemies - GameController.enemiesKilled != 1 || ImpFunctions.instance is not { } jets)
            return;
        jets.InvokeAllowActionCam(0);
        Enabled = false;
    }
}
