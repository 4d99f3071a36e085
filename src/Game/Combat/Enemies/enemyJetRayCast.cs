namespace Corvane.Game.Combat.Enemies;

/// <summary>On the player's jet, disabled until the enemies appear: tells each enemy jet whether it is behind.</summary>
public sealed class enemyJetRayCast : Component
{
    private const float WarmUpSeconds = 1;

    private bool startDelay;

    protected override void Start() => CallAfter(WarmUpSeconds, startdelayfunc);

    protected override void Update()
    {
        if (!startDelay || GameController.IsOver) return;
        foreach (enemyUniqueIdentifier enemy in Engine.Current.Enabled<enemyUniqueIdentifier>())
        {
            bool behind = Transform.HasBehind(enemy.Transform);
            enemy.Get<WeaponController>()?.isAllowMissileFire = behind;
            enemy.Get<FlightSystem>()?.isPlayerCanRotateNow = behind;
        }
    }

    private void startdelayfunc() => startDelay = true;
}
