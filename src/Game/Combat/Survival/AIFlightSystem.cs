/*
 * Splits flying between two callbacks: Update reads the mission state and the player's throttle
 * and picks a manoeuvre, and PhysicsStep turns the resulting Speed into motion along the nose.
 * With DirectVelocity the height is copied from the player rather than reached by pitching.
 * Outside the Resume state neither callback flies the jet, and Update keeps the body frozen until
 * the mission runs again, then gives back its former constraints.
 */
namespace Corvane.Game.Combat.Survival;

/// <summary>Flies a survival jet along its nose, at the player's height and at a speed tied to the player's throttle.</summary>
/// <remarks>It needs a body that is not kinematic.</remarks>
public sealed class AIFlightSystem : Airframe
{
    private const float SpeedAtFullThrottle = 200;

    /// <summary>Whether the velocity is set outright, or eased at the rate of <see cref="DampingVelocity"/>.</summary>
    public bool DirectVelocity = true;

    public float DampingVelocity = 5;

    private Freeze? beforeHalt;

    public AIFlightSystem() => (SpeedMax, RotationSpeed, SpeedRoll, SpeedPitch) = (60, 50, 3, 2);

    protected override float PitchLimit => SimpleControl ? LimitAxisControl.X : LimitAxisControl.Y;

    private static bool MissionRuns => GameController.instance?.currentGameState == GameState.Resume;

    protected override void Update()
    {
        if (GameController.IsOver) Get<AudioSource>()?.Mute = true;
        if (Get<Body>() is { } body) Halt(body, !MissionRuns);
        if (!MissionRuns) return;

        // A throttle value of 0.5 gives a speed of 100. With no JetController, Speed keeps its
        // last value.
        if (JetController.instance?.Throtle is { } throttle) Speed = throttle.Value * SpeedAtFullThrottle;
        Combatants.OfferToKillCamera(Object);
        if (Combatants.Player?.Transform is not { } player) return;

        if (player.Position.Y <= LowestHeight) EaseToHeight(LowestHeight);
        else if (!Transform.HasBehind(player) && !MeetHeadOn(player)) ChooseDrift();
    }

    protected override void PhysicsStep()
    {
        if (!MissionRuns || Get<Body>() is not { } body) return;
        if (!AutoPilot) SteerByHand(body);

        Vector3 course = Transform.Forward * (Speed + MoveSpeed);
        float? height = Combatants.Player?.Transform.Position.Y;
        if (DirectVelocity) body.Velocity = course;
        if (height is { } y)
        {
            if (DirectVelocity) Transform.LocalPosition = Transform.LocalPosition with { Y = y };
            else body.Velocity = Calc.Lerp(body.Velocity, course with { Y = y }, Clock.Delta * DampingVelocity);
        }
        RelaxControls();
    }

    private void Halt(Body body, bool halted)
    {
        if (halted)
        {
            // Halt runs on every update, so only the first halted one may save the constraints. A
            // second save would record Freeze.All, and the jet would stay frozen after the mission
            // resumes.
            beforeHalt ??= body.Frozen;
            body.Frozen = Freeze.All;
        }
        else if (beforeHalt is { } freedom)
        {
            (body.Frozen, beforeHalt) = (freedom, null);
        }
    }
}
