using System.Diagnostics;

namespace Corvane.Tests.Desktop;

/// <summary>Follows a spin of the wheel on the screen: the degrees it has turned, how fast, and how long it has stood.</summary>
internal sealed class SpinWatch(WheelOnScreen wheel)
{
    // Smaller changes are the picture's flicker; the slowest crawl adds up to more within a few looks.
    private const float LeastMove = 1.5f;
    private const double SpeedSeconds = 0.25;

    // A longer pause between looks may hide whole turns, so no speed is read across it.
    private const double LongestGap = 0.06;

    private readonly int[] reference = wheel.Rings();
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly Queue<(double Seconds, double Turned)> recent = [];
    private float counted;
    private double lastMoved;

    /// <summary>Degrees turned since the watch began, as far as the looks could tell.</summary>
    public double Turned { get; private set; }

    /// <summary>Degrees a second over the latest looks; infinite until they cover long enough, closely enough.</summary>
    public double Speed
    {
        get
        {
            if (recent.Count < 2) return double.PositiveInfinity;
            var ((firstSeconds, firstTurned), (lastSeconds, lastTurned)) = (recent.Peek(), recent.Last());
            bool isClose = recent.Zip(recent.Skip(1)).All(pair => pair.Second.Seconds - pair.First.Seconds <= LongestGap);
            return isClose && lastSeconds - firstSeconds >= SpeedSeconds / 2
                ? (lastTurned - firstTurned) / (lastSeconds - firstSeconds)
                : double.PositiveInfinity;
        }
    }

    /// <summary>The fastest that the wheel has been seen to turn, in degrees a second.</summary>
    public double TopSpeed { get; private set; }

    /// <summary>Seconds since the wheel was last seen to turn.</summary>
    public double StillSeconds => clock.Elapsed.TotalSeconds - lastMoved;

    /// <summary>Takes one more look at the screen. Between two looks the wheel must turn less than half a round.</summary>
    public void Look()
    {
        float roll = wheel.RollFrom(reference);
        double now = clock.Elapsed.TotalSeconds;
        float moved = MathF.Abs(Calc.DeltaAngle(counted, roll));
        if (moved >= LeastMove) (Turned, counted, lastMoved) = (Turned + moved, roll, now);

        recent.Enqueue((now, Turned));
        while (recent.Peek().Seconds < now - SpeedSeconds) recent.Dequeue();
        if (double.IsFinite(Speed)) TopSpeed = Math.Max(TopSpeed, Speed);
    }

    public override string ToString() => FormattableString.Invariant($"{Turned:F0} degrees turned, {StillSeconds:F1} s still");
}
