using Corvane.Content.Scenes.Play;

namespace Corvane.Playtest.Flying;

// The two ends of a flight. Decks and runways are used towards the east.
internal sealed partial class TestPilot
{
    private const float ClimbOut = 12, SafeHeight = 400;
    private const float ApproachThrottle = 0.3f, FinalLength = 4500, CircuitHeight = 1400, CircuitOffset = 700;
    private const float LineLookAhead = 500, LongestFinal = 13_000;

    /// <summary>Confirms the "ready?" card, where there is one, and sits through the intro.</summary>
    public void GetReady()
    {
        game.Frames(2);
        if (ImpFunctions.instance is { IsCalibrating: true }) game.Tap(Key.Enter);
        game.WaitUntil(() => StartCutSceneCamController.instance is { FinalLerp: true }, 20, "the intro to end");
    }

    /// <summary>Opens the throttle, lifts off and climbs straight ahead to a safe height.</summary>
    public void TakeOff()
    {
        float heading = Heading;
        Throttle = 1;
        game.WaitUntil(() => Jet is { AllowToControlJet: true, InLandingPremesis: false }, 60, "flying speed");
        Keep(() => Steer(heading, ClimbOut));
        game.WaitUntil(() => Position.Y > SafeHeight, 30, "the climb away");
        Hold(heading, SafeHeight);
    }

    /// <summary>Flies round to the glide path and down it, until the jet has been caught.</summary>
    public void Land()
    {
        JoinFinal();
        FlyFinal();
    }

    /// <summary>Brings the jet to the top of the glide path, unless it is on its way down already.</summary>
    public void JoinFinal()
    {
        Vector3 touchdown = Mission.LandingPos!.Position, offset = Position - touchdown;
        bool isLinedUp = offset.X < -FinalLength && MathF.Abs(offset.Z) < -offset.X / 4 && offset.Y < -offset.X / 4;
        if (isLinedUp && offset.X > -LongestFinal) return;

        Vector3 top = touchdown + new Vector3(-FinalLength * 1.5f, FinalLength * 1.5f * GlidePath.Slope, 0);
        Throttle = 1;
        FlyTo(top with { X = top.X - CircuitOffset * 3, Y = CircuitHeight });
        Throttle = 0.5f;
        FlyTo(top);
    }

    public void FlyFinal()
    {
        BeginFinal();
        game.WaitUntil(() => Jet.ApplyBrakes, 180, "the touchdown");
        LetGo();
    }

    /// <summary>Orders the descent.</summary>
    public void BeginFinal()
    {
        Throttle = ApproachThrottle;
        Keep(() =>
        {
            Vector3 touchdown = Mission.LandingPos!.Position;
            float markToGo = touchdown.X - Position.X - LineLookAhead;
            SteerAt(touchdown + new Vector3(-markToGo, markToGo * GlidePath.Slope, 0));
        });
    }
}
