namespace Corvane.Game.Hud;

/// <summary>The markers' colours, by what they mean; the theme gives them through <see cref="SignalColours"/>.</summary>
internal static class MarkerColours
{
    public static Colour Hostile => SignalColours.Of(HudSignal.Hostile);
    public static Colour Friendly => SignalColours.Of(HudSignal.Friendly);
    public static Colour Intrusion => SignalColours.Of(HudSignal.Intrusion);
    public static Colour IntrusionDistance => SignalColours.Of(HudSignal.IntrusionDistance);
    public static Colour OutOfRange => SignalColours.Of(HudSignal.OutOfRange);
    public static Colour BunkerOutOfRange => SignalColours.Of(HudSignal.BunkerOutOfRange);
    public static Colour Ring => SignalColours.Of(HudSignal.Ring);
}
