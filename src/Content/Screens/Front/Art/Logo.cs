/*
 * Paints two textures of the name from vector outlines: a crest with the emblem above, and a
 * single line. PaintWord places and slants a row of letters, PaintEmblem mirrors half a jet, and
 * both fill their shapes through Cast. Each of them moves the canvas and restores it on leaving,
 * so calls do not disturb one another.
 */
using SkiaSharp;

namespace Corvane.Content.Screens.Front.Art;

/// <summary>The game's name in its own slanted letters, alone or under the winged jet.</summary>
internal static class Logo
{
    private const float LetterHeight = 60;
    private const float Slant = -0.2f;

    private const string HalfJet = "M0 -78L6 -56L9 -26L15 -14L17 2L48 34V46L17 38V48L32 62V70L9 65L7 58L0 62Z";
    private const string Canopy = "M0 -50L3.4 -40L3 -26L0 -21L-3 -26L-3.4 -40Z";
    private const string Feathers = "M26 -28L230 -46L204 -24L31 -8Z M36 -1L190 -15L164 6L53 16Z M60 23L150 15L124 36L60 40Z";

    /// <summary>
    /// Width is the advance to the next letter, not the extent of the outline: V reaches 78 but
    /// advances 54, so a sloping A tucks in beside it. Only these letters can be painted; another
    /// one throws KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<char, (float Width, string Outline)> Letters = new()
    {
        ['C'] = (70, "M70 0H14L0 14V46L14 60H70V47H20L14 41V19L20 13H70Z"),
        ['O'] = (72, "M14 0H62L76 14V46L62 60H14L0 46V14Z M20 13L14 19V41L20 47H56L62 41V19L56 13Z"),
        ['R'] = (70, "M3 0H63L75 12V28L65 38H59L79 60H60L41 38H17V60H3V26H57L61 22V17L57 13H3Z"),
        ['V'] = (54, "M0 0H16L39 44L62 0H78L46 60H32Z"),
        ['A'] = (74, "M0 60L32 0H46L78 60H62L39 16L16 60Z M39 40L49 60H29Z"),
        ['N'] = (73, "M0 60V0H14L58 40V0H72V60H58L14 20V60Z"),
        ['E'] = (68, "M0 0H68V13H0Z M0 23.5H60V36H14V47H68V60H0Z"),
        ['S'] = (72, "M72 0H12L0 12V25L11 36H54L58 40V43L54 47H0V60H60L72 48V35L61 24H18L14 20V17L18 13H72Z"),
        ['K'] = (72, "M0 0H14V24H28L54 0H74L41 30L74 60H54L28 36H14V60H0Z"),
        ['I'] = (14, "M0 0H14V60H0Z"),
    };

    private static readonly Colour[] Steel = [Colour.White, Colour.White, Colour.Hex(0x9DBBE2)];
    private static readonly Colour[] Gold = [Colour.Hex(0xFFE9A8), Palette.Amber, Colour.Hex(0xE8780C)];

    /// <summary>
    /// Stays below the letters and metals, since static fields are set in textual order and the
    /// painting reads them. The scale of 2 makes the working area 700 by 350.
    /// </summary>
    public static readonly Texture Crest = TextureRecipe.Painted("Crest", 1400, 700, canvas =>
    {
        canvas.Scale(2);
        PaintEmblem(canvas, new(350, 96));
        PaintWord(canvas, "CORVANE", new(350, 224), scale: 1.12f, spacing: 10, Steel);
        PaintWord(canvas, "SKIES", new(342, 300), scale: 0.56f, spacing: 46, Gold);
        // Bars on both sides of the lower word, which spans about 207 to 477 between them.
        Cast(canvas, "M58 297H186L185 303H40Z M502 297H646L626 303H501Z", 290, 310, Gold);
    });

    /// <summary>The name on one line, for the top of a screen.</summary>
    public static readonly Texture Line = TextureRecipe.Painted("Wordmark", 1200, 120, canvas =>
    {
        PaintWord(canvas, "CORVANE", new(335, 60), scale: 1.1f, spacing: 10, Steel);
        PaintWord(canvas, "SKIES", new(890, 60), scale: 1.1f, spacing: 12, Gold);
    });

    private static void PaintEmblem(SKCanvas canvas, Vector2 centre)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(centre.X, centre.Y);
        Cast(canvas, Feathers, -46, 40, Steel);
        Cast(canvas, HalfJet, -78, 70, Gold);

        // The other half is in shade, which gives the jet a ridge.
        canvas.Scale(-1, 1);
        Cast(canvas, Feathers, -46, 40, Steel);
        // The gradient starts at -160 instead of -78, so this half begins already darkened. It
        // casts no shadow, which would fall across the lit half.
        Cast(canvas, HalfJet, -160, 60, Gold, shadowed: false);
        // The canopy is a whole, symmetrical outline, so mirroring does not alter it, and it goes
        // last to lie over both halves.
        Cast(canvas, Canopy, -50, -21, [Palette.Steel, Palette.Night], shadowed: false);
    }

    private static void PaintWord(SKCanvas canvas, string word, Vector2 centre, float scale, float spacing, Colour[] metal)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(centre.X, centre.Y);
        canvas.Scale(scale);
        // Slants about the middle of the letters, because the shift to the top left comes after
        // it: tops move 6 units right and feet 6 left, and the word stays centred.
        canvas.Skew(Slant, 0);
        // The gap after the last letter is taken off again. SKIES measures 298 + 4 * 46 = 482 at a
        // spacing of 46, so it starts at -241.
        canvas.Translate(-(word.Sum(letter => Letters[letter].Width + spacing) - spacing) / 2, -LetterHeight / 2);
        foreach (char letter in word)
        {
            Cast(canvas, Letters[letter].Outline, 0, LetterHeight, metal);
            canvas.Translate(Letters[letter].Width + spacing, 0);
        }
    }

    /// <summary>Fills an outline with a metal that shades from one height to another.</summary>
    private static void Cast(SKCanvas canvas, string outline, float top, float bottom, Colour[] metal, bool shadowed = true)
    {
        using SKPath path = SKPath.ParseSvgPathData(outline);
        // Even-odd filling turns inner outlines into holes, such as the one in O, whichever way
        // they are drawn.
        path.FillType = SKPathFillType.EvenOdd;
        // The colours are spread evenly from top to bottom, and Clamp carries the end colours past
        // those heights.
        using var sheen = SKShader.CreateLinearGradient(
            new(0, top), new(0, bottom), [.. metal.Select(colour => colour.ToSkia())], SKShaderTileMode.Clamp);
        // Without a shadow this is null, which both using and the brush accept.
        using var shadow =
            shadowed ? SKImageFilter.CreateDropShadow(0, 2.5f, 2, 2, Palette.Night.WithAlpha(0.6f).ToSkia()) : null;
        using var brush = new SKPaint { IsAntialias = true, Shader = sheen, ImageFilter = shadow };
        canvas.DrawPath(path, brush);
    }
}
