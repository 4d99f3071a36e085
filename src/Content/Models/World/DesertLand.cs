/*
 * Gives the desert its height, colour and thorn bushes, each worked out from uv, the place across
 * one patch. Shape sets dunes on the lowland and stepped mountains on the upland. ColourAt reads
 * the same DuneField and DuneHeight, so the paint follows the ground that Shape raised, and
 * PlantAt asks Shape again to keep bushes low. The patterns repeat with the patch, so that its
 * copies join.
 */
namespace Corvane.Content.Models.World;

/// <summary>Dunes and salt pans below red table mountains.</summary>
internal sealed class DesertLand() : Land("Desert", highest: 1000)
{
    private const float DuneHeight = 46;

    private static readonly Colour Sand = Colour.Hex(0xd9b078), RedSand = Colour.Hex(0xc48a55), Salt = Colour.Hex(0xe2d5bc);
    private static readonly Colour Gravel = Colour.Hex(0xa88a66), Scrub = Colour.Hex(0x74703f);
    private static readonly Colour DarkRock = Colour.Hex(0x8c4f34), PaleRock = Colour.Hex(0xcb9262);

    protected override Texture Grain => GroundGrain.Sand;

    protected override float Shape(Vector2 uv)
    {
        // OffApproach holds this at 0 on the airfield, and DuneField is 0 there too, so the base
        // stays level.
        float upland = OffApproach(uv) * Calc.SmoothStep(-0.45f, 0.2f, Noise.Tileable(uv, 3, 2, seed: 41));
        float dunes = DuneField(uv) * (1 - upland);
        float height = dunes > 0 ? DuneHeight * dunes * Dune(uv) : 0;
        if (upland <= 0) return height;

        float crags = Crags(uv, 5, seed: 44), rock = upland * (0.15f + crags);
        // Each step raises a tier of tables: rock 0.5 is past the first and short of the second,
        // which gives 210 + 330 * 0.25 = 292.5.
        float tables = 210 * Calc.SmoothStep(0.33f, 0.46f, rock) + 230 * Calc.SmoothStep(0.58f, 0.7f, rock);
        return height + tables + 330 * rock * rock;
    }

    protected override Colour ColourAt(in Spot spot)
    {
        Vector2 uv = spot.Uv;
        float patches = Noise.Tileable(uv, 14, 5, seed: 50, gain: 0.6f), speckle = Noise.Tileable(uv, 700, 1, seed: 51);
        float dunes = DuneField(uv), wadi = MathF.Abs(Noise.Tileable(uv, 6, 5, seed: 53, gain: 0.55f));
        Colour pan = Mix(Mix(Gravel, Sand, -0.4f, 0, patches), Salt, 0.18f, 0.34f, patches + 0.03f * speckle);
        pan = Colour.Lerp(pan, Mix(Gravel, Scrub, -0.1f, 0.4f, speckle), Calc.SmoothStep(0.035f, 0.005f, wadi) * 0.7f);

        Colour ground =
            Colour.Lerp(pan, Mix(Sand, RedSand, -0.3f, 0.9f, patches + spot.Prominence), Calc.SmoothStep(0, 0.4f, dunes));
        ground = Mix(ground, Mix(RedSand, Gravel, -0.3f, 0.3f, patches) * (1 + 0.07f * speckle), DuneHeight, 150, spot.Height);
        Colour strata =
            Mix(DarkRock, PaleRock, -0.7f, 0.7f, Noise.Smooth(new(spot.Height / 34, 0.4f), seed: 55) + 0.5f * spot.Prominence);
        // Steepness alone would also stripe the steep sides of dunes, so height must pass
        // DuneHeight as well.
        return Colour.Lerp(
            ground, strata, Calc.SmoothStep(0.06f, 0.2f, spot.Steepness) * Calc.SmoothStep(DuneHeight, 90, spot.Height));
    }

    protected override (float Chance, Plant Kind) PlantAt(Vector2 uv) =>
        (0.05f * (1 - DuneField(uv)) * OffAirfield(uv, 60) * (Shape(uv) < DuneHeight ? 1 : 0), Plant.Thorn);

    /// <summary>A gentle slope to windward, and a steep one behind the crest.</summary>
    private static float Dune(Vector2 uv)
    {
        // The factors 22 and 26 must stay whole, or the crests would break at the patch's edge.
        float phase = Calc.Repeat(uv.X * 22 + uv.Y * 26 + 2.2f * Noise.Tileable(uv, 16, 3, seed: 46), 1);
        // The rise takes 0.68 of a cycle and the fall 0.32: phases 0.34 and 0.84 both give 0.5.
        float profile = MathF.Min(phase / 0.68f, (1 - phase) / 0.32f);
        return profile * MathF.Sqrt(profile) * (0.7f + 0.5f * Noise.Tileable(uv, 30, 1, seed: 47));
    }

    private float DuneField(Vector2 uv) => Calc.SmoothStep(-0.12f, 0.16f, Noise.Tileable(uv, 4, 3, seed: 48))
        * OffAirfield(uv, 1500);
}
