namespace Corvane.Platform.Input;

/// <summary>
/// How a held arrow or W A S D key tilts the phone: as a hand would, easing over to full tilt and back when let go.
/// </summary>
/// <remarks>
/// A tap is a short lean that hardly leaves level, so it corrects by a few degrees; a hold reaches full tilt and turns
/// hard. The hand's lean runs in game time, so it is the same at any frame rate and waits while the game is stopped.
/// </remarks>
public static class SteeringKeys
{
    /// <summary>Game seconds in which a held key leans the hand from level to full tilt.</summary>
    public const float LeanSeconds = 0.22f;

    /// <summary>Game seconds in which the hand comes back level from full tilt once the key is let go.</summary>
    public const float LetGoSeconds = 0.12f;

    /// <summary>
    /// Moves a lean, -1 to 1, toward the side that the keys want (-1, 0 or 1) for so many game seconds. Toward level, and
    /// across it to the other side, it moves at the rate of letting go.
    /// </summary>
    public static float Lean(float lean, float wanted, float seconds)
    {
        bool isLeaningOn = wanted != 0 && lean * wanted >= 0;
        float step = seconds / (isLeaningOn ? LeanSeconds : LetGoSeconds);
        return Calc.MoveTowards(lean, wanted, step);
    }

    /// <summary>The share of full tilt at a lean: a hand sets off and arrives gently.</summary>
    public static float Tilt(float lean) => MathF.CopySign(Calc.SmoothStep(0, 1, MathF.Abs(lean)), lean);
}
