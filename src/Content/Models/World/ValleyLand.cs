/*
 * Works out the height, colour and plants of a mountain landscape from a place's uv, with no
 * stored state. BeyondFloor measures how far a place lies outside the level ground, and Shape
 * turns that distance into height. ColourAt paints a surveyed spot, while PlantAt asks Shape for
 * the height itself. Both use Woods and FromRiver, so trees gather where the wood is painted and
 * keep off the water.
 */
namespace Corvane.Content.Models.World;

/// <summary>
/// High mountains, cut by level valleys that wind along z. One passes through the origin, heading straight ahead.
/// </summary>
/// <remarks>The next valley runs half a patch to the side. Passes join them, and basins give a jet room to turn round.</remarks>
internal sealed class ValleyLand() : Land("Valley", highest: Peak)
{
    /// <summary>The floor is level for at least this far to either side of <see cref="CourseAt"/>.</summary>
    public const float ClearHalfWidth = 300;

    private const float Peak = 1700;
    private const float Spacing = PatchSize / 2;
    private const float RiverWidth = 34;
    private const float TreeLine = 430;
    private const float SnowLine = 800;

    private static readonly Colour Meadow = Colour.Hex(0x62833e), Alp = Colour.Hex(0x838a4e), Wood = Colour.Hex(0x28492e);
    private static readonly Colour DarkRock = Colour.Hex(0x5d5b5c), PaleRock = Colour.Hex(0x9d968e), Snow = Colour.Hex(0xf4f7fc);
    private static readonly Colour Water = Colour.Hex(0x42788f), Shingle = Colour.Hex(0xaaa68e);

    protected override Texture Grain => GroundGrain.Grass;

    /// <summary>The x of the middle of the valley floor at a z.</summary>
    public float CourseAt(float z)
    {
        float turn = 2 * z / PatchSize;
        // The waves fit a patch 2 and 5 whole times, so the course joins up at its edges. At z = 0
        // both brackets are 0 and flat.
        return 560 * (1 - float.CosPi(2 * turn)) - 260 * (1 - float.CosPi(5 * turn));
    }

    protected override float Shape(Vector2 uv)
    {
        float beyond = BeyondFloor(uv);
        // The skirt, knolls and mountains below all start from 0 at the edge, so this return
        // leaves no step.
        if (beyond <= 0) return 0;

        // Wooded skirts rise gently from the floor, and the crags stand further back.
        float crags = Crags(uv, 7, seed: 61), skirt = Calc.SmoothStep(-40, 120, beyond) * (1 - MathF.Exp(-beyond / 650));
        float knolls = Noise.Ridged(uv * 30, 4, seed: 62, period: 30) * 110 * Calc.SmoothStep(0, 520, beyond);
        // The parts share out Peak as 110 + 300 + 1290, so a change to one needs a change to
        // another.
        return knolls + skirt * 300 + (Peak - 410) * Calc.SmoothStep(0, 2100, beyond) * (0.15f + 0.85f * crags);
    }

    protected override Colour ColourAt(in Spot spot)
    {
        Vector2 uv = spot.Uv;
        float patches = Noise.Tileable(uv, 56, 3, seed: 63, gain: 0.6f), speckle = Noise.Tileable(uv, 680, 1, seed: 64);
        Colour ground = Mix(Meadow, Alp, -0.3f, 0.8f, patches + spot.Height / 700) * (1 + 0.05f * speckle);
        ground = Mix(ground, Wood * (1 + 0.3f * speckle), 0.35f, 0.65f, Woods(uv, spot.Height) + 0.16f * speckle);

        Colour rock = Mix(DarkRock, PaleRock, -0.7f, 0.8f, spot.Prominence + patches + 0.3f * speckle);
        ground = Mix(
            ground, rock, 0.44f, 0.54f, spot.Steepness + 0.1f * spot.Prominence + 0.55f * spot.Height / Peak + 0.12f * patches);
        // SnowLine holds at a steepness of 0.3. With patches and prominence at 0, level ground
        // turns white around 800 - 210 = 590.
        ground = Mix(ground, Snow, -40, 40,
            spot.Height - SnowLine + 240 * patches - 160 * spot.Prominence - 700 * (spot.Steepness - 0.3f));

        // The river is mixed in last, so that no wood, rock or snow covers it.
        float bank = FromRiver(uv) / (RiverWidth * (1 + 0.8f * patches));
        return Mix(Mix(Water, Shingle, 0.75f, 1.1f, bank), ground, 1.3f, 1.8f, bank + 0.3f * speckle);
    }

    protected override (float Chance, Plant Kind) PlantAt(Vector2 uv)
    {
        float height = Shape(uv), chance = 0.05f + 0.95f * Calc.SmoothStep(0.4f, 0.7f, Woods(uv, height));
        // IsCliff comes last because it calls Shape twice more. The floor is exactly 0 high, so
        // oaks grow there and firs on the slopes.
        return (FromRiver(uv) < 2.5f * RiverWidth || height > TreeLine || IsCliff(uv, height) ? 0 : chance,
            height > 1 ? Plant.Fir : Plant.Oak);
    }

    private static float Woods(Vector2 uv, float height) =>
        1.5f * Noise.Tileable(uv, 26, 3, seed: 66, gain: 0.6f)
            + 0.72f * Calc.SmoothStep(0, 14, height) * Calc.SmoothStep(TreeLine * 1.3f, TreeLine / 2, height);

    private bool IsCliff(Vector2 uv, float height)
    {
        const float Step = 30;
        var rise = new Vector2(
            Shape(uv + Vector2.UnitX * Step / Size) - height, Shape(uv + Vector2.UnitY * Step / Size) - height);
        // A slope above 1.15, about 49 degrees, counts as a cliff.
        return rise.Length() > Step * 1.15f;
    }

    private float Aside(Vector2 uv)
    {
        Vector2 place = PlaceOf(uv);
        // Signed distance to the nearest valley's middle, at most Spacing / 2 either way.
        return MathF.IEEERemainder(place.X - CourseAt(place.Y), Spacing);
    }

    /// <summary>
    /// The bends add up to 200 at most, which keeps the river's middle within ClearHalfWidth.
    /// </summary>
    private float FromRiver(Vector2 uv) => MathF.Abs(Aside(uv) - 150 * float.SinPi(uv.Y * 26) - 50 * float.SinPi(uv.Y * 74));

    private float BeyondFloor(Vector2 uv)
    {
        float fromPass = MathF.Abs(MathF.IEEERemainder(PlaceOf(uv).Y - Spacing / 2 - 350 * float.SinPi(uv.X * 8), Spacing));
        float basin = 800 * Calc.SmoothStep(2200, 100, fromPass);
        float spurs = 300 * Calc.Clamp01(0.5f + Noise.Tileable(uv, 14, 2, seed: 60));
        // Negative on level ground. At 500 from the course, far from a pass and with spurs of 100,
        // it gives 500 - 300 - 100 = 100.
        return MathF.Min(MathF.Abs(Aside(uv)) - basin, fromPass) - ClearHalfWidth - spurs;
    }
}
