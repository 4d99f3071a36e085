/*
 * Paints three sky textures from formulas, each with its shape in alpha. Cirrus tiles, so its
 * noise must repeat; the moon and the ghost are single discs, painted in coordinates from -1 to 1
 * about their centre.
 */
namespace Corvane.Content.Models.World;

/// <summary>High cloud, the moon's face and the shape of a reflection in the lens.</summary>
internal static class SkyPictures
{
    private const int Craters = 46;
    private const float MoonRadius = 0.94f;

    public static Texture Cirrus { get; } = TextureRecipe.PerPixel("Cirrus", 512, 512, CirrusAt, repeats: true);
    public static Texture Moon { get; } = TextureRecipe.PerPixel("Moon", 128, 128, uv => MoonAt(uv * 2 - Vector2.One));
    public static Texture Ghost { get; } = TextureRecipe.PerPixel("Lens ghost", 64, 64, uv => GhostAt(uv * 2 - Vector2.One));

    private static Colour CirrusAt(Vector2 uv)
    {
        // Adding uv.X once slants the streaks, yet a step of 1 in x still moves y by a whole tile,
        // so the edges meet.
        Vector2 blown =
            new Vector2(uv.X, uv.Y + uv.X) + 0.07f * new Vector2(Noise.Tileable(uv, 3, 3, 1), Noise.Tileable(uv, 3, 3, 5));
        float streaks = Noise.Tileable(blown, (2, 9), 6, seed: 9, gain: 0.58f);
        float banks = Calc.SmoothStep(-0.25f, 0.35f, Noise.Tileable(uv, 2, 3, seed: 21));
        return Colour.White.WithAlpha(Calc.SmoothStep(-0.1f, 0.6f, streaks) * banks);
    }

    private static Colour MoonAt(Vector2 point)
    {
        float shade = 1 - 0.24f * Calc.SmoothStep(-0.05f, 0.22f, Noise.Fractal(point * 1.7f, 4, seed: 4));
        for (int i = 0; i < Craters; i++)
        {
            Vector2 centre = new Vector2(Noise.Hash(i, 1), Noise.Hash(i, 2)) * 2 - Vector2.One;
            // Distance in crater radii. The cube makes small craters common: a hash of 0.5 gives a
            // radius of 0.055, against 0.16 at the most.
            float across = Vector2.Distance(point, centre) / (0.04f + 0.12f * MathF.Pow(Noise.Hash(i, 3), 3));
            // The rim brightens from 1.4 radii inwards and the floor darkens within 1, a net loss
            // of 0.045 in the middle.
            shade += 0.025f * Calc.SmoothStep(1.4f, 1, across) - 0.07f * Calc.SmoothStep(1, 0.6f, across);
        }

        float radius = point.Length() / MoonRadius;
        // The sixth power leaves the middle alone and darkens the limb: 0.002 at half the radius,
        // 0.14 at the edge.
        return (Colour.Hex(0xf2f5ff) * (shade - 0.14f * MathF.Pow(radius, 6))).WithAlpha(Calc.SmoothStep(1, 0.95f, radius));
    }

    private static Colour GhostAt(Vector2 point)
    {
        Vector2 folded = Vector2.Abs(point);
        // The larger of the two terms is the distance to a hexagon's sides; a share of 0.3 of the
        // true distance rounds its corners.
        float radius = float.Lerp(MathF.Max(folded.X, folded.X / 2 + folded.Y * 0.866f) * 1.12f, point.Length(), 0.3f);
        return Colour.White.WithAlpha(Calc.SmoothStep(0.98f, 0.82f, radius) * (0.6f + 0.4f * radius * radius));
    }
}
