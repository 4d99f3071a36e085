/*
 * Pairs each flight control with one key and one gamepad button, held as shared read-only values.
 * The pairs are not unique across the list, so a press can match two controls, and a reader has to
 * know which of them applies at that moment.
 */
namespace Corvane.Content.Theme;

/// <summary>
/// The keys and gamepad buttons of the controls in flight, for the controls themselves and for whatever explains them.
/// </summary>
public static class FlightKeys
{
    public static readonly Shortcut Cannon = new(Key.Space, PadButton.RightTrigger);
    public static readonly Shortcut Missile = new(Key.E, PadButton.LeftTrigger);
    public static readonly Shortcut Flare = new(Key.Q, PadButton.West);
    public static readonly Shortcut Rocket = new(Key.R, PadButton.DpadUp);
    public static readonly Shortcut View = new(Key.C, PadButton.DpadLeft);
    public static readonly Shortcut HeadTracking = new(Key.G, PadButton.RightStick);
    public static readonly Shortcut Radar = new(Key.Tab, PadButton.DpadRight);
    public static readonly Shortcut Eject = new(Key.J, PadButton.DpadDown);
    public static readonly Shortcut Brake = new(Key.B, PadButton.North);
    public static readonly Shortcut Revive = new(Key.V, PadButton.Back);
    public static readonly Shortcut ThrottleUp = new(Key.Shift, PadButton.RightBumper);
    public static readonly Shortcut ThrottleDown = new(Key.Control, PadButton.LeftBumper);
    /// <summary>
    /// Shares Escape with Pause and the pad's Back with Revive, so changing either binding here
    /// also changes what it overlaps with.
    /// </summary>
    public static readonly Shortcut LeaveVr = new(Key.Escape, PadButton.Back);
    public static readonly Shortcut Pause = new(Key.Escape, PadButton.Start);
}
