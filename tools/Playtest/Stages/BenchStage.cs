/*
 * Times the frames of a scenario and sums them up as JSON. Frame pumps the window's events first,
 * then clocks the game's own step, and after it drawing and presenting, so a frame's time includes
 * its logic time. Attach restarts the warm-up count at each opened scene, while the samples pile
 * up over scenes and relaunches until Report reads them.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Corvane.Playtest.Stages;

/// <summary>Draws every frame as fast as it can, with all effects on, and measures all but the script's own work.</summary>
internal sealed class BenchStage : WindowStage
{
    // A scene's first frames load and bake, which in play happens behind a loading screen.
    private const int WarmUpFrames = 30;
    private const double BytesPerMegabyte = 1024 * 1024;

    private static readonly string[] EffectSwitches = [Keys.FogQuality, Keys.CloudsQuality, Keys.FxQuality];

    private readonly List<(double FrameMs, double LogicMs, long Bytes)> samples = [];
    private int framesInScene;

    public BenchStage() => Shell.Window.WaitForRefresh(false);

    public override void Attach(Engine engine) => engine.Scenes.Opened += _ => framesInScene = 0;

    public override void Resize(int width, int height) { }

    public override void Frame(Engine engine)
    {
        // Set before every frame, as a scenario may relaunch on an emptied store.
        foreach (string key in EffectSwitches) Settings.SetFlag(key, true);
        Shell.Events.Pump(engine);

        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        base.Frame(engine);
        double logicMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

        Shell.Picture.Draw(engine);
        Shell.Window.Present();
        // Waits for the GPU, or the time would cover little more than handing over the commands.
        Shell.Window.Gl.Finish();
        double frameMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        // The count includes this frame, so the 31st after a scene opens is the first kept.
        if (++framesInScene > WarmUpFrames) samples.Add((frameMs, logicMs, bytes));
    }

    /// <summary>The figures, as one line of JSON.</summary>
    public string Report()
    {
        if (samples.Count == 0) throw new UsageException("That scenario is too short to measure.");

        using var process = Process.GetCurrentProcess();
        return new JsonObject
        {
            ["frame_ms_median"] = Percentile(samples.Select(sample => sample.FrameMs), 0.5),
            ["frame_ms_p99"] = Percentile(samples.Select(sample => sample.FrameMs), 0.99),
            ["logic_ms_median"] = Percentile(samples.Select(sample => sample.LogicMs), 0.5),
            ["alloc_bytes_per_frame"] = Math.Round(samples.Average(sample => sample.Bytes)),
            ["peak_rss_mb"] = Math.Round(process.PeakWorkingSet64 / BytesPerMegabyte),
        }.ToJsonString();
    }

    /// <summary>
    /// Picks a sample by rank, without interpolating: of 200, a share of 0.99 gives index 197 (0.99
    /// * 199 = 197.01, cut). There must be as many values as samples.
    /// </summary>
    private double Percentile(IEnumerable<double> values, double share) =>
        Math.Round(values.Order().ElementAt((int)(share * (samples.Count - 1))), 3);
}
