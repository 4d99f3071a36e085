using System.Diagnostics;
using System.Globalization;

namespace Corvane.Tests;

/// <summary>
/// A limit on waiting, counted in a quiet machine's seconds. While more threads want to run than there are cores, each of
/// them gets only a share of one, and a second on the clock counts for that share alone: a busy machine stretches the
/// limit instead of failing a test that was merely kept waiting. The stretch has a bound, so that a hang is still caught.
/// </summary>
internal sealed class Patience(TimeSpan limit)
{
    /// <summary>At most ten seconds on the clock count as one.</summary>
    private const double LeastShare = 0.1;

    private const string RunningThreads = "/proc/loadavg";
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(50);

    private readonly long started = Stopwatch.GetTimestamp();
    private long lookedAt = Stopwatch.GetTimestamp();
    private TimeSpan spent;

    /// <summary>Whether the limit has passed. Each look brings the count up to date.</summary>
    public bool IsOver => Spent >= limit;

    /// <summary>The quiet machine's time that has passed since the wait began.</summary>
    public TimeSpan Spent
    {
        get
        {
            long now = Stopwatch.GetTimestamp();
            spent += Stopwatch.GetElapsedTime(lookedAt, now) * CoreShare();
            lookedAt = now;
            return spent;
        }
    }

    /// <summary>Waits until the condition holds, and fails the test, saying what it awaited, if the limit passes first.</summary>
    public static Task Until(Func<bool> condition, TimeSpan limit, string what) =>
        Until(() => Task.FromResult(condition()), limit, what);

    /// <inheritdoc cref="Until(Func{bool}, TimeSpan, string)"/>
    public static async Task Until(Func<Task<bool>> condition, TimeSpan limit, string what)
    {
        var patience = new Patience(limit);
        if (!await patience.Wait(condition)) Assert.Fail($"Waited {patience} in vain for {what}.");
    }

    /// <summary>For a test that does not await: whether the condition came true within the limit.</summary>
    public static bool Within(TimeSpan limit, Func<bool> condition)
    {
        var patience = new Patience(limit);
        while (!condition())
        {
            if (patience.IsOver) return false;
            Thread.Sleep(Poll);
        }
        return true;
    }

    /// <summary>Whether the condition came true before the limit passed.</summary>
    public Task<bool> Wait(Func<bool> condition) => Wait(() => Task.FromResult(condition()));

    /// <inheritdoc cref="Wait(Func{bool})"/>
    public async Task<bool> Wait(Func<Task<bool>> condition)
    {
        while (!await condition())
        {
            if (IsOver) return false;
            await Task.Delay(Poll, CancellationToken.None);
        }
        return true;
    }

    /// <summary>A moment's pause between two tries at something. False once the limit has passed.</summary>
    public async Task<bool> Pause(TimeSpan moment)
    {
        if (IsOver) return false;
        await Task.Delay(moment, CancellationToken.None);
        return true;
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"{limit.TotalSeconds:F0} s of a quiet machine ({Stopwatch.GetElapsedTime(started).TotalSeconds:F0} s on the clock)");

    /// <summary>The share of a core that each thread that wants one gets at the moment.</summary>
    private static double CoreShare()
    {
        if (!OperatingSystem.IsLinux()) return 1;

        // The fourth field is "running/existing": the threads that run or are ready to, this one among them.
        string[] fields = File.ReadAllText(RunningThreads).Split(' ');
        int others = int.Parse(fields[3].Split('/')[0], CultureInfo.InvariantCulture) - 1;
        return Math.Clamp((double)Environment.ProcessorCount / Math.Max(others, 1), LeastShare, 1);
    }
}
