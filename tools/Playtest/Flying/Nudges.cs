namespace Corvane.Playtest.Flying;

/// <summary>
/// Turns by nudges, as a person at the keys does: it holds Left or Right for as long as the turn that it wants seems to
/// need, and then waits until the screen shows what came of it before it nudges again. A long hold turns the jet much
/// further than a short one, since the stick takes a while to come over; it errs on the short side.
/// </summary>
internal sealed class Nudges(Fingers fingers)
{
    /// <summary>A turn smaller than this is not worth a press: it is within the gun's cone.</summary>
    private const float Negligible = 0.8f;

    /// <summary>
    /// What it has learnt of the keys: a hold of t seconds turns the jet by about t times the first of these and t squared
    /// times the second, in degrees, as the stick comes over further the longer the key is down.
    /// </summary>
    private const float DegreesPerSecond = 33, DegreesPerSecondSquared = 28;

    /// <summary>It errs on the short side, by this share of the turn.</summary>
    private const float Caution = 0.9f;

    private static readonly int LongestNudge = Fingers.FramesIn(1);

    /// <summary>The turn goes on a moment after the key comes up.</summary>
    private static readonly int DyingAway = Fingers.FramesIn(0.1);

    private int busyUntil, turningUntil;

    /// <summary>Whether the jet is turning by its hand now, or was a moment ago.</summary>
    public bool IsTurning => IsKeyDown || fingers.Now < turningUntil;

    private bool IsKeyDown => fingers.IsDown(Key.Left) || fingers.IsDown(Key.Right);

    /// <summary>Nudges the jet about so many degrees to the right, unless it is still waiting to see its last nudge.</summary>
    /// <param name="lookingBack">How late it sees: it waits so long after a turn has died away.</param>
    public void Turn(float degrees, int lookingBack)
    {
        if (fingers.Now < busyUntil || MathF.Abs(degrees) < Negligible || IsKeyDown) return;

        int frames = Math.Clamp(Fingers.FramesIn(SecondsFor(MathF.Abs(degrees) * Caution)), fingers.ShortestPress, LongestNudge);
        fingers.Press(degrees > 0 ? Key.Right : Key.Left, frames);
        turningUntil = fingers.Now + frames + DyingAway;
        busyUntil = turningUntil + lookingBack;
    }

    /// <summary>Keeps a key down, for a turn too large to judge, round to something behind. The other comes up first.</summary>
    public void Keep(int way, int lookingBack)
    {
        (Key wanted, Key other) = way > 0 ? (Key.Right, Key.Left) : (Key.Left, Key.Right);
        turningUntil = fingers.Now + fingers.ShortestPress + DyingAway;
        busyUntil = turningUntil + lookingBack;
        if (fingers.IsDown(other)) fingers.Lift(other);
        else fingers.Press(wanted, fingers.ShortestPress);
    }

    /// <summary>How long it holds a key for a turn of so many degrees.</summary>
    private static float SecondsFor(float degrees) =>
        (MathF.Sqrt(DegreesPerSecond * DegreesPerSecond + 4 * DegreesPerSecondSquared * degrees) - DegreesPerSecond)
        / (2 * DegreesPerSecondSquared);
}
