namespace Corvane.Platform.Animation;

/// <summary>Eases a value to a goal. It runs while its object is hidden, and ends silently when that is destroyed.</summary>
/// <remarks>A new move or scale of an object replaces the one under way, whose completion notice is then never sent.</remarks>
public sealed class Tween
{
    private const Ease Usual = Ease.OutQuad;

    private readonly Action<float> apply;
    private readonly float seconds;
    private readonly Ease ease;
    private Action? completed;
    private bool realTime;
    private double elapsed;

    private Tween(SceneObject owner, TweenedProperty property, float seconds, Ease ease, Action<float> apply)
    {
        (Owner, Property, this.seconds, this.ease, this.apply) = (owner, property, seconds, ease, apply);
        TweenRunner.Shared.Add(this);
    }

    public bool IsRunning { get => field && Owner != null; private set; } = true;

    internal SceneObject Owner { get; }
    internal TweenedProperty Property { get; }

    /// <summary>Moves to a local position.</summary>
    public static Tween Move(SceneObject item, Vector3 to, float seconds, Ease ease = Usual)
    {
        Vector3 from = item.Transform.LocalPosition;
        return new(item, TweenedProperty.Position, seconds, ease, t => item.Transform.LocalPosition = Vector3.Lerp(from, to, t));
    }

    /// <summary>Moves an interface rectangle to an anchored position.</summary>
    public static Tween Slide(SceneObject item, Vector2 to, float seconds, Ease ease = Usual)
    {
        UiRect rect = item.Rect;
        Vector2 from = rect.AnchoredPosition;
        return new(item, TweenedProperty.Position, seconds, ease, t => rect.AnchoredPosition = Vector2.Lerp(from, to, t));
    }

    public static Tween Scale(SceneObject item, Vector3 to, float seconds, Ease ease = Usual)
    {
        Vector3 from = item.Transform.LocalScale;
        return new(item, TweenedProperty.Scale, seconds, ease, t => item.Transform.LocalScale = Vector3.Lerp(from, to, t));
    }

    /// <summary>Hands any value on its way to <paramref name="set"/>, for as long as <paramref name="owner"/> lives.</summary>
    public static Tween Value(SceneObject owner, float from, float to, float seconds, Action<float> set, Ease ease = Usual) =>
        new(owner, TweenedProperty.Other, seconds, ease, t => set(float.Lerp(from, to, t)));

    public static void StopAll(SceneObject owner) => TweenRunner.Shared.StopAll(owner);

    /// <summary>Lets it run on while the game clock is slowed or stopped.</summary>
    public Tween InRealTime()
    {
        realTime = true;
        return this;
    }

    /// <summary>Holds it back for a while. The value it starts from has been taken already.</summary>
    public Tween After(float delay)
    {
        elapsed = -delay;
        return this;
    }

    public Tween Then(Action notice)
    {
        completed += notice;
        return this;
    }

    /// <summary>Leaves the value where it is, and sends no notice.</summary>
    public void Stop() => IsRunning = false;

    internal void Advance()
    {
        elapsed += realTime ? Clock.RealDelta : Clock.Delta;
        if (elapsed < 0) return;

        IsRunning = elapsed < seconds;
        apply(IsRunning ? ease.At((float)(elapsed / seconds)) : 1);
        if (elapsed >= seconds) completed?.Invoke();
    }
}

/// <summary>What a tween changes, so that two never fight over it.</summary>
internal enum TweenedProperty
{
    Other,
    Position,
    Scale,
}
