/*
 * Scatters plants over a land and draws them as billboards from one shared picture strip. Scatter
 * divides the patch into a grid of clumps; Clump tries random places in each and asks the land for
 * the chance, the kind and the height there, and Standing makes the billboard. PictureAt paints
 * the strip, one square for each kind. Randomness comes from hashes of the clump and the try, so a
 * land gets the same plants on each run, whichever thread does the work.
 */
namespace Corvane.Content.Models.World;

/// <summary>The kinds of plant, in the order of their pictures.</summary>
internal enum Plant { Oak, Fir, Thorn }

/// <summary>Trees and bushes, which give low flight its scale and its speed.</summary>
internal static class Plants
{
    /// <summary>
    /// Must equal the number of Plant values, whose order also indexes Heights and Leaves.
    /// </summary>
    private const int Kinds = 3;
    private const int Texels = 128;
    private const int ClumpsPerSide = 40;
    private const int TriesPerClump = 110;
    private const float DrawDistance = 2300;

    private static readonly float[] Heights = [24, 32, 11];
    private static readonly Colour[] Leaves = [Colour.Hex(0x4f7a35), Colour.Hex(0x35603c), Colour.Hex(0x85834a)];
    private static readonly Colour Bark = Colour.Hex(0x43362a);

    /// <summary>
    /// The whole part of uv.X * Kinds picks the plant and the rest is the place across it: 0.5
    /// gives 1.5, the middle of the fir. Y is turned over so that 0 is the foot.
    /// </summary>
    private static readonly Texture Pictures = TextureRecipe.PerPixel("Plants", Kinds * Texels, Texels, uv =>
        PictureAt((Plant)(uv.X * Kinds), new Vector2(uv.X * Kinds % 1 - 0.5f, 1 - uv.Y)));

    public static SceneObject Showing(BillboardSet plants) => new SceneObject("Plants").OnLayer(Layers.Ground).With(
        new BillboardRenderer { Set = plants, DrawDistance = DrawDistance, Material = { Texture = Pictures } });

    /// <summary>
    /// ToArray makes each clump's plants within the parallel step, as Clump itself is lazy.
    /// AsOrdered keeps the clumps in grid order.
    /// </summary>
    public static BillboardSet Scatter(string name, Land land) => new($"{name} plants", () =>
        [.. ParallelEnumerable.Range(0, ClumpsPerSide * ClumpsPerSide).AsOrdered()
            .Select(clump => Clump(land, clump).ToArray()).Where(plants => plants.Length > 0)
                .Select(plants => new BillboardClump(plants))]);

    private static IEnumerable<Billboard> Clump(Land land, int clump)
    {
        for (int i = 0; i < TriesPerClump; i++)
        {
            // On a patch of 16000 a clump is 400 units square, and the hashes place the try within
            // it.
            var inClump =
                new Vector2(clump % ClumpsPerSide + Noise.Hash(clump, i, 1), clump / ClumpsPerSide + Noise.Hash(clump, i, 2));
            Vector2 place = (inClump / ClumpsPerSide - new Vector2(0.5f)) * land.Size;
            var (chance, kind) = land.PlantAt(place.X, place.Y);
            // A chance of 0 is never passed, so lands return it to forbid a place.
            if (Noise.Hash(clump, i, 3) >= chance) continue;

            yield return Standing(kind, new(place.X, land.HeightAt(place.X, place.Y), place.Y), clump, i);
        }
    }

    /// <summary>One plant, whose size and tint go by its clump and its number in that.</summary>
    public static Billboard Standing(Plant kind, Vector3 foot, int clump, int i, float scale = 1)
    {
        float height = scale * Heights[(int)kind] * (0.7f + 0.6f * Noise.Hash(clump, i, 4));
        Colour tint = new Colour(0.8f + 0.2f * Noise.Hash(clump, i, 5), 0.95f, 0.88f) * (0.78f + 0.27f * Noise.Hash(clump, i, 6));
        // The square reaches half its height below its centre, so 0.08 of it sinks into the
        // ground; on a slope the trunk then doesn't hang in the air.
        Vector3 centre = foot + Vector3.Up * height * 0.42f;
        return new(centre, new Vector2(height), new Rect((float)kind / Kinds, 0, 1f / Kinds, 1), tint);
    }

    /// <summary>The point's x runs from -0.5 to 0.5 across the plant, and its y from 0 at the foot to 1.</summary>
    private static Colour PictureAt(Plant kind, Vector2 point)
    {
        float leaves = Noise.Fractal(point * 9, 3, (int)kind, 0.7f), tier = Calc.Repeat(point.Y * 7 + MathF.Abs(point.X) * 3, 1);
        // Above 0 within the crown and below 0 outside. A fir's half width jumps with each tier:
        // at y 0.46 it runs from 0.19 down to 0.135 before leaves roughen it.
        float inside = kind switch
        {
            Plant.Fir => MathF.Min((0.96f - point.Y) * (0.38f - 0.11f * tier) - MathF.Abs(point.X), point.Y - 0.14f)
                + 0.04f * leaves,
            Plant.Oak => 0.38f - ((point - new Vector2(0, 0.56f)) * new Vector2(0.95f, 1.05f)).Length() + 0.13f * leaves,
            _ => 0.36f - ((point - new Vector2(0, 0.36f)) * new Vector2(0.95f, 1.5f)).Length() + 0.2f * leaves,
        };
        float light = 0.5f + 0.6f * point.Y + 0.5f * point.X + 0.55f * leaves + (kind == Plant.Fir ? 0.14f - 0.28f * tier : 0);
        Colour crown = (Leaves[(int)kind] * light).WithAlpha(Calc.SmoothStep(-0.008f, 0.008f, inside));
        // Bark shows only where the crown isn't solid, so leaves hide the top of the trunk.
        return crown.A < 1 && MathF.Abs(point.X) < 0.028f && point.Y is > 0.02f and < 0.4f ? Bark : crown;
    }
}
