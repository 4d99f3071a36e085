namespace Corvane.Game.Combat.Enemies;

/// <summary>A raider that sails for the player's carrier, and loses the mission by getting there.</summary>
public sealed class PirateShipAI : Component
{
    private const float TurnRate = 6;

    /// <summary>A raider has reached the carrier in this mission.</summary>
    public static bool enemiesReached { get; private set; }

    public float speed = 20;
    public float stopAtDistance = 500;

    protected override void OnCreate() => GameController.ClearAtMissionStart(ClearLastMission);

    protected override void Update()
    {
        if (SceneObject.Find(ObjectNames.Carrier)?.Transform is not { } PlayerHeliCarrier) return;

        Quaternion turned = Calc.Slerp(Transform.Rotation, Transform.Facing(PlayerHeliCarrier), TurnRate * Clock.Delta);
        Transform.EulerAngles = turned.EulerAngles with { X = 0 };
        if (Transform.DistanceTo(PlayerHeliCarrier) > stopAtDistance)
            Transform.MoveLocal(Vector3.Forward * speed * Clock.Delta);
        else
            Board();
        Combatants.OfferToKillCamera(Object);
    }

    /// <summary>Boarding the carrier loses the mission, as the loss of the jet would.</summary>
    private static void Board()
    {
        enemiesReached = true;
        GameController.LoseJet();
    }

    private static void ClearLastMission() => enemiesReached = false;
}
