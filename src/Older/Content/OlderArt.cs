/*
 * Draws in code the star row, the tab faces and the goods that the older screens show. The weapons
 * are built up on one canvas from outlines and tubes, call after call, with Outline turning plain
 * numbers into points. The stars and tab faces are computed from a formula instead, in StarCorner
 * and Underlined.
 */
using Corvane.Content.Screens.Hangar.Art;

namespace Corvane.Older.Content;

/// <summary>The pictures that only the older screens need.</summary>
internal static class OlderArt
{
    private const uint Steel = 0x8E99A8, Gunmetal = 0x505A68, Walnut = 0x9A6238, Olive = 0x6E7C4A;

    /// <summary>
    /// Three squares of 128 side by side, the same 3 to 1 shape as OlderWidgets.StarBar, so the
    /// stars are not stretched there. They are white because the bar tints them, steel when empty
    /// and amber when full.
    /// </summary>
    public static readonly Texture Stars = TextureRecipe.Painted(nameof(Stars), 384, 128, canvas =>
    {
        for (int star = 0; star < 3; star++)
            canvas.Shape([.. Enumerable.Range(0, 10).Select(corner => StarCorner(star, corner))], Colour.White);
    });

    /// <summary>The faces of the infantry store's open tab, and of what is owned there.</summary>
    public static readonly Texture OpenTab = Underlined(Palette.Amber), Owned = Underlined(Palette.Good);

    public static readonly Texture Pistol = Metalwork.Draw(nameof(Pistol), 10, canvas => canvas
        .Polished(Outline(-52, -14, -16, -14, -28, 54, -66, 54), Walnut)
        .Polished(Outline(-18, -14, 14, -14, 10, 12, -22, 12, -21, 6, 5, 6, 7, -8, -19, -8), Gunmetal)
        .Tube(-28, Gunmetal, 40, 74, 6).Tube(-26, Steel, -62, 66, 14));

    public static readonly Texture SubmachineGun = Metalwork.Draw(nameof(SubmachineGun), 14, canvas => canvas
        .Polished(Outline(4, -6, 20, -6, 24, 26, 34, 54, 18, 58, 8, 28), Steel)
        .Polished(Outline(-36, -6, -18, -6, -28, 38, -46, 36), Gunmetal)
        .Polished(Outline(-92, -24, -48, -22, -48, -8, -80, -8, -84, 16, -92, 16), Gunmetal)
        .Tube(-18, Steel, 50, 92, 4).Tube(-16, Gunmetal, -52, 34, 12).Tube(-14, Olive, 28, 66, 12));

    public static readonly Texture Rifle = Metalwork.Draw(nameof(Rifle), 22, canvas => canvas
        .Tube(-6, Steel, -30, 98, 3)
        .Polished(Outline(-96, -4, -46, -2, -36, -6, 42, -3, 40, 5, -24, 10, -38, 22, -48, 12, -94, 24), Walnut)
        .Tube(-12, Gunmetal, -22, 6, 4).Turned(-20, Gunmetal, -40, 6, -28, 4, 6, 4, 22, 8));

    public static readonly Texture Grenade = Metalwork.Draw(nameof(Grenade), 70, canvas => canvas
        .Tube(0, Steel, 30, 64, 13).Turned(0, Olive, -62, 14, -48, 34, -24, 44, 4, 44, 26, 34, 38, 16)
        .Polished(Outline(66, 4, 62, 24, 26, 48, -20, 56, -20, 50, 22, 41, 56, 18), Steel));

    /// <summary>
    /// Reads the numbers two at a time as x and y. An odd count leaves a last chunk of one number,
    /// and reading pair[1] then throws.
    /// </summary>
    private static Vector2[] Outline(params float[] pairs) => [.. pairs.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    private static Vector2 StarCorner(int star, int corner)
    {
        (float sine, float cosine) = float.SinCosPi(corner / 5f);
        // Corners are 36 degrees apart, with tips at 62 and notches at 28. In the first star,
        // corner 0 lands at (64, 8) and the tips opposite at y = 120, so a centre of 70 rather
        // than 64 leaves equal margins.
        return new Vector2(64 + 128 * star, 70) + new Vector2(sine, -cosine) * (corner % 2 == 0 ? 62 : 28);
    }

    /// <summary>
    /// Above 0.95 the accent is plain, which makes the line. Elsewhere the tint grows with the
    /// square of uv.Y, from nothing at 0 through 7.5% at 0.5 to about 27% beside the line.
    /// </summary>
    private static Texture Underlined(Colour accent) => TextureRecipe.PerPixel(nameof(Underlined), 4, 64, uv =>
        uv.Y > 0.95f ? accent : Colour.Lerp(Palette.NavyLight, accent, 0.3f * uv.Y * uv.Y));
}
