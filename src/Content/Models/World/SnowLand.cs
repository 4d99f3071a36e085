/*
 * Gives the snow land its height, colour and firs, each worked out from uv, the place across one
 * patch. Upland places the mountains and also pushes lakes away from them. Lakes don't change the
 * height: ColourAt paints them last, over snow, woods and rock. PlantAt reads the same Woods and
 * Lake, so firs stand in the painted woods and off the ice.
 */
namespace Corvane.Content.Models.World;

/// <summary>Snowfields, frozen lakes and dark fir woods, between sharp white peaks.</summary>
internal sealed class SnowLand() : Land("Snow land", highest: Peak)
{
    private const float Peak = 1150, Foothills = 190;
    private const float TreeLine = 260;

    private static readonly Colour Powder = Colour.Hex(0xe9eff8), Crust = Colour.Hex(0xcfdbec), Wood = Colour.Hex(0x3c5450);
    private static readonly Colour DarkRock = Colour.Hex(0x45474f), PaleRock = Colour.Hex(0x807d7e);
    private static readonly Colour Ice = Colour.Hex(0x8fc0d6), OpenWater = Colour.Hex(0x28587a);

    protected override Texture Grain => GroundGrain.Snow;

    protected override float Shape(Vector2 uv)
    {
        float upland = Upland(uv);
        if (upland <= 0) return 0;
        return Massif(upland, Crags(uv, 6, seed: 104), Foothills, Peak);
    }

    protected override Colour ColourAt(in Spot spot)
    {
        Vector2 uv = spot.Uv;
        float patches = Noise.Tileable(uv, 40, 3, seed: 112, gain: 0.6f), speckle = Noise.Tileable(uv, 640, 1, seed: 113);
        float drifts = Noise.Tileable(uv, (40, 130), 3, seed: 114);
        Colour ground = Mix(Powder, Crust, -0.2f, 0.7f, drifts + patches / 2 - spot.Prominence / 2);
        // The cap of 0.72 lets snow show through even the densest wood, as the blend is whole only
        // at 0.85.
        ground = Mix(ground, Wood * (1 + 0.4f * speckle), 0.3f, 0.85f, MathF.Min(Woods(uv, spot.Height), 0.72f) + 0.4f * speckle);

        Colour rock = Mix(DarkRock, PaleRock, -0.6f, 0.8f, spot.Prominence + patches + 0.4f * speckle);
        ground = Mix(ground, rock, 0.36f, 0.46f, spot.Steepness + 0.1f * spot.Prominence + 0.1f * speckle + 0.12f * patches);

        float lake = Lake(uv);
        if (lake <= 0) return ground;

        // Noise is near 0 along thin winding lines, which become the cracks.
        float cracks = Calc.SmoothStep(0.035f, 0, MathF.Abs(Noise.Tileable(uv, 60, 3, seed: 115)));
        Colour ice = Mix(Ice, Powder, 0, 1.1f, drifts + cracks / 2);
        // Ice fades in over the first 0.03 from the shore, and open water starts abruptly near
        // 0.2, far out on the lake.
        return Mix(ground, Mix(ice, OpenWater, 0.2f, 0.215f, lake + 0.06f * patches - 0.02f * cracks), 0, 0.03f, lake);
    }

    protected override (float Chance, Plant Kind) PlantAt(Vector2 uv)
    {
        float chance = 0.01f + 0.8f * Calc.SmoothStep(0.45f, 0.7f, Woods(uv, Shape(uv)));
        // The limit lies just below 0, so firs also keep a little way back from the shore.
        return (Lake(uv) > -0.02f || Shape(uv) > TreeLine ? 0 : chance * OffAirfield(uv, 60), Plant.Fir);
    }

    private float Upland(Vector2 uv) =>
        Calc.SmoothStep(-0.6f, 0.15f, Noise.Tileable(uv, 3, 2, seed: 102)) * OffApproach(uv);

    /// <summary>Above 0 on a lake, and the more so the further from its shore.</summary>
    private float Lake(Vector2 uv) =>
        Noise.Tileable(uv, 6, 5, seed: 108) - 0.04f - 6 * Upland(uv) - (1 - OffAirfield(uv, 500));

    /// <summary>
    /// Low slopes gain up to 0.35 by height 40, and height then thins the wood, by 0.6 at TreeLine.
    /// </summary>
    private float Woods(Vector2 uv, float height) => OffAirfield(uv, 300)
        * (0.36f + 1.5f * Noise.Tileable(uv, 13, 5, seed: 116, gain: 0.58f) + 0.35f * Calc.SmoothStep(3, 40, height)
            - height / TreeLine * 0.6f);
}
