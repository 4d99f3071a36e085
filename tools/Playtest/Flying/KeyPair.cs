namespace Corvane.Playtest.Flying;

/// <summary>
/// Two opposite keys that stand in for one axis of a stick. The stick behind the keys takes its time to come over and to
/// come back, so it goes by the feel of where the stick has got to: it holds a key while the stick has given less than was
/// wanted, and lifts it once it has given more. A small demand is a short press now and then, a full one a key held down.
/// </summary>
internal sealed class KeyPair(Fingers fingers, Key less, Key more)
{
    /// <summary>How long the stick seems to take to come over fully while a key is held, and to come back once lifted.</summary>
    private static readonly float RisePerFrame = 1f / Fingers.FramesIn(0.5), FallPerFrame = 1f / Fingers.FramesIn(0.15);

    private const float Negligible = 0.05f;

    /// <summary>How much stick, in frames of full stick, it may owe or be owed before it presses or lifts again.</summary>
    private const float Patience = 0.3f, LongestDebt = 1;

    /// <summary>Where it feels that the stick is, from -1 to 1.</summary>
    private float felt;

    /// <summary>What the demand asked of the stick over the last frames, less what the stick gave.</summary>
    private float owed;

    /// <summary>One frame of working the keys towards a demand from -1 to 1.</summary>
    public void Follow(float demand)
    {
        int pressing = fingers.IsDown(more) ? 1 : fingers.IsDown(less) ? -1 : 0;
        felt = Feel(felt, pressing);
        int way = MathF.Abs(demand) < Negligible ? 0 : Math.Sign(demand);
        if (way == 0 || pressing == -way)
        {
            Lift();
            return;
        }

        // A stick that has given too much is answered by lifting the key, never by pressing the other.
        owed = Calc.Clamp(owed + MathF.Min(MathF.Abs(demand), 1) - felt * way, -LongestDebt, LongestDebt);
        Key key = way > 0 ? more : less;
        if (pressing == way && owed > 0) fingers.Press(key, 1);
        else if (pressing == way) fingers.Lift(key);
        else if (owed > Patience) fingers.Press(key, fingers.ShortestPress);
    }

    private void Lift()
    {
        fingers.Lift(less);
        fingers.Lift(more);
        owed = 0;
    }

    private static float Feel(float stick, int pressing)
    {
        if (pressing == 0) return stick > 0 ? MathF.Max(stick - FallPerFrame, 0) : MathF.Min(stick + FallPerFrame, 0);

        // Against the way that it leans the stick first has to come back.
        float step = stick * pressing < 0 ? FallPerFrame : RisePerFrame;
        return Calc.Clamp(stick + pressing * step, -1, 1);
    }
}
