/*
 * Tries the view, the controls and the limits of the world in one flight, with the crash last
 * because it ends the mission. LookAbout and TryTheStick work the jet by stick and keys while the
 * pilot has no steering order yet; the later stages fly by orders given to the pilot, each
 * replacing the one before. The checks compare measured angles, heights and patch positions with
 * ranges or exact values, and the pictures are taken along the way.
 */
using Corvane.Playtest.Flying;
using Corvane.Playtest.Scripting;
using static Corvane.Playtest.Flying.TestPilot;

namespace Corvane.Playtest.Scenarios;

/// <summary>An air start at sea: the views, the stick, the ceiling, the endless sea, and a crash into it.</summary>
internal sealed class FlightScenario() : Scenario("flight")
{
    private const float Ceiling = 4000;
    private const float CornerRoom = 600;

    /// <summary>A square window, the usual one and full HD: the display is laid out for each, in both views.</summary>
    private static readonly (int Width, int Height)[] Windows = [(1024, 768), (1920, 1080), (1280, 720)];

    protected override void Play()
    {
        StartLevel(SceneNames.Sea, level: 2);
        var pilot = new TestPilot(this);
        pilot.GetReady();
        LookAbout();
        TryTheStick();
        ClimbToTheCeiling(pilot);
        CrossPatches(pilot);

        Step("a crash into the sea");
        pilot.Keep(() => pilot.Steer(Heading, -40));
        WaitUntil(() => Position.Y < 130, 40);
        Shot("low");
        WaitUntil(() => GameController.isMissionFail);
        Seconds(1);
        Shot("crashed");
        Expect(JetController.instance is null, "the jet to be wrecked");
    }

    private void LookAbout()
    {
        Step("the cockpit and the chase view, in three windows");
        Seconds(2);
        Expect(CameraSwitch.instance!.c, "this level to start in the cockpit");
        ProofreadInEachWindow("cockpit");
        Tap(Key.C);
        Seconds(2);
        Expect(Camera.Main?.Object == GameController.instance!.MainCameraGO, "the chase view");
        ExpectText("1500 kn");
        ProofreadInEachWindow("chase");

        Step("looking around");

        Stick(1, 0, PadStick.Right);
        Seconds(0.9);
        ExpectBetween(90, 180, ViewOffNose);
        Shot("looking around");
        Stick(0, 0, PadStick.Right);
        Seconds(3);
        ExpectBetween(0, 6, ViewOffNose);
    }

    private void ProofreadInEachWindow(string view)
    {
        foreach (var (width, height) in Windows)
        {
            Resize(width, height);
            Seconds(0.5);
            Proofread($"{view} {width}x{height}");
        }
    }

    private static float ViewOffNose => Vector3.Angle(Camera.Main!.Transform.Forward, Jet.Transform.Forward);

    private void TryTheStick()
    {
        Step("climbing, diving and both turns, by the keys");
        (Key Key, string Name, Func<float> Measure, int Sign)[] moves =
        [
            (Key.Up, "climb", () => Climb, 1), (Key.Right, "right turn", () => Heading, 1),
            (Key.S, "dive", () => Climb, -1), (Key.A, "left turn", () => Heading, -1),
        ];
        foreach (var (key, name, measure, sign) in moves)
        {
            float before = measure();
            Hold(key);
            Seconds(1);
            Shot(name);
            Release(key);
            // DeltaAngle takes the short way round, so a right turn from 350 to 40 gives 50. The
            // sign makes a dive or a left turn positive too: from 10 to 320 is -50, times -1.
            ExpectBetween(20, 120, Calc.DeltaAngle(before, measure()) * sign, $"the degrees of the {name}");
            Seconds(2.5);
            // The key has been up for a while, so the jet has to have levelled itself.
            ExpectBetween(-2, 2, Climb);
        }
    }

    private void ClimbToTheCeiling(TestPilot pilot)
    {
        Step("the ceiling");
        pilot.Throttle = 1;
        // This heading also leads towards the corner where CrossPatches begins, at negative x and
        // positive z.
        pilot.Keep(() => pilot.Steer(heading: 310, climb: 35));
        WaitUntil(() => Position.Y > Ceiling - 10, 30);
        // The pilot still steers to climb, so it is the ceiling that must hold the jet, with 10 to
        // spare.
        ExpectFor(2, () => Position.Y < Ceiling + 10);
        Shot("ceiling");
    }

    private void CrossPatches(TestPilot pilot)
    {
        Step("three patch borders, round the corner where four patches meet");
        const float Side = EnvRepeater.SeaSpacing, Cruise = 1500;
        // Patches are centred one Side apart, so the corner lies half a Side out on both axes. The
        // legs start 600 short of it, still over the patch centred on the origin.
        pilot.FlyTo(new(-Side / 2 + CornerRoom, Cruise, Side / 2 - CornerRoom), within: CornerRoom);
        // Each leg crosses one border round the corner: west to (-Side, 0), north to (-Side,
        // Side), then east to (0, Side).
        foreach (var (heading, x, z) in new[] { (270, -Side, 0), (0, -Side, Side), (90, 0, Side) })
        {
            SceneObject centre = EnvRepeater.Instance!.PatchArray[0];
            Vector3 place = centre.Transform.Position;
            pilot.Hold(heading, Cruise);
            // The first entry is the patch under the jet, so a change there marks the crossing.
            WaitUntil(() => EnvRepeater.Instance.PatchArray[0] != centre, 20);
            Seconds(1);
            Expect(centre.Transform.Position == place, "the patch behind the jet to stay where it is");
            ExpectEqual(new Vector3(x, 0, z), EnvRepeater.Instance.PatchArray[0].Transform.Position);
            Shot($"border {heading}");
        }
    }
}
