/*
 * Builds a workshop scene of buttons that each try out a component or a change to stored or static
 * state, with a row of mission lamps. Build makes the camera-script layer first, since the list
 * from Tools needs the component on it, then puts that list, the star panel and the layer on one
 * screen. Buttons from Bench.Press run an action, often one that adds an object to
 * SceneLoader.Active; those from Bench.Starter are given a function that returns a component.
 */
using Corvane.Content.Sounds.Music;
using Corvane.Older.Game.Combat;
using Corvane.Older.Game.Frontend;
using Corvane.Older.Game.Hud;
using Corvane.Older.Game.Jet;
using Corvane.Older.Game.Mission;
using Corvane.Older.Game.World;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Older.Content.Workshop;

/// <summary>The tools that change the whole run, or its stored state, and so wait for a button.</summary>
internal static class DeveloperSwitches
{
    private const float NoteSeconds = 8;
    /// <summary>
    /// The ids run from 2 to 5, and the remainder in the language button keeps them there. Id 2
    /// gives 2 + 3 % 4 = 5, then 5 gives 4, 4 gives 3 and 3 gives 2, so the sum visits all four in
    /// falling order.
    /// </summary>
    private const int FirstLanguage = 2, LanguageCount = 4;

    /// <summary>Missions that a marker's name can stand for: none of them is flown in the land scene.</summary>
    private static readonly int[] LampMissions = [2, 4, 5, 7, 8];

    public static void Build(Scene scene)
    {
        Bench.Field(scene);
        Sets.Viewpoint(scene, new(0, 40, -110), new(0, 30, 0));
        foreach ((int place, int mission) in LampMissions.Index()) scene.Add(MissionLamp(mission).At(14 * place + 10, 8, 0));

        SceneObject script = ScriptEditor();
        SceneObject screen = Screen("Switches", 0,
            Panel("Tools", 560, Grid(2, Tools(script.Part<CamHandlerString>()).Select(tool => tool.Wide(248))).Spaced(8))
                .Pin(Anchor.TopLeft, 200, Margin),
            StarShow().Pin(Anchor.TopRight, Margin, Margin),
            script);
        scene.Add(screen).With(new FPSDebug { font_size = 28 });
    }

    private static SceneObject[] Tools(CamHandlerString script)
    {
        // One object serves twice: the language button calls setId on it and also carries it as a
        // component.
        var language = new SetLocalizationIds();
        return
        [
            Bench.Starter("Open every mission", () => new TestModeDebugger { TestMode = true }),
            Bench.Starter("Count a kill", () => new EnemyCounter()),
            Bench.Starter("VR demonstration", DemoLoader),
            Bench.Starter("Coarser picture", () => new ResolutionOptimizer()),
            Bench.Press("Scale by the screen", () => script.Object.Root.Add(new ScreenResolutionManager())),
            Bench.Press("Camera script", script.OpenPopUp),
            Bench.Press("Claim today's prize", ClaimPrize),
            Bench.Press("Note that stays", () => Leave(new DontDestroy(), Anchor.BottomLeft)),
            Bench.Press("Second note that stays", () => Leave(new NewDontDestroy(), Anchor.BottomRight)),
            Bench.Press("Chime, if sound is on", () => Play(InterfaceSounds.Reward, new AudioChecker())),
            Bench.Press("Tune, if music is on", () => Play(Stings.Win, new MusicController())),
            Bench.Press("Tune that is cut short", () => Play(Stings.Win, new AudioChecker(), new audioListenerChecker())),
            Bench.Press("Main menu, loaded ahead", () => SceneLoader.Active.Add("Loader")
                .With(new MenuAsyncLoader(), new Later(1, () => MenuAsyncLoader.instance?.ActivateScene()))),
            Bench.Press("Next language",
                () => language.setId(FirstLanguage + (LocalizationManager.currentLanguageID + 1) % LanguageCount))
                .With(language),
            Label("Settings").Tagged(Tags.LocalizationText).Tall(40),
        ];
    }

    /// <summary>
    /// Passed to its button as a function, so these static choices change only when that function
    /// is called. They are set before the loader is returned, and so before it can act on them.
    /// </summary>
    private static LoadVRdemoScene DemoLoader()
    {
        PlayState.ChooseLevel(Corvane.Game.Core.Levels.VrDemo);
        VR_nonVRSelector.isVR_Control = true;
        VR_Non_VR_Manager.PlayWithTouchControls = VR_Non_VR_Manager.PlayWithSwipeControls = false;
        ControlScheme.ChooseStereo(gamepad: false);
        return new LoadVRdemoScene();
    }

    /// <summary>
    /// The claim goes to Later as a function, so the calendar is already on its object, beside
    /// IntegrationDailyRewards, when it runs.
    /// </summary>
    private static void ClaimPrize()
    {
        var calendar = new DailyRewards();
        SceneLoader.Active.Add("Calendar").With(calendar, new IntegrationDailyRewards(), new Later(0, calendar.ClaimPrize));
    }

    /// <summary>
    /// The source is added switched off, so whether the clip sounds is left to the gates attached
    /// after it.
    /// </summary>
    private static void Play(AudioClip clip, params Component[] gates) =>
        SceneLoader.Active.Add(new SceneObject(clip.Name).With(new AudioSource { Clip = clip, Enabled = false }).With(gates));

    private static void Leave(Component keeper, Anchor corner) => SceneLoader.Active.Add(
        Screen("Note", ScreenOrder.Interlude,
            Panel("Note", 280, Bench.Note("This outlives its scene")).Pin(corner, Margin, Margin))
            .With(keeper, new DestroyMeAfter { DestroyTimer = NoteSeconds }));

    /// <summary>
    /// The editor is made before its widgets, because they write themselves into its text_ and
    /// popUp_ fields. It sits on the layer, outside the dialog it holds.
    /// </summary>
    private static SceneObject ScriptEditor()
    {
        var editor = new CamHandlerString();
        return Layer(nameof(ScriptEditor), Dialog("Script", "Camera script",
            TextField("Cuts", "", maxLength: 200).FullWidth().As(out editor.text_),
            PrimaryButton("OK", editor.SetCamString)).Keep(out editor.popUp_)).With(editor);
    }

    /// <summary>
    /// Stars is evaluated first and fills lit, whose length then sets how many buttons follow,
    /// numbered from 1.
    /// </summary>
    private static SceneObject StarShow()
    {
        var show = new vfxController();
        return Panel(nameof(StarShow), 300,
            Stars(out SceneObject[] lit, size: 56).With(new starFxController { starFX = lit }, show),
            Row(Enumerable.Range(1, lit.Length).Select(stars =>
                Bench.Press(FormattableString.Invariant($"{stars}"), () => show.ChangedLevel(stars)).Wide(64))));
    }

    /// <summary>
    /// The mission number goes into the object's name, as in Level4, and the lamp starts with only
    /// the locked cube showing.
    /// </summary>
    private static SceneObject MissionLamp(int mission)
    {
        SceneObject locked = Bench.Cube(Paints.Gunmetal), current = Bench.Cube(Paints.Amber), cleared = Bench.Cube(Palette.Good);
        return new SceneObject(FormattableString.Invariant($"Level{mission}"))
            .Holding(locked, current.Hidden(), cleared.Hidden())
            .With(new LevelSelectorActivator { lockedPlane = locked, currentPlane = current, UnlockedPlane = cleared });
    }
}
