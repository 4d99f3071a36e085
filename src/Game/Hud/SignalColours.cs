namespace Corvane.Game.Hud;

/// <summary>The colours of the flight display's signals, as the theme gives them to each play scene.</summary>
/// <remarks>Until it does, every signal is clear: a display built without the theme shows no colour of its own.</remarks>
public static class SignalColours
{
    private static readonly Colour[] colours = new Colour[Enum.GetValues<HudSignal>().Length];

    public static Colour Of(HudSignal signal) => colours[(int)signal];

    /// <summary>Takes a colour for every signal from the theme.</summary>
    public static void Take(Func<HudSignal, Colour> colourOf)
    {
        foreach (HudSignal signal in Enum.GetValues<HudSignal>()) colours[(int)signal] = colourOf(signal);
    }
}
