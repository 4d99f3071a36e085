using System.Runtime.CompilerServices;

namespace Corvane.Platform.Scenes;

/// <summary>An object or component. Once destroyed it equals null, so a stale reference tests as missing.</summary>
public abstract class Destructible
{
    private protected Destructible() { }

    public bool IsDestroyed { get; private protected set; }

    /// <summary>Whether <see cref="Destroy"/> has been called on it: true a little before <see cref="IsDestroyed"/> is.</summary>
    public bool IsDoomed { get; private set; }

    public static bool operator ==(Destructible? a, Destructible? b) => ReferenceEquals(a.OrNull(), b.OrNull());

    public static bool operator !=(Destructible? a, Destructible? b) => !(a == b);

    /// <summary>Destroys it at the end of this frame.</summary>
    public void Destroy()
    {
        IsDoomed = true;
        Engine.Current.Scenes.Doom(this);
    }

    /// <summary>Destroys it after a wait in game time.</summary>
    public void DestroyAfter(float seconds) => Engine.Current.Scheduler.Call(this, seconds, Destroy);

    public sealed override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    internal abstract void DestroyNow();
}

/// <summary>Carries "destroyed means missing" over to <c>?.</c>, <c>??</c> and patterns, which bypass <c>==</c>.</summary>
public static class DestructibleExtensions
{
    public static T? OrNull<T>(this T? item) where T : Destructible => item is { IsDestroyed: false } ? item : null;
}
