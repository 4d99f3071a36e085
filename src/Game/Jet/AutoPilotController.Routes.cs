namespace Corvane.Game.Jet;

// The flights that have no target: the approach of the landing levels, a scene's own route, and the tutorial's weave.
public sealed partial class AutoPilotController
{
    private const float GlideSlope = 0.07f;
    private const float ApproachLookAhead = 300;
    private const float ApproachStickRate = 4;
    private const float ApproachTurnPerDegree = 1 / 100f, HardestApproachTurn = 0.3f;
    private const float SteepestApproachDive = 0.7f, SteepestApproachClimb = -0.2f, SteepestRouteClimb = -0.6f;

    // From and until which second of the scene the stick is eased where. A leg without a pitch leaves it alone.
    private static readonly (float From, float Until, float Turn, float? Pitch)[] TutorialRoute =
    [
        (5, 8, -0.222f, 0.2f),
        (8, 10, 0, 0),
        (10, 13, 0.222f, null),
        (13, 16, 0, null),
        (16, 22, -0.322f, null),
        (22, 25, 0, null),
    ];

    /// <summary>Runways lie along the world's x axis; this is the way along it in which the touchdown first lay.</summary>
    private Vector3? landingDirection;

    // It flies at a mark that slides down the glide path ahead of it, and on into the ground past the touchdown point.
    private void FlyApproach()
    {
        if (Mission.LandingPos is not { } touchdown || JetController.Landed)
        {
            EaseStick(0, 0);
            return;
        }

        Vector3 toTouchdown = touchdown.PrecisePosition - Transform.PrecisePosition;
        Vector3 along = landingDirection ??= Vector3.Right * Calc.Sign(toTouchdown.X);
        float markToTouchdown = Vector3.Dot(toTouchdown, along) - ApproachLookAhead;
        FlyAlong(toTouchdown + (Vector3.Up * GlideSlope - along) * markToTouchdown, SteepestApproachClimb);
    }

    private void FlyAlong(Vector3 direction, float steepestClimb)
    {
        Vector3 course = Quaternion.Looking(direction).EulerAngles;
        float turn = Calc.DeltaAngle(jet.rot.Y, course.Y) * ApproachTurnPerDegree;
        float pitch = Calc.DeltaAngle(0, course.X) / JetController.PitchAtFullStick;
        EaseStick(
            Calc.Clamp(turn, -HardestApproachTurn, HardestApproachTurn),
            Calc.Clamp(pitch, steepestClimb, SteepestApproachDive));
    }

    private void EaseStick(float turn, float pitch) =>
        (x, y) = (x.EasedTo(turn, ApproachStickRate), y.EasedTo(pitch, ApproachStickRate));

    private void FlyTutorialRoute()
    {
        foreach ((float from, float until, float turn, float? pitch) in TutorialRoute)
        {
            if (Clock.SinceSceneStart < from || Clock.SinceSceneStart >= until) continue;
            x = x.EasedTo(turn, StraighteningRate);
            if (pitch is { } stick) y = y.EasedTo(stick, PitchingRate);
        }
    }
}
