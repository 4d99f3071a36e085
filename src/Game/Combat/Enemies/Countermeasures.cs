namespace Corvane.Game.Combat.Enemies;

/// <summary>Throws an enemy jet's flares at a guided missile that is closing in on it, for as long as they last.</summary>
public sealed class Countermeasures : Component
{
    private const float WarningRange = 1500;
    private const float RestSeconds = 1;

    public FlareShoot Dispenser = null!;
    public int Charges = 1;

    private double readyAt;

    protected override void Update()
    {
        if (Charges <= 0 || Clock.Now < readyAt || !IsThreatened()) return;

        Charges--;
        readyAt = Clock.Now + RestSeconds;
        Dispenser.ShootFlare();
    }

    private bool IsThreatened()
    {
        foreach (SceneObject missile in SceneObject.AllWithTag(Tags.PlayerMissile))
        {
            bool isAfterIt = missile.Get<MoverMissile>() is { Propulsion: true } mover && mover.Target == Object;
            if (isAfterIt && Transform.DistanceTo(missile.Transform) < WarningRange) return true;
        }

        return false;
    }
}
