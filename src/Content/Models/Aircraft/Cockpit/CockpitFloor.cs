using SkiaSharp;

namespace Corvane.Content.Models.Aircraft.Cockpit;

/// <summary>
/// The painted floor between the consoles: tread plate, the stick's base plate, the heel pads under the pedals and the
/// striped edge in front of the seat. Places are in cockpit units from the floor's middle, x to the right and y toward the
/// seat, so that the nose is at the picture's top.
/// </summary>
internal static class CockpitFloor
{
    private const float PixelsPerUnit = 100;

    /// <summary>The floor's width and depth, in cockpit units.</summary>
    public static readonly Vector2 Size = new(3.2f, 5.12f);

    /// <summary>The foot well's wall is the floor's front edge.</summary>
    public const float FrontZ = 3.6f;

    /// <summary>Where the middle of the floor lies, in depth.</summary>
    public const float MiddleZ = FrontZ - 2.56f;

    private const float TreadPitch = 0.16f, Hazard = 0.1f;

    private static readonly Colour Plate = Colour.Hex(0x2A2F35), Tread = Colour.Hex(0x434A53), Shadow = Colour.Hex(0x15171A);
    private static readonly Colour Rubber = Colour.Hex(0x17181B), Bolt = Colour.Hex(0x6B737D);
    private static readonly Colour Yellow = Colour.Hex(0xF2C230), Black = Colour.Hex(0x16171A);
    private static readonly Colour Marking = Colour.Hex(0xDDE3E8);

    /// <summary>The heel pads' middles; the pedals stand over them.</summary>
    public static readonly Vector2[] HeelPads = [new(-0.75f, -1.8f), new(0.75f, -1.8f)];

    /// <summary>The stick's base plate, and the line in front of the seat's edge.</summary>
    public static readonly Vector2 StickPlate = new(0, -0.96f);

    public const float SeatEdge = 1.28f;

    public static readonly Texture Picture = TextureRecipe.Painted("Cockpit floor", (int)(Size.X * PixelsPerUnit),
        (int)(Size.Y * PixelsPerUnit), canvas =>
        {
            canvas.Translate(Size.X * PixelsPerUnit / 2, Size.Y * PixelsPerUnit / 2);
            canvas.Scale(PixelsPerUnit);
            TreadPlate(canvas);
            foreach (var pad in HeelPads)
                HeelPad(canvas, pad);
            BasePlate(canvas);
            SeatLine(canvas);
        });

    /// <summary>A place on the floor, as a point in the cockpit at the floor's height.</summary>
    public static Vector3 At(Vector2 place, float height) => new(place.X, height, MiddleZ - place.Y);

    /// <summary>Raised bars in pairs that lean opposite ways, as non-slip plate is rolled.</summary>
    private static void TreadPlate(SKCanvas canvas)
    {
        canvas.Box(Vector2.Zero, Size, Plate);
        var half = Size / 2;
        int row = 0;
        for (float y = -half.Y + TreadPitch / 2; y < half.Y; y += TreadPitch, row++)
        {
            int column = 0;
            for (float x = -half.X + TreadPitch / 2; x < half.X; x += TreadPitch, column++)
            {
                float lean = (row + column) % 2 == 0 ? 45 : -45;
                Bar(canvas, new(x + 0.006f, y + 0.008f), lean, Shadow);
                Bar(canvas, new(x, y), lean, Tread);
            }
        }

        canvas.Line(new(-half.X + 0.02f, -half.Y), new(-half.X + 0.02f, half.Y), 0.04f, Bolt * 0.7f)
            .Line(new(half.X - 0.02f, -half.Y), new(half.X - 0.02f, half.Y), 0.04f, Bolt * 0.7f);
    }

    private static void Bar(SKCanvas canvas, Vector2 middle, float degrees, Colour colour)
    {
        canvas.Save();
        canvas.Translate(middle.X, middle.Y);
        canvas.RotateDegrees(degrees);
        canvas.Box(Vector2.Zero, new(0.1f, 0.026f), colour, 0.013f);
        canvas.Restore();
    }

    /// <summary>A rubber pad with ribs across it, where a heel rests under a pedal.</summary>
    private static void HeelPad(SKCanvas canvas, Vector2 middle)
    {
        var size = new Vector2(0.62f, 0.8f);
        canvas.Box(middle, size + new Vector2(0.05f), Shadow, 0.05f).Box(middle, size, Rubber, 0.04f);
        for (float y = -size.Y / 2 + 0.08f; y < size.Y / 2; y += 0.1f)
            canvas.Line(middle + new Vector2(-size.X / 2 + 0.06f, y), middle + new Vector2(size.X / 2 - 0.06f, y), 0.035f,
                Tread * 0.8f);
        Bolts(canvas, middle, size / 2 - new Vector2(0.035f));
    }

    /// <summary>The plate that the stick's boot is screwed to.</summary>
    private static void BasePlate(SKCanvas canvas)
    {
        var size = new Vector2(0.85f);
        canvas.Box(StickPlate, size + new Vector2(0.06f), Shadow, 0.06f).Box(StickPlate, size, Plate * 1.15f, 0.05f)
            .Ring(StickPlate, 0.36f, 0.03f, Shadow);
        Bolts(canvas, StickPlate, size / 2 - new Vector2(0.06f));
    }

    /// <summary>Yellow and black stripes where the seat's edge must be kept clear, with the stencil over them.</summary>
    private static void SeatLine(SKCanvas canvas)
    {
        float left = -Size.X / 2;
        canvas.Box(new(0, SeatEdge), new(Size.X, Hazard * 2), Black);
        for (float x = left; x < Size.X / 2; x += Hazard * 2)
            canvas.Shape([new(x, SeatEdge + Hazard), new(x + Hazard, SeatEdge - Hazard), new(x + Hazard * 2, SeatEdge - Hazard),
                new(x + Hazard, SeatEdge + Hazard)], Yellow);
        canvas.Box(new(0, SeatEdge - Hazard * 2.3f), new(0.9f, 0.12f), Plate, 0.02f)
            .Label("KEEP CLEAR", new(0, SeatEdge - Hazard * 2.3f), 0.06f, Marking * 0.8f);
    }

    private static void Bolts(SKCanvas canvas, Vector2 middle, Vector2 reach)
    {
        foreach (var corner in (Vector2[])[new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)])
            canvas.Disc(middle + corner * reach, 0.022f, Bolt).Disc(middle + corner * reach, 0.01f, Shadow);
    }
}
