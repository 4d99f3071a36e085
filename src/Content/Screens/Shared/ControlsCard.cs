using Corvane.Content.Theme;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Shared;

/// <summary>The table of the flight controls, for the keyboard or the gamepad, whichever the player last used.</summary>
internal static class ControlsCard
{
    public const float Width = 816;

    private const float KeysWidth = 96;
    private const float LineHeight = 30;

    private static bool UsesPad => Engine.Current.Input.LastDevice == InputDevice.Gamepad;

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
                Line("Map, radar", KeyCap(FlightKeys.Radar)),
                Line("Eject", KeyCap(FlightKeys.Eject)),
                Line("Pause", KeyCap(FlightKeys.Pause))))
        .Named(nameof(ControlsCard)).Wide(Width).Spaced(12);

    private static SceneObject Group(string heading, Texture icon, params IEnumerable<SceneObject> lines) =>
        Well([Caption(heading).Coloured(Palette.Sky).Led(icon).Aligned(Align.Start).Tall(LineHeight), .. lines]).Spaced(4);

    private static SceneObject Line(string action, SceneObject keys) =>
        Row(Label(action).Aligned(Align.Start), Box("Keys", KeysWidth, LineHeight).Holding(keys.Pin(Anchor.Right)))
            .Spaced(0).FullWidth();

    private static SceneObject Steering(Key first, Key second) => Layer("Steering",
        Row(KeyCap(new Shortcut(first)), KeyCap(new Shortcut(second))).Spaced(4).Pin(Anchor.Right).SeenWhile(() => !UsesPad),
        KeyCap(new Shortcut(Key.None, PadButton.LeftStick)).Pin(Anchor.Right).SeenWhile(() => UsesPad));
}
