namespace Corvane.Platform.Time;

/// <summary>The pending delayed calls and timed routines. Those due in the same frame run in the order they were made.</summary>
internal sealed class Scheduler(Timeline time)
{
    private readonly List<DelayedCall> calls = [];
    private readonly List<Routine> routines = [];

    public void Call(Destructible owner, float seconds, Action method, float? interval = null, bool realTime = false) =>
        calls.Add(new(owner, method, Deadline.After(seconds, realTime, time), interval));

    public bool IsPending(Component owner, Action method)
    {
        foreach (DelayedCall call in calls)
            if (call.Matches(owner, method)) return true;
        return false;
    }

    /// <summary>For the tests that make sure that calls do not pile up; the game asks <see cref="IsPending"/>.</summary>
    public int CountPending(Component owner, Action method)
    {
        int count = 0;
        foreach (DelayedCall call in calls)
            if (call.Matches(owner, method)) count++;
        return count;
    }

    /// <summary>Cancels the owner's calls of one method, or all of them.</summary>
    public void Cancel(Component owner, Action? method)
    {
        for (int i = 0; i < calls.Count; i++)
            if (calls[i].Matches(owner, method)) calls[i] = default;
    }

    /// <summary>On a hidden object the routine does not start at all.</summary>
    public Routine Run(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.Object.IsActive)
        {
            routines.Add(routine);
            routine.Resume(time, isFirstStep: true);
        }
        else
        {
            routine.Stop();
        }

        return routine;
    }

    /// <summary>Stops the routines of a component, or of every component of an object.</summary>
    public void StopRoutines(Destructible owner)
    {
        foreach (Routine routine in routines)
            if (ReferenceEquals(routine.Owner, owner) || ReferenceEquals(routine.Owner.Object, owner)) routine.Stop();
    }

    public void RunDue()
    {
        for (int i = 0; i < calls.Count; i++)
            if (calls[i].IsLive && calls[i].Due.HasCome(time)) Fire(i);
        calls.RemoveAll(static call => !call.IsLive);

        for (int i = 0; i < routines.Count; i++)
            if (routines[i].IsRunning) routines[i].Resume(time);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Fire(int index)
    {
        DelayedCall call = calls[index];
        calls[index] = call.Interval is { } interval
            ? call with { Due = call.Due with { At = call.Due.At + Timeline.Exact(interval), SetInFrame = time.Frame } }
            : default;
        try
        {
            call.Method();
        }
        catch (Exception error)
        {
            Log.Error($"Delayed call {call.Method.Method.Name} of {call.Owner}", error);
        }
    }

    /// <summary>One pending call; the default value marks a spent or cancelled one.</summary>
    private readonly record struct DelayedCall(Destructible? Owner, Action Method, Deadline Due, float? Interval)
    {
        public bool IsLive => Owner != null;

        public bool Matches(Component owner, Action? method) => ReferenceEquals(Owner, owner) && (method is null || method == Method);
    }
}
