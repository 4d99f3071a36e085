/*
 * Paints the fixed picture of the instrument panel and holds the places where the cockpit fits
 * moving parts over it. Face sets the canvas to cockpit units about the middle, then calls the
 * painters in turn, later paint covering earlier. The scope, the ball and the speed and height
 * dials are painted without their moving parts, while the six small gauges get a painted hand.
 */
using SkiaSharp;

namespace Corvane.Content.Models.Aircraft.Cockpit;

/// <summary>The face of the instrument panel. Places on it are in cockpit units from its middle, x right and y down.</summary>
internal static class InstrumentPanel
{
    public const float ScopeRadius = 0.38f, DialRadius = 0.19f, BallRadius = 0.25f;

    /// <summary>
    /// Its proportions must match Width by Height: Face scales both axes by 1280 / 5.2, about 246
    /// pixels a unit, and 480 / 1.95 gives the same.
    /// </summary>
    public static readonly Vector2 Size = new(5.2f, 1.95f);
    public static readonly Vector2 Scope = new(-1.25f, -0.24f);
    public static readonly Vector2 Ball = new(0, -0.03f);
    public static readonly Vector2 SpeedDial = new(-0.49f, -0.03f), HeightDial = new(0.49f, -0.03f);

    private const int Width = 1280, Height = 480;
    private const float Hairline = 0.009f;

    /// <summary>
    /// Mirrors Scope, and must stay below it, as static fields are set in the order they are
    /// written.
    /// </summary>
    private static readonly Vector2 Stores = Scope with { X = -Scope.X };
    private static readonly Colour Plate = Colour.Hex(0x2C3138), Bezel = Colour.Hex(0x14161A), Key = Colour.Hex(0x565D67);
    private static readonly Colour Screen = Colour.Hex(0x03140C), Phosphor = Colour.Hex(0x52F59A), Amber = Colour.Hex(0xFFB52E);
    private static readonly Colour Marking = Colour.Hex(0xDDE3E8);

    public static readonly Texture Face = TextureRecipe.Painted("Instrument panel", Width, Height, canvas =>
    {
        canvas.Translate(Width / 2f, Height / 2f);
        canvas.Scale(Width / Size.X);
        Radar(canvas);
        StoresPage(canvas);
        Keypad(canvas);
        // The dials reach in to 0.28 from the middle and this disc out to 0.29, so painting it
        // first leaves their rims whole.
        canvas.Disc(Ball, BallRadius + 0.04f, Bezel);
        Dial(canvas, SpeedDial, "SPD");
        Dial(canvas, HeightDial, "ALT");
        Annunciators(canvas, -2.08f, "FIRE", "FUEL", "HYD", "OXY");
        Annunciators(canvas, 2.08f, "ARM", "ECM", "IFF", "NAV");
        (float, string)[] gauges = [(-1.5f, "OIL"), (-1, "EGT"), (-0.3f, "RPM"), (0.3f, "AOA"), (1, "VSI"), (1.5f, "CAB")];
        // The hand's angle comes from x alone, so each gauge reads differently: x = 0.3 gives 0.6
        // radians, about 34 degrees right of up.
        foreach (var (x, label) in gauges)
            Dial(canvas, new(x, 0.6f), label).Line(new(x, 0.6f), new Vector2(x, 0.6f) + Bearing(x * 2) * 0.14f, 0.016f, Amber);
    }, uv => Plate * (0.55f + 0.45f * Calc.SmoothStep(0, 0.3f, uv.Y) + 0.05f * Noise.Smooth(uv * new Vector2(300, 110))));

    private static void Display(SKCanvas canvas, Vector2 centre, string title)
    {
        canvas.Box(centre, new(1.1f), Bezel, 0.07f).Box(centre, new(0.88f), Screen, 0.03f)
            .Glow(centre, 0.44f, Phosphor.WithAlpha(0.12f));
        // Keys run along all four edges, centred at 0.495, midway between the screen's edge at
        // 0.44 and the bezel's at 0.55.
        for (var key = -2; key <= 2; key++)
        {
            foreach (var edge in (float[])[-0.495f, 0.495f])
                canvas.Box(centre + new Vector2(key * 0.16f, edge), new(0.1f, 0.06f), Key, 0.012f)
                    .Box(centre + new Vector2(edge, key * 0.16f), new(0.06f, 0.1f), Key, 0.012f);
        }

        canvas.Label(title, centre + new Vector2(-0.33f, -0.38f), 0.045f, Phosphor);
    }

    private static void Radar(SKCanvas canvas)
    {
        Display(canvas, Scope, "RDR");
        for (var ring = 1; ring <= 3; ring++)
        {
            // Each spoke is a whole diameter, so three of them, at 60, 120 and 180 degrees, cut
            // the scope into six.
            var spoke = Bearing(ring * MathF.PI / 3) * ScopeRadius;
            canvas.Ring(Scope, ScopeRadius * ring / 3, Hairline, Phosphor * 0.7f)
                .Line(Scope - spoke, Scope + spoke, Hairline, Phosphor * 0.4f);
        }
    }

    private static void StoresPage(SKCanvas canvas)
    {
        Display(canvas, Stores, "WPN");
        // One half of the outline, from nose to tail. Both ends have x = 0, so the mirrored
        // strokes meet on the centre line.
        Vector2[] half = [new(0, -.34f), new(.05f, -.2f), new(.07f, -.06f), new(.34f, .12f), new(.34f, .18f), new(.08f, .16f),
            new(.18f, .3f), new(0, .28f)];
        foreach (var side in (int[])[-1, 1])
        {
            canvas.Stroke([.. half.Select(point => Stores + point with { X = point.X * side })], Hairline * 1.4f, Phosphor);
            for (var pylon = 0; pylon < 3; pylon++)
                canvas.Box(Stores + new Vector2(side * (0.15f + pylon * 0.085f), -0.06f + pylon * 0.055f), new(0.028f, 0.13f),
                    Amber, 0.014f);
        }

        canvas.Label("MASTER ARM", Stores + new Vector2(0, 0.375f), 0.045f, Amber);
    }

    private static void Keypad(SKCanvas canvas)
    {
        canvas.Box(new(0, -0.6f), new(1.26f, 0.5f), Bezel, 0.04f).Box(new(0, -0.73f), new(1.1f, 0.15f), Screen, 0.015f);
        canvas.Label("COM 243.0   TCN 51X", new(0, -0.73f), 0.058f, Phosphor);
        for (var key = 0; key < 14; key++)
        {
            // Seven to a row, by whole division: key 9 falls in column 2 of row 1, at (-0.16,
            // -0.435), and shows the tenth character, 8.
            var centre = new Vector2((key % 7 - 3) * 0.16f, -0.56f + key / 7 * 0.125f);
            canvas.Box(centre, new(0.13f, 0.095f), Key * 0.7f, 0.015f)
                .Label("12345AN67890ER"[key..(key + 1)], centre, 0.045f, Marking);
        }
    }

    private static SKCanvas Dial(SKCanvas canvas, Vector2 centre, string label)
    {
        const int Ticks = 20;
        canvas.Disc(centre, DialRadius + 0.02f, Key).Disc(centre, DialRadius + 0.008f, Colour.Hex(0x08090B));
        for (var tick = 0; tick < Ticks; tick++)
        {
            var outward = Bearing(tick * MathF.Tau / Ticks) * DialRadius;
            canvas.Line(centre + outward * (tick % 2 == 0 ? 0.74f : 0.86f), centre + outward * 0.96f, Hairline, Marking);
        }

        return canvas.Label(label, centre + new Vector2(0, 0.07f), 0.036f, Marking);
    }

    private static void Annunciators(SKCanvas canvas, float x, params string[] labels)
    {
        for (var row = 0; row < labels.Length; row++)
        {
            var centre = new Vector2(x, -0.36f + row * 0.17f);
            // The side of the panel picks the scheme: the left column is dark, and the right is
            // lit but for its second row.
            var isLit = x > 0 && row != 1;
            canvas.Box(centre, new(0.36f, 0.14f), Bezel, 0.02f)
                .Box(centre, new(0.31f, 0.1f), (x > 0 ? Phosphor : Amber) * (isLit ? 0.3f : 0.14f), 0.01f);
            canvas.Label(labels[row], centre, 0.05f, isLit ? Phosphor : Amber * 0.5f);
        }
    }

    /// <summary>
    /// A unit vector for an angle clockwise from up, with y down: 0 gives (0, -1) and a quarter
    /// turn gives (1, 0).
    /// </summary>
    private static Vector2 Bearing(float radians) => new(MathF.Sin(radians), -MathF.Cos(radians));
}
