/*
 * Draws one texture of panel seams, rivets, hatches and streaks over the regions of SkinLayout.
 * Each Plate call cuts a region into a grid at the given fractions, shades every cell and decides
 * by a hash which details it gets. The hash depends only on the cell's position, so the same cuts
 * give the same picture. Grime supplies the streaks pixel by pixel.
 */
using Corvane.Content.Models.Aircraft.Airframes;
using SkiaSharp;

namespace Corvane.Content.Models.Aircraft.Paint;

/// <summary>The seams, hatches, rivets and grime that darken every skin, laid out as the skins are.</summary>
internal static class PanelLines
{
    private const int Size = 1024;
    private const float SeamWidth = 1.3f;

    private static readonly Colour Seam = new(0, 0, 0, 0.36f);
    private static readonly Colour Rivet = new(0, 0, 0, 0.2f);

    public static readonly Texture Texture = TextureRecipe.Painted("Panel lines", Size, Size, canvas =>
    {
        Plate(canvas, SkinLayout.Body, [0, .09f, .15f, .24f, .33f, .41f, .5f, .58f, .67f, .75f, .83f, 1],
            [0, .07f, .2f, .36f, .56f, .8f, 1]);
        Plate(canvas, SkinLayout.Wing, [0, .2f, .42f, .66f, .88f, 1], [0, .05f, .15f, .28f, .43f, .6f, .8f, 1]);
        Plate(canvas, SkinLayout.Underside, [0, .3f, .62f, 1], [0, .05f, .2f, .4f, .65f, 1]);
        Plate(canvas, SkinLayout.Fin, [0, .18f, .5f, .84f, 1], [0, .07f, .34f, .62f, 1]);
        Plate(canvas, SkinLayout.Tail, [0, .4f, .88f, 1], [0, .1f, .5f, 1]);
    }, Grime);

    /// <summary>Streaks that run with the airflow, which is across the body's region and down the others.</summary>
    private static Colour Grime(Vector2 uv)
    {
        // The noise changes ten times faster along one axis than along the other, which draws its
        // spots out into streaks.
        var stretch = uv.Y < SkinLayout.Wing.Top ? new Vector2(9, 90) : new Vector2(90, 9);
        return Colour.White * (0.97f + 0.06f * Noise.Fractal(uv * stretch, 2));
    }

    private static void Plate(SKCanvas canvas, SkinRegion region, float[] across, float[] down)
    {
        for (var column = 0; column < across.Length - 1; column++)
        {
            for (var row = 0; row < down.Length - 1; row++)
            {
                var (min, max) =
                    (region.At(across[column], down[row]) * Size, region.At(across[column + 1], down[row + 1]) * Size);
                // One number decides the cell's shade, its seam and its hatch, so these go
                // together: darker cells are the likelier to have a hatch. Moving a cut changes
                // the hash of the cells that start there.
                var chance = Noise.Hash((int)min.X, (int)min.Y);
                canvas.Box((min + max) / 2, max - min, new(0, 0, 0, chance * chance * 0.07f));
                // Each cell draws only its left and top edges, so that inner seams are drawn once;
                // the region's own outer edge gets none. The first inner cross seam is always
                // drawn, the others only when chance exceeds 0.2.
                if (column > 0) Riveted(canvas, min, min with { Y = max.Y });
                if (row > 0 && (row == 1 || chance > 0.2f)) canvas.Line(min, min with { X = max.X }, SeamWidth, Seam);
                if (row > 0 && column > 0 && chance > 0.62f) Hatch(canvas, Vector2.Lerp(min, max, chance * 0.6f), chance);
            }
        }
    }

    private static void Riveted(SKCanvas canvas, Vector2 top, Vector2 bottom)
    {
        const float Pitch = 6;
        canvas.Line(top, bottom, SeamWidth, Seam);
        // Rivets start half a pitch down and stop before the end: a seam 20 pixels long gets them
        // at 3, 9 and 15.
        for (var y = top.Y + Pitch / 2; y < bottom.Y; y += Pitch)
            canvas.Disc(new(top.X + 4, y), 0.9f, Rivet);
    }

    private static void Hatch(SKCanvas canvas, Vector2 centre, float chance)
    {
        // Plate calls this only above 0.62, so the half-width runs from about 7 to 11 pixels.
        // Above 0.88 the hatch is round.
        float x = 11 * chance, y = 7;
        Vector2[] corners = [centre + new Vector2(-x, -y), centre + new Vector2(x, -y), centre + new Vector2(x, y),
            centre + new Vector2(-x, y)];
        if (chance > 0.88f) canvas.Ring(centre, y, 1, Seam);
        else canvas.Stroke(corners, 1, Seam, closed: true);
    }
}
