/*
 * Plays the older missions through their HUD in a small built scene and checks winning, losing,
 * pausing, missile packs and boosts. Every test first calls Play, which builds a jet with three
 * four-round racks, one enemy and a HUD object carrying the mission timer, fire controller and
 * booster, and leaves the HUD in the shared field. The tests then press HUD methods or keys, let
 * time pass, and read results from panels, stored settings and the clock rate.
 */
using Corvane.Older.Game.Hud;
using Corvane.Older.Game.Jet;
using Corvane.Older.Game.Mission;
using Timer = Corvane.Older.Game.Mission.Timer;

namespace Corvane.Tests.Game.Legacy;

public sealed class OlderMissionTests : OlderScreenTest
{
    /// <summary>
    /// Set while Play builds the scene, so it is null until a test has called Play.
    /// </summary>
    private OlderHud hud = null!;

    /// <summary>
    /// Looked up by tag at each use, so it needs an open scene that still holds an enemy.
    /// </summary>
    private static SceneObject Enemy => SceneObject.FindWithTag(Tags.EnemyJet)!;

    [Theory]
    [InlineData(1, 4)]
    [InlineData(5, 5)]
    public void AWinStoresTheTimeLeftAndOpensTheNextMission(int unlockedBefore, int unlockedAfter)
    {
        // A win in Scene3 raises the unlocked level to 4 but must not lower it: 1 becomes 4, while
        // 5 stays 5.
        Settings.SetInt("UnLockedLevel", unlockedBefore);
        Catalog.Add("mission2", _ => { });
        Play(new gui(), "Scene3");
        // Five of the timer's 20 seconds pass, so 15 / 20 = 0.75 is stored as the star value.
        Seconds(5);
        Enemy.Destroy();
        Frames(2);
        Assert.True(hud.MC.IsShown);
        Assert.Equal(unlockedAfter, Settings.GetInt("UnLockedLevel"));
        Assert.Equal(0.75f, Settings.GetFloat("star3"), 0.01f);

        hud.next();
        Frames(1);
        Assert.Equal(("Scene4", "mission2"), (Settings.GetString("level"), SceneLoader.ActiveName));
    }

    [Fact]
    public void ALetteredMissionIsLostWithItsTimeForGood()
    {
        Play(new gui1(), "Scene1d");
        // Outlasts the 20 second timer, so the enemy destroyed next comes too late to win.
        Seconds(20.5);
        Enemy.Destroy();
        Seconds(3);

        Assert.True(hud.MF.IsShown && !hud.MC.IsShown && Clock.Rate == 0);
        Assert.False(Settings.Has("UnLockedLevel"));
    }

    [Fact]
    public void ResumingBeforeThePauseHasStoppedTheClockLeavesItRunning()
    {
        Play(new gui(), "Scene1");
        hud.pause();
        Seconds(0.2);
        hud.unpause();
        Seconds(1);
        Assert.Equal(1, Clock.Rate);

        // The second pause is left alone and does stop the clock, which shows that the rate of 1
        // above comes from resuming and not from a pause without effect.
        Tap(Key.Escape);
        Seconds(0.5);
        Assert.Equal(0, Clock.Rate);
    }

    [Fact]
    public void GuidedMissilesRunOutIntoTheirPackPanelWhichReloadsThem()
    {
        Play(new gui(), "Scene1");
        // Six presses outnumber the four rounds in the rack, so the launcher is certain to be
        // asked for more than it has.
        for (int press = 0; press < 6; press++)
        {
            Seconds(1);
            hud.FireGMissile();
        }

        Assert.Equal((2, true), (SceneObject.AllWithTag(Tags.Bullet).Length, hud.GMissileBundle.IsShown));
        // Plays the part of buying a pack while the panel is open; closing the panel with Escape
        // then loads the stored 3 into the launcher.
        Settings.SetInt("guidedmissile", 3);
        Tap(Key.Escape);
        Assert.Equal(3, SceneObject.FindWithTag("guided")!.Require<WeaponLauncher>().Ammo);
        Assert.True(Clock.Rate == 1 && !gui.p);
    }

    [Fact]
    public void OnlyEmptyMissilesOfferAPack()
    {
        Play(new gui(), "Scene1");
        FireController trigger = hud.Require<FireController>();
        trigger.fireStart();
        Seconds(3);
        Assert.Equal(("0%", false), (trigger.bulletCounter.Value, trigger.MissileBundle.IsShown));

        // The trigger is not released, so the newly chosen weapon is emptied under the same press.
        trigger.change();
        Seconds(3);
        Assert.True(trigger.MissileBundle.IsShown && !trigger.chk);
    }

    [Fact]
    public void BoostsBoughtAfterTheLastOneFillTheBar()
    {
        Settings.SetInt("boosts", 1);
        Play(new gui(), "Scene1");
        Booster booster = hud.Require<Booster>();
        booster.BoostStart();
        Seconds(1);
        // One second of boost carries the jet about 20 units forward.
        Assert.InRange(SceneObject.FindWithTag(Tags.Player)!.Transform.LocalPosition.Z, 15, 25);
        Seconds(5);
        booster.BoostStop();
        booster.BoostStart();
        Assert.True(booster.BoosterBundle.IsShown);

        // Stores two boosts while the panel is open. Hiding it must refill the bar and take over
        // the whole count, without spending one.
        Settings.SetInt("boosts", 2);
        booster.HideBoosterBundle();
        Frames(2);
        Assert.Equal((1, 2), (booster.BoosterImage.Fill, booster.BoosterCount));
    }

    /// <summary>
    /// The tag doubles as the name, and FiniteAmmo lets the four rounds run out.
    /// </summary>
    private static SceneObject Rack(string tag) => new SceneObject(tag, tag).With(new WeaponLauncher
    {
        Missile = new("Shot", () => new SceneObject("Shot", Tags.Bullet)),
        Ammo = 4,
        FiniteAmmo = true,
    });

    /// <summary>
    /// Furnished fills the empty panel and widget fields before each component joins the scene. All
    /// four components share one object, which is how the tests reach the fire controller and the
    /// booster through the HUD.
    /// </summary>
    private void Play(OlderHud chain, string name) => Open(name, scene =>
    {
        scene.Add("Jet", Tags.Player).Holding(Rack("missilel"), Rack("gunl"), Rack("guided"));
        scene.Add("Enemy", Tags.EnemyJet);
        hud = Furnished(chain, scene);
        scene.Add("Hud").With(hud, Furnished(new Timer { gameTime = 20 }, scene))
            .With(Furnished(new FireController(), scene), Furnished(new Booster(), scene));
    });
}
