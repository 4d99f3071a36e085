namespace Corvane.Content.Models.Canyon;

/// <summary>The canyon's rock and sand, and the sheets that are made of them.</summary>
internal static class Sandstone
{
    /// <summary>The units that one repeat of a picture covers.</summary>
    public const float Tile = 800;

    private const int Texels = 1024;

    private static readonly Colour Rust = Colour.Hex(0xa8552f), Ochre = Colour.Hex(0xd08a52), Cream = Colour.Hex(0xe8c498);
    private static readonly Colour Varnish = Colour.Hex(0x5e3526), Dust = Colour.Hex(0xd3a06c), Scrub = Colour.Hex(0x6f7440);

    public static Material Rock { get; } = new()
    {
        Texture = TextureRecipe.PerPixel("Sandstone", Texels, Texels, RockAt, repeats: true),
        Gloss = 0,
    };

    public static Material Sand { get; } = new()
    {
        Texture = TextureRecipe.PerPixel("Canyon floor", Texels, Texels, SandAt, repeats: true),
        Gloss = 0,
    };

    /// <summary>A smooth surface through a grid of points. Its front is the side that rows cross columns towards.</summary>
    /// <param name="pointAt">Also asked for the ring of points around the grid, so that sheets meet without a crease.</param>
    /// <param name="paint">The place in the picture, in units, and the tint, given the row, the column and the normal.</param>
    public static MeshData Sheet(
        int rows, int columns, Func<int, int, Vector3> pointAt, Func<int, int, Vector3, (Vector2 Place, Colour Tint)> paint)
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        for (int row = 0; row <= rows; row++)
            for (int column = 0; column <= columns; column++)
            {
                Vector3 normal = Vector3.Cross(
                    pointAt(row + 1, column) - pointAt(row - 1, column),
                    (pointAt(row, column + 1) - pointAt(row, column)).Normalized
                    + (pointAt(row, column) - pointAt(row, column - 1)).Normalized).Normalized;
                (Vector2 place, Colour tint) = paint(row, column, normal);
                int here = vertices.Count, ahead = here + columns + 1;
                if (row < rows && column < columns) indices.AddRange([here, ahead, here + 1, here + 1, ahead, ahead + 1]);
                vertices.Add(new(pointAt(row, column), normal, place / Tile, tint.WithAlpha(1)));
            }

        return new([.. vertices], [.. indices]);
    }

    private static Colour RockAt(Vector2 uv)
    {
        float level = uv.Y + 0.006f * Noise.Tileable(uv, 7, 3, seed: 201);
        float beds = Noise.Tileable(new(uv.X, level), (1, 13), 4, seed: 202, gain: 0.7f);
        Colour stone = Colour.Lerp(Rust, Ochre, Calc.SmoothStep(-0.35f, 0.15f, beds));
        stone = Colour.Lerp(stone, Cream, Calc.SmoothStep(0.2f, 0.42f, beds));

        float streaks = Noise.Tileable(uv, (46, 4), 4, seed: 203, gain: 0.65f) + 0.6f * Noise.Tileable(uv, 4, 2, seed: 204);
        stone = Colour.Lerp(stone, Varnish, 0.5f * Calc.SmoothStep(0.05f, 0.6f, streaks));

        // Lit from above: what juts out has a bright top and a dark underside.
        float relief = Relief(uv) - Relief(uv + new Vector2(0.6f, 1.6f) / Texels);
        float joints = Calc.SmoothStep(0.03f, 0, MathF.Abs(Noise.Tileable(uv, (22, 5), 4, seed: 207)));
        return (stone * (1 + Calc.Clamp(1.7f * relief, -0.4f, 0.22f) - 0.2f * joints)).WithAlpha(1);
    }

    private static float Relief(Vector2 uv) =>
        0.8f * MathF.Abs(Noise.Tileable(uv, (7, 44), 3, seed: 205)) + Noise.Tileable(uv, (30, 22), 4, seed: 206, gain: 0.6f);

    private static Colour SandAt(Vector2 uv)
    {
        float patches = Noise.Tileable(uv, 6, 5, seed: 210, gain: 0.65f), grit = Noise.Tileable(uv, 190, 2, seed: 211);
        Colour ground = Colour.Lerp(Dust, Rust, Calc.SmoothStep(-0.3f, 0.9f, patches)) * (1 + 0.12f * grit);

        float Bushes(Vector2 at) => Calc.SmoothStep(0.34f, 0.46f, Noise.Tileable(at, 64, 2, seed: 212) - 0.3f * patches);
        ground *= 1 - 0.3f * Bushes(uv + new Vector2(2.5f) / Texels);
        return Colour.Lerp(ground, Scrub * (1 + 0.5f * grit), Bushes(uv)).WithAlpha(1);
    }
}
