/*
 * Builds the controls scene: a list of buttons, each of which shows one dialog, and a few status
 * lines. Each dialog comes from a method that creates a rules object, passes the rules' methods to
 * the buttons, stores the widgets in the rules' fields and attaches the rules to the dialog. The
 * dialogs are built before the list, because its buttons need their Show methods and some dialogs
 * lead to one another. Choice, State and Answers supply the pieces that the dialogs share.
 */
using Corvane.Older.Game.Jet;
using Corvane.Older.Game.Net;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Older.Content.Menus;

/// <summary>The control panels of earlier generations, each behind a button of one list.</summary>
internal static partial class ControlPanels
{
    private const float ListWidth = 520;

    public static void Build(Scene scene)
    {
        var status = new PlayerControlsSwitch();
        // The status rules join the scene with their text fields and their notice still unset;
        // building the screen below fills them within this same call.
        FrontScenes.AddRules(scene, "Controls", status);

        // These panels come first because a view dialog takes the panel that VR leads to as an
        // argument.
        SceneObject devices = Devices(), stereo = StereoSchemes(out OlderControlsDialog stereoRules), flat = FlatSchemes();
        SceneObject firstView = ViewChoice(new VR_nonVRSelector(), "FirstViewChoice", devices);
        // Closes the circle: each view dialog already knows its panel, and now each panel learns
        // its view dialog. Devices returns just the scene object, so its rules are fetched from
        // there, while StereoSchemes hands its own out.
        SceneObject secondView = ViewChoice(new VR_nonVRSelector_Old(), "SecondViewChoice", stereo);
        (devices.Require<VR_ControllerSensitivity>().VR_SelectionGO, stereoRules.VR_NON_VR_Selector) = (firstView, secondView);
        // The full scheme dialog shares the first view dialog with the devices panel, so a change
        // to firstView affects both.
        SceneObject settings = OlderSettings.Build(), every = EveryScheme(firstView);

        // The touch switch starts on when nothing has been saved, as the default is 1. Flipping it
        // sets a property of the status rules and does not write the setting here.
        scene.Add(Screen("ControlsScreen", 0, Covers.Sky(),
            TopBar("Top", BackArrow(() => SceneLoader.Load(SceneNames.OlderMainMenu)), ScreenTitle("Controls"),
                Value("").Aligned(Align.End).As(out status.gamepad_status)),
            Panel("Panels", ListWidth,
                SecondaryButton("View and devices", firstView.Show, Icons.Headset).FullWidth().Default(),
                SecondaryButton("View and VR controls", secondView.Show, Icons.Gyro).FullWidth(),
                SecondaryButton("Tilt or gamepad", flat.Show, Icons.Gamepad).FullWidth(),
                SecondaryButton("Choose your controls", every.Show, Icons.Keyboard).FullWidth(),
                SecondaryButton("Settings", settings.Show, Icons.Gear).FullWidth(),
                Divider(),
                Setting("Gamepad", Icons.Gamepad, Value("").Aligned(Align.End).As(out status.statusText)),
                Setting("Touch controls only", Icons.Hand,
                    Switch("TouchOnly", Settings.GetInt(Keys.Older.TouchControlsOnly, 1) == 1,
                        on => status.isTouchControls = on))),
            firstView, devices, secondView, stereo, flat, every, settings,
            OlderWidgets.Passing("A gamepad can be plugged in at any time", Icons.Gamepad).Pin(Anchor.Bottom, 0, Margin)
                .Keep(out status.gamepad_dialogue)));
    }

    /// <summary>
    /// Serves both generations, since VR_nonVRSelector_Old is passed as a VR_nonVRSelector. The
    /// panel for VR must exist already.
    /// </summary>
    private static SceneObject ViewChoice(VR_nonVRSelector rules, string name, SceneObject stereoPanel)
    {
        rules.VR_SelectionGO = stereoPanel;
        return Dialog(name, "Choose your view",
            Row(Choice("Normal", Icons.Television, rules.NON_VR_selected, out rules.Non_VR_TickGO),
                Choice("VR", Icons.Headset, rules.VR_selected, out rules.VR_TickGO).As(out rules.VRbuttonGO)),
            Answers(rules.BackButtonClicked, rules.OkClicked)).With(rules);
    }

    private static SceneObject Devices()
    {
        // Neither card has a click action, so this panel reports and does not choose: its ticks
        // and captions change only when code shows or hides them.
        var rules = new VR_ControllerSensitivity();
        return Dialog(nameof(Devices), "VR controls",
            Row(Choice("Gyro", Icons.Gyro, null, out rules.gyro_tickGO).Holding(
                    State("Supported", true).Keep(out rules.GYRO_SupportedGO),
                    State("Not supported", false).Keep(out rules.GYRO_NotSupportedGO)),
                Choice("Gamepad", Icons.Gamepad, null, out rules.nonGyro_TickGO).Holding(
                    State("Connected", true).Keep(out rules.GamepadConnectedGO),
                    State("Disconnected", false).Keep(out rules.GamepadDisconnectedGO))),
            Answers(rules.BackClicked, rules.OkClicked)).With(rules);
    }

    /// <summary>
    /// The rules are handed out as well as attached, because Build still has to give them their
    /// view dialog.
    /// </summary>
    private static SceneObject StereoSchemes(out OlderControlsDialog dialog)
    {
        var rules = new NewVR_ControllerSensitivity_Old();
        // The gyro card's tick is stored in TouchpadTick, the field that holds the Tilt card's
        // tick in FlatSchemes. Code that handles this field therefore means a different card in
        // each dialog.
        SceneObject gyro = Choice("Gyro", Icons.Gyro, rules.SelectGyro, out rules.TouchpadTick)
            .Holding(State("Not supported", false).Keep(out rules.GyroNotSupported));
        // Missions runs NEWSensitivityOK and OK runs SensitivityOK; the names are close, but the
        // buttons are different exits.
        return Schemes(dialog = rules, nameof(StereoSchemes), gyro, rules.SelectGamepad,
            Row(BackButton("Back", rules.BackTOMainSelector),
                SecondaryButton("Missions", rules.NEWSensitivityOK, Icons.Map),
                PrimaryButton("OK", rules.SensitivityOK).Default().Keep(out rules.MyOKButton)));
    }

    /// <summary>
    /// Has no way back to a view dialog: its exits are Missions and OK, and OK is not handed to the
    /// rules.
    /// </summary>
    private static SceneObject FlatSchemes()
    {
        var rules = new ControllerSensitivity();
        return Schemes(rules, nameof(FlatSchemes), Choice("Tilt", Icons.Keyboard, rules.SelectTouchpad, out rules.TouchpadTick),
            rules.SelectGamepad,
            Row(SecondaryButton("Missions", rules.GoBacktoSelection, Icons.Map),
                PrimaryButton("OK", rules.SensitivityOK).Default()));
    }

    /// <summary>
    /// What differs between the two dialogs comes in as arguments: the first card, the gamepad
    /// action and the bottom row. The rest fills fields of OlderControlsDialog, which both rules
    /// have. The slider stops at 0.1, so sensitivity cannot be dragged to zero, and it starts at 1.
    /// The gyro row is seen only while its switch is.
    /// </summary>
    private static SceneObject Schemes(OlderControlsDialog rules, string name, SceneObject other, Action chooseGamepad,
        SceneObject answers) =>
        Dialog(name, "Controls",
            Row(other, Choice("Gamepad", Icons.Gamepad, chooseGamepad, out rules.GamepadTick).As(out rules.GamepadButton).Holding(
                State("Connected", true).Keep(out rules.GamepadConnectedText),
                State("Disconnected", false).Keep(out rules.GamepadDisconnectedText))),
            Setting("Sensitivity", Icons.Speed,
                Slider("Sensitivity", 0.1f, 1, 1, _ => rules.SliderChange()).As(out rules.SliderVal)),
            Setting("Gyro", Icons.Gyro, Switch("GyroSwitch", false, _ => rules.ToggleGyro()).As(out rules.GyroToggleButton))
                .SeenWhile(() => rules.GyroToggleButton.Object.IsShown),
            answers).With(rules);

    /// <summary>
    /// The tick is the frame with its check mark, and it starts hidden. A click only runs the given
    /// action, so a card looks chosen once the rules show the tick. A null action makes a card that
    /// does nothing when clicked.
    /// </summary>
    private static SceneObject Choice(string caption, Texture icon, Action? choose, out SceneObject tick) =>
        Card(caption, 256, 168, choose, Icon(icon, 72, Palette.Sky), Heading(caption),
            ChosenFrame().Holding(Icon(Icons.Check, 24, Palette.Amber).Pin(Anchor.TopRight, 12, 12)).Hidden().Keep(out tick));

    /// <summary>
    /// Starts hidden, so a card can hold two opposite captions and let the rules show the one that
    /// applies.
    /// </summary>
    private static SceneObject State(string words, bool isGood) =>
        Caption(words).Coloured(isGood ? Palette.Good : Palette.Danger).Hidden();

    private static SceneObject Answers(Action back, Action confirm) =>
        Row(BackButton("Back", back), PrimaryButton("OK", confirm).Default());
}
