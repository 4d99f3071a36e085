/*
 * Pages through the workshop's exhibits in order and tries each with its own keys or buttons. Play
 * pairs the exhibits with a list of visits purely by position, waits for the exhibit's hint, runs
 * the visit, proofreads the page and taps PageDown. The visits share no fields; they look up
 * components and tagged objects in the running scene and compare readings taken before and after
 * an action. When the loop is done, Play takes the two ways out of the workshop.
 */
using Corvane.Older.Content.Workshop;
using Corvane.Older.Game.Combat;
using Corvane.Older.Game.Jet;
using Corvane.Older.Game.Mission;
using Corvane.Older.Game.Net;
using Corvane.Older.Game.World;
using Corvane.Playtest.Scripting;

namespace Corvane.Playtest.Scenarios.Older;

/// <summary>Walks through the workshop, and works each exhibit with its own keys.</summary>
internal sealed class WorkshopScenario() : Scenario("workshop")
{
    protected override void Play()
    {
        StartLevel(SceneNames.Older.Workshop, level: 1);
        // Order is the only link between a visit and its exhibit, so a new exhibit needs its visit
        // at the same place in this list. The two short lambdas stand for exhibits that need only
        // a wait or a key.
        Action[] visits =
        [
            FreeFlight, MouseFlight, Gunnery, Raid, HoverBike, () => Seconds(3), () => Tap(Key.A, 4), Trees, Terrain, Gestures,
            Tuning, Pursuit, FilmCrew, StereoRig, Placement, Rings, Calendar, RestingWheel, LongOptions, Widgets, Switches,
        ];
        // Zip stops at the shorter sequence without complaint, so without this check an exhibit
        // lacking a visit would simply be passed over.
        ExpectEqual(WorkshopScene.Exhibits.Count, visits.Length);
        foreach ((Exhibit exhibit, Action visit) in WorkshopScene.Exhibits.Zip(visits))
        {
            Step(exhibit.Title);
            WaitForText(exhibit.Hint);
            visit();
            Proofread(exhibit.Title);
            Tap(Key.PageDown);
            Frames(3);
        }

        // Read after the loop's last PageDown, so the text has to survive the step away from the
        // last exhibit.
        ExpectText("This outlives its scene");

        Step("the ways out");
        Tap(Key.PageUp);
        Click("Main menu, loaded ahead");
        WaitForScene(SceneNames.MainMenu);
        Start(SceneNames.Older.Workshop);
        Click("VR demonstration");
        WaitForScene(SceneNames.VrDemo);
        Seconds(3);
    }

    /// <summary>
    /// The null is only silenced, so a missing component surfaces as an exception where the result
    /// is first used.
    /// </summary>
    private static T The<T>() where T : class => SceneObject.FindComponent<T>()!;

    private static int Count(string tag) => SceneObject.AllWithTag(tag).Length;

    private void FreeFlight()
    {
        Character craft = The<Character>();
        Tap(Key.X, 1);
        Expect(craft.m_MovementSpeed > 110);
        Tap(Key.C);
        Expect(craft.BaseCamera is FPSCamera);
        Tap(Key.C);
        Click("Dodge left");
        WaitUntil(() => !craft.IsDodging);
        Expect(craft.Transform.Position.X < -20, "the dodge to carry it to the left");
        Tap(Key.Right, 0.6);
        // Level flight gives 0 here, and 0.2 is reached at a bank of about 12 degrees.
        Expect(craft.Transform.Up.X > 0.2f, "a bank to the right");
    }

    private void MouseFlight()
    {
        Point(At(0.5f, 0.5f));
        Hold(MouseButton.Left);
        WaitUntil(() => The<GameManager>().Killed > 0, 30);
        Shot("a kill");
        Release(MouseButton.Left);

        Vector2 pointer = At(0.5f, 0.5f);
        for (int frame = 0; frame < 25; frame++)
        {
            // The pointer moves 10 units a frame for 25 frames, 250 in all, which eases the craft
            // into its dive instead of jerking it there.
            Point(pointer += Vector2.UnitY * 10);
            Frames(1);
        }

        WaitUntil(() => The<GameUI>().Mode == GameUI.Page.GameOver, 60, "the dive to end the game");
    }

    private void Gunnery()
    {
        Seconds(1);
        int cubes = Count(Tags.Older.Cube);
        Tap(Key.Space, 1.5);
        Expect(Count(Tags.Older.Cube) < cubes, "the gun to break cubes");
        Seconds(1);
        // Counted again after a pause, so that cubes broken by the gun are not credited to the
        // weapon on M.
        cubes = Count(Tags.Older.Cube);
        Tap(Key.M);
        WaitUntil(() => Count(Tags.Older.Cube) < cubes, 3);
        Tap(Key.D, 0.15);
        Tap(Key.N, 0.3);
        Expect(The<BasicController>().Transform.Position.X > 5);
    }

    private void Raid()
    {
        WaitUntil(() => Count(Tags.EnemyJet) == 7, 15);
        Seconds(0.3);
    }

    private void HoverBike()
    {
        Tap(Key.Up, 2);
        Expect(The<SpaceBikeControl>().Transform.Position.Z > 150);
    }

    private void Trees()
    {
        Seconds(0.2);
        int planted = Count(Tags.Trees);
        Tap(Key.Space);
        Expect(Count(Tags.Trees) > planted);
        float density = Atmosphere.Current.FogDensity;
        Slide("Fog end", 0.1f);
        // Density works against distance: pulling the fog's end down to 0.1 has to raise it.
        Expect(Atmosphere.Current.FogDensity > density, "a nearer end to thicken the fog");
    }

    private void Terrain()
    {
        Seconds(30);
        // After 30 seconds of automatic flight the first patch would lie far behind unless it had
        // been moved along with the camera.
        Expect(The<TerrainRepeater>().PatchArray[0].Transform.DistanceTo(The<FlyCamera>().Transform) < 2400,
            "the ground to keep up");
        Tap(Key.Down, 0.2);
        Expect(!The<FlyCamera>().autoFly);
    }

    private void Gestures()
    {
        Drag(At(0.4f, 0.5f), At(0.55f, 0.5f));
        ExpectText("Swipe: Right");
        // The camera goes left when the finger goes right, so the picture follows the drag.
        Expect(Camera.Main!.Transform.Position.X < 0, "the drag to pan the camera");
        Tap(Key.Left, 1.5);
    }

    private void Tuning()
    {
        Seconds(4);
        Tap(Key.N, 0.3);
        Expect(Count(Tags.Bullet) > 0 && SceneObject.Find("0003") is not null, "shots, and a recorded path");
        Click("Engine");
        Expect(JetController.instance is { Enabled: false });
        Click("Start again");
        // The scene's name matches even before the reload begins, so the enabled controller is the
        // real sign that it is over. The pattern is merely false while no instance exists, where a
        // plain property access would throw.
        WaitUntil(() => JetController.instance is { Enabled: true } && SceneLoader.ActiveName == SceneNames.Older.Workshop, 20);
        Seconds(1);
        Click("Gear");
        Click("Radar off");
    }

    private void Pursuit()
    {
        WaitUntil(() => The<Another>().angleBetween is > 0 and < 100, 5, "the pursuer to turn towards the jet");
        Seconds(3);
        Expect(The<MoveOnWaypointsMine>().Transform.Position.Z > 1200, "the leader to follow its waypoints");
    }

    private void FilmCrew()
    {
        Seconds(1);
        Click("Missile with a camera");
        Seconds(0.8);
        Shot("riding the missile");
        WaitUntil(() => GameController.enemiesKilled == 1, 8);
        Click("Staged flares");
        Seconds(1.5);
    }

    private void StereoRig()
    {
        WaitUntil(() => SeesObject("Left mark") && SeesObject("Right mark"), 18);
        // Each eye gets half the screen, hence a viewport width of 0.5.
        ExpectEqual(0.5f, The<MakeVRcamera>().Require<Camera>().Viewport.Width);
    }

    private void Placement()
    {
        Expect(SceneObject.Find("Placed airbase") is not null && SceneObject.Find("Placed jet")!.Transform.Position.X < -1000);
        Seconds(1);
        Shot("placed");
        WaitUntil(() => SceneObject.Find("Intruder") is null, 10);
    }

    private void Rings()
    {
        Click("Up and down");
        Click("Left and right");
        Seconds(4);
        Shot("a ring ahead");
        WaitUntil(() => SceneObject.Find(ObjectNames.UpDownRings) is null, 40, "the first ring to end its course");
        // Both rings were started together, and this one must still exist when the first has gone,
        // or the lookup fails. A greater Z than the jet's means that it is still ahead.
        Expect(SceneObject.Find(ObjectNames.LeftRightRings)!.Transform.Position.Z > Flying.TestPilot.Position.Z);
        WaitUntil(() => SceneObject.Find(ObjectNames.LeftRightRings) is null, 20, "the second ring to end its course");
    }

    private void Calendar()
    {
        Click("Collect");
        Click("+1 hour");
        // Collecting starts a wait of 24 hours. One hour and a moment later the countdown reads
        // 22:59 and some seconds.
        WaitForText("22:59:");
        Click("+1 day");
        Click("Collect");
        ExpectStored(Keys.LastReward, 2);
        // The hour and the day add up, 1 + 24 = 25 hours of shifted time.
        ExpectStored(Keys.DebugTime, 25);
        Click("Reset");
        Seconds(3);
        Expect(CanClick("Collect") && !Settings.Has(Keys.LastRewardTime), "a calendar that starts over");
    }

    private void RestingWheel()
    {
        int coins = Wallet.Balance;
        Click("SPIN");
        WaitForText("00:15", 40);
        // The wheel rests for 15 seconds, and checking 14 of them leaves a second to spare before
        // SPIN comes back.
        ExpectFor(14, () => !CanClick("SPIN"));
        Locate("SPIN");
        ExpectStored(Keys.TotalCash, coins + The<trigger>().rewardcoin);
    }

    private void LongOptions()
    {
        Click("SensitivityHigh");
        Click("Advanced");
        Click("Fog");
        Click("Close");
        ExpectStored(Keys.FogQuality, "False");
        ExpectStored(Keys.SensitivityOfControl, Options.DefaultSensitivity);
    }

    private void Widgets()
    {
        Slide("Source", 0.9f);
        Click("TurnItOn switch");
        Seconds(2.5);
        // The copy is given 2.5 seconds to follow the source to 0.9, and the range allows for a
        // small difference.
        ExpectBetween(0.8f, 1, SceneObject.Find("Copy")!.Require<Slider>().Value);
    }

    private void Switches()
    {
        string[] buttons =
        [
            "Open every mission", "Count a kill", "Coarser picture", "Claim today's prize", "Chime, if sound is on",
            "Tune, if music is on", "Camera script", "OK", "Note that stays", "3",
        ];
        // The buttons are clicked in the listed order and only the outcome is checked, through one
        // stored level status and one reward tally.
        foreach (string button in buttons) Click(button);
        Seconds(2);
        ExpectStored(Keys.LevelStatusKey(2), Campaign.Cleared);
        ExpectStored(Keys.RewardTally, DailyRewards.CoinsOf(1));
    }
}
