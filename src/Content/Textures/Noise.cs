using System.Runtime.CompilerServices;

namespace Corvane.Content.Textures;

/// <summary>Repeatable noise for art. It keeps no state, so any number of threads may bake with it.</summary>
internal static class Noise
{
    private const int Unbounded = 1 << 24;
    private const int DirectionCount = 16;

    /// <summary>Stretches gradient noise, whose extremes are the root of a half, to -1..1.</summary>
    private const float FullRange = 1.41421f;

    /// <summary>Moves each octave off the last one's lattice, where both would be 0.</summary>
    private static readonly Vector2 OctaveShift = new(0.37f, 0.61f);

    private static readonly Vector2[] Directions =
    [
        .. Enumerable.Range(0, DirectionCount)
            .Select(i => new Vector2(float.CosPi(2f * i / DirectionCount), float.SinPi(2f * i / DirectionCount))),
    ];

    /// <summary>A number in 0..1 that has nothing to do with its neighbours'.</summary>
    public static float Hash(int x, int y = 0, int seed = 0) => (Scramble(x, y, seed) >> 8) / (float)(1 << 24);

    /// <summary>Smooth hills and hollows about one unit apart, in -1..1.</summary>
    public static float Smooth(Vector2 point, int seed = 0) => Gradient(point, Unbounded, Unbounded, seed);

    /// <summary>Octaves of noise, each twice as fine as the last and <paramref name="gain"/> as strong, in -1..1.</summary>
    public static float Fractal(Vector2 point, int octaves = 4, int seed = 0, float gain = 0.5f) =>
        Octaves(point, Unbounded, Unbounded, octaves, seed, gain);

    /// <summary>Fractal noise that repeats when either coordinate passes 1, with that many hills to a side, in -1..1.</summary>
    public static float Tileable(Vector2 uv, int cells, int octaves = 4, int seed = 0, float gain = 0.5f) =>
        Tileable(uv, (cells, cells), octaves, seed, gain);

    /// <summary>Tileable noise stretched into streaks by different cell counts across and down.</summary>
    public static float Tileable(Vector2 uv, (int X, int Y) cells, int octaves = 4, int seed = 0, float gain = 0.5f) =>
        Octaves(uv * new Vector2(cells.X, cells.Y), cells.X, cells.Y, octaves, seed, gain);

    /// <summary>Sharp crests with smooth valleys, in 0..1. Given a period, it repeats after that many units.</summary>
    public static float Ridged(Vector2 point, int octaves = 5, int seed = 0, int period = Unbounded)
    {
        float sum = 0, total = 0, strength = 1, lastCrest = 1;
        for (var octave = 0; octave < octaves; octave++)
        {
            var crest = 1 - MathF.Abs(Gradient(point, period, period, seed + octave));
            crest *= crest * lastCrest;
            lastCrest = MathF.Min(1, crest * 2);
            sum += crest * strength;
            total += strength;
            strength /= 2;
            point = point * 2 + OctaveShift;
            period = Doubled(period);
        }

        return sum / total;
    }

    private static float Octaves(Vector2 point, int periodX, int periodY, int octaves, int seed, float gain)
    {
        float sum = 0, total = 0, strength = 1;
        for (var octave = 0; octave < octaves; octave++)
        {
            sum += Gradient(point, periodX, periodY, seed + octave) * strength;
            total += strength;
            strength *= gain;
            point = point * 2 + OctaveShift;
            (periodX, periodY) = (Doubled(periodX), Doubled(periodY));
        }

        return sum / total;
    }

    private static float Gradient(Vector2 point, int periodX, int periodY, int seed)
    {
        var cell = new Vector2(MathF.Floor(point.X), MathF.Floor(point.Y));
        var inside = point - cell;
        int left = Wrap((int)cell.X, periodX), right = left + 1 == periodX ? 0 : left + 1;
        int top = Wrap((int)cell.Y, periodY), bottom = top + 1 == periodY ? 0 : top + 1;
        var ease = inside * inside * inside * (inside * (inside * 6 - new Vector2(15)) + new Vector2(10));
        var upper = float.Lerp(Slope(left, top, seed, inside), Slope(right, top, seed, inside - Vector2.UnitX), ease.X);
        var lower = float.Lerp(
            Slope(left, bottom, seed, inside - Vector2.UnitY), Slope(right, bottom, seed, inside - Vector2.One), ease.X);
        return float.Lerp(upper, lower, ease.Y) * FullRange;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Slope(int x, int y, int seed, Vector2 offset) =>
        Vector2.Dot(Directions[Scramble(x, y, seed) % DirectionCount], offset);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Wrap(int value, int period) => (uint)value < (uint)period ? value : (value % period + period) % period;

    private static int Doubled(int period) => Math.Min(period * 2, Unbounded);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Scramble(int x, int y, int seed)
    {
        var bits = (uint)x * 0x9E3779B1 + (uint)y * 0x85EBCA77 + (uint)seed * 0xC2B2AE3D + 0x27D4EB2F;
        bits = (bits ^ (bits >> 16)) * 0x7FEB352D;
        bits = (bits ^ (bits >> 15)) * 0x846CA68B;
        return bits ^ (bits >> 16);
    }
}
