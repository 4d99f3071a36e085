using System.Diagnostics;

namespace Corvane.Playtest.Stages;

/// <summary>Has no window, and keeps to the wall clock, so that it stays in step with other processes.</summary>
internal sealed class RealTimeStage : Stage
{
    private readonly Stopwatch clock = new();
    private long frames;

    public override void Frame(Engine engine)
    {
        clock.Start();
        base.Frame(engine);
        TimeSpan lead = TimeSpan.FromSeconds(++frames / (double)Engine.FramesPerSecond) - clock.Elapsed;
        if (lead > TimeSpan.Zero) Thread.Sleep(lead);
    }
}
