/*
 * Builds forms of the calendar, the prize wheel, the options and the flying lessons that need
 * extra wiring. The three screens work alike: the controlling component is made first, and widgets
 * then write themselves into its fields through out arguments. FlatRings instead starts a test
 * flight and gives the lessons found there two ring courses and a button for each.
 */
using Corvane.Content.Scenes.Front;
using Corvane.Content.Scenes.Play;
using Corvane.Content.Screens.Front;
using Corvane.Content.Screens.Front.Menu;
using Corvane.Content.Screens.Front.StartUp;
using Corvane.Content.Screens.Hangar.Rewards;
using Corvane.Content.Screens.Shared;
using Corvane.Content.Theme;
using Corvane.Older.Game.Frontend;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Older.Content.Workshop;

/// <summary>The forms of the game's screens and lessons that the game itself does without.</summary>
internal static class ScreenVariants
{
    private const float RingRadius = 120;

    /// <summary>
    /// The order here is the order of the buttons and of the array given to HighlightedChoice.
    /// </summary>
    private static readonly string[] Grades = ["Low", "Normal", "High"];

    private static readonly StartPlace FirstRing = new(new(0, TestFlights.Height + 60, 2400), 0);

    /// <summary>Measured from where the first ring brings the second course.</summary>
    private static readonly StartPlace SecondRing = new(new(80, 0, 600), 0);

    public static void Calendar(Scene scene)
    {
        var rewards = new DailyRewards();
        var screen = new DailyRewardsInterface { isDebug = true };
        // The canvas has to be stored before the lines below, which add to it and take its Show
        // method.
        screen.canvas = scene.Add(CalendarScreen.Build(rewards, screen));
        // These buttons have no action of their own; they are stored in the screen's fields for
        // the screen to use.
        screen.canvas.AddChild(Row(
                Bench.Press("+1 day", null).Wide(120).As(out screen.buttonAdvanceDay),
                Bench.Press("+1 hour", null).Wide(120).As(out screen.buttonAdvanceHour),
                Bench.Press("Reset", null).Wide(120).As(out screen.buttonReset))
            .Spaced(8).Sized(400, 40).Pin(Anchor.Top, 0, 12).Keep(out screen.panelDebug));
        // By now panelReward must be set and must hold a Window, which gets the close button.
        screen.panelReward!.RequireChild(nameof(Window)).AddChild(CloseButton(null).As(out screen.buttonCloseReward));
        // Showing is left to Later, so it comes after both components have been handed to the
        // scene.
        scene.Add("DailyRewards").With(rewards, screen, new Later(0, screen.canvas.Show));
    }

    public static void RestingWheel(Scene scene)
    {
        // Pointer has to exist from the start, because the desk below writes its prize label into
        // Pointer.txt.
        var wheel = new spin { Pointer = new trigger(), gameTotalScore = new CoinsFlasherManager() };
        SceneObject stand = WheelPanel.Wheel(wheel).Scaled(0.9f).Offset(-280, 8);
        scene.Add(Screen("Wheel", 0, Covers.Sky(), Covers.Shade(0.6f), stand,
            Panel("Desk", 360,
                Price().Named("PrizeWon").TypeSize(48).Tall(64).As(out wheel.Pointer.txt),
                Box("Status", 240, 32).Holding(
                    Value("").Named("Rest").As(out wheel.text).Hidden(), Bench.Note("Ready").Keep(out wheel.ftxt)),
                PrimaryButton("SPIN", wheel.onclick, Icons.Wheel).Default().As(out wheel.SpinBtn)).Offset(320, 0),
            TopBar("TopBar",
                OlderWidgets.PlainBackArrow(() => SceneLoader.Load(SceneNames.MainMenu)).As(out wheel.SpinWheelTopBarBackBtn),
                ScreenTitle("Lucky wheel"), WheelPanel.Balance(wheel, stand))));
    }

    public static void LongOptions(Scene scene)
    {
        var options = new OptionsManager();
        scene.Add(Screen("Options", 0, Covers.Sky(),
            Window("Options", 560,
                OptionsDialog.AudioButton("Music", Keys.MusicOn, Icons.Music, options.ToggleMusic, out options.music),
                OptionsDialog.AudioButton("Sound", Keys.SoundOn, Icons.Sound, options.ToggleSound, out options.sound),
                Graded("Sensitivity"), Graded("Graphics"),
                Setting("Invert Y", null, Switch("InvertY").As(out options.toggleBtnInvertY)),
                Bench.Press("Advanced", options.AdvancedQualityClickFunc)).Offset(0, 40),
            Dialog("AdvancedQuality", "Options", 520,
                    OptionsDialog.Graphics(options), CloseButton(options.CrossAdvancedQualityClickFunc))
                .Keep(out options.advancedQualityPanel)).With(options));
    }

    public static void FlatRings(Scene scene)
    {
        GamePlayHelpNew lessons = TestFlights.Fly(scene).Help.Require<GamePlayHelpNew>();
        lessons.UpDownRingsGO = scene.Add(RingCourses.Course(ObjectNames.UpDownRings, FirstRing, RingRadius));
        lessons.LeftRightRingsGO = scene.Add(RingCourses.Course(ObjectNames.LeftRightRings, SecondRing, RingRadius));
        // The first child of the up-and-down course is told which course goes with it, so both
        // must have been built by this line.
        lessons.UpDownRingsGO.Children[0].Require<EnableThisOnTriggerMe>().LeftRightRingsGO = lessons.LeftRightRingsGO;
        Bench.Controls(scene,
            Bench.Press("Up and down", lessons.UpDownTapToContinue),
            Bench.Press("Left and right", lessons.LeftRightTapToContinue));
    }

    private static SceneObject Graded(string setting)
    {
        // Collected into an array because the buttons are used twice, in the row and in
        // HighlightedChoice; a lazy query would build a second, separate set. Each name joins
        // setting and grade, as in GraphicsHigh.
        SceneObject[] choices = [.. Grades.Select(grade =>
            Bench.Press(grade, null).Named(setting + grade).Sized(96, 40).OnPlate(Plates.Tinted).Coloured(Palette.Steel))];
        return Setting(setting, null, Row(choices).Spaced(8))
            .With(new HighlightedChoice { buttons = [.. choices.Select(choice => choice.Require<Button>())] });
    }
}
