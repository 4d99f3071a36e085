namespace Corvane.Platform.Time;

/// <summary>A running sequence of steps with waits between them.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private Deadline deadline;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        this.steps = steps.GetEnumerator();
    }

    public bool IsRunning { get => field && !Owner.IsDestroyed; private set; } = true;

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    /// <summary>Runs to the next wait if the present one is over. The first step has none before it.</summary>
    internal void Resume(Timeline time, bool isFirstStep = false)
    {
        try
        {
            if (!isFirstStep && !(deadline.HasCome(time) && (steps.Current.Condition?.Invoke() ?? true))) return;
            if (steps.MoveNext()) deadline = Deadline.After(steps.Current.Duration, steps.Current.IsRealTime, time);
            else Stop();
        }
        catch (Exception error)
        {
            Stop();
            Log.Error($"A routine of {Owner}", error);
        }
    }
}
