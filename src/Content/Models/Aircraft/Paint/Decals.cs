/*
 * Paints the emblem textures for tails and wings from a few outlines and drawing helpers. Draw
 * sets up the canvas so that an emblem can work in units from its centre, then runs the emblem's
 * chain of calls. Each helper returns the canvas for the next one, and later shapes cover earlier
 * ones, so the order within a chain is part of the picture. Points, Symmetric, Star and Chevron
 * build the outlines, in which y grows downwards.
 */
using SkiaSharp;

namespace Corvane.Content.Models.Aircraft.Paint;

/// <summary>
/// The emblems for fins and wings. Each is drawn from -1 to 1 on a clear ground, and serves as its own shop picture.
/// </summary>
internal static class Decals
{
    private const int Size = 192;

    private static readonly Colour White = Colour.Hex(0xF5F6F4);
    private static readonly Colour Ink = Colour.Hex(0x15171C);
    private static readonly Colour Navy = Colour.Hex(0x17305F);
    private static readonly Colour Red = Colour.Hex(0xD4232B);
    private static readonly Colour Amber = Colour.Hex(0xF7A81B);
    private static readonly Colour Sky = Colour.Hex(0x2FA8E6);
    private static readonly Colour Green = Colour.Hex(0x1E9150);

    /// <summary>The right half of the squadron's raven, from its beak to its tail.</summary>
    private static readonly Vector2[] Raven =
        Symmetric(0, -.62f, .13f, -.36f, .1f, -.2f, .42f, -.42f, .95f, -.5f, .68f, -.2f, .76f, -.16f,
        .5f, .04f, .55f, .1f, .14f, .2f, .28f, .6f, 0, .8f);

    /// <summary>
    /// The outline has no mirror symmetry, so all of its points are listed, unlike those made by
    /// Symmetric.
    /// </summary>
    private static readonly Vector2[] Bolt = Points(.38f, -.9f, -.5f, .14f, -.06f, .14f, -.34f, .9f, .52f, -.2f, .08f, -.2f);
    private static readonly Vector2[] Shield = Symmetric(0, -.9f, .72f, -.7f, .7f, .1f, .44f, .6f, 0, .92f);

    private static readonly Vector2[] Flame =
        Points(0, .9f, -.48f, .68f, -.64f, .2f, -.44f, -.34f, -.3f, -.04f, -.2f, -.5f, .14f, -.92f,
        .18f, -.44f, .36f, -.16f, .5f, -.42f, .66f, .2f, .5f, .68f);

    /// <summary>
    /// Several emblems rely on overpainting. The moon's crescent is a white disc partly covered by
    /// one in the badge's own navy, so those two colours must match. The flame's inner copy is
    /// scaled by 0.55 and lowered by 0.34, which puts its base at 0.9 × 0.55 + 0.34 = 0.835, just
    /// inside the outer base at 0.9.
    /// </summary>
    public static readonly IReadOnlyList<Texture> Tail =
    [
        Draw("Raven", c => c.Badge(Navy, Amber).Shape(Scaled(Raven, 0.8f), White)),
        Draw("Bolt", c => c.Edged(Bolt, Amber)),
        Draw("Star", c => c.Edged(Star(5, 0.9f, 0.38f), White, Navy)),
        Draw("Skull", c => c.Badge(Ink, White).Skull()),
        Draw("Spade", c => c.Badge(White, Ink).Spade()),
        Draw("Flame", c => c.Edged(Flame, Red).Shape([.. Flame.Select(p => p * 0.55f + new Vector2(0, 0.34f))], Amber)),
        Draw("Crown", c =>
            c.Edged(Symmetric(0, -.75f, .3f, -.02f, .85f, -.5f, .62f, .62f, 0, .62f), Amber).Disc(new(0, .28f), .15f, Red)),
        Draw("Trident", c => c.Edged(Shield, Sky, White).Trident()),
        Draw("Sight", c =>
            c.Badge(Green, White).Ring(default, .42f, .09f, White).Cross(.72f, .09f, White).Disc(default, .15f, Red)),
        Draw("Rank", c => c.Edged(Chevron(-.45f), Amber).Edged(Chevron(0), Amber).Edged(Chevron(.45f), Amber)),
        Draw("Moon", c => c.Badge(Navy, White).Disc(default, .62f, White).Disc(new(.24f, -.12f), .52f, Navy)
            .Shape([.. Star(5, .24f, .1f).Select(p => p + new Vector2(.28f, -.12f))], Amber)),
        Draw("Seven", c => c.Edged(Shield, Red, White).Label("7", new(0, -.04f), .95f, White)),
        Draw("Sun", c => c.Edged(Star(12, .9f, .56f), Amber).Disc(default, .42f, Red)),
    ];

    /// <summary>
    /// The raven is larger here than on the tail because it has no badge to fit. Its wingtip lies
    /// 1.07 from the centre, and the tail's scale of 0.8 brings that to 0.86, inside the badge's
    /// field of 0.88.
    /// </summary>
    public static readonly IReadOnlyList<Texture> Wing =
    [
        Draw("Squadron", c => c.Badge(Navy, White).Shape(Symmetric(0, -.7f, .56f, .5f, 0, .2f), Amber)),
        Draw("Roundel", c => c.Badge(Sky, Ink).Disc(default, .56f, White).Disc(default, .28f, Amber)),
        Draw("Compass", c => c.Badge(Navy, Amber).Shape(Star(8, .52f, .2f), Sky).Shape(Star(4, .8f, .2f), White)),
        Draw("Wings", c => c.Edged(Scaled(Raven, .95f), White)),
        Draw("Diamond", c => c.Edged(Star(2, .9f, .9f), Green, White).Shape(Star(2, .42f, .42f), White)),
        Draw("Arrows", c => c.Edged(Chevron(-.24f), Red, White).Edged(Chevron(.32f), Red, White)),
        Draw("Hazard", c => c.Edged(Symmetric(0, -.85f, .9f, .7f, 0, .7f), Amber).Label("!", new(0, .14f), .72f, Ink)),
        Draw("Pirate", c => c.Badge(Red, Ink).Skull()),
    ];

    private static Texture Draw(string name, Action<SKCanvas> emblem) => TextureRecipe.Painted(name, Size, Size, canvas =>
    {
        // The move must come before the scale, or it would be scaled as well. An emblem's (0, 0)
        // lands on pixel 96 and its x = 1 on 96 + 86.4 = 182.4, which leaves room for the half of
        // an edge stroke that lies outside its outline.
        canvas.Translate(Size / 2f, Size / 2f);
        canvas.Scale(Size * 0.45f);
        emblem(canvas);
    });

    /// <summary>
    /// The field covers all but the outer 0.12 of the rim's disc.
    /// </summary>
    private static SKCanvas Badge(this SKCanvas canvas, Colour field, Colour rim) =>
        canvas.Disc(default, 1, rim).Disc(default, .88f, field);

    /// <summary>Outlined, so that it stands out on a skin of its own colour.</summary>
    private static SKCanvas Edged(this SKCanvas canvas, Vector2[] outline, Colour fill, Colour? edge = null) =>
        canvas.Stroke(outline, .14f, edge ?? Ink, closed: true).Shape(outline, fill);

    private static SKCanvas Cross(this SKCanvas canvas, float reach, float width, Colour colour) =>
        canvas.Line(new(-reach, 0), new(reach, 0), width, colour).Line(new(0, -reach), new(0, reach), width, colour);

    /// <summary>
    /// The crossed bones come first, so that the head covers their middle. The ink disc of 0.52
    /// under the white one of 0.46 leaves a dark line that parts the head from the bones.
    /// </summary>
    private static SKCanvas Skull(this SKCanvas canvas) => canvas
        .Line(new(-.6f, -.3f), new(.58f, .55f), .13f, White).Line(new(.6f, -.3f), new(-.58f, .55f), .13f, White)
        .Disc(new(0, -.16f), .52f, Ink).Disc(new(0, -.16f), .46f, White).Box(new(0, .32f), new(.48f, .4f), White, .08f)
        .Disc(new(-.19f, -.08f), .13f, Ink).Disc(new(.19f, -.08f), .13f, Ink).Shape(Symmetric(0, .06f, .07f, .22f, 0, .22f), Ink)
        .Line(new(-.08f, .34f), new(-.08f, .52f), .04f, Ink).Line(new(.08f, .34f), new(.08f, .52f), .04f, Ink);

    private static SKCanvas Spade(this SKCanvas canvas) => canvas
        .Shape(Symmetric(0, -.7f, .48f, -.08f, .05f, .2f, .22f, .62f, 0, .62f), Ink)
        .Disc(new(-.26f, .1f), .28f, Ink).Disc(new(.26f, .1f), .28f, Ink);

    private static SKCanvas Trident(this SKCanvas canvas) =>
        canvas.Shape(Symmetric(0, -.72f, .14f, -.42f, .06f, -.42f, .06f, -.02f, .3f, -.08f,
        .3f, -.3f, .22f, -.3f, .4f, -.58f, .44f, .04f, .06f, .14f, .06f, .66f, 0, .66f), Navy);

    /// <summary>
    /// The band is 0.28 deep at the middle and at the ends, and points up. For y = 0 it runs from
    /// -0.4 to -0.12 in the middle and from 0.1 to 0.38 at the ends.
    /// </summary>
    private static Vector2[] Chevron(float y) => Symmetric(0, y - .4f, .75f, y + .1f, .75f, y + .38f, 0, y - .12f);

    /// <summary>
    /// Corners go clockwise from the top, alternating between the outer and inner radius, in steps
    /// of 180 / points degrees. Two points with equal radii give corners at the top, right, bottom
    /// and left, which is a diamond.
    /// </summary>
    private static Vector2[] Star(int points, float outer, float inner) =>
    [
        .. Enumerable.Range(0, points * 2).Select(i =>
            new Vector2(float.SinPi((float)i / points), -float.CosPi((float)i / points)) * (i % 2 == 0 ? outer : inner)),
    ];

    /// <summary>
    /// Takes x and y in turn; an odd count throws, as the last pair would lack its y.
    /// </summary>
    private static Vector2[] Points(params float[] xy) => [.. xy.Chunk(2).Select(pair => new Vector2(pair))];

    /// <summary>
    /// The first and last points must lie on the axis, x = 0, because they are not mirrored. The
    /// others are repeated in reverse with x negated, which closes the outline: (0, -.7), (.56,
    /// .5), (0, .2) gains (-.56, .5).
    /// </summary>
    private static Vector2[] Symmetric(params float[] rightHalf) =>
        [.. Points(rightHalf), .. Enumerable.Reverse(Points(rightHalf)[1..^1]).Select(point => point with { X = -point.X })];

    private static Vector2[] Scaled(Vector2[] outline, float scale) => [.. outline.Select(point => point * scale)];
}
