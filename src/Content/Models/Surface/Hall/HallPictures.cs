/*
 * Defines the hangar's textures, some drawn on a canvas, others computed for each pixel from uv.
 * The floor uses both: Resin gives the base colour and opacity, and PaintFloor draws joints,
 * lanes, turntable and shadows. Floor coordinates are hall units about the middle, with y towards
 * the door and so opposite to the hall's z. HallOutside maps its backdrop with Horizon, and its
 * glare on the apron has to agree with Sun.
 */
using SkiaSharp;
using static Corvane.Content.Models.Surface.Hall.HallPlan;

namespace Corvane.Content.Models.Surface.Hall;

/// <summary>The hangar's painted surfaces, and the evening outside its door.</summary>
internal static class HallPictures
{
    /// <summary>Where the horizon and the sun lie in the picture of the view.</summary>
    public const float Horizon = 0.96f;

    private const int FloorPixels = 1536;
    private const float FloorOpacity = 0.5f;

    /// <summary>
    /// Kept above the textures because EveningAt reads it: static fields are set in textual order,
    /// so it is ready even if a painter runs during initialisation.
    /// </summary>
    private static readonly Vector2 Sun = new(0.56f, 0.74f);

    /// <summary>Covers a square as long as the hall, seen from above with +z up. The reflections show through it.</summary>
    public static readonly Texture Floor = TextureRecipe.Painted("Hangar floor", FloorPixels, FloorPixels, PaintFloor, Resin);

    public static readonly Texture Panels = TextureRecipe.PerPixel("Hangar panels", 512, 512, PanelAt, repeats: true);
    public static readonly Texture Banner = TextureRecipe.Painted("Squadron banner", 1024, 512, PaintBanner);
    public static readonly Texture Evening = TextureRecipe.PerPixel("Evening", 2048, 384, EveningAt);

    private static Colour Resin(Vector2 uv)
    {
        var at = (uv - new Vector2(0.5f)) * 2 * HalfLength;
        var cloud = Noise.Fractal(at / 7, 2);
        var slab = Noise.Hash((int)(uv.X * 12), (int)(uv.Y * 12));
        // The edges are given in falling order, so this is 1 within 6 units of the middle and 0
        // beyond 32.
        var pool = Calc.SmoothStep(32, 6, at.Length());
        var resin = Colour.Lerp(Colour.Hex(0x0C1320), Colour.Hex(0x4C5C78), pool) * (0.93f + 0.1f * slab + 0.07f * cloud);
        // Evening light from the door: it starts 8 units from the middle and, as its far edge lies
        // 10 beyond the hall, is still short of full strength at the door. Sideways it fades from
        // 5 units inside the door's edge to 3 outside.
        var sunlit = Calc.SmoothStep(8, HalfLength + 10, at.Y) * Calc.SmoothStep(DoorHalfWidth + 3, DoorHalfWidth - 5,
            MathF.Abs(at.X));
        return Colour.Lerp(resin, Sunset * 0.75f, sunlit * 0.4f).WithAlpha(FloorOpacity + 0.16f * pool + 0.05f * cloud);
    }

    /// <summary>Paints in the hall's own units about its middle, with the door at the bottom.</summary>
    private static void PaintFloor(SKCanvas canvas)
    {
        // The move comes first, while units are still pixels; after the scaling one unit is one
        // unit of the hall. Later strokes cover earlier ones, so the shadows at the end also
        // darken the lines beneath them.
        canvas.Translate(FloorPixels / 2, FloorPixels / 2);
        canvas.Scale(FloorPixels / (2 * HalfLength));
        var joint = Colour.Black.WithAlpha(0.4f);
        for (var line = -HalfLength; line <= HalfLength; line += Bay / 2)
            canvas.Line(new(line, -HalfLength), new(line, HalfLength), 0.1f, joint)
                .Line(new(-HalfLength, line), new(HalfLength, line), 0.1f, joint);
        PaintLanes(canvas);
        PaintTurntable(canvas);
        // Under so many lamps any jet's shadow is the same soft arrowhead.
        canvas.Shape([new(0, -11), new(2, -3), new(7.5f, 4), new(3.5f, 9), new(-3.5f, 9), new(-7.5f, 4), new(-2, -3)],
            Colour.Hex(0x05080F, 0.62f), blur: 2);
        // Reads the equipment's own table, so a piece and its dark patch share one position. z is
        // negated because the picture's y runs the other way.
        foreach (var (_, x, z, _) in HallEquipment.Layout)
            canvas.Glow(new(x, -z), 8, Colour.Black.WithAlpha(0.9f));
    }

    private static void PaintLanes(SKCanvas canvas)
    {
        var (amber, white) = (Paints.Amber.WithAlpha(0.75f), Paints.White.WithAlpha(0.3f));
        canvas.Line(new(0, TurntableRadius + 2), new(0, HalfLength), 0.5f, amber)
            .Line(new(0, -TurntableRadius - 2), new(0, -40), 0.5f, amber);
        canvas.Stroke([new(-22, HalfLength), new(-22, -24), new(-16, -30), new(16, -30), new(22, -24), new(22, HalfLength)],
            0.3f, white);
        canvas.Label("27", new(-7, 26), 5, white).Label("27", new(7, -23), 4, white, 180);
        foreach (var side in new[] { -1, 1 })
        {
            canvas.Line(new(side * 33, -HalfLength), new(side * 33, HalfLength), 0.3f, amber);
            for (var y = -HalfLength; y < HalfLength; y += 2.4f)
                canvas.Line(new(side * 33, y), new(side * 35, y + 2), 0.6f, amber.WithAlpha(0.5f));
            // Chevrons: on both sides the inner end lies 2 units nearer the door than the outer,
            // so each pair points to the door.
            for (var y = 34; y < 48; y += 4)
                canvas.Line(new(side * 1.2f, y + 2), new(side * 4.2f, y), 0.7f, white);
            canvas.Label("KEEP CLEAR", new(side * 25, 0), 1.7f, white, side * 90);
        }
    }

    private static void PaintTurntable(SKCanvas canvas)
    {
        const int Segments = 48;
        canvas.Disc(default, TurntableRadius + 1.6f, Colour.Hex(0x141B28, 0.3f))
            .Glow(default, TurntableRadius + 4, Colour.Hex(0x9FB2D0, 0.5f));
        canvas.Ring(default, TurntableRadius, 1.2f, Paints.AmberLamp.WithAlpha(0.4f), blur: 1.2f);
        canvas.Ring(default, 11.5f, 0.12f, Paints.White.WithAlpha(0.4f)).Ring(default, 5, 0.1f, Colour.Black.WithAlpha(0.35f));
        canvas.Ring(default, TurntableRadius + 1.6f, 0.1f, Paints.White.WithAlpha(0.35f));
        for (var i = 0; i < Segments; i++)
        {
            var outward = new Vector2(float.CosPi(2f * i / Segments), float.SinPi(2f * i / Segments));
            // Ticks come every 7.5 degrees, with a longer one every 30. The joints on the next
            // line take the steps halfway between the long ones, at 15, 45 and so on.
            canvas.Line(outward * (i % 4 == 0 ? 12.4f : 13.3f), outward * 14, 0.16f, Paints.White.WithAlpha(0.6f));
            if (i % 4 == 2) canvas.Line(outward * 5, outward * TurntableRadius, 0.08f, Colour.Black.WithAlpha(0.35f));
        }
    }

    /// <summary>One bay of wall: ribbed sheets, brightest where the strips on its columns wash it.</summary>
    private static Colour PanelAt(Vector2 uv)
    {
        var sheet = uv * new Vector2(4, 3);
        var seam = sheet.X % 1 < 0.02f || sheet.Y % 1 < 0.02f ? 0.55f : 1;
        // Tripling and clamping the sine gives flat ribs with steep sides, between 0.86 and 1.
        // There are 24 whole waves across the bay, six to a sheet, so the pattern also meets
        // itself where the texture repeats.
        var ribs = 0.93f + 0.07f * Math.Clamp(3 * float.SinPi(uv.X * 48), -1, 1);
        var wash = 0.58f + 0.42f * MathF.Pow(MathF.Abs(uv.X * 2 - 1), 1.5f);
        var tone = 0.92f + 0.08f * Noise.Hash((int)sheet.X, (int)sheet.Y) + 0.06f * Noise.Tileable(uv, (12, 2), 3);
        return Colour.White * (seam * ribs * wash * tone);
    }

    private static void PaintBanner(SKCanvas canvas)
    {
        var middle = new Vector2(512, 190);
        canvas.Clear(Colour.Hex(0x0E1828).ToSkia());
        canvas.Glow(middle, 560, Colour.Hex(0x2F5A94)).Ring(middle, 112, 7, Paints.White);
        foreach (var side in new[] { new Vector2(-1, 1), Vector2.One })
        {
            // Multiplying by side mirrors x about the middle, so points are given for the right
            // half alone.
            Vector2[] Placed(params Vector2[] points) => [.. points.Select(point => middle + point * side)];
            for (var feather = 0; feather < 3; feather++)
            {
                float y = -62 + feather * 42, reach = 400 - feather * 70;
                canvas.Shape(Placed(new(134, y + 14), new(reach, y - 22), new(reach - 42, y + 18), new(134, y + 42)),
                    Paints.Amber);
            }

            // Half of the emblem. It starts at -0.5 so that the two halves overlap and leave no
            // seam down the middle.
            canvas.Shape(Placed(new(-0.5f, -92), new(14, -24), new(74, 44), new(20, 34), new(30, 76), new(-0.5f, 58)),
                Paints.White);
        }

        canvas.Label("C O R V A N E", new(512, 378), 60, Paints.White).Line(new(250, 440), new(774, 440), 4, Paints.Amber);
    }

    private static Colour EveningAt(Vector2 uv)
    {
        var height = Calc.Clamp01(1 - uv.Y / Horizon);
        // HallOutside bends the picture round π * 700 = 2199 units and shows 350 / 0.96 = 365 in
        // height, so a step in u covers about six times one in v. The factor of 6.2 keeps the sun
        // nearly round.
        var fromSun = ((uv - Sun) * new Vector2(6.2f, 1)).Length();
        var glow = MathF.Exp(-fromSun * 1.7f);
        var sky = Colour.Lerp(Colour.Hex(0xF29B62), Colour.Hex(0x9A86A8), Calc.SmoothStep(0.05f, 0.6f, height));
        sky = Colour.Lerp(sky, Colour.Hex(0x35558F), Calc.SmoothStep(0.3f, 1, height));
        sky = Colour.Lerp(sky, Colour.Hex(0xFFE3A0), glow);

        var streak = new Vector2(uv.X * 17, uv.Y * 9 + uv.X * 5);
        var cloud = Noise.Fractal(streak, 5, seed: 12, gain: 0.55f);
        // Compares the cloud with the same noise slightly lower down, so seed and gain must match.
        // Where it thins out below, the value rises: 0.2 here against 0.1 beneath gives 0.5 + 5 *
        // 0.1 = 1, a fully lit underside.
        var underside =
            Calc.Clamp01(0.5f + 5 * (cloud - Noise.Fractal(streak + new Vector2(0, 0.14f), 3, seed: 12, gain: 0.55f)));
        var cloudColour = Colour.Lerp(Colour.Hex(0x6C5876), Colour.Hex(0xFFC58E), underside * 0.8f + glow);
        sky = Colour.Lerp(sky, cloudColour, Calc.SmoothStep(0.02f, 0.3f, cloud) * Calc.SmoothStep(0.12f, 0.4f, height) * 0.85f);
        // Comes after the clouds, so the sun shines through them; the mountains go on last and
        // cover it.
        sky = Colour.Lerp(sky, Colour.Hex(0xFFFBEA), Calc.SmoothStep(0.05f, 0.036f, fromSun) + MathF.Exp(-fromSun * 9) * 0.8f);
        return BehindMountains(sky, uv.X, height, glow);
    }

    private static Colour BehindMountains(Colour view, float across, float height, float glow)
    {
        // Ranges are laid over one another from the tallest to the lowest, darkening on the way.
        // With ridges of at most 1 the highest crest is 0.23 * 1.1 = 0.253, so sky above 0.3 can
        // skip the noise.
        for (var range = 0; range < 3 && height < 0.3f; range++)
        {
            var crest = (0.23f - range * 0.075f) *
                (0.25f + Noise.Ridged(new(across * (9 + range * 5), range + 0.3f), 5, seed: 4) * 0.85f);
            var rock = Colour.Lerp(Colour.Hex(0x8A6580), Colour.Hex(0x35324F), range / 2f);
            // Haze adds up to 0.22 of sunset at a range's foot and none at its crest, besides the
            // share that comes from the sun's glow.
            var hazed = Colour.Lerp(rock, Sunset, glow * 0.55f + 0.22f * Calc.InverseLerp(crest, 0, height));
            // Blends over 0.002 either side of the crest, which softens the outline; a point
            // exactly on it is half rock, half view.
            view = Colour.Lerp(view, hazed, Calc.InverseLerp(0.002f, -0.002f, height - crest));
        }

        return view;
    }
}
