/*
 * Paints a plan view from the numbers of a JetDesign, working in the model's units after one
 * change of scale. Each part becomes a closed outline, which Draw fills and strokes, and
 * DrawBothSides adds the mirror image for parts given on one side only. Later parts cover earlier
 * ones, so the order runs from the wings up to the canopy.
 */
using Corvane.Content.Models.Aircraft.Airframes;
using SkiaSharp;

namespace Corvane.Content.Screens.Shared;

/// <summary>A jet seen from above, drawn as a blueprint from the measures that its model is built to.</summary>
internal static class JetPlan
{
    private const int Pixels = 512;
    private const float Span = 22;
    /// <summary>
    /// In model units, like the outlines: at 512 / 22, about 23.3 pixels to the unit, the line is
    /// some 1.6 pixels wide.
    /// </summary>
    private const float PenWidth = 0.07f;

    public static Texture Of(int number) => TextureRecipe.Painted($"JetPlan{number}", Pixels, Pixels, canvas =>
    {
        JetDesign jet = PlayerAirframes.All[number];
        canvas.Translate(Pixels / 2, Pixels / 2);
        // The origin is now the middle of the picture. The minus turns the canvas's downward Y
        // round, so that larger lengthwise values, towards the nose, lie higher.
        canvas.Scale(Pixels / Span, -Pixels / Span);
        // OfType drops the null entries, so a jet that lacks one of these surfaces is drawn
        // without it.
        foreach (WingStation[] surface in new[] { jet.Tailplane, jet.Canard, jet.Wing, jet.Strake }.OfType<WingStation[]>())
            DrawBothSides(canvas, Outline(surface, span => span), Palette.Steel);
        DrawBothSides(canvas, Outline(jet.Duct.Sections), Palette.NavyLight);
        Draw(canvas, Outline(jet.Fuselage), Colour.Lerp(Palette.Steel, Palette.Edge, 0.4f));
        // An upright fin seen from above would have no width. The floor of 0.04 still gives one 3
        // units high a spread of 0.12.
        float lean = MathF.Max(MathF.Sin(float.DegreesToRadians(jet.Fin.Cant)), 0.04f);
        DrawBothSides(canvas, Outline(jet.Fin.Stations, height => jet.Fin.X + height * lean), Palette.Edge);

        CanopyShape glass = jet.Canopy;
        canvas.Box(new(0, (glass.Front + glass.Back) / 2), new(glass.HalfWidth * 1.6f, glass.Front - glass.Back), Palette.Amber,
            Span);
    });

    /// <summary>
    /// Runs out along the leading edge and back along the trailing edge, so the corners form a loop
    /// that does not cross itself at the tip.
    /// </summary>
    private static Vector2[] Outline(WingStation[] stations, Func<float, float> across) =>
    [
        .. stations.Select(cut => new Vector2(across(cut.X), cut.Leading)),
        .. stations.Reverse().Select(cut => new Vector2(across(cut.X), cut.Trailing)),
    ];

    private static Vector2[] Outline(Section[] sections) =>
    [
        .. sections.Select(cut => new Vector2(cut.X + cut.HalfWidth, cut.Z)),
        .. sections.Reverse().Select(cut => new Vector2(cut.X - cut.HalfWidth, cut.Z)),
    ];

    private static void DrawBothSides(SKCanvas canvas, Vector2[] outline, Colour fill)
    {
        Draw(canvas, outline, fill);
        Draw(canvas, [.. outline.Select(corner => corner with { X = -corner.X })], fill);
    }

    private static void Draw(SKCanvas canvas, Vector2[] outline, Colour fill) =>
        canvas.Shape(outline, fill).Stroke(outline, PenWidth, Palette.Sky, closed: true);
}
