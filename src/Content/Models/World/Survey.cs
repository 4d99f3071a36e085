namespace Corvane.Content.Models.World;

/// <summary>A place on a landscape. Its prominence is above 0 on crests and below in gullies, about -1..1.</summary>
internal readonly record struct Spot(Vector2 Uv, float Height, Vector3 Normal, float Prominence)
{
    /// <summary>0 on the level, 0.3 at 45 degrees.</summary>
    public float Steepness => 1 - Normal.Y;
}

/// <summary>A landscape's heights at every pixel of its picture, from which slopes, hollows and cast shadows are read.</summary>
internal sealed class Survey
{
    private const float LongestShadow = 2200;
    private const float HollowRadius = 70;

    private static readonly Vector3 ToSun = Weather.Day.ToSun;
    private static readonly Vector3 SunLight = new(1.6f, 1.46f, 1.22f);
    private static readonly Vector3 SkyLight = new(0.3f, 0.37f, 0.52f);

    private readonly float[] heights;
    private readonly int side;
    private readonly float spacing;
    private readonly bool repeats;

    public Survey(float size, int side, bool repeats, Func<Vector2, float> heightAt)
    {
        (this.side, this.repeats, spacing, heights) = (side, repeats, size / side, new float[side * side]);
        Parallel.For(0, side, row =>
        {
            for (int column = 0; column < side; column++)
                heights[row * side + column] = heightAt(new Vector2(column + 0.5f, row + 0.5f) / side);
        });
    }

    public Spot SpotAt(Vector2 uv)
    {
        var (x, z, reach) = ((int)(uv.X * side), (int)(uv.Y * side), (int)(HollowRadius / spacing));
        var normal = new Vector3(Dry(x - 1, z) - Dry(x + 1, z), 2 * spacing, Dry(x, z - 1) - Dry(x, z + 1));
        float around = (Dry(x - reach, z) + Dry(x + reach, z) + Dry(x, z - reach) + Dry(x, z + reach)) / 4;
        return new Spot(uv, At(x, z), Vector3.Normalize(normal), Calc.Clamp((Dry(x, z) - around) / (HollowRadius * 0.3f), -1, 1));
    }

    /// <summary>A colour as it looks at a spot in daylight, with the same roll-off of highlights as lit models have.</summary>
    public Colour Lit(Colour colour, in Spot spot)
    {
        float facing = Calc.Clamp01(Vector3.Dot(spot.Normal, ToSun));

        // A sky that is brighter on one side keeps some relief in the slopes that the sun does not reach.
        float openSky =
            (0.45f + 0.55f * spot.Normal.Y - 0.3f * spot.Normal.X - 0.15f * spot.Normal.Z) * (1 + 0.3f * spot.Prominence);
        Vector3 albedo = new(colour.R, colour.G, colour.B);
        Vector3 light = albedo * albedo * (SkyLight * openSky + SunLight * (facing > 0 ? facing * SunReaching(spot) : 0));
        Vector3 seen = Vector3.SquareRoot(light / Vector3.SquareRoot(new Vector3(0.85f) + light * light));
        return new Colour(seen.X, seen.Y, seen.Z, colour.A);
    }

    private float SunReaching(in Spot spot)
    {
        float level = (ToSun with { Y = 0 }).Length(), rise = ToSun.Y / level, clearance = 1;
        Vector2 start = spot.Uv * side, step = new Vector2(ToSun.X, ToSun.Z) / level / spacing;
        for (float distance = 3 * spacing; distance < LongestShadow; distance *= 1.22f)
        {
            Vector2 place = start + step * distance;
            float gap = MathF.Max(spot.Height, 0) + rise * distance - At((int)MathF.Floor(place.X), (int)MathF.Floor(place.Y));
            clearance = MathF.Min(clearance, gap / distance);
        }

        return Calc.SmoothStep(-0.07f, 0.07f, clearance);
    }

    private float Dry(int x, int z) => MathF.Max(At(x, z), 0);

    private float At(int x, int z) => repeats
        ? heights[(z & side - 1) * side + (x & side - 1)]
        : heights[Math.Clamp(z, 0, side - 1) * side + Math.Clamp(x, 0, side - 1)];
}
