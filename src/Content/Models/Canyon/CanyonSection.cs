namespace Corvane.Content.Models.Canyon;

/// <summary>The canyon's shape across: river, floor, scree and three tiers of cliff. It repeats with every lap.</summary>
internal static class CanyonSection
{
    /// <summary>The point at which the scree meets the first cliff.</summary>
    public const int CliffFoot = 5;

    public const float Highest = 1100, HalfWidth = 1300;

    private const float Meander = 130;
    private const float Bays = 190, Buttresses = 95, Roughness = 20;
    private const float LeastStep = 3;

    /// <summary>One side, from the water's edge outwards. The points of a tier jut out and draw back together.</summary>
    private static readonly (float Aside, float Height, int Tier)[] Profile =
    [
        (75, 0, 0), (100, 4, 0), (160, 9, 0), (300, 20, 1), (410, 62, 1), (500, 135, 1),
        (510, 165, 1), (518, 235, 1), (526, 300, 1), (544, 322, 1),
        (620, 368, 2), (628, 395, 2), (634, 465, 2), (642, 535, 2), (660, 556, 2),
        (750, 612, 3), (758, 645, 3), (764, 725, 3), (774, 800, 3), (810, 826, 3), (HalfWidth, 850, 3),
    ];

    public static int Points => Profile.Length;

    /// <summary>The distance over the rock from the water to a point, were the side smooth.</summary>
    public static float RunTo(int point) => Enumerable.Range(1, point).Sum(step =>
        float.Hypot(Profile[step].Aside - Profile[step - 1].Aside, Profile[step].Height - Profile[step - 1].Height));

    /// <summary>A side's points, as the distance to the right of the middle line and the height.</summary>
    /// <param name="side">-1 for the left, 1 for the right.</param>
    public static Vector2[] Side(float shareOfLap, int side)
    {
        var points = new Vector2[Points];
        Trace(shareOfLap, side, points);
        return [.. points.Select(point => point with { X = point.X * side })];
    }

    /// <summary>The height of the water or the ground, or nothing beyond the rim.</summary>
    public static float? HeightAt(float shareOfLap, float aside)
    {
        Span<Vector2> points = stackalloc Vector2[Points];
        for (int side = -1; side <= 1; side += 2)
        {
            Trace(shareOfLap, side, points);
            float outwards = aside * side;
            if (outwards < points[0].X) continue;

            for (int outer = 1; outer < Points; outer++)
            {
                (Vector2 from, Vector2 to) = (points[outer - 1], points[outer]);
                if (outwards < to.X) return float.Lerp(from.Y, to.Y, (outwards - from.X) / (to.X - from.X));
            }

            return null;
        }

        return 0;
    }

    /// <summary>Writes a side's points with their distances counted outwards.</summary>
    private static void Trace(float shareOfLap, int side, Span<Vector2> points)
    {
        float Wave(int cells, int seed, int octaves = 2) =>
            Noise.Tileable(new(shareOfLap, 0.37f), (cells, 1), octaves, seed * 2 + (side + 1) / 2);

        float river = side * Meander * float.SinPi(shareOfLap * 22), bay = Bays * Wave(17, seed: 1);
        for (int index = 0; index < Points; index++)
        {
            (float aside, float height, int tier) = Profile[index];
            float rocky = Calc.InverseLerp(2, CliffFoot, index);
            float jut = 3 * MathF.Abs(Wave(41, seed: 10 + tier, octaves: 3)) - 0.6f;
            aside += tier == 0
                ? river + 45 * Wave(60, seed: 2)
                : rocky * (bay - Buttresses * jut + Roughness * Wave(150, 20 + index));
            height *= 1 + 0.1f * Wave(23, seed: 3) + (index <= CliffFoot ? 0.45f * Wave(70, seed: 4) : 0);
            if (index > CliffFoot) height += 14 * Wave(110, 50 + index);
            if (tier == 3) height += (height - 560) * 0.9f * MathF.Max(Wave(37, seed: 5), -0.2f);
            points[index] = new(index == 0 ? aside : MathF.Max(aside, points[index - 1].X + LeastStep), height);
        }
    }
}
