/*
 * Covers what moves or selects the picture: hit shakes, the orbiting look-around, the switch
 * between chase and cockpit view, and timed cuts. Most tests let frames pass and then ask the
 * engine which cameras are enabled or where one stands. Drag and Release feed raw mouse input, so
 * look-around is tested through the same path as a player's finger.
 */
using Corvane.Tests.Game.Jet;

namespace Corvane.Tests.Game.World;

/// <summary>Shakes, look-around, views and scripted cuts.</summary>
public sealed class CameraTests : FlightTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(0.05f)]
    [InlineData(GameClock.NearlyStill)]
    [InlineData(0)]
    public void AHitShakesNoHarderUnderASlowOrStoppedClockAndDiesAway(float rate)
    {
        CameraShaker shaker = Place(new CameraShaker());
        shaker.EffectTwo();
        Clock.Rate = rate;
        // The highest number of shakes alive at once. It would climb if a slow clock let new ones
        // start while old ones hardly aged.
        int most = 0;
        for (int frame = 0; frame < 300; frame++)
        {
            Frames(1);
            most = Math.Max(most, shaker.ShakeInstances.Count);
        }

        // A moving clock must reach at least 11, which shows that the hit shook at all. A nearly
        // still one may show none.
        Assert.InRange(most, rate > GameClock.NearlyStill ? 11 : 0, 13);
        // Back at normal speed the remaining shakes can run out, and the camera must return
        // exactly to its place.
        Clock.Rate = 1;
        Seconds(3);
        Assert.Empty(shaker.ShakeInstances);
        Assert.Equal(Vector3.Zero, shaker.Transform.LocalPosition);
    }

    [Fact]
    public void ADragOrbitsTheChaseCameraInAResizedWindowAndLettingGoBringsItBack()
    {
        var look = new GPCameraMovement { distance = 30, xSpeed = 40 };
        // The camera hangs below a resting point, so a local position of zero means that it is
        // back in its normal place.
        Fly(7, (scene, _) => scene.Add(ObjectNames.CameraOrbiter).AddChild("Rest").At(0, 0, -30).AddChild("Camera").With(look));
        Display.Resize(2560, 1440);

        // The Touch scheme steers in the lower part of the screen, and looks around in the top quarter.
        Drag(from: new Vector2(500, 600), by: 375);
        Assert.Equal(0, look.Transform.LocalPosition.Length(), 0.01f);
        Release();

        // In a window 1440 high the top quarter begins at 1080, so 1300 looks around where 600 did
        // not.
        Drag(from: new Vector2(500, 1300), by: 375);
        // Measured against the jet's heading, because the jet may turn during the drag; hence also
        // the wide tolerance.
        Assert.Equal(90, Calc.DeltaAngle(Jet.Transform.EulerAngles.Y, look.Transform.EulerAngles.Y), 20f);
        Assert.Equal(30, look.Transform.Position.Length(), 0.01f);

        Release();
        Seconds(4);
        Assert.Equal(0, look.Transform.LocalPosition.Length(), 0.05f);
    }

    [Fact]
    public void EachViewHasOneCameraAndOneCrosshairButNoneOverTheLandingGuide()
    {
        var view = new CameraSwitch
        {
            cockpit_InstObj = new Template("Cockpit", () => new SceneObject("Cockpit").Holding(new SceneObject("crosshair2"))),
        };
        // Set before Fly, and the view gets its parts before it is added to the jet.
        Equip = jet =>
        {
            (view.NormalAim, view.RemainingBodyGO) = (jet.AddChild("Aim"), jet.AddChild("Body"));
            view.CockPitCam = jet.With(view).AddChild("Seat", Camera.MainTag).With(new Camera());
        };
        Fly(7, (scene, mission) => mission.MainCameraGO = scene.Add("Chase", Camera.MainTag).With(new Camera()));
        (string, bool, bool, bool) Seen() =>
            (Assert.Single(Engine.Enabled<Camera>().ToArray()).Name, view.RemainingBodyGO!.IsActive, view.NormalAim.IsActive,
                view.Cockpit_Aim.IsActive);

        // The same call goes into the cockpit and back out.
        view.CockPitView();
        Assert.Equal(("Seat", false, false, true), Seen());
        view.CockPitView();
        Assert.Equal(("Chase", true, true, false), Seen());

        Mission.LandingUI = Place(new SceneObject("Landing guide"));
        view.CockPitView();
        Assert.Equal(("Seat", false, false, false), Seen());
    }

    /// <summary>
    /// Times are minutes and seconds around the point, and cameras count from 1: 3_1.05 becomes
    /// 2@65. The x turns into -1, and the minus before the 7 is dropped. 3_13 has no point, so
    /// reading ends there and the valid entry behind it is lost.
    /// </summary>
    [Theory]
    [InlineData(CameraCutSequence.Default, "1@9 2@13 3@20 0@105")]
    [InlineData("3_1.05,x_0.-7", "2@65 -1@7")]
    [InlineData("2_0.09,3_13,4_0.20", "1@9")]
    [InlineData("", "")]
    public void ACutScriptIsReadUpToItsFirstMalformedEntry(string script, string cuts) =>
        Assert.Equal(cuts, string.Join(' ', CameraCutSequence.Parse(script).Select(cut => $"{cut.Index}@{cut.Seconds}")));

    [Fact]
    public void ACutToACameraThatDoesNotExistKeepsThePicture()
    {
        // Camera 2, B, comes on after one second. Cameras 9 and 0 do not exist, and oops ends the
        // script before its last entry could bring A back.
        CameraCutSequence.Stored = "2_0.01,9_0.02,0_0.03,oops,1_0.04";
        SceneObject[] cameras = [.. "AB".Select(n => Place(new Camera { Enabled = n == 'A' }, $"{n}").Object)];
        Place(new CamHandler { Cameras = cameras, showtimer_ = Place(new ShowTime()) });

        Seconds(5);

        Assert.Equal("B", Assert.Single(Engine.Enabled<Camera>().ToArray()).Name);
    }

    /// <summary>
    /// Press and move fall in separate frames, so the movement is seen with the button already
    /// down. It stays down until Release is called.
    /// </summary>
    private void Drag(Vector2 from, float by)
    {
        Engine.Input.PostMouseMove(from);
        Engine.Input.PostMouseButton(MouseButton.Left, isDown: true);
        Frames(1);
        Engine.Input.PostMouseMove(from + new Vector2(by, 0));
        Frames(1);
    }

    private void Release()
    {
        Engine.Input.PostMouseButton(MouseButton.Left, isDown: false);
        Frames(2);
    }
}
