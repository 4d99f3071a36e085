/*
 * Drives the main menu through its button handlers and the Escape key, and checks which panel,
 * dialog or scene results. OpenMenu builds a small menu scene and fills the menu, controls and
 * mainBar fields that the tests then use. Static flags, settings and promotions have to be set
 * before OpenMenu, since the menu reads them as it opens. Settle presses and waits for slides and
 * scene changes to finish, while tests about interruptions press directly and count frames.
 */
using System.Globalization;

namespace Corvane.Tests.Game.Frontend;

/// <summary>The ways between the main menu's panels, and out of it.</summary>
public sealed class MainMenuTests() : FrontendTest(SceneNames.ModeSelection)
{
    private MenuManager menu = null!;
    private NewVR_ControllerSensitivity controls = null!;
    private SceneObject mainBar = null!;
    /// <summary>
    /// Read by OpenMenu while it builds the menu, so a test that wants promotions assigns them
    /// first.
    /// </summary>
    private Promotion[] promotions = [];

    [Fact]
    public void OfSeveralChoicesDuringASlideTheLastOpensOnce()
    {
        OpenMenu();
        int departures = 0;
        // Subscribed only after the menu has opened, so that just the departures caused by the
        // presses below are counted.
        menu.MainMenuPanel.Leaving += () => departures++;

        menu.OnUpgradeBtnClickNEW();
        // Ten frames leave the first slide unfinished, so the two later presses arrive in the
        // middle of it. The panel still leaves once, and for the last choice.
        Frames(10);
        menu.OnCustomizeBtnClick();
        menu.OnCustomizeBtnClick();
        Seconds(0.4);

        Assert.Equal((true, false, false, 1),
            (menu.CustomizePanel.Shows, menu.UpgradePanel.Shows, menu.MainMenuPanel.Shows, departures));
    }

    [Fact]
    public void EachPressOfEscapeUndoesOneThing()
    {
        OpenMenu();
        menu.OnUpgradeBtnClickNEW();
        Frames(10);
        // Pressed while the bars are still sliding. The menu must return with its bar back at
        // zero, not stuck part of the way.
        PressEscape();
        Seconds(1);
        Assert.Equal((true, Vector2.Zero), (menu.MainMenuPanel.Shows, mainBar.Rect.AnchoredPosition));

        menu.OnOptionsBtnClick();
        PressEscape();
        Seconds(1);
        // Both are checked because one press could close the options and also open the quit
        // dialog.
        Assert.False(menu.OptionsPanel.Shows || menu.QuitPanelWithoutExtraAds.IsShown);

        PressEscape();
        Assert.True(menu.QuitPanelWithoutExtraAds.IsShown);
        PressEscape();
        Assert.False(menu.QuitPanelWithoutExtraAds.IsShown);
    }

    [Fact]
    public void TheCoinsStoreGoesBackToTheShopAndLeavingTheShopShowsTheFlownJet()
    {
        MenuManager.GoToStore = true;
        OpenMenu();
        // Steps back from the first of three jets, which wraps round to index 2. The trip to the
        // coins store must keep that choice, while leaving the shop must show jet 0 again.
        menu.PreviousJetItem();
        Settle(menu.OnTotalCoinsBtnClick);
        Settle(menu.OnCoinsStoreBackBtnClick);
        Assert.Equal((true, 2), (menu.UpgradePanel.Shows, menu.SelectedJet));

        Settle(menu.OnUpgradeBackBtnClickNEW);
        Assert.Equal([true, false, false], menu.JetsTotalAvailable.Select(jet => jet.IsShown));
    }

    [Fact]
    public void ACoinsStoreOpenedFromTheModeScreenGoesBackThere()
    {
        // With this flag the menu opens straight on the coins store, and the back button loads the
        // mode scene instead of showing a panel.
        ModeSelectionManager.isComeFromModeSelection = true;
        OpenMenu();
        Assert.True(menu.CoinsStorePanel.Shows);

        Settle(menu.OnCoinsStoreBackBtnClick);
        Assert.Equal(SceneNames.ModeSelection, SceneLoader.ActiveName);
    }

    [Fact]
    public void PlayNeedsAPilotAndLeadsThroughTheControlsToTheModes()
    {
        OpenMenu();
        Settle(menu.OnPlayBtnClick);
        // Without a pilot the press only raises the dialog. The same press leads on to the
        // controls once a pilot is stored.
        Assert.True(menu.OutOfPilotsDlg.IsShown && !controls.IsRunning);

        Settings.SetInt(Keys.PilotBought, 1);
        Settle(menu.OnPlayBtnClick);
        Assert.True(controls.IsRunning && ControlScheme.IsTilt && !menu.IsRunning);

        controls.SelectSwipe();
        Settle(controls.NEWSensitivityOK);
        // The scheme was tilt when the controls opened, so this shows that OK stores the swipe
        // choice before the scene changes.
        Assert.Equal((SceneNames.ModeSelection, true, false),
            (SceneLoader.ActiveName, ControlScheme.IsTouch, ControlScheme.IsTilt));
    }

    [Fact]
    public void AMenuThatOpenedOnTheControlsIsWholeWhenItComesBack()
    {
        MenuManager.GoToControllerSelection = true;
        OpenMenu();
        controls.SelectGamepadtick();
        controls.NEWSensitivityOK();
        // The gamepad choice waits for an answer to this dialog, so the scheme must not be VR yet.
        Assert.True(controls.AutoPilotGODialogue.IsShown && !ControlScheme.IsVr);

        // Cancelling and going back reaches a main menu that has not been shown before in this
        // scene, so its bar and its loading screen are checked too.
        controls.VR_Cancel_Btn();
        Settle(controls.BackToLevelselction);
        Assert.Equal((true, false, Vector2.Zero),
            (menu.MainMenuPanel.Shows, menu.loading.IsRunning, mainBar.Rect.AnchoredPosition));
    }

    [Fact]
    public void AQuickDragTakesACloseLookUntilItEnds()
    {
        OpenMenu();
        MouseOrbitImproved orbit = Place(new MouseOrbitImproved { target = menu.CurrentActiveJet.Transform });
        // The pointer is placed before the button goes down, so the drag starts at 900 and the
        // next move is a jump of 100 to the left.
        Engine.Input.PostMouseMove(new Vector2(900, 400));
        Engine.Input.PostMouseButton(MouseButton.Left, true);
        Frames(2);
        Settle(() => Engine.Input.PostMouseMove(new Vector2(800, 400)));
        Assert.True(orbit.distance < 15 && orbit.StaticRotationSpeed < 0 && mainBar.Rect.AnchoredPosition.Y < 0);

        // A Y of -50 lies outside the window. The release there must still end the drag and bring
        // the bar back.
        Engine.Input.PostMouseMove(new Vector2(800, -50));
        Settle(() => Engine.Input.PostMouseButton(MouseButton.Left, false));
        Assert.Equal((false, Vector2.Zero), (menu.CameraGoingIn, mainBar.Rect.AnchoredPosition));
    }

    [Fact]
    public void TheOptionsShowWhatIsStoredAndChangeNothingByOpening()
    {
        // Both values differ from what the fresh toggles show, so the screen has to read the store
        // to pass, and must not write the toggles' own state over it.
        Settings.SetFlag(Keys.MusicOn, false);
        Settings.SetInt(Keys.InvertY, -1);
        OptionsManager options = Place(new OptionsManager
        {
            music = new AudioSwitch(),
            sound = new AudioSwitch(),
            toggleBtnInvertY = new Toggle(),
            toggleBtnFog = new Toggle(),
            toggleBtnClouds = new Toggle(),
            toggleBtnFX = new Toggle(),
            toggleBtnCountry = new Toggle { IsOn = true },
        });
        // The country toggle was built switched on and nothing is stored for it; the missing key
        // shows that opening wrote nothing.
        Assert.Equal((false, true, false), (Options.MusicOn, options.toggleBtnInvertY.IsOn, Settings.Has(Keys.RichCountry)));

        options.toggleBtnInvertY.IsOn = false;
        // Inversion is stored as a sign: -1 when it is on and 1 when it is off.
        Assert.Equal(1, Settings.GetInt(Keys.InvertY));
    }

    [Fact]
    public void TheMenuMusicPlaysOnceOverScenesAndWakesAfterAMission()
    {
        static void AddMusic(Scene scene) => scene.Add("Music").With(new AudioSource(), new MenuMusicScript());
        Open("One", AddMusic);
        SceneObject music = SceneObject.Find(ObjectNames.MenuMusic)!;
        // Hidden to stand for the silence of a mission. The second scene brings its own music
        // object, yet the first must be the one that plays.
        music.Hide();
        Open("Two", AddMusic);

        // Single fails both when nothing woke up and when two sources play at once.
        Assert.Same(music, Assert.Single(Engine.Enabled<AudioSource>().ToArray()).Object);
    }

    [Fact]
    public void PromotionsTakeTurnsOfFiveSeconds()
    {
        promotions = [new(Widget().Add<Button>(), LinkNames.Stoneward), new(Widget().Add<Button>(), LinkNames.Brackfell)];
        OpenMenu();
        // OpenMenu has already used about 1.2 seconds, so the checks fall near 1.2, 6.2 and 11.2
        // seconds, well inside the turns of 0 to 5, 5 to 10 and 10 to 15.
        foreach (int turn in (int[])[0, 1, 0])
        {
            Assert.Same(promotions[turn], Assert.Single(promotions, game => game.Button.Object.IsShown));
            Seconds(5);
        }
    }

    /// <summary>
    /// Reaching a mission means that those before it are won, so reaching 4 counts 3. The last
    /// mission has none after it, so only its recorded win can lift the count to the full number.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(1, false, 0)]
    [InlineData(4, false, 3)]
    [InlineData(Levels.LastMission, false, Levels.LastMission - 1)]
    [InlineData(Levels.LastMission, true, Levels.LastMission)]
    public void TheCampaignCardCountsTheMissionsWon(int reached, bool lastWon, int won)
    {
        if (reached > 0) Campaign.SkipTo(reached);
        if (lastWon) Campaign.RecordWin(Levels.LastMission, healthPercent: 100);
        OpenMenu();
        Assert.Equal((won.ToString(CultureInfo.InvariantCulture), (float)won / Levels.LastMission),
            (menu.LevelProgressNum!.Value, menu.levelProgressBar!.Fill));
    }

    /// <summary>
    /// The panel starts hidden and its bar has an offset of 100 downwards, which is why the tests
    /// read a bar at zero as fully in and a negative Y as sliding out.
    /// </summary>
    private static MenuPanel Panel(SceneObject root, SceneObject bar) =>
        new(root.AddChild(Dialog().Holding(bar))) { Bars = [new SlidingBar(bar, new Vector2(0, -100))] };

    /// <summary>
    /// The wait must outlast a panel's slide as well as a scene change that the press may start.
    /// </summary>
    private void Settle(Action press)
    {
        press();
        Seconds(1.2);
    }

    /// <summary>
    /// The root comes first and the controls second, because the controls refer to the root and the
    /// menu refers to the controls' object.
    /// </summary>
    private void OpenMenu() => Settle(() => Open(SceneNames.MainMenu, scene =>
    {
        SceneObject root = scene.Add("Menu");
        controls = scene.Add(Dialog()).Add(new NewVR_ControllerSensitivity
        {
            TouchpadTick = Dialog(),
            SwipeTick = Dialog(),
            GamepadTick = Dialog(),
            MyOKButton = Widget(),
            MenuSceneGO = root,
            LoadingBG = Loading(scene),
            AutoPilotGODialogue = Dialog(),
        });
        menu = root.Add(new MenuManager
        {
            menuBarCashTxt = Label(),
            NoOfPilotsTxt = Label(),
            LevelProgressNum = Label(),
            levelProgressBar = Widget().Add<Image>(),
            MainMenuPanel = Panel(root, mainBar = Widget()),
            CustomizePanel = Panel(root, Widget()),
            UpgradePanel = Panel(root, Widget()),
            CoinsStorePanel = Panel(root, Widget()),
            OptionsPanel = Panel(root, Widget()),
            OutOfPilotsDlg = root.AddChild(Dialog()),
            QuitPanelWithoutExtraAds = root.AddChild(Dialog()),
            SelectionSceneGO = controls.Object,
            promotions = promotions,
            loading = Loading(scene),
            JetsTotalAvailable = [scene.Add("First"), scene.Add("Second"), scene.Add("Third")],
        });
    }));
}
