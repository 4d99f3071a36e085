namespace Corvane.Game.Combat.Enemies;

/// <summary>The flight body of a mission jet: turns it toward the player and holds it at the player's height.</summary>
/// <remarks>It needs a body to turn, and gives no forward motion: see <see cref="Cruise"/>.</remarks>
public sealed class FlightSystem : Airframe
{
    private const float TurnRate = 2;
    private const float TurnFromBehindRange = 3000;
    private const float TurnFromAheadRange = 200;

    private float distToBeLookAt;

    /// <summary>Set by the pilot once it has a target.</summary>
    public bool FollowTarget { get; set; }

    /// <summary>Whether this jet is level with or behind the player's.</summary>
    public bool isPlayerCanRotateNow { get; set; }

    protected override void Update()
    {
        if (PlayState.IsDogFight) return;
        if (GameController.instance?.LastEnemy != null) Combatants.OfferToKillCamera(Object);
        if (Combatants.Player?.Transform is not { } player) return;

        if (player.Position.Y <= LowestHeight)
        {
            EaseToHeight(LowestHeight);
            return;
        }

        distToBeLookAt = isPlayerCanRotateNow ? TurnFromBehindRange : TurnFromAheadRange;
        if (!isPlayerCanRotateNow) MeetHeadOn(player);
    }

    protected override void PhysicsStep()
    {
        if (PlayState.IsDogFight || Get<Body>() is not { } body) return;
        if (!AutoPilot) SteerByHand(body);
        else if (FollowTarget && Combatants.Player is { } player) TurnToward(player.Transform);
        RelaxControls();
    }

    private void TurnToward(Transform player)
    {
        if (Vector3.Distance(Transform.LocalPosition, player.LocalPosition) < distToBeLookAt) return;
        Quaternion turned = Calc.Lerp(Transform.LocalRotation, Transform.Facing(player), TurnRate * Clock.Delta);
        Transform.LocalEulerAngles = Vector3.Up * turned.EulerAngles.Y;
    }
}
