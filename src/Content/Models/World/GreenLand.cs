/*
 * Gives the green land its height, colour and trees, each worked out from uv, the place across one
 * patch. Upland decides where hills may stand, and keeps them off the approach and the river. The
 * river is only painted: ColourAt lays it last, over meadow, fields, woods and rock, on ground
 * that Shape leaves at 0. Woods and FromRiver serve both ColourAt and PlantAt, so trees stand
 * where woods are painted and clear of the water.
 */
namespace Corvane.Content.Models.World;

/// <summary>Farmland and woods along a river, between ranges of hills.</summary>
internal sealed class GreenLand() : Land("Green land", highest: Peak)
{
    private const float Peak = 1300, Foothills = 150;
    private const float RiverWidth = 55;
    private const int FieldsPerSide = 34;

    private static readonly Colour Meadow = Colour.Hex(0x61823c), Heath = Colour.Hex(0x858a4a), Wood = Colour.Hex(0x2a4c2a);
    private static readonly Colour DarkRock = Colour.Hex(0x615c56), PaleRock = Colour.Hex(0xa0968a);
    private static readonly Colour Water = Colour.Hex(0x3f6a86), Shingle = Colour.Hex(0x8b9163);

    private static readonly Colour[] Crops =
        [.. new uint[] { 0x6c8f3e, 0x54793a, 0x7f9846, 0xb0a257, 0x5f8640, 0x8a7650, 0x739247, 0x9ba050, 0x4c7236 }
            .Select(rgb => Colour.Hex(rgb))];

    protected override Texture Grain => GroundGrain.Grass;

    protected override float Shape(Vector2 uv)
    {
        float upland = Upland(uv);
        if (upland <= 0) return 0;
        // Where upland and crags are both 1 this gives 150 + 1150 = 1300, the peak; at upland 0.5
        // it gives 0.5 * (150 + 575) = 362.5.
        return Massif(upland, Crags(uv, 5, seed: 4), Foothills, Peak);
    }

    protected override Colour ColourAt(in Spot spot)
    {
        Vector2 uv = spot.Uv;
        float patches = Noise.Tileable(uv, 40, 3, seed: 12, gain: 0.6f), speckle = Noise.Tileable(uv, 640, 1, seed: 13);
        Colour ground = Mix(Meadow, Heath, -0.3f, 0.9f, patches + spot.Height / 700 + spot.Prominence * 0.4f);
        // The edges run downwards: fields are whole up to height 10 and gone from 26.
        float farmed = Calc.SmoothStep(26, 10, spot.Height) * OffAirfield(uv, 60);
        if (farmed > 0) ground = Colour.Lerp(ground, FieldAt(uv, speckle) * (1 + 0.12f * patches), farmed);

        ground = Mix(
            ground, Wood * (1 + 0.34f * speckle + 0.25f * patches), 0.4f, 0.6f, Woods(uv, spot.Height) + 0.16f * speckle);
        Colour rock = Mix(DarkRock, PaleRock, -0.6f, 0.8f, spot.Prominence + patches + 0.3f * speckle);
        // Height counts towards bare rock: at the peak it adds 0.42, which is past the start at
        // 0.34 even on level ground.
        ground = Mix(ground, rock, 0.34f, 0.46f,
            spot.Steepness + 0.04f * spot.Prominence + 0.06f * speckle + 0.42f * spot.Height / Peak + 0.1f * patches);

        // With patches at 0, water is pure up to 44 units from the middle and land is whole from
        // about 80.
        float bank = FromRiver(uv) / (RiverWidth * (1 + 0.6f * patches));
        return Mix(Mix(Water, Shingle, 0.8f, 1.05f, bank), ground, 1.1f, 1.45f, bank);
    }

    protected override (float Chance, Plant Kind) PlantAt(Vector2 uv)
    {
        float height = Shape(uv);
        float chance = (0.012f + 0.75f * Calc.SmoothStep(0.45f, 0.7f, Woods(uv, height))) * OffAirfield(uv, 60);
        return (FromRiver(uv) < 2 * RiverWidth || height > 500 ? 0 : chance, height > 60 ? Plant.Fir : Plant.Oak);
    }

    private static Colour FieldAt(Vector2 uv, float speckle)
    {
        // Sheared by whole numbers of fields, the pattern runs askew and still repeats.
        Vector2 place = uv + Warp(uv, 7, seed: 30) * 0.012f;
        // A step of one patch along x moves this by (34, -17), and along y by (17, 34). Both are
        // whole multiples of the 17 at which Dice repeats, so FieldsPerSide must stay even.
        place = new Vector2(place.X + place.Y / 2, place.Y - place.X / 2) * FieldsPerSide;
        int row = (int)MathF.Floor(place.Y), strips = 1 + (int)(3 * Dice((int)MathF.Floor(place.X), row, 1));
        float across = place.X * strips;
        int column = (int)MathF.Floor(across);

        // Divided by strips, the distance across is in whole fields again, so hedges are equally
        // wide on both sides.
        float toEdge = MathF.Min((0.5f - MathF.Abs(across - column - 0.5f)) / strips, 0.5f - MathF.Abs(place.Y - row - 0.5f));
        // The double remainder keeps negative columns in range: with 3 strips, column -1 gives 2.
        // Seeds start at 2 because 1 has chosen the number of strips.
        int crop = (int)(Crops.Length * Dice((int)MathF.Floor(place.X), row, 2 + (column % strips + strips) % strips));
        return Mix(Wood, Crops[crop], 0.004f, 0.03f, toEdge + 0.02f * speckle);
    }

    private static float Dice(int column, int row, int seed) =>
        Noise.Hash((int)Calc.Repeat(column, FieldsPerSide / 2), (int)Calc.Repeat(row, FieldsPerSide / 2), seed);

    private float Upland(Vector2 uv) =>
        Calc.SmoothStep(-0.5f, 0.25f, Noise.Tileable(uv, 3, 2, seed: 2)) * OffApproach(uv)
            * Calc.SmoothStep(140, 1300, FromRiver(uv));

    private float Woods(Vector2 uv, float height) =>
        (0.28f + 1.7f * Noise.Tileable(uv, 11, 5, seed: 15, gain: 0.58f) + 0.42f * Calc.SmoothStep(5, 70, height) - height / 900)
        * OffAirfield(uv, 400);

    private float FromRiver(Vector2 uv)
    {
        // The factors of uv.X are even, so each wave closes over a patch. The course stays within
        // 1150 to 2650, outside the airfield's 1000.
        float course = 1900 + 380 * float.SinPi(uv.X * 6) + 170 * float.SinPi(uv.X * 22 + 0.4f) + 200 * float.SinPi(uv.X * 2);
        // The remainder measures to the nearest copy of the river, so the distance also holds
        // across the patch's edge. It runs along z, not square to the bank.
        return MathF.Abs(MathF.IEEERemainder(PlaceOf(uv).Y - course, PatchSize));
    }
}
