namespace Corvane.Playtest.Flying;

/// <summary>
/// How quick and steady a person at the keyboard is: how late they see, how short their shortest press is, and by how much
/// at most a press outlasts what they meant.
/// </summary>
internal sealed record Hand(double ReactionSeconds, double ShortestPressSeconds, double OverrunSeconds = 0)
{
    /// <summary>A player who has got the hang of it.</summary>
    public static readonly Hand Practised = new(ReactionSeconds: 0.3, ShortestPressSeconds: 0.1);

    /// <summary>A newcomer, who sees what happens twice as late, never quite taps, and holds a key a little long.</summary>
    public static readonly Hand Newcomer = new(ReactionSeconds: 0.6, ShortestPressSeconds: 0.15, OverrunSeconds: 0.1);

    public int ReactionFrames => Fingers.FramesIn(ReactionSeconds);

    public int ShortestPress => Fingers.FramesIn(ShortestPressSeconds);

    public int OverrunFrames => Fingers.FramesIn(OverrunSeconds);
}
