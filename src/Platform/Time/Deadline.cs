namespace Corvane.Platform.Time;

/// <summary>A moment in game or real time that lies at least one frame ahead.</summary>
internal readonly record struct Deadline(double At, bool IsRealTime, long SetInFrame)
{
    public static Deadline After(float seconds, bool realTime, Timeline time) =>
        new((realTime ? time.RealNow : time.Now) + Timeline.Exact(seconds), realTime, time.Frame);

    public bool HasCome(Timeline time) => time.Frame > SetInFrame && (IsRealTime ? time.RealNow : time.Now) + Timeline.Tolerance >= At;
}
