/*
 * Shapes and paints islands that stand alone, so it can use noise that doesn't repeat. Shape turns
 * the distance from the centre into inland, which is above 0 on land and below 0 under water, and
 * derives the height from it. ColourAt then goes by that height: clear beyond the shelf, WaterAt
 * in the shallows, and sand, green or rock on land. The seed, with a different offset for each
 * pattern, sets one island apart from another.
 */
namespace Corvane.Content.Models.World;

/// <summary>A volcanic island with its beaches and shallows. It stands at sea level.</summary>
internal sealed class Island(string name, int seed, float size, float peak, Vector2 outline)
    : Landscape(name, size, cells: 128, texels: 1152, peak, repeats: false)
{
    private const float ShelfDepth = 55;

    private static readonly Colour Lagoon = Colour.Hex(0x3fc4bc), Reef = Colour.Hex(0x14789a), Surf = Colour.Hex(0xeaf6f4);
    private static readonly Colour Sand = Colour.Hex(0xe2d0a0), Meadow = Colour.Hex(0x627e3a), Jungle = Colour.Hex(0x27502a);
    private static readonly Colour DarkRock = Colour.Hex(0x5c554e), PaleRock = Colour.Hex(0x998b78);

    public static IReadOnlyList<Island> All { get; } =
    [
        new("Horn Island", seed: 11, size: 6400, peak: 1250, outline: new(1, 1)),
        new("Long Island", seed: 37, size: 7000, peak: 800, outline: new(1, 0.55f)),
        new("Twin Island", seed: 58, size: 5600, peak: 1000, outline: new(0.75f, 1)),
        new("Low Island", seed: 83, size: 4400, peak: 460, outline: new(1, 0.85f)),
    ];

    protected override Texture Grain => GroundGrain.Grass;

    protected override float Shape(Vector2 uv)
    {
        Vector2 point = uv * 2 - Vector2.One;
        // The corners need only lie deeper than ShelfDepth, where ColourAt paints nothing.
        if (point.Length() > 1) return -2 * ShelfDepth;

        Vector2 warp = new(Noise.Fractal(point * 1.9f, 4, seed), Noise.Fractal(point * 1.9f, 4, seed + 5));
        // Unwarped, the coast lies where the scaled distance is 0.68. An outline of 0.55 brings it
        // in to 0.374 of the half side on that axis.
        float inland = 1 - ((point + warp * 0.42f) / outline).Length() / 0.68f;

        // However the coast is warped, the square's rim lies in deep water.
        inland -= 0.6f * Calc.SmoothStep(0.74f, 1, point.Length());
        // Both branches give 0 at the coast, so land and sea bed meet without a step. The shelf's
        // edge, at -55, is reached at an inland of about -0.24.
        if (inland < 0) return inland * ShelfDepth * 4.2f;

        float crags = Noise.Ridged(point * 2.3f + warp * 0.4f, 7, seed + 9);
        // The two later terms fade in from 0.02 and 0.05 inland, so the shore starts as a plain
        // ramp, 1.4 high at 0.02. The sum may pass Highest, and HeightAt clamps it.
        return inland * 70
            + Highest * 0.93f * MathF.Pow(inland, 1.45f) * (0.16f + 0.95f * crags) * Calc.SmoothStep(0.02f, 0.14f, inland)
            + 120 * (crags - 0.2f) * Calc.SmoothStep(0.05f, 0.4f, inland);
    }

    protected override Colour ColourAt(in Spot spot)
    {
        if (spot.Height < -ShelfDepth) return Colour.Clear;

        Vector2 place = PlaceOf(spot.Uv);
        float patches = Noise.Fractal(place / 420, 4, seed + 20, 0.6f), speckle = Noise.Fractal(place / 21, 2, seed + 30);
        if (spot.Height < 0) return WaterAt(-spot.Height, patches, speckle);

        float wooded =
            Calc.SmoothStep(-0.2f, 0.05f, patches - 0.3f * spot.Prominence + 0.15f * speckle - 0.3f * spot.Height / Highest);
        Colour green = Colour.Lerp(Meadow, Jungle, wooded) * (1 + speckle * (0.08f + 0.34f * wooded));
        Colour rock =
            Mix(DarkRock, PaleRock, -0.6f, 0.8f, spot.Prominence + patches + speckle * 0.5f + Ledges(spot.Height, patches));
        float bare = spot.Steepness + 0.1f * spot.Prominence + 0.26f * spot.Height / Highest + 0.08f * speckle + 0.1f * patches;
        // Sand goes on last and by height, so it also covers rock and green close to the water.
        return Mix(Sand, Mix(green, rock, 0.3f, 0.42f, bare), 2.5f, 4.5f, spot.Height + patches * 7 + speckle);
    }

    private static float Ledges(float height, float patches) => 0.6f * Noise.Smooth(new(height / 26, patches * 5));

    private static Colour WaterAt(float depth, float patches, float speckle)
    {
        // The blend starts at -3, so sand is already tinted at the waterline: depth 0 is 0.3 of
        // the way, which eases to about 0.22.
        Colour water = Mix(Mix(Sand, Lagoon, -3, 7, depth), Reef, 4, 34, depth * (1 + patches * 0.9f));
        // The first term is surf on the beach. The second is a weaker, broken line where depth is
        // near 8, moved by patches.
        float breakers = Calc.SmoothStep(2.6f, 0.6f, depth + speckle * 2.5f)
            + 0.5f * Calc.SmoothStep(1.2f, 0, MathF.Abs(depth - 8 - patches * 6))
                * Calc.SmoothStep(-0.1f, 0.3f, speckle + patches);
        // Alpha must reach 0 at ShelfDepth, where ColourAt turns clear, or the shelf would end in
        // a hard edge. Half way down it is about 0.35.
        float shown = Calc.SmoothStep(ShelfDepth, 0, depth);
        return Colour.Lerp(water, Surf, breakers).WithAlpha(shown * MathF.Sqrt(shown));
    }
}
