/*
 * Plays the older game as a player would, through its menus, a won patrol, a mission lost on time,
 * the 3D map, the jet store and a final crash. Play runs the steps in a fixed order, because each
 * one starts from the screen, balance and unlocked level that the step before it left. Flying goes
 * through the pilot field, which Play creates and the later steps share. ShootDown serves the
 * first win and the wins that follow it, while SetOut opens a mission from the chooser for both
 * Win and Crash.
 */
using Corvane.Older.Content.Missions;
using Corvane.Older.Game.Hud;
using Corvane.Playtest.Flying;
using Corvane.Playtest.Scripting;
using static Corvane.Playtest.Flying.TestPilot;

namespace Corvane.Playtest.Scenarios.Older;

/// <summary>The older loop from its menu to a win and a loss, the 3D map, and a win of each of the twelve missions.</summary>
internal sealed class OlderMissionsScenario() : Scenario("older-missions")
{
    private const int TallJet = 8;

    private TestPilot pilot = null!;

    /// <summary>
    /// Looked up afresh at each use, because loading a mission brings in a new launcher. It throws
    /// when the scene holds no object with this tag.
    /// </summary>
    private static WeaponLauncher Guided => SceneObject.FindWithTag(Tags.Older.GuidedLauncher)!.Require<WeaponLauncher>();

    protected override void Play()
    {
        // Claiming the daily reward in PassTheMenus tops this up to exactly 350. The guided pack
        // then takes 300, and the 50 left over is too little for the second BUY.
        Settings.SetInt(Keys.TotalCash, 350 - DailyRewards.CoinsOf(1));
        StartLevel(SceneNames.OlderMainMenu, level: 1);
        pilot = new TestPilot(this) { Arms = Arms.None };
        PassTheMenus();
        CloseTheCanopy("Scene1");
        PauseBriefly();
        BoostAndBuyMissiles();
        WinThePatrol();
        RunOutOfTime();
        SeeTheStars();
        ChooseOnTheMap();
        ChooseATallJet();
        // The first mission is skipped because WinThePatrol has already won it. The list's order
        // matters, since a win has to open the next mission before that one can be chosen.
        foreach (OlderMission mission in OlderMission.All.Skip(1)) Win(mission);
        Crash();
    }

    private void PassTheMenus()
    {
        Step("the older menu and the chooser");
        Click("Yes, I Agree");
        Click("Flying tips");
        Click("NextTip");
        Proofread("tips");
        Tap(Key.Escape);
        Click("Settings");
        Click("MusicOn");
        Expect(!Options.MusicOn);
        Proofread("settings");
        Tap(Key.Escape);
        Seconds(2);
        Proofread("menu");
        Click("Daily Reward");
        ExpectText("350");
        Click("PLAY");
        WaitForScene(SceneNames.Older.JetStore);
        Click("NEXT");
        WaitForScene(SceneNames.Older.Chooser);
        Seconds(0.2);
        Proofread("chooser");
        Click("Scene1");
    }

    private void CloseTheCanopy(string mission)
    {
        WaitForScene(SceneNames.Older.CanopyIntro);
        Seconds(12);
        Proofread($"canopy of {mission}");
        Click("CLOSE CANOPY");
        WaitForScene(mission);
        Seconds(0.5);
    }

    private void PauseBriefly()
    {
        Step("a pause that ends before the clock has stopped");
        Tap(Key.Escape);
        Frames(2);
        Expect(OlderHud.p);
        Tap(Key.Enter);
        // The check lasts a full second, so that a clock still slowing down from the Escape two
        // frames earlier would be caught if it stopped after the resume.
        ExpectFor(1, () => !OlderHud.p && Clock.Rate == 1);

        Tap(Key.Escape, 0.5);
        Expect(Clock.Rate == 0 && !GameController.isPause, "only the older pause to hold the clock");
        Proofread("paused");
        Tap(Key.Escape);
    }

    private void BoostAndBuyMissiles()
    {
        Step("a boost, and a pack of guided missiles");
        pilot.Hold(180, MissionScene.StartHeight);
        Seconds(3);
        // Read after three seconds of steady flight and before B goes down, so that it is a
        // settled figure. A reading of 200 would ask for more than 260 under boost.
        float cruise = Jet.sp;
        Hold(Key.B);
        Seconds(1.5);
        Shot("boost");
        Expect(Jet.sp > cruise * 1.3f, "the boost to speed the jet up");
        Release(Key.B);

        for (int press = 0; press < 3; press++) Tap(Key.E, 1.6);
        Proofread("pack");
        Click("BUY");
        ExpectStored(Keys.TotalCash, 50);
        ExpectEqual(3, Guided.Ammo);

        Step("a roll, and the last of the rockets");
        Tap(Key.Z, 0.3);
        // A level airframe gives 1 here, and 0.8 is reached at a tilt of about 37 degrees.
        Expect(Jet.F16!.Transform.Up.Y < 0.8f, "the airframe to roll");
        Tap(Key.R);
        Tap(Key.Space, 5);
        Click("BUY");
        ExpectText("Not enough coins");
        Tap(Key.Escape);
        // R is tapped a second time to leave the rockets, because WinThePatrol fires the gun with
        // the same Space key.
        Tap(Key.R);
    }

    private void WinThePatrol()
    {
        Step("a win with the gun");
        ShootDown(Enemies.First(), missiles: false);
        Seconds(2);
        Shot("closing view");
        WaitForText("Mission complete");
        Seconds(0.3);
        Proofread("won");
        ExpectStored(Keys.Older.UnlockedLevel, 2);
        ExpectBetween(0.1f, 0.99f, Settings.GetFloat(Keys.Older.Star(1)));
        ExpectStored(Keys.NoOfGuidedMissiles, 10);
        Click("NEXT");
        WaitForScene(SceneNames.Older.CanopyIntro);
        ExpectStored(Keys.Older.Level, "Scene2");
    }

    /// <summary>
    /// Steers at the target and works the trigger keys until it is destroyed, or fails after 180
    /// seconds. Firing needs both conditions: at a range of 2500 an alignment of 0.98 fires, but at
    /// 2900 it does not.
    /// </summary>
    private void ShootDown(SceneObject target, bool missiles)
    {
        pilot.Keep(() =>
        {
            if (target == null) return;

            pilot.Attack(target);
            bool bears = RangeOf(target) < 2800 && Jet.Transform.AlignmentWith(target.Transform) > 0.97f;
            Hold(Key.Space, bears);
            // The test for a key that is already down makes E go down on one pass and up on the
            // next, so each missile gets a press of its own, whereas Space simply stays held.
            Hold(Key.E, bears && missiles && Guided.Ammo > 0 && !Keyboard.IsDown(Key.E));
        });
        WaitUntil(() => target == null, 180);
        // The pilot is let go before the keys are released, since the callback could otherwise
        // press them again.
        pilot.LetGo();
        Release(Key.Space);
        Release(Key.E);
    }

    private void RunOutOfTime()
    {
        Step("a loss on time");
        Click("Back");
        Click("OPERATIONS");
        Click("Scene2d");
        CloseTheCanopy("Scene2d");
        pilot.Hold(180, 2000);
        WaitForText("Mission failed", 110);
        pilot.LetGo();
        Seconds(0.3);
        Proofread("lost");
        ExpectStored(Keys.Older.UnlockedLevel, 2);
        Click("MENU");
        WaitForScene(SceneNames.Older.Chooser);
    }

    private void SeeTheStars()
    {
        Step("the stars and the unlock");
        Start(SceneNames.Older.TemplateLevel);
        Seconds(0.2);
        Proofread("levels");
        Expect(CanClick("Scene2") && !CanClick("Scene3"), "two levels to be open");
    }

    private void ChooseOnTheMap()
    {
        Step("the 3D map");
        Start(SceneNames.Older.Map);
        Seconds(2);
        Proofread("map");
        TapPiece("Scene3d");
        // The win opened level 2 and the loss opened nothing, so a piece of level 3 must still be
        // locked.
        Expect(!CanClick("PLAY"), "a locked mission to be refused");
        Tap(Key.Escape);

        float before = Camera.Main!.Transform.Position.X;
        Drag(At(0.8f, 0.1f), At(0.6f, 0.1f));
        Expect(Camera.Main.Transform.Position.X > before, "the drag to pan the map");
        Seconds(1);
        TapPiece("Scene2d");
        Proofread("map panel");

        Step("the briefing, and one paced load");
        Click("PLAY");
        Seconds(7);
        Proofread("map loading");
        WaitForScene("Scene2d", 6.5);
        // Holding on to this one jet shows that the scene loads only once: a second load would
        // destroy the object, and the check would fail within its four seconds.
        SceneObject jet = Jet.Object;
        ExpectFor(4, () => jet != null);
    }

    /// <summary>
    /// A map piece is an object in the world and not a named button, so the click goes to the
    /// screen point of a spot one unit above it.
    /// </summary>
    private void TapPiece(string scene)
    {
        Click(Camera.Main!.WorldToScreen(SceneObject.Find(scene)!.Transform.Position + Vector3.Up).AsVector2());
        Seconds(0.3);
    }

    private void ChooseATallJet()
    {
        Step("another jet, from the store");
        Tap(Key.Escape, 0.5);
        Click("MENU");
        Click("Back");
        for (int jet = 0; jet < TallJet; jet++) Click("NextItem");
        Click("SELECT");
        Click("NEXT");
    }

    /// <summary>
    /// Expects the chooser to be on its way or already open, so callers must leave their last
    /// screen first. The three idle seconds catch a mission that is decided, or a jet that is lost,
    /// before anyone has acted.
    /// </summary>
    private void SetOut(OlderMission mission)
    {
        WaitForScene(SceneNames.Older.Chooser);
        Click(mission.IsLettered ? "OPERATIONS" : "PATROLS");
        Click(mission.Scene);
        Click("CLOSE CANOPY");
        WaitForScene(mission.Scene);
        ExpectFor(3, () => !OlderHud.IsDecided && !GameController.JetDestroyed, $"{mission.Scene} to go on when left alone");
    }

    /// <summary>
    /// A mission with an enemy base is won by destroying the base's parent object and then landing.
    /// In the others the enemies are queried again after each kill, so those that turn up later are
    /// hunted too.
    /// </summary>
    private void Win(OlderMission mission)
    {
        Step($"{mission.Scene} can be won");
        SetOut(mission);
        if (mission.UsesAirbase) pilot.TakeOff();
        if (SceneObject.FindWithTag(Tags.Older.EnemyBase) is { Parent: { } tower })
        {
            ShootDown(tower, missiles: true);
            ExpectFor(1, () => !OlderHud.IsDecided, "the raid to end only at home");
            pilot.Land();
        }
        else
        {
            while (Enemies.FirstOrDefault() is { } nearest) ShootDown(nearest, missiles: true);
        }

        WaitForText("Mission complete", 30);
        // Winning mission 4, for example, must leave the stored level at 5 or more.
        Expect(Settings.GetInt(Keys.Older.UnlockedLevel) > mission.Number, "the next mission to be open");
        Click("MENU");
    }

    /// <summary>
    /// Has to come last, because the Down key is still held when the method returns.
    /// </summary>
    private void Crash()
    {
        Step("a crash ends a patrol");
        SetOut(OlderMission.All[0]);
        Hold(Key.Down);
        WaitForText("Mission failed", 30);
    }
}
