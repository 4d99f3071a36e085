/*
 * Blends the slopes of the four lattice corners around a point, each picked by hashing the
 * corner's coordinates, so equal inputs give equal noise.
 */
namespace Corvane.Platform.Maths;

/// <summary>Smooth two-dimensional gradient noise.</summary>
public static class Perlin
{
    /// <summary>A value in 0..1 that is 0.5 on whole coordinates. Any input will do, negative too.</summary>
    public static float Noise(float x, float y)
    {
        // Floor, unlike a bare cast, rounds down below zero: -0.25 gives column -1 and dx 0.75.
        int column = (int)MathF.Floor(x), row = (int)MathF.Floor(y);
        float dx = x - column, dy = y - row;
        float below = Calc.Lerp(Slope(column, row, dx, dy), Slope(column + 1, row, dx - 1, dy), Fade(dx));
        float above = Calc.Lerp(Slope(column, row + 1, dx, dy - 1), Slope(column + 1, row + 1, dx - 1, dy - 1), Fade(dx));
        return Calc.Clamp01(0.5f + 0.5f * Calc.Lerp(below, above, Fade(dy)));
    }

    /// <summary>
    /// Flat at 0 and 1, so neighbouring cells join without a crease.
    /// </summary>
    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Slope(int column, int row, float dx, float dy)
    {
        uint hash = (uint)column * 0x9E3779B1 ^ (uint)row * 0x85EBCA77;
        // The top two bits remain, choosing the signs of dx and dy.
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D >> 30;
        return ((hash & 1) == 0 ? dx : -dx) + ((hash & 2) == 0 ? dy : -dy);
    }
}
