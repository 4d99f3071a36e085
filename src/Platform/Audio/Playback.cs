namespace Corvane.Platform.Audio;

/// <summary>One playing of a clip as the game sees it, which is the same with and without speakers.</summary>
internal record struct Playback(AudioClip Clip, AudioSource? Source)
{
    // A sound hard to one side is still heard in the other ear.
    private const float WidestPan = 0.7f;

    public long Id { get; set; }
    public double Time { get; set; }
    public bool IsOneShot { get; init; }
    public float Scale { get; init; } = 1;

    /// <summary>Where a playback without a source is heard from, unless it is flat.</summary>
    public Vector3? Point { get; init; }

    /// <summary>A one-shot begun under a paused listener runs out unheard, so clicks never pile up behind a dialog.</summary>
    public bool RunsThroughPause { get; set; }

    public readonly bool Loops => !IsOneShot && Source is { Loop: true };
    public readonly float Pitch => Source?.Pitch ?? 1;

    /// <summary>The left and the right ear's share of it.</summary>
    public readonly Vector2 Gain(Transform? ears)
    {
        if (Source is null)
        {
            Vector2 placed = Point is { } point
                ? Placed(point, ears, AudioSource.DefaultMinDistance, AudioSource.DefaultMaxDistance)
                : Vector2.One;
            return placed * Calc.Clamp01(Scale);
        }

        float loudness = Source.Mute ? 0 : Calc.Clamp01(Source.Volume * Scale) * Source.Level;
        if (Source.SpatialBlend == 0) return new Vector2(loudness);

        Vector2 spatial = Placed(Source.Transform.PrecisePosition, ears, Source.MinDistance, Source.MaxDistance);
        return Vector2.Lerp(Vector2.One, spatial, Source.SpatialBlend) * loudness;
    }

    private static Vector2 Placed(Double3 point, Transform? ears, float near, float far)
    {
        if (ears is null) return Vector2.One;

        Vector3 offset = point - ears.PrecisePosition;
        float distance = MathF.Max(offset.Length(), MathF.Max(near, 1));
        float loudness = MathF.Max(near, 1) / distance * (1 - Calc.SmoothStep(far / 2, far, distance));
        float pan = WidestPan * Vector3.Dot(offset, ears.Right) / distance;
        return new Vector2(MathF.Min(1 - pan, 1), MathF.Min(1 + pan, 1)) * loudness;
    }
}
