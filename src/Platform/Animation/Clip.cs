namespace Corvane.Platform.Animation;

/// <summary>A movement written as code: <paramref name="pose"/> puts things where they are at a progress of 0..1.</summary>
public sealed class Clip(float seconds, Action<float> pose)
{
    public float Seconds { get; } = seconds;

    public bool Loops { get; init; }

    /// <summary>The clip that follows this one. Without one, the last pose stays.</summary>
    public Clip? Next { get; init; }

    /// <summary>Told when the clip has reached the end that it was heading for.</summary>
    public Action? Finished { get; init; }

    internal void Pose(float progress) => pose(progress);
}
