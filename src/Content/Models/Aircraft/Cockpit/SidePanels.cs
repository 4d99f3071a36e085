/*
 * Lays out and paints one picture that holds five faces. Picture sends each through Paint, which
 * moves, scales, turns and clips the canvas so that the face's painter works in cockpit units from
 * its middle. The public places, control lists and Face corners let geometry stand on the very
 * spots the paint marks, so both share one set of numbers. Controls paints surrounds and names
 * from those lists, and must run after Plates, which would cover them.
 */
using SkiaSharp;

namespace Corvane.Content.Models.Aircraft.Cockpit;

/// <summary>
/// The painted faces beside and behind the pilot: both side consoles, the walls above them and the seat's placard, on one
/// picture. Places on a face are in cockpit units from its middle, x to the viewer's right and y down, as on the panel.
/// </summary>
internal static class SidePanels
{
    private const int Width = 1024, Height = 1024;
    /// <summary>
    /// At this scale a console of 1.2 by 5 takes 240 by 1000 of the picture's 1024 pixels, so a
    /// larger scale or a longer console would soon run off it.
    /// </summary>
    private const float PixelsPerUnit = 200;
    private const float Hairline = 0.009f, Label = 0.05f, Small = 0.038f;
    private const float QuarterTurn = 90;

    private static readonly Colour Plate = Colour.Hex(0x2C3138), Bezel = Colour.Hex(0x14161A), Key = Colour.Hex(0x565D67);
    private static readonly Colour Screen = Colour.Hex(0x03140C), Phosphor = Colour.Hex(0x52F59A), Amber = Colour.Hex(0xFFB52E);
    private static readonly Colour Marking = Colour.Hex(0xDDE3E8), Warning = Colour.Hex(0xD4232B), Caution = Colour.Hex(0xF2C230);
    private static readonly Colour Wall = Colour.Hex(0x3B424B), Paper = Colour.Hex(0xCFCBB8);

    /// <summary>
    /// The consoles lie flat with the nose at the picture's top. The walls are seen from the seat, and lie on their sides
    /// in the picture so that all share one square.
    /// </summary>
    public static readonly Face LeftConsole = new(new(128, 512), new(1.2f, 5));
    public static readonly Face RightConsole = new(new(384, 512), new(1.2f, 5));
    /// <summary>
    /// Turned, a wall of 4 by 0.85 takes 170 by 800 pixels: this one spans x 523 to 693, between
    /// the right console's edge at 504 and the other wall's at 715. Faces must not overlap, since
    /// each is painted over what is there.
    /// </summary>
    public static readonly Face LeftWall = new(new(608, 420), new(4, 0.85f), IsTurned: true);
    public static readonly Face RightWall = new(new(800, 420), new(4, 0.85f), IsTurned: true);
    public static readonly Face Placard = new(new(950, 60), new(0.5f, 0.34f));

    /// <summary>The walls' ribs stand at these places across both walls; the panels between them are painted.</summary>
    public static readonly float[] Ribs = [-1.35f, 0, 1.35f];

    /// <summary>
    /// The picture uses only X from here; the painted slot has its own middle and spans y -2.275 to
    /// -1.125.
    /// </summary>
    public static readonly Vector2 ThrottleSlot = new(0.22f, -1.75f);
    /// <summary>
    /// Both lie in the last bay of their wall, which WallFace gives to the handle's placard. As x
    /// runs to the viewer's right, that bay is forward on the left wall and aft on the right one.
    /// </summary>
    public static readonly Vector2 GearHandle = new(1.7f, 0), CanopyHandle = new(1.7f, 0.05f);

    /// <summary>What stands up from each console, by its place on the face; the picture gives each its bezel and label.</summary>
    public static readonly Control[] LeftControls =
    [
        new(new(-0.3f, -1.4f), Switch.Knob, "FRICTION"),
        new(new(-0.3f, -0.55f), Switch.Toggle, "MASTER"), new(new(0, -0.55f), Switch.Toggle, "TANKS"),
        new(new(0.3f, -0.5f), Switch.Knob, "FEED"),
        new(new(-0.22f, 0.45f), Switch.Guarded, "START"), new(new(0.22f, 0.45f), Switch.Guarded, "ENGINE"),
        new(new(-0.3f, 1.5f), Switch.Knob, "VOL"), new(new(0.3f, 1.5f), Switch.Knob, "CHAN"),
        new(new(-0.3f, 2.15f), Switch.Knob, "FORM"), new(new(0.03f, 2.15f), Switch.Knob, "NAV"),
        new(new(0.34f, 2.15f), Switch.Toggle, "STROBE"),
    ];

    /// <inheritdoc cref="LeftControls"/>
    public static readonly Control[] RightControls =
    [
        new(new(-0.3f, -1.65f), Switch.Button, "MODE"), new(new(0, -1.65f), Switch.Button, "DATA"),
        new(new(0.3f, -1.65f), Switch.Button, "SEQ"),
        new(new(0.3f, -0.95f), Switch.Toggle, "SUPPLY"), new(new(0.3f, -0.5f), Switch.Toggle, "100%"),
        new(new(-0.3f, 0.4f), Switch.Toggle, "RDR"), new(new(0, 0.4f), Switch.Toggle, "IFF"),
        new(new(0.3f, 0.4f), Switch.Toggle, "ECM"),
        new(new(-0.3f, 1.35f), Switch.Knob, "CONSOLE"), new(new(0, 1.35f), Switch.Knob, "INST"),
        new(new(0.3f, 1.35f), Switch.Knob, "FLOOD"),
        new(new(-0.25f, 2.15f), Switch.Knob, "TEMP"), new(new(0.22f, 2.15f), Switch.Toggle, "DEFOG"),
    ];

    private static readonly Vector2 OxygenGauge = new(-0.2f, -0.7f);

    public static readonly Texture Picture = TextureRecipe.Painted("Side panels", Width, Height, canvas =>
    {
        Paint(canvas, LeftConsole, LeftConsoleFace);
        Paint(canvas, RightConsole, RightConsoleFace);
        Paint(canvas, LeftWall, face => WallFace(face, "Map", GearPlacard));
        Paint(canvas, RightWall, face => WallFace(face, "Data", CanopyPlacard));
        Paint(canvas, Placard, SeatPlacard);
    });

    /// <summary>The kinds of control on a console.</summary>
    public enum Switch
    {
        Knob,
        Toggle,
        Guarded,
        Button,
    }

    /// <summary>A control on a console face.</summary>
    public readonly record struct Control(Vector2 Place, Switch Kind, string Name);

    /// <summary>
    /// Where a face lies on the picture, by its middle in pixels, and its size in cockpit units. A turned face lies a
    /// quarter turn clockwise, its right along the picture's down.
    /// </summary>
    public readonly record struct Face(Vector2 Middle, Vector2 Size, bool IsTurned = false)
    {
        /// <summary>
        /// The corners of the face's box on the picture. For a turned face they bound the turned
        /// box, so whoever maps a mesh to it must run the face's right along v.
        /// </summary>
        public Vector2 UvMin => (Middle - Extent / 2) / new Vector2(Width, Height);
        public Vector2 UvMax => (Middle + Extent / 2) / new Vector2(Width, Height);
        public Vector2 Half => Size / 2;

        private Vector2 Extent => (IsTurned ? new Vector2(Size.Y, Size.X) : Size) * PixelsPerUnit;
    }

    private static void Paint(SKCanvas canvas, Face face, Action<SKCanvas> paint)
    {
        canvas.Save();
        // The order matters: the move is in pixels, the scale and turn then act about the face's
        // middle, and the clip is given in face units and turns with it. The point (1.7, 0) on the
        // left wall lands at pixel (608, 760).
        canvas.Translate(face.Middle.X, face.Middle.Y);
        canvas.Scale(PixelsPerUnit);
        if (face.IsTurned) canvas.RotateDegrees(QuarterTurn);
        // Keeps paint that overhangs the face off its neighbours; Restore lifts the clip along
        // with the rest.
        canvas.ClipRect(new SKRect(-face.Half.X, -face.Half.Y, face.Half.X, face.Half.Y));
        paint(canvas);
        canvas.Restore();
    }

    private static void LeftConsoleFace(SKCanvas canvas)
    {
        // The plates run edge to edge from -2.5 to 2.5, the console's whole length. LeftControls
        // are placed on the face and not on a plate, so moving a border means moving the controls
        // too.
        Plates(canvas, LeftConsole, [(-2.5f, -1, "THROTTLE"), (-1, 0, "FUEL"), (0, 0.9f, "ENGINE"), (0.9f, 1.8f, "RADIO"),
            (1.8f, 2.5f, "EXT LIGHTS")]);
        canvas.Box(ThrottleSlot with { Y = -1.7f }, new(0.07f, 1.15f), Bezel, 0.03f);
        (float, string)[] gates = [(-2.2f, "AB"), (-1.85f, "MIL"), (-1.45f, "IDLE"), (-1.2f, "OFF")];
        foreach (var (y, gate) in gates)
        {
            canvas.Line(new(ThrottleSlot.X - 0.1f, y), new(ThrottleSlot.X - 0.05f, y), 0.012f, Marking);
            canvas.Label(gate, new(ThrottleSlot.X - 0.26f, y), Small, gate == "AB" ? Amber : Marking);
        }

        Readout(canvas, new(0, -0.2f), new(0.8f, 0.16f), "QTY 7400");
        Readout(canvas, new(0, 1.13f), new(0.95f, 0.2f), "UHF 243.000");
        Controls(canvas, LeftControls);
    }

    private static void RightConsoleFace(SKCanvas canvas)
    {
        Plates(canvas, RightConsole, [(-2.5f, -1.3f, "NAV"), (-1.3f, -0.1f, "OXYGEN"), (-0.1f, 0.9f, "SENSORS"),
            (0.9f, 1.8f, "INT LIGHTS"), (1.8f, 2.5f, "AIR")]);
        canvas.Box(new(0, -2.07f), new(1, 0.42f), Bezel, 0.03f).Box(new(0, -2.07f), new(0.9f, 0.32f), Screen, 0.02f)
            .Glow(new(0, -2.07f), 0.4f, Phosphor.WithAlpha(0.08f));
        canvas.Label("WPT 04   312", new(0, -2.13f), Label, Phosphor).Label("TO 42 NM", new(0, -2.0f), Small, Phosphor * 0.7f);

        canvas.Disc(OxygenGauge, 0.21f, Key).Disc(OxygenGauge, 0.19f, Colour.Hex(0x08090B));
        // Nine ticks from -2.2 to 2.2 radians, leaving a gap at the bottom. The hand at 0.9 stands
        // 3.1 / 4.4, about 0.7, of the way round.
        for (var tick = 0; tick <= 8; tick++)
        {
            var outward = Bearing(-2.2f + tick * 0.55f) * 0.18f;
            canvas.Line(OxygenGauge + outward * 0.75f, OxygenGauge + outward, Hairline, Marking);
        }

        canvas.Line(OxygenGauge, OxygenGauge + Bearing(0.9f) * 0.15f, 0.016f, Amber)
            .Label("O2", OxygenGauge + new Vector2(0, 0.08f), Small, Marking);
        (float, string)[] lamps = [(-0.3f, "RDR"), (0, "IFF"), (0.3f, "ECM")];
        // The lamps stand under the toggles of the same names in RightControls and repeat their x,
        // so the two must move together.
        foreach (var (x, lamp) in lamps)
            canvas.Box(new(x, 0.72f), new(0.22f, 0.08f), Phosphor * (lamp == "IFF" ? 0.15f : 0.4f), 0.015f);
        Controls(canvas, RightControls);
    }

    /// <summary>Screwed-down plates across a console, each with its title.</summary>
    private static void Plates(SKCanvas canvas, Face face, (float Top, float Bottom, string Title)[] plates)
    {
        canvas.Box(Vector2.Zero, face.Size, Bezel);
        foreach (var (top, bottom, title) in plates)
        {
            var middle = new Vector2(0, (top + bottom) / 2);
            // Shorter than its span by 0.04, so the bezel shows as a seam between plates: FUEL,
            // from -1 to 0, is painted from -0.98 to -0.02.
            var size = new Vector2(face.Size.X - 0.06f, bottom - top - 0.04f);
            canvas.Box(middle, size, Plate, 0.025f).Box(middle + new Vector2(0, size.Y * 0.3f), size * new Vector2(1, 0.4f),
                Colour.White.WithAlpha(0.025f), 0.025f);
            canvas.Label(title, new(0, top + 0.08f), Small, Marking * 0.85f);
            foreach (var corner in (Vector2[])[new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)])
                canvas.Disc(middle + corner * (size / 2 - new Vector2(0.04f)), 0.014f, Key);
        }
    }

    private static void Readout(SKCanvas canvas, Vector2 centre, Vector2 size, string text) =>
        canvas.Box(centre, size + new Vector2(0.05f), Bezel, 0.02f).Box(centre, size, Screen, 0.015f)
            .Label(text, centre, Label, Amber);

    private static void Controls(SKCanvas canvas, Control[] controls)
    {
        foreach (var (place, kind, name) in controls)
        {
            // Paints only the surround of each kind. A kind with no case here would still get its
            // name below.
            switch (kind)
            {
                case Switch.Knob:
                    for (var tick = 0; tick < 7; tick++)
                    {
                        // Seven ticks from -2 to 2.02 radians, about 115 degrees either side of
                        // up, open at the bottom.
                        var outward = Bearing(-2 + tick * 0.67f) * 0.1f;
                        canvas.Line(place + outward * 0.8f, place + outward, Hairline, Marking);
                    }

                    break;
                case Switch.Toggle:
                    canvas.Disc(place, 0.05f, Bezel).Label("ON", place + new Vector2(0, -0.09f), 0.028f, Marking * 0.8f);
                    break;
                case Switch.Guarded:
                    canvas.Box(place, new(0.19f, 0.24f), Warning, 0.02f).Box(place, new(0.13f, 0.18f), Bezel, 0.015f);
                    break;
                case Switch.Button:
                    canvas.Box(place, new(0.2f, 0.14f), Bezel, 0.02f);
                    break;
            }

            canvas.Label(name, place + new Vector2(0, 0.14f), 0.034f, Marking);
        }
    }

    /// <summary>Circuit breakers, a stowage panel and a handle's placard, in the four bays between the ribs.</summary>
    private static void WallFace(SKCanvas canvas, string stowage, Action<SKCanvas, Vector2> handlePlacard)
    {
        // Both walls take the left one's size, so the two must stay alike.
        var half = LeftWall.Half;
        canvas.Box(Vector2.Zero, LeftWall.Size, Wall);
        canvas.Line(new(-half.X, -half.Y + 0.05f), new(half.X, -half.Y + 0.05f), 0.02f, Bezel * 1.5f);
        // Gives bays 0.65, 1.35, 1.35 and 0.65 wide. Ribs must rise and stay within -2 to 2, or a
        // bay's width would turn negative.
        float[] edges = [-half.X, .. Ribs, half.X];
        for (var bay = 0; bay < edges.Length - 1; bay++)
        {
            var middle = new Vector2((edges[bay] + edges[bay + 1]) / 2, 0.03f);
            var size = new Vector2(edges[bay + 1] - edges[bay] - 0.16f, 0.62f);
            canvas.Box(middle, size, Plate * 0.9f, 0.03f);
            for (var rivet = 0; rivet < 6; rivet++)
            {
                float x = middle.X + (rivet / 5f - 0.5f) * size.X;
                foreach (int edge in (int[])[-1, 1])
                    canvas.Disc(new(x, middle.Y + edge * (size.Y / 2 + 0.04f)), 0.012f, Key);
            }

            // Even bays hold breakers, bay 1 the stowage and any other odd bay the handle's
            // placard, so a sixth bay would repeat the placard.
            if (bay % 2 == 0) Breakers(canvas, middle, size, rows: bay == 0 ? 3 : 2);
            else if (bay == 1) Stowage(canvas, middle, size, stowage);
            else handlePlacard(canvas, middle);
        }
    }

    private static void Breakers(SKCanvas canvas, Vector2 middle, Vector2 size, int rows)
    {
        // Whole columns that fit: 1.19 / 0.14 gives 8 in a wide bay and 0.49 / 0.14 gives 3 in a
        // narrow one.
        int columns = (int)(size.X / 0.14f);
        canvas.Label("CIRCUIT BREAKERS", middle + new Vector2(0, -size.Y / 2 + 0.06f), 0.03f, Marking * 0.8f);
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var spot = middle + new Vector2((column - (columns - 1) / 2f) * 0.14f, -0.1f + row * 0.17f);
                // The hash takes nothing that tells the walls apart, only column, row and the
                // number of columns, so wide and narrow bays draw with different seeds.
                bool isPulled = Noise.Hash(column, row, seed: columns) > 0.93f;
                canvas.Disc(spot, 0.045f, Bezel).Disc(spot, 0.03f, isPulled ? Marking : Key * 0.8f)
                    .Box(spot + new Vector2(0, 0.07f), new(0.08f, 0.016f), Marking * 0.35f);
            }
        }
    }

    private static void Stowage(SKCanvas canvas, Vector2 middle, Vector2 size, string name)
    {
        canvas.Box(middle, size - new Vector2(0.1f), Bezel, 0.04f);
        canvas.Box(middle + new Vector2(-0.15f, -0.12f), new(0.62f, 0.3f), Paper, 0.01f);
        for (var line = 0; line < 5; line++)
            canvas.Box(middle + new Vector2(-0.2f, -0.22f + line * 0.045f), new(0.42f - line % 2 * 0.12f, 0.012f), Bezel * 2);
        canvas.Label(name.ToUpperInvariant(), middle + new Vector2(0, 0.2f), Small, Marking * 0.8f);
    }

    /// <summary>
    /// UP and DN stand either side of the middle, which leaves room for the handle: it is at x 1.7,
    /// and the bay's middle at 1.675.
    /// </summary>
    private static void GearPlacard(SKCanvas canvas, Vector2 middle)
    {
        Stripes(canvas, middle + new Vector2(0, -0.2f), new(0.45f, 0.08f), Warning, Marking);
        canvas.Label("GEAR", middle + new Vector2(0, 0.22f), Label, Marking)
            .Label("UP", middle + new Vector2(-0.16f, 0.02f), Small, Marking)
            .Label("DN", middle + new Vector2(0.16f, 0.02f), Small, Marking);
    }

    private static void CanopyPlacard(SKCanvas canvas, Vector2 middle)
    {
        Stripes(canvas, middle + new Vector2(0, -0.2f), new(0.45f, 0.08f), Caution, Bezel);
        canvas.Label("CANOPY", middle + new Vector2(0, 0.22f), Label, Caution)
            .Label("PULL TO OPEN", middle + new Vector2(0, 0.3f), 0.026f, Marking * 0.8f);
    }

    private static void SeatPlacard(SKCanvas canvas)
    {
        canvas.Box(Vector2.Zero, Placard.Size, Bezel);
        Vector2[] triangle = [new(0, -0.15f), new(0.17f, 0.14f), new(-0.17f, 0.14f)];
        // Shrinking about the origin lifts the triangle's centroid from 0.043 to 0.034; the shift
        // of 0.01 puts it back, so the pale border is even on all sides.
        canvas.Shape(triangle, Marking).Shape([.. triangle.Select(point => point * 0.78f + new Vector2(0, 0.01f))], Warning);
        canvas.Label("EJECT", new(0, 0.07f), 0.045f, Marking);
    }

    /// <summary>Slanted warning stripes in two colours.</summary>
    private static void Stripes(SKCanvas canvas, Vector2 centre, Vector2 size, Colour one, Colour other)
    {
        const float Pitch = 0.05f;
        canvas.Save();
        // The slanted stripes overhang the box on both sides, and this cuts them to it. It narrows
        // the face's own clip, which Restore brings back.
        canvas.ClipRect(new SKRect(centre.X - size.X / 2, centre.Y - size.Y / 2, centre.X + size.X / 2, centre.Y + size.Y / 2));
        canvas.Box(centre, size, other);
        // Each stripe's foot lies size.Y left of its top, so the tops must run size.Y past the
        // right edge or the lower right corner stays bare. For 0.45 by 0.08 the last starts at
        // 0.275, outside the edge at 0.225, but its foot at 0.195 is inside.
        for (float x = -size.X / 2; x < size.X / 2 + size.Y; x += Pitch * 2)
        {
            Vector2 top = centre + new Vector2(x, -size.Y / 2), bottom = centre + new Vector2(x - size.Y, size.Y / 2);
            canvas.Shape([top, top + new Vector2(Pitch, 0), bottom + new Vector2(Pitch, 0), bottom], one);
        }

        canvas.Restore();
    }

    /// <summary>
    /// Clockwise from up, as y runs down: 0 gives (0, -1), and a small negative angle leans left.
    /// </summary>
    private static Vector2 Bearing(float radians) => new(MathF.Sin(radians), -MathF.Cos(radians));
}
