namespace Corvane.Desktop.Hosting;

/// <summary>Says how many logic frames are due, so that there are sixty a second whatever the display does.</summary>
internal sealed class FramePacer
{
    private const double FrameSeconds = 1.0 / 60;

    // After a longer stall the game carries on from where it was, instead of racing through what the player missed.
    private const int MostFramesToCatchUp = 8;

    // A picture that comes a hair early still gets its frame; otherwise a 60 Hz display would see none, then two.
    private const double Slack = 0.25 * FrameSeconds;

    private double nextFrameAt = double.NaN;

    public int TakeDueFrames(double now)
    {
        if (double.IsNaN(nextFrameAt)) nextFrameAt = now;
        nextFrameAt = Math.Max(nextFrameAt, now - MostFramesToCatchUp * FrameSeconds);

        if (now + Slack < nextFrameAt) return 0;

        int due = 1 + Math.Max(0, (int)((now - Slack - nextFrameAt) / FrameSeconds));
        nextFrameAt += due * FrameSeconds;
        return due;
    }

    public double SecondsToNextFrame(double now) => Math.Max(0, nextFrameAt - now);
}
