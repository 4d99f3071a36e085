namespace Corvane.Older.Game.Combat;

/// <summary>Swells the sphere beside it with the distance to the player, so that a far enemy is easy to aim at.</summary>
public sealed class DistanceFromPlayer : Component
{
    private const float NearestUse = 4000;
    private const float DistancePerRadius = 18;

    protected override void LateUpdate()
    {
        if (Combatants.Player is not { } player || Get<SphereCollider>() is not { } mySphereCollider) return;
        float distance = Transform.DistanceTo(player.Transform);
        mySphereCollider.Enabled = distance >= NearestUse;
        if (mySphereCollider.Enabled) mySphereCollider.Radius = distance / DistancePerRadius;
    }
}
