/*
 * Lays out the page from which this computer steers the game on the TV, and fills the fields
 * through which the network side shows and reads it. Build makes one UdpSenderBikeControl;
 * Throttle and Buttons put their widgets into its fields before it is attached to the row.
 * Steering stands apart, as its Tilt component only draws the current input. The remote must
 * already have its widgets when Build is called.
 */
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Front.Modes;

/// <summary>The page of a connected TV gamepad. It has the keys of a flight, so nothing on it takes the focus.</summary>
internal static class TvControls
{
    /// <summary>
    /// The dial's radius is 132, so the arrows' centres at 104 and the dot's centre at 120, for a
    /// tilt of 1 along one axis, both lie within it.
    /// </summary>
    private const float PanelHeight = 440, DialSize = 264, ArrowReach = 104, DotReach = 120;

    /// <summary>
    /// The other pads take their shortcuts from FlightKeys; this one is set here and has to stay
    /// distinct from them.
    /// </summary>
    private static readonly Shortcut ShakeKey = new(Key.V, PadButton.North);

    public static SceneObject Build(NetworkManagerForTVremote remote, ToastExit guard)
    {
        RemoteWidgets widgets = remote.widgets;
        var pad = new UdpSenderBikeControl { network_ = remote };
        // The click goes to the guard rather than straight to the network, which leaves room for
        // the notice that asks for a second press. The caption is inset by 64 to keep clear of the
        // key cap.
        SceneObject disconnect = DangerButton("Disconnect", guard.DisconnectButton, Icons.Power).Wide(264).Tall(48).Unfocusable()
            .Set<Text>(caption => caption.Object.Inset(14, 8, 64, 8)).Holding(KeyCap(Shortcut.Back).Pin(Anchor.Right, Gap));
        // The page and the row of controls are hidden separately, so showing connected_page alone
        // brings up the top bar without the controls; bike_control has to be shown as well.
        return Layer(nameof(TvControls),
                TopBar("TopBar", ScreenTitle("Connected to the TV").Led(Icons.Television, Palette.Good),
                    disconnect.Keep(out widgets.disconnect_btn)),
                Row(Steering(), Throttle(pad), Buttons(pad, remote)).Offset(0, -Gap).With(pad, new PopIn { From = 0.97f })
                    .Keep(out widgets.bike_control).Hidden(),
                Toast("DisconnectNotice", "Press again to disconnect", Icons.Power).Pin(Anchor.Bottom, 0, 32)
                    .Keep(out guard.toast_))
            .Keep(out widgets.connected_page).Hidden();
    }

    private static SceneObject Steering()
    {
        // The way is a unit vector with Y pointing up, so (0, 1) puts an arrow 104 above the
        // centre.
        SceneObject Arrow(Texture icon, Vector2 way, out Image image) =>
            Icon(icon, 32).Offset(way.X * ArrowReach, way.Y * ArrowReach).As(out image);

        SceneObject dial = Surface("Dial", Plates.RoundGlass, Palette.Hud).Sized(DialSize, DialSize).Holding(
            Icon(Icons.Ring, 112, Palette.Hud.WithAlpha(0.16f)),
            Arrow(Icons.Left, -Vector2.UnitX, out Image left), Arrow(Icons.Right, Vector2.UnitX, out Image right),
            Arrow(Icons.Up, Vector2.UnitY, out Image up), Arrow(Icons.Down, -Vector2.UnitY, out Image down),
            Icon(Icons.Jet, 56, Palette.Hud).As(out UiRect dot));
        return Group("STEERING", 392, dial.With(new Tilt(dot, left, right, up, down)),
            Paragraph("Arrows, W A S D or the left stick").TypeSize(16));
    }

    private static SceneObject Throttle(UdpSenderBikeControl pad) => Group("THROTTLE", 184,
        HudLever(nameof(Throttle), FlightKeys.ThrottleUp, FlightKeys.ThrottleDown).Tall(DialSize)
            .As(out pad.speedThrottleSlider));

    /// <summary>
    /// Five of the buttons are stored in the pad's fields, while Shake calls the remote directly
    /// through Pressed.
    /// </summary>
    private static SceneObject Buttons(UdpSenderBikeControl pad, NetworkManagerForTVremote remote) => Group("CONTROLS", 520,
        Grid(3,
            Pad("Cannon", Icons.Cannon, FlightKeys.Cannon).As(out pad.cannonButton),
            Pad("Missile", Icons.Missile, FlightKeys.Missile).As(out pad.missileButton),
            Pad("Flare", Icons.Flare, FlightKeys.Flare).As(out pad.flareButton),
            Pad("View", Icons.Camera, FlightKeys.View).As(out pad.cameraButton),
            Pad("Eject", Icons.Eject, FlightKeys.Eject).As(out pad.ejectButton),
            Pad("Shake", Icons.Bolt, ShakeKey).Set<Button>(button => button.Pressed = remote.mobileShakeMsg)));

    /// <summary>
    /// The springs above and below centre the contents, and the fixed height keeps the panels level
    /// with each other.
    /// </summary>
    private static SceneObject Group(string title, float width, params IEnumerable<SceneObject> contents) =>
        Panel(title, width, [Caption(title), Spring(), .. contents, Spring()]).Tall(PanelHeight).Spaced(8);

    /// <summary>
    /// The button gets no click handler, because a press is taken from the stored button or, for
    /// Shake, from Pressed.
    /// </summary>
    private static SceneObject Pad(string name, Texture icon, Shortcut shortcut) => Box($"{name}Cell", 144, 160).Holding(
        HudButton(name, icon, shortcut, null, 104).Pin(Anchor.Top).Set<Button>(button => button.IsTrigger = true),
        Label(name).TypeSize(16).Pin(Anchor.Bottom, 0, 8));

    /// <summary>Moves a mark with the stick, and lights the arrows that the TV is being sent.</summary>
    private sealed class Tilt(UiRect dot, Image left, Image right, Image up, Image down) : Component
    {
        protected override void LateUpdate()
        {
            Vector3 tilt = AccelerometerCalibrator.CalliberatedInput;
            // This packet is filled only to read its axes back, so the lamps follow what Steer
            // makes of the tilt. An axis left at 0 lights neither of its arrows.
            var sent = new GamepadPacket();
            sent.Steer(tilt);
            // Y is negated because a negative tilt.Y moves the mark up: a tilt of (0.5, -0.5) puts
            // it at (60, 60), right of and above the centre.
            dot.AnchoredPosition = new Vector2(tilt.X, -tilt.Y) * DotReach;
            (left.Colour, right.Colour) = (Lamp(sent.AxisX < 0), Lamp(sent.AxisX > 0));
            (down.Colour, up.Colour) = (Lamp(sent.AxisY < 0), Lamp(sent.AxisY > 0));
        }

        private static Colour Lamp(bool isLit) => isLit ? Palette.Amber : Palette.Steel;
    }
}
