using Corvane.Content.Models.Aircraft;
using Corvane.Playtest.Flying;
using Corvane.Playtest.Scripting;
using static Corvane.Playtest.Flying.TestPilot;

namespace Corvane.Playtest.Scenarios.Cockpit;

/// <summary>
/// Looks all round the cockpit of a short, a middling and a tall jet, and round the stereo view's, back at the seat and down
/// at the floor included: every way the head turns there is cockpit in view, with the sky beyond it, and no bare slab fills
/// the picture.
/// </summary>
internal sealed class CockpitScenario() : Scenario("cockpit")
{
    private const int Level = 2;

    /// <summary>A right-button drag turns the flat view by this much a pixel, and the stereo view's head by less.</summary>
    private const float DegreesPerPixel = 0.24f;

    private const float HeadSpeed = 4, Aim = 1;

    /// <summary>A bare face larger than this share of the picture is a slab that nobody finished.</summary>
    private const float LargestBareFace = 0.2f;

    private static readonly int[] Jets = [0, 4, 8];

    private static readonly (string Name, float Yaw, float Pitch, float LeastFilled, float MostFilled)[] Looks =
    [
        ("ahead", 0, 0, 0.25f, 0.8f), ("left", -90, 0, 0.15f, 0.8f), ("right", 90, 0, 0.15f, 0.8f),
        ("up", 0, 55, 0.02f, 0.6f), ("over the left shoulder", -145, 5, 0.15f, 0.85f),
        ("over the right shoulder", 145, 5, 0.15f, 0.85f), ("down at the left console", -55, -35, 0.4f, 1),
        ("down at the right console", 55, -35, 0.4f, 1), ("behind", 180, 0, 0.3f, 1), ("down", 0, -60, 0.6f, 1),
    ];

    private static Transform Head => CameraSwitch.instance!.CockPitCam.Transform;

    protected override void Play()
    {
        foreach (int jet in Jets)
        {
            Step($"looking round the cockpit of {PlayerJets.Names[jet]}");
            FlyIn(jet, Scheme.Tilt);
            LookRound(PlayerJets.Names[jet], [Head.Object.Require<Camera>()]);
            Release(MouseButton.Right);
            WaitUntil(() => OffTheNose < Aim, 3, "the view to ease back ahead");
        }

        Step("looking round the stereo view's cockpit, whose head stays turned until it is centred");
        FlyIn(Jets[0], Scheme.VrGamepad);
        LookRound("stereo", [Head.Object.Require<Camera>(), CameraSwitch.instance!.VR_CamSecondPart!]);
        Release(MouseButton.Right);
        Seconds(1);
        var (_, yaw, pitch, _, _) = Looks[^1];
        ExpectBetween(0, Aim * 2, Vector3.Angle(Head.Forward, Wanted(yaw, pitch, Head.Parent!)), "the degrees off the last look");
        Tap(Key.Numpad5);
        WaitUntil(() => OffTheNose < Aim, 1, "the head to face ahead");
    }

    private static float OffTheNose => Vector3.Angle(Head.Forward, Jet.Transform.Forward);

    private void FlyIn(int jet, Scheme scheme)
    {
        Settings.SetInt(Keys.SelectedJet, jet);
        StartLevel(SceneNames.Sea, Level, scheme);
        var pilot = new TestPilot(this);
        pilot.GetReady();
        pilot.Hold(Heading, Position.Y);
        Seconds(1);
        Expect(CameraSwitch.instance!.c, "the cockpit view");
        Expect(Jet.Object.Name.Contains(PlayerJets.Names[jet], StringComparison.Ordinal), $"{PlayerJets.Names[jet]} to be flown");
    }

    private void LookRound(string jet, Camera[] eyes)
    {
        var sight = new CockpitSight(CameraSwitch.instance!.twoD_Cockpit);
        Point(At(0.5f, 0.5f));
        foreach (var (name, yaw, pitch, leastFilled, mostFilled) in Looks)
        {
            Face(yaw, pitch);
            Shot($"{jet} {name}");
            foreach (Camera eye in eyes)
            {
                Expect(eye.Enabled && eye.Object.IsActive, $"{eye.Object.Name} to draw");
                ExpectBetween(0, Aim * 2, Vector3.Angle(eye.Transform.Forward, Wanted(yaw, pitch, Head.Parent!)),
                    $"the degrees between where {eye.Object.Name} looks and {name}");
                var (filled, slab) = sight.Survey(eye);
                ExpectBetween(leastFilled, mostFilled, filled, $"the share of the view {name} that the cockpit fills");
                ExpectBetween(0, LargestBareFace, slab, $"the share of the view {name} that one bare face fills");
            }
        }
    }

    /// <summary>Drags with the right button until the head looks so far right and up of the nose, and holds it there.</summary>
    private void Face(float yaw, float pitch)
    {
        Hold(MouseButton.Right);
        Frames(1);
        WaitUntil(() =>
        {
            Vector3 present = Head.LocalRotation * Vector3.Forward;
            var turn = new Vector2(Calc.DeltaAngle(BearingOf(present), yaw), pitch - ElevationOf(present));
            if (turn.Length() < Aim) return true;

            Point(Mouse.Position + Vector2.Clamp(turn, new(-HeadSpeed), new(HeadSpeed)) / DegreesPerPixel);
            return false;
        }, 5, $"the head to turn {yaw} degrees right and {pitch} up");
    }

    private static Vector3 Wanted(float yaw, float pitch, Transform seat) =>
        seat.Rotation * (Quaternion.Euler(-pitch, yaw, 0) * Vector3.Forward);
}
