/*
 * Builds a plate from nested outlines that have equal numbers of corners, and fills the bands
 * between neighbours with quads. Draw puts the plate, the snapped area, the pen, the uv and the
 * steps per corner into fields that AddOutline and its helpers read, so an instance draws one
 * plate at a time. It works from the outside in: halo, clear rim half a pixel out, border, then
 * the face as a fan. Insets are in units, and positive ones go inwards.
 */
namespace Corvane.Desktop.Painting;

/// <summary>Draws plates as bands between outlines. The outermost band fades over one pixel, which smooths the edge.</summary>
internal sealed class PlatePainter(TriangleBatch batch, Atlas atlas)
{
    /// <summary>How much shorter a slanted cut gets for each unit that its outline moves inwards.</summary>
    public const float CutPerInset = 0.586f;

    private const int MostCornerSteps = 16;
    private const float StepsPerRootPixel = 1.15f;
    private const float HaloKnee = 0.35f;

    /// <summary>
    /// Anticlockwise from the top right, with y up, to match the angles in AddOutline. RadiusOf
    /// gives a cut to the odd ones, top left and bottom right.
    /// </summary>
    private static readonly Vector2[] Quadrants = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];

    // What is being drawn.
    private Plate plate = new();
    private Rect area;
    private Pen pen;
    private Vector2 uv;
    private int steps;

    public void Draw(Plate shape, Rect bounds, Colour colour, in Pen with)
    {
        (plate, area, pen) = (shape, with.Snap(bounds), with);
        float pixel = 1 / pen.Scale;
        float roundness = MathF.Min(plate.Corner, MathF.Min(area.Width, area.Height) / 2) / pixel;
        // The steps follow the root of the radius in pixels: 16 pixels give 4 * 1.15 = 4.6, so 5.
        // They must not change until the plate is done, as Join needs outlines of equal length.
        steps = plate.Cut > 0 ? 1 : Math.Min(MostCornerSteps, Calc.RoundToInt(MathF.Sqrt(roundness) * StepsPerRootPixel));
        bool isFilled = colour.A * (plate.From.A + plate.To.A) > 0;
        uv = atlas.BeginFill(isFilled ? area.Width * area.Height / (pixel * pixel) : 0);

        if (plate.Halo > 0) DrawHalo(plate.HaloColour.WithAlpha(plate.HaloColour.A * colour.A));
        int outer = AddOutline(-pixel / 2, Colour.Clear);
        float inset = 0;
        if (plate.Border > 0)
        {
            Colour border = plate.BorderColour is { } own ? own.WithAlpha(own.A * colour.A) : colour;
            // Whole pixels, and at least one: 2 units at 1.2 pixels each are 2.4 pixels, drawn as
            // 2. At one pixel, the border's second outline would fall on its first, so it is left
            // out.
            inset = MathF.Max(1, MathF.Round(plate.Border / pixel)) * pixel;
            outer = Join(outer, AddOutline(pixel / 2, border));
            if (inset > pixel) outer = Join(outer, AddOutline(inset - pixel / 2, border));
        }
        int inner = Join(outer, AddOutline(inset + pixel / 2, colour * plate.From, colour * plate.To));
        // The fan takes in each corner from the face's first to the batch's last, so nothing may
        // be added between.
        for (int i = inner + 2; isFilled && i < batch.CornerCount; i++) batch.AddTriangle(inner, i - 1, i);
    }

    private void DrawHalo(Colour colour)
    {
        if (pen.Shade == Shade.Greyed) return;
        // The knee makes the glow fall off quickly and then trail away: a halo of 8 is down to 35%
        // at 2.8 units out.
        int rim = AddOutline(-plate.Halo, Colour.Clear);
        int knee = Join(rim, AddOutline(-plate.Halo * HaloKnee, colour.WithAlpha(colour.A * HaloKnee)));
        Join(knee, AddOutline(0, colour));
    }

    /// <summary>Fills the band between an outline and the one added right after it.</summary>
    private int Join(int outer, int inner)
    {
        int count = inner - outer;
        for (int i = 0; i < count; i++) batch.AddQuad(outer + i, outer + (i + 1) % count, inner + (i + 1) % count, inner + i);
        return inner;
    }

    private int AddOutline(float inset, Colour from, Colour? to = null)
    {
        int first = batch.CornerCount;
        uint ink = pen.Ink(from);
        Vector2 half = Vector2.Max(area.Size / 2 - new Vector2(inset), Vector2.Zero);
        for (int corner = 0; corner < Quadrants.Length; corner++)
        {
            float radius = Calc.Clamp(RadiusOf(corner, inset), 0, MathF.Min(half.X, half.Y));
            Vector2 centre = area.Centre + Quadrants[corner] * (half - new Vector2(radius));
            for (int step = 0; step <= steps; step++)
            {
                (float sin, float cos) = float.SinCosPi((corner + (float)step / Math.Max(steps, 1)) / 2);
                Vector2 point = centre + new Vector2(cos, sin) * radius;
                if (to is { } end && end != from) ink = pen.Ink(Colour.Lerp(from, end, ShareAlongGradient(point)));
                batch.AddCorner(Vector2.Transform(point, pen.ToScreen), uv, ink);
            }
        }
        return first;
    }

    // A cut is a rounding of one step.
    private float RadiusOf(int corner, float inset) =>
        steps == 0 ? 0
        : plate.Cut <= 0 ? plate.Corner - inset
        : (corner % 2 == 1 ? plate.Cut : 0) - inset * CutPerInset;

    private float ShareAlongGradient(Vector2 point) =>
        plate.Sideways ? (point.X - area.X) / area.Width : (area.Max.Y - point.Y) / area.Height;
}
