/*
 * Builds the screen where the player picks one of four ways to steer and sets the sensitivity.
 * Each card calls its own Select method on the panel and gives it back a hidden tick, with which
 * the choice can be marked. The notices about memory, gamepads and gyroscopes are also kept in the
 * panel's fields, for it to show when they apply. The panel is attached to the screen last, when
 * the arguments before it have filled its fields.
 */
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Front.Menu;

/// <summary>The choice of how to steer, between the main menu and the modes.</summary>
internal static class ControlSelection
{
    /// <summary>
    /// Also sets the width of the sensitivity panel, which spans two cards and the margin between
    /// them: 576 plus Margin.
    /// </summary>
    private const float CardWidth = 288, CardHeight = 416;

    public static SceneObject Build(NewVR_ControllerSensitivity panel) => Screen("ControlSelection", 1,
        Covers.Shade(0.55f),
        TopBar("TopBar", BackArrow(panel.BackToLevelselction), ScreenTitle("Choose your controls"),
            CoinCounter().As(out panel.TotalCoinsText)),
        Row(Choice("Tilt", "KEYS OR STICK", "Fly with the arrow keys, W A S D or a gamepad's left stick.",
                    Icons.Keyboard, panel.SelectTouchpad, out panel.TouchpadTick, Badge("RECOMMENDED", Palette.Good, 152)),
                Choice("Touch", "MOUSE", "Hold the left mouse button and drag to steer the jet.",
                    Icons.Mouse, panel.SelectSwipe, out panel.SwipeTick),
                Choice("VR Gamepad", "VIEWER AND GAMEPAD", "A split picture for a VR viewer, flown with a gamepad.",
                    Icons.Headset, panel.SelectGamepadtick, out panel.GamepadTick,
                    Status("Gamepad connected", Palette.Good).Keep(out panel.GamepadConnectedText),
                    Status("No gamepad connected", Palette.Muted).Keep(out panel.GamepadDisconnectedText)),
                Choice("VR Gyro", "VIEWER ONLY", "The autopilot flies. Look at a target to fire on it.",
                    Icons.Gyro, panel.SelectGyro, out panel.GyroTick,
                    Status("No gyroscope found", Palette.Danger).Keep(out panel.GyroNotSupported)))
            .Spaced(Margin).Offset(0, 48).With(new PopIn { From = 0.97f }),
        Sensitivity(panel).Offset(0, -212),
        Bottom(panel),
        NoGamepad(panel).Keep(out panel.AutoPilotGODialogue),
        Notice("LowMemory", "Not enough memory", "The VR view needs at least 2 GB of memory.").Keep(out panel.lowMemory_Dlg),
        Notice("StillNoGamepad", "No gamepad", "Still no gamepad. Check its cable or its battery.")
            .Keep(out panel.NoGamepadFoundDlg),
        Covers.Loading(out panel.LoadingBG),
        Covers.PutOnViewer().Keep(out panel.VR_LoadingTex)).With(panel);

    /// <summary>
    /// Makes one card. The tick floats, so showing it does not push the card's contents about. The
    /// notes all share one box of fixed size, which keeps the card's layout the same whether any of
    /// them shows; those from Status start hidden, while a plain badge is visible from the start.
    /// </summary>
    private static SceneObject Choice(
        string name, string kind, string words, Texture icon, Action choose, out SceneObject tick, params SceneObject[] notes) =>
        Card(name, CardWidth, CardHeight, choose,
                Layer("Chosen", ChosenFrame(),
                    Surface("Tick", Plates.Knob, Palette.Amber).Sized(36, 36).Pin(Anchor.TopRight, 14, 14)
                    .Holding(Icon(Icons.Check, 22, Palette.OnAmber)).With(new PopIn { From = 1.6f }))
                        .Floating().Keep(out tick).Hidden(),
                Box("Picture", 176, 184).Holding(Emblem.Of(icon, 144, Palette.Sky)),
                Title(name),
                Caption(kind).Coloured(Palette.Sky),
                Paragraph(words, 3),
                Box("Notes", 248, 32).Holding(notes))
            .Padded(20, 12);

    /// <summary>
    /// Starts hidden, since it states a finding that is not known while the screen is being built.
    /// Whoever holds the kept field has to show it.
    /// </summary>
    private static SceneObject Status(string words, Colour colour) => Caption(words).Coloured(colour).Led(Icons.Dot).Hidden();

    // It has a line to itself, since a slider keeps the sideways arrows and would bar the way to a neighbour.
    private static SceneObject Sensitivity(NewVR_ControllerSensitivity panel) => Panel("SensitivityPanel", 2 * CardWidth + Margin,
        Setting("Sensitivity", Icons.Speed,
            Slider("Sensitivity", 0, 1, 0, _ => panel.SliderChange()).Wide(336).As(out panel.SliderVal))).Padded(Margin, 6);

    /// <summary>
    /// The Next button and the box round it are kept in separate fields, so either can be hidden
    /// alone. With only the button hidden, the box still holds its 288 by 64 place in the bar.
    /// </summary>
    private static SceneObject Bottom(NewVR_ControllerSensitivity panel) => BottomBar("BottomBar",
        QuietButton("VR demo", panel.Play_VR_Demo_Btn, Icons.Headset).Keep(out panel.AutoPilotGO),
        Spring(),
        Box("NextPlace", 288, 64).Holding(
            PrimaryButton("Next", () => Next(panel), Icons.Right).Stretch().Default().Keep(out panel.MyOKButton))
            .Keep(out panel.NextButtonGO));

    /// <summary>
    /// The one action of the Next button, joining two calls on the panel. Their order is fixed:
    /// NEWSensitivityOK finishes before NextBtnBoolHandler starts, and an exception in the first
    /// keeps the second from running.
    /// </summary>
    private static void Next(NewVR_ControllerSensitivity panel)
    {
        panel.NEWSensitivityOK();
        panel.NextBtnBoolHandler();
    }

    /// <summary>
    /// Asks what to do without a gamepad. The demo flight here is the same action as the VR demo
    /// button in the bottom bar, so a change to that handler affects both.
    /// </summary>
    public static SceneObject NoGamepad(NewVR_ControllerSensitivity panel) =>
        Covers.Question("NoGamepad", "No gamepad", Icons.Gamepad,
        "The VR view is flown with a gamepad. Connect one and try again, or let the autopilot take you on a demo flight.",
        BackButton("Cancel", panel.VR_Cancel_Btn), SecondaryButton("Retry", panel.VR_Retry_Btn),
        PrimaryButton("Play VR Demo", panel.Play_VR_Demo_Btn).Default());

    /// <summary>
    /// A warning with a single button that needs no handler from the panel, because it closes
    /// itself.
    /// </summary>
    private static SceneObject Notice(string name, string title, string message)
    {
        // Made without an action, since the dialog that it must hide does not exist yet.
        SceneObject close = BackButton("Close", null).Default();
        SceneObject dialog = Covers.Question(name, title, Icons.Warning, message, close);
        // Completes the circle between button and dialog. Without it, Close would have nothing to
        // do.
        close.Require<Button>().Clicked = dialog.Hide;
        return dialog;
    }
}
