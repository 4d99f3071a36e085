using Corvane.Playtest.Scripting;

namespace Corvane.Playtest.Flying;

/// <summary>
/// Fingers on the keyboard. A press lasts at least as long as the hand's shortest, however soon the finger is told to
/// lift, and a finger that has just come up takes a moment to go down again. Each press outlasts what was meant by as
/// much of the hand's overrun as its seed draws.
/// </summary>
internal sealed class Fingers(Scenario game, Hand hand, int seed)
{
    private readonly Random overruns = new(seed);

    /// <summary>The frames of the shortest press that this hand makes.</summary>
    public int ShortestPress { get; } = hand.ShortestPress;

    /// <summary>How long a key stays up between two presses. A lift and a press in one frame would reach the game late.</summary>
    private static readonly int ShortestGap = FramesIn(0.05);

    private readonly Dictionary<Key, Stroke> down = [];
    private readonly Dictionary<Key, int> liftedAt = [];
    private int frame;

    /// <summary>The frames counted so far.</summary>
    public int Now => frame;

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * Engine.FramesPerSecond);

    /// <summary>Whether the key is down, or about to go down.</summary>
    public bool IsDown(Key key) => down.ContainsKey(key);

    /// <summary>Holds a key for so many frames, or keeps it down that much longer.</summary>
    public void Press(Key key, int frames)
    {
        if (down.TryGetValue(key, out Stroke press))
        {
            down[key] = press with { Until = Math.Max(press.Until, frame + frames) };
            return;
        }

        int since = Math.Max(frame, liftedAt.GetValueOrDefault(key, int.MinValue / 2) + ShortestGap);
        int overrun = overruns.Next(hand.OverrunFrames + 1);
        down[key] = new Stroke(since, since + Math.Max(frames, ShortestPress) + overrun, IsHeld: false);
        PutDownWhatIsDue();
    }

    /// <summary>Lifts a key once it has been down for the shortest press.</summary>
    public void Lift(Key key)
    {
        if (down.TryGetValue(key, out Stroke press)) down[key] = press with { Until = press.Since + ShortestPress };
    }

    public void LiftAll()
    {
        foreach (Key key in down.Keys) Lift(key);
    }

    /// <summary>Lets go of every key at once, as the program is about to close.</summary>
    public void Withdraw()
    {
        foreach ((Key key, Stroke press) in down)
            if (press.IsHeld) game.Release(key);
        down.Clear();
    }

    /// <summary>One frame: lets go of the keys whose time is up, and puts down those whose time has come.</summary>
    public void Tick()
    {
        frame++;
        foreach ((Key key, Stroke press) in down.ToArray())
        {
            if (!press.IsHeld || press.Until > frame) continue;
            game.Release(key);
            down.Remove(key);
            liftedAt[key] = frame;
        }

        PutDownWhatIsDue();
    }

    private void PutDownWhatIsDue()
    {
        foreach ((Key key, Stroke press) in down.ToArray())
        {
            if (press.IsHeld || press.Since > frame) continue;
            game.Hold(key);
            down[key] = press with { IsHeld = true };
        }
    }

    /// <summary>A key's press, from the frame that it goes down to the frame that it may come up.</summary>
    private readonly record struct Stroke(int Since, int Until, bool IsHeld);
}
