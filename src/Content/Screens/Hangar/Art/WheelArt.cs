/*
 * Paints the parts of the wheel as separate textures, so that the disc can turn while the rim and
 * the pointer stay still. The segments come from trigger.arr: Face colours them and Disc draws the
 * spokes between them. Face and Towards must agree that angles start at the top and run clockwise,
 * or the spokes would miss the edges of the colours.
 */
namespace Corvane.Content.Screens.Hangar.Art;

/// <summary>The lucky wheel's disc, whose colours go by the prizes, the rim that it turns in, and its pointer.</summary>
internal static class WheelArt
{
    private const int Pixels = 896;
    private const int Lamps = 24;
    private const int LargePrize = 1500;

    /// <summary>
    /// Static fields are set in the order of the text, so these stay above the pictures whose
    /// painting reads them.
    /// </summary>
    private static readonly Colour Gold = Colour.Hex(0xE9A825), DarkGold = Colour.Hex(0x7A4A08), PaleGold = Colour.Hex(0xFFE9A8);

    public static readonly Texture Disc = TextureRecipe.Painted("WheelDisc", Pixels, Pixels, canvas =>
    {
        canvas.Translate(Pixels / 2f, Pixels / 2f);
        for (int segment = 0; segment < trigger.arr.Count; segment++)
        {
            // Segment 0 is centred on the top, so its edge lies half a segment on. With 8 segments
            // the first spoke stands at 1/16 of a turn.
            Vector2 spoke = Towards((segment + 0.5f) / trigger.arr.Count) * Pixels / 2;
            canvas.Line(default, spoke, 9, Palette.Night.WithAlpha(0.5f)).Line(default, spoke, 4, PaleGold);
        }
    }, Face);

    public static readonly Texture Rim = TextureRecipe.Painted("WheelRim", Pixels, Pixels, canvas =>
    {
        canvas.Translate(Pixels / 2f, Pixels / 2f);
        // Three rings share the radius 421 and narrow from 50 to 44 to 32, so each leaves thin
        // edges of the one beneath. The widest ends at 446, just inside the half size of 448.
        canvas.Ring(default, 400, 26, Colour.Black.WithAlpha(0.55f), 20)
            .Ring(default, 421, 50, DarkGold).Ring(default, 421, 44, Gold).Ring(default, 421, 32, Palette.Navy)
            .Ring(default, 441, 2, PaleGold).Ring(default, 403, 2, PaleGold)
            .Disc(default, 96, Colour.Black.WithAlpha(0.5f), 16).Disc(default, 88, Gold).Disc(default, 80, Palette.Navy);
        // An even number of lamps keeps white and amber alternating where the circle closes.
        for (int lamp = 0; lamp < Lamps; lamp++)
        {
            Vector2 place = Towards((float)lamp / Lamps) * 421;
            canvas.Glow(place, 27, Palette.Amber).Disc(place, 8, lamp % 2 == 0 ? Colour.White : Palette.AmberLight);
        }
    });

    public static readonly Texture Pointer = TextureRecipe.Painted("WheelPointer", 128, 128, canvas =>
    {
        Vector2[] dart = [new(22, 12), new(64, 24), new(106, 12), new(64, 116)];
        // Leaving out the first corner gives the triangle of the right half, which is darkened to
        // look like a facet.
        canvas.Shape([.. dart.Select(corner => corner + new Vector2(0, 5))], Colour.Black.WithAlpha(0.7f), 10)
            .Shape(dart, Palette.Danger).Shape(dart[1..], Palette.Danger * 0.72f).Stroke(dart, 5, Colour.White, closed: true);
    });

    /// <summary>The colour that a prize's number can be read in.</summary>
    public static Colour InkOf(int coins) => coins >= LargePrize && coins != trigger.arr.Max() ? Palette.OnAmber : Palette.Text;

    private static Vector2 Towards(float turns) => new(float.SinPi(turns * 2), -float.CosPi(turns * 2));

    private static Colour Face(Vector2 uv)
    {
        Vector2 point = uv * 2 - Vector2.One;
        int count = trigger.arr.Count;
        // Atan2 is negative on the left half, hence the added count before the remainder. With 8
        // segments, a quarter turn to the left gives -2, and so segment 6.
        int segment = (Calc.RoundToInt(MathF.Atan2(point.X, -point.Y) / MathF.Tau * count) + count) % count;
        int coins = trigger.arr[segment];
        // The highest prize is tested first, so it stays red even when it is also a large one.
        // InkOf makes the same split and has to change with this.
        Colour paint = coins == trigger.arr.Max() ? Colour.Hex(0xE0352B)
            : coins >= LargePrize ? Palette.Amber
            : Colour.Hex(segment % 2 == 0 ? 0x1E4A8Cu : 0x2A78C4u);
        float radius = point.Length();
        // One pixel is 1/448 of the radius, so the edge fades over the last pixel and the corners
        // outside the circle are clear.
        return (paint * Calc.Lerp(0.5f, 1.05f, radius * 1.5f)).WithAlpha(Calc.Clamp01((1 - radius) * Pixels / 2));
    }
}
