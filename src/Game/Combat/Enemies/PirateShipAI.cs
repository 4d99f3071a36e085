namespace Corvane.Game.Combat.Enemies;

/// <summary>A raider that sails for the player's carrier, and loses the mission by getting there.</summary>
public sealed class PirateShipAI : Component
{
    private const float TurnRate = 6;

    public static bool enemiesReached;

    public float speed = 20;
    public float stopAtDistance = 500;

    protected override void Update()
    {
        if (SceneObject.Find(ObjectNames.Carrier)?.Transform is not { } PlayerHeliCarrier) return;

        Quaternion turned = Calc.Slerp(Transform.Rotation, Transform.Facing(PlayerHeliCarrier), TurnRate * Clock.Delta);
        Transform.EulerAngles = turned.EulerAngles with { X = 0 };
        if (Transform.DistanceTo(PlayerHeliCarrier) > stopAtDistance)
            Transform.MoveLocal(Vector3.Forward * speed * Clock.Delta);
        else
            GameController.JetDestroyed = enemiesReached = true;
        Combatants.OfferToKillCamera(Object);
    }
}
