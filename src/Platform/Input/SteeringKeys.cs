namespace Corvane.Platform.Input;

/// <summary>
/// How a held arrow or W A S D key leans a hand over, and back when it is let go: the phone that the keys tilt, or the
/// stick that they stand in for.
/// </summary>
/// <remarks>
/// On the phone a key leans the hand a little at once, so that a tap corrects the heading or the nose by a few degrees,
/// and then further the longer it is held, so that a hold turns or climbs gently at first and hard in the end. Letting go
/// of a turn brings the hand back level almost at once: the jet stops turning within a few degrees of where the key came
/// up. A key that stands in for a stick eases over to full within a quarter of a second and back. The lean runs in game
/// time, so it is the same at any frame rate and waits while the game is stopped.
/// </remarks>
/// <param name="LeanSeconds">Game seconds in which a held key leans the hand from level to full tilt.</param>
/// <param name="LetGoSeconds">Game seconds in which the hand comes back level from full tilt once the key is let go.</param>
/// <param name="FirstLean">The lean at which the hand has taken its first share of the tilt.</param>
/// <param name="FirstShare">The share of full tilt that the hand gives at once, as it sets off gently to the first lean.</param>
public readonly record struct SteeringKeys(float LeanSeconds, float LetGoSeconds, float FirstLean, float FirstShare)
{
    /// <summary>Left and right on the phone: a tenth of a second turns the jet by a few degrees, a second by about sixty.</summary>
    public static readonly SteeringKeys PhoneTurn =
        new(LeanSeconds: 1.2f, LetGoSeconds: 0.05f, FirstLean: 0.05f, FirstShare: 0.33f);

    /// <summary>
    /// Up and down on the phone: the shortest press that a newcomer makes moves the nose by a few degrees, not by a third of
    /// the way to its steepest, and a hold has it there within two thirds of a second.
    /// </summary>
    public static readonly SteeringKeys PhonePitch =
        new(LeanSeconds: 0.6f, LetGoSeconds: 0.12f, FirstLean: 0.05f, FirstShare: 0.3f);

    /// <summary>Both axes of the stick that the keys stand in for.</summary>
    public static readonly SteeringKeys Stick = new(LeanSeconds: 0.22f, LetGoSeconds: 0.12f, FirstLean: 1, FirstShare: 1);

    /// <summary>
    /// Moves a lean, -1 to 1, toward the side that the keys want (-1, 0 or 1) for so many game seconds. Toward level, and
    /// across it to the other side, it moves at the rate of letting go.
    /// </summary>
    public float Lean(float lean, float wanted, float seconds)
    {
        bool isLeaningOn = wanted != 0 && lean * wanted >= 0;
        float step = seconds / (isLeaningOn ? LeanSeconds : LetGoSeconds);
        return Calc.MoveTowards(lean, wanted, step);
    }

    /// <summary>The share of full tilt at a lean: a hand sets off gently, then leans on evenly.</summary>
    public float Tilt(float lean)
    {
        float along = MathF.Abs(lean);
        float share = along < FirstLean
            ? FirstShare * Calc.SmoothStep(0, 1, along / FirstLean)
            : Calc.Lerp(FirstShare, 1, Calc.InverseLerp(FirstLean, 1, along));
        return MathF.CopySign(share, lean);
    }
}
