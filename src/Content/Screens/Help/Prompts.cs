/*
 * Builds the small animated pictures on help cards: key caps, pad buttons, sticks and mouse drags,
 * with a caption beneath. Press, Steer, Drag, Look and Watch are the entry points, and all of them
 * end in Captioned. Pictures for desk and pad, and for normal and inverted pitch, are built
 * together up front; conditions then choose which one is seen, so a change of device or setting
 * needs no rebuilding. Motion comes from Stroking, which swings a widget out and back, and from
 * Pulse on whatever is to be pressed or watched.
 */
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Help;

/// <summary>Moving pictures of what to press, push or drag, each for the device that the player last used.</summary>
internal static class Prompts
{
    private const float CapHeight = 44, CapTypeSize = 20, CapLetterWidth = 13, CapPadding = 26;
    private const float StrokeSeconds = 1, Travel = 12;

    /// <summary>
    /// The two buttons mirror each other about x = 12 (11.4 against 12.6, 5 against 19), and each
    /// is laid over the mouse icon at the same size.
    /// </summary>
    private static readonly Texture LeftMouseButton = IconArt.Draw(fill: "M11.4 1.6 A7 7 0 0 0 5 8.6 V10.4 H11.4Z");
    private static readonly Texture RightMouseButton = IconArt.Draw(fill: "M12.6 1.6 A7 7 0 0 1 19 8.6 V10.4 H12.6Z");

    private static readonly Texture DpadCross =
        IconArt.Draw(fill: IconArt.Box(8, 1, 8, 22, 1.5f) + IconArt.Box(1, 8, 22, 8, 1.5f));

    /// <summary>
    /// The arm narrows to the point 12, 12, the middle of the cross, so a turn of 90, 180 or 270
    /// degrees lays it exactly over another arm.
    /// </summary>
    private static readonly Texture DpadUpperArm =
        IconArt.Draw(fill: "M8 2.5 Q8 1 9.5 1 H14.5 Q16 1 16 2.5 V8 L12 12 L8 8Z", cut: "M12 3 L14.6 7 H9.4Z");

    /// <summary>The degrees from the upper arm to each, anticlockwise.</summary>
    private static readonly Dictionary<PadButton, float> DpadArms =
        new() { [PadButton.DpadUp] = 0, [PadButton.DpadLeft] = 90, [PadButton.DpadDown] = 180, [PadButton.DpadRight] = 270 };

    /// <summary>
    /// The shortcut must have a pad button: Value throws on a null Pad, even if the player is at
    /// the keyboard, because both pictures are built at once.
    /// </summary>
    public static SceneObject Press(Shortcut shortcut, string verb = "Press") =>
        Captioned(verb, ByDevice(Cap(KeyNames.Of(shortcut.Key)), PadCap(shortcut.Pad!.Value)));

    /// <summary>The arrow key or the left stick.</summary>
    public static SceneObject Steer(Steering steering) => ByInversion(steering, way => ByDevice(
        Row(way.Arrows.Select(arrow => Cap(KeyNames.Of(arrow), isLit: arrow == way.Arrow))).Spaced(8),
        Stick(PadButton.LeftStick, way.Push)));

    /// <summary>A drag with the left mouse button, for which the arrow key or the left stick can stand in.</summary>
    public static SceneObject Drag(Steering steering) => ByInversion(steering, way => ByDevice(
        Row(Reading.InOrder(MouseStroke(LeftMouseButton, way.Push), Cap(KeyNames.Of(way.Arrow)))).Spaced(8),
        Stick(PadButton.LeftStick, way.Push)));

    /// <summary>
    /// The strokes run sideways, so this needs no second picture for inverted pitch.
    /// </summary>
    public static SceneObject Look() => Captioned("Look around", ByDevice(
        Row(Reading.InOrder(MouseStroke(RightMouseButton, Vector2.UnitX), Column(KeyCap("Num 4"), KeyCap("Num 6")).Spaced(4)))
            .Spaced(8),
        Stick(PadButton.RightStick, Vector2.UnitX)));

    /// <summary>For a lesson that asks for nothing but attention.</summary>
    public static SceneObject Watch(Texture icon, string caption) =>
        Captioned(caption, Icon(icon, CapHeight, Palette.Amber).With(new Pulse()));

    /// <summary>
    /// The picture stops 22 units above the bottom edge, which keeps the caption's strip free.
    /// </summary>
    private static SceneObject Captioned(string caption, SceneObject picture) => Layer("Prompt",
        Layer("Picture", picture).Inset(bottom: 22),
        Caption(caption).Coloured(Palette.AmberLight).FullWidth(6).Pin(Anchor.Bottom, 0, 4));

    // The pause menu can invert the pitch in the middle of a lesson.
    private static SceneObject ByInversion(Steering way, Func<Steering, SceneObject> picture) => Captioned(way.Name,
        Layer(nameof(ByInversion),
            picture(way).SeenWhile(() => !Steering.IsPitchInverted),
            picture(way.Inverted).SeenWhile(() => Steering.IsPitchInverted)));

    /// <summary>
    /// Exactly one of the two layers is seen at a time, as they test the same flag in opposite
    /// senses.
    /// </summary>
    private static SceneObject ByDevice(SceneObject desk, SceneObject pad) => Layer(nameof(ByDevice),
        Layer("Desk", desk).SeenWhile(() => !UsesPad), Layer("Pad", pad).SeenWhile(() => UsesPad));

    /// <summary>
    /// A D-pad button becomes a cross with one arm lit, for example DpadLeft with a turn of 90.
    /// Other buttons get a cap with their name.
    /// </summary>
    private static SceneObject PadCap(PadButton button) => Row(Reading.InOrder(Icon(Icons.Gamepad, 36, Palette.Muted),
        DpadArms.TryGetValue(button, out float turn) ? Dpad(turn) : Cap(KeyNames.Of(button)))).Spaced(12);

    private static SceneObject Dpad(float turn) => Icon(DpadCross, 56, Palette.Edge)
        .Holding(Icon(DpadUpperArm, 56, Palette.Amber).Turned(0, 0, turn)).With(new Pulse());

    /// <summary>
    /// Only a lit cap pulses. Steer uses this to show both arrows of an axis and stress one: Climb
    /// lights Up and leaves Down muted, and inverted pitch swaps them.
    /// </summary>
    private static SceneObject Cap((string Name, Texture? Icon) face, bool isLit = true)
    {
        Colour ink = isLit ? Palette.OnAmber : Palette.Muted;
        // The width grows with the name but never falls below the height. "Num 4" has 5 characters
        // and gives 5 * 13 + 26 = 91, while a single letter gives 39 and is raised to 44, a square
        // cap.
        SceneObject cap = Surface("Cap", (isLit ? Plates.Primary : Plates.Card) with { Cut = 0, Corner = 7 })
            .Sized(MathF.Max(CapHeight, face.Name.Length * CapLetterWidth + CapPadding), CapHeight)
            .Holding(face.Icon is { } icon ? Icon(icon, 26, ink) : Plain(face.Name, TextStyles.Value, ink).TypeSize(CapTypeSize));
        return isLit ? cap.With(new Pulse()) : cap;
    }

    /// <summary>
    /// The thumb has (56 - 32) / 2 = 12 units of room on each side, which is Travel, so a full push
    /// just touches the rim. Change these sizes together.
    /// </summary>
    private static SceneObject Stick(PadButton stick, Vector2 push) => Surface(nameof(Stick), Plates.RoundGlass, Palette.Edge)
        .Sized(56, 56).Holding(Surface("Thumb", Plates.Knob, Palette.Amber).Sized(32, 32)
            .Holding(Plain(KeyNames.Of(stick).Name, TextStyles.KeyCap, Palette.OnAmber)).Stroking(push * Travel));

    /// <summary>
    /// The button is held by the mouse icon and so moves with it. Half of Travel is 6, and 22 + 6 =
    /// 28 keeps an upward stroke within the box's height of 56.
    /// </summary>
    private static SceneObject MouseStroke(Texture button, Vector2 push) => Box(nameof(MouseStroke), 64, 56)
        .Holding(Icon(Icons.Mouse, 44).Holding(Icon(button, 44, Palette.Amber)).Stroking(push * Travel / 2));

    /// <summary>
    /// SinPi goes from 0 up to 1 at half time and back to 0, so the loop repeats without a jump.
    /// The position is set outright, not added to, so a widget with an offset of its own would lose
    /// it.
    /// </summary>
    private static SceneObject Stroking(this SceneObject widget, Vector2 reach) => widget.With(
        new Animator(new Clip(StrokeSeconds, time => widget.Rect.AnchoredPosition = reach * float.SinPi(time)) { Loops = true })
        { RealTime = true });
}
