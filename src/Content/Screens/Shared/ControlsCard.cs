/*
 * Lays out three groups of controls side by side, each line with an action on the left and its key
 * on the right. Where the sign depends on the device, the alternatives lie on top of each other in
 * a layer, and SeenWhile conditions choose between them. The conditions are functions, not values
 * fixed at building, so a table already built can follow a change of device.
 */
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Shared;

/// <summary>The table of the flight controls, for the keyboard or the gamepad, whichever the player last used.</summary>
internal static class ControlsCard
{
    public const float Width = 816;

    /// <summary>
    /// Leaves 30 for each of two key caps with the gap of 4 between them, as Steering sets them.
    /// </summary>
    private const float KeysWidth = 64;
    private const float GroupGap = 12;
    private const float LineHeight = 30;

    /// <summary>
    /// A gamepad takes precedence: with one in use this is false even under the touch scheme.
    /// </summary>
    private static bool SteersByMouse => ControlScheme.IsTouch && !UsesPad;

    public static SceneObject Table() => Row(
            Group("FLY", Icons.Jet,
                Line("Climb, dive", Steering(Key.Up, Key.Down)),
                Line("Turn", Steering(Key.Left, Key.Right)),
                Line("Faster", KeyCap(FlightKeys.ThrottleUp)),
                Line("Slower", KeyCap(FlightKeys.ThrottleDown))),
            Group("FIGHT", Icons.Target,
                Line("Cannon", KeyCap(FlightKeys.Cannon)),
                Line("Missile", KeyCap(FlightKeys.Missile)),
                Line("Flares", KeyCap(FlightKeys.Flare)),
                Line("Rocket", KeyCap(FlightKeys.Rocket))),
            Group("COCKPIT", Icons.Pilot,
                Line("View", KeyCap(FlightKeys.View)),
                Line("Look around", ByDevice(MouseCap(), PadButton.RightStick)),
                Line("Map, radar", KeyCap(FlightKeys.Radar)),
                Line("Eject", KeyCap(FlightKeys.Eject))))
        .Named(nameof(ControlsCard)).Spaced(GroupGap);

    /// <summary>
    /// The three groups share what the two gaps leave: (816 - 24) / 3 = 264 each.
    /// </summary>
    private static SceneObject Group(string heading, Texture icon, params IEnumerable<SceneObject> lines) =>
        Well([Caption(heading).Coloured(Palette.Sky).Led(icon).Aligned(Align.Start).Tall(LineHeight), .. lines])
            .Wide((Width - 2 * GroupGap) / 3).Spaced(4);

    private static SceneObject Line(string action, SceneObject keys) =>
        Row(Label(action).Aligned(Align.Start), Box("Keys", KeysWidth, LineHeight).Holding(keys.Pin(Anchor.Right)))
            .Spaced(0).FullWidth();

    /// <summary>
    /// Three cases come out of two nested choices. With a pad the outer layer shows and ByDevice
    /// picks the stick; without one, the touch scheme shows the mouse alone, and any other scheme
    /// shows the two keys.
    /// </summary>
    private static SceneObject Steering(Key first, Key second) => Layer(nameof(Steering),
        ByDevice(Row(KeyCap(new Shortcut(first)), KeyCap(new Shortcut(second))).Spaced(4), PadButton.LeftStick)
            .SeenWhile(() => !SteersByMouse),
        MouseCap().Pin(Anchor.Right).SeenWhile(() => SteersByMouse));

    /// <summary>
    /// The two conditions are opposites, so one sign shows at a time, at the same right edge.
    /// </summary>
    private static SceneObject ByDevice(SceneObject keys, PadButton stick) => Layer(nameof(ByDevice),
        keys.Pin(Anchor.Right).SeenWhile(() => !UsesPad),
        KeyCap(new Shortcut(Key.None, stick)).Pin(Anchor.Right).SeenWhile(() => UsesPad));

    private static SceneObject MouseCap() => KeyCap("", Icons.Mouse).Wide(28);
}
