namespace Corvane.Platform.Scenes;

public abstract partial class Component
{
    private static Scheduler Scheduler => Engine.Current.Scheduler;

    /// <summary>Calls a method after a wait in game time, on a later frame. The call survives hiding and disabling.</summary>
    public void CallAfter(float seconds, Action method) => Scheduler.Call(this, seconds, method);

    /// <summary>Like <see cref="CallAfter"/>, but the wait is real time and goes on while the clock is stopped.</summary>
    public void CallAfterRealTime(float seconds, Action method) => Scheduler.Call(this, seconds, method, realTime: true);

    /// <summary>Calls a method after <paramref name="first"/> seconds of game time and then at every interval.</summary>
    public void CallEvery(float first, float interval, Action method) => Scheduler.Call(this, first, method, interval);

    public bool IsCallPending(Action method) => Scheduler.IsPending(this, method);

    /// <summary>How many calls of a method wait, for the tests that make sure that they do not pile up.</summary>
    internal int PendingCalls(Action method) => Scheduler.CountPending(this, method);

    /// <summary>Cancels every pending call of a method. Pass the method itself: a new lambda matches nothing.</summary>
    public void CancelCalls(Action method) => Scheduler.Cancel(this, method);

    public void CancelAllCalls() => Scheduler.Cancel(this, null);

    /// <summary>Runs a timed routine to its first wait now. It survives disabling, and ends when the object is hidden.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Scheduler.Run(this, steps);

    public void StopAllRoutines() => Scheduler.StopRoutines(this);
}
