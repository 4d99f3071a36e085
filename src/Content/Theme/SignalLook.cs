namespace Corvane.Content.Theme;

/// <summary>The colours of what the flight display signals: its markers, and its warnings on the gauges and the altitude.</summary>
public static class SignalLook
{
    public static Colour Of(HudSignal signal) => signal switch
    {
        // The pure red: its figures stand on a dark tag, where they read at nearly five to one, and the frames and arrows
        // are thin lines that no sea or field is as red as.
        HudSignal.Hostile => Colour.Bytes(255, 0, 0),
        HudSignal.Friendly => Colour.Hex(0x6CFF9C),
        HudSignal.Intrusion => Colour.Yellow,

        // The figures of the distance keep a purer yellow than their mark.
        HudSignal.IntrusionDistance => new Colour(1, 1, 0),
        HudSignal.OutOfRange => Colour.Bytes(255, 96, 0),
        HudSignal.BunkerOutOfRange => new Colour(0, 1, 1),
        HudSignal.Ring => Colour.Bytes(0, 223, 255),
        HudSignal.Warning => Colour.Hex(0xFF5040),
        HudSignal.Safe => Colour.Hex(0x7CF5A8),
        HudSignal.Revived => Colour.Bytes(0, 255, 13, 175),
    };
}
