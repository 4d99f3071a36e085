/*
 * Turns images into corners and triangles in the batch. Draw chooses the way: a sprite gets its
 * place in a texture from the picture store and becomes a rectangle, nine pieces or a fan, while
 * an image without one becomes a plain fan or goes to the plate painter. Part maps a share between
 * 0 and 1 onto a rectangle, and serves positions and texture coordinates alike.
 */
namespace Corvane.Desktop.Painting;

/// <summary>Draws images: whole, partly filled, round, or sliced in nine.</summary>
internal sealed class ImagePainter(TriangleBatch batch, Atlas atlas, PictureStore pictures, PlatePainter plates)
{
    /// <summary>
    /// A multiple of eight, so that steps 8, 24, 40 and 56 fall exactly on the corners of a square
    /// fan.
    /// </summary>
    private const int FanSteps = 64;

    private static readonly Plate Square = new();

    public void Draw(Image image, Rect bounds, in Pen pen)
    {
        if (image.Fill <= 0 || bounds.IsEmpty) return;

        bool isFan = image.IsRound || (image.FillDirection == FillDirection.Clockwise && image.Fill < 1);
        if (image.Sprite is { } sprite)
        {
            DrawSprite(image, sprite, pen.Snap(image.KeepsAspect ? Fit(sprite, bounds) : bounds), isFan, pen);
        }
        else if (isFan)
        {
            // A texture rectangle of no size puts every corner on the one coordinate for plain
            // fills, so the ink alone colours the fan.
            DrawFan(image, bounds, new Rect(atlas.BeginFill(0), Vector2.Zero), pen);
        }
        else
        {
            plates.Draw(image.Plate ?? Square, Part(bounds, FilledShare(image)), image.Colour, pen);
        }
    }

    public void DrawPicture(Texture picture, Rect area, Colour colour, in Pen pen)
    {
        area = pen.Snap(area);
        if (pictures.Use(picture, PixelsFor(area, pen)) is { } uv) batch.AddRect(area, pen.ToScreen, uv, pen.Ink(colour));
    }

    private static Vector2 PixelsFor(Rect area, in Pen pen) => new(pen.PixelsFor(area.Width), pen.PixelsFor(area.Height));

    private static Rect Fit(Texture sprite, Rect room)
    {
        var size = new Vector2(sprite.Width, sprite.Height);
        // A 200 by 100 sprite in a 100 by 100 room is scaled by min(0.5, 1), to 100 by 50.
        return Rect.Around(room.Centre, size * MathF.Min(room.Width / size.X, room.Height / size.Y));
    }

    /// <summary>The largest part of a picture that has the shape of the room.</summary>
    private static Rect MiddleShare(Vector2 picture, Vector2 room)
    {
        Vector2 share = room / picture;
        // For a 200 by 100 picture in a square room this keeps the middle half of the width and
        // all the height.
        return Rect.Around(new Vector2(0.5f), share / MathF.Max(share.X, share.Y));
    }

    private static Rect Part(Rect whole, Rect share) => new(whole.Min + share.Min * whole.Size, share.Size * whole.Size);

    private static Rect FilledShare(Image image) => image.FillDirection switch
    {
        FillDirection.Leftward => new Rect(1 - image.Fill, 0, image.Fill, 1),
        FillDirection.Upward => new Rect(0, 0, 1, image.Fill),
        FillDirection.Downward => new Rect(0, 1 - image.Fill, 1, image.Fill),
        _ => new Rect(0, 0, image.Fill, 1),
    };

    private void DrawSprite(Image image, Texture sprite, Rect area, bool isFan, in Pen pen)
    {
        var size = new Vector2(sprite.Width, sprite.Height);
        // Only a picture shown whole is asked for at its size on screen; a sliced, cropped or cut
        // one is asked for at its own size.
        bool isWhole = image.Slice == 0 && image.UvRect == Rect.Unit && !image.Crops;
        if (pictures.Use(sprite, isWhole ? PixelsFor(area, pen) : size) is not { } place) return;

        Rect uv = Part(place, image.UvRect), filled = FilledShare(image);
        if (image.Crops) uv = Part(uv, MiddleShare(size * image.UvRect.Size, area.Size));
        if (isFan) DrawFan(image, area, uv, pen);
        else if (image.Slice > 0) DrawSliced(Part(area, filled), uv, image.Slice, size, pen.Ink(image.Colour), pen);
        else batch.AddRect(Part(area, filled), pen.ToScreen, Part(uv, filled), pen.Ink(image.Colour));
    }

    private void DrawSliced(Rect area, Rect uv, float slice, Vector2 spriteSize, uint ink, in Pen pen)
    {
        // The border is held to half of each side, so that opposite borders meet rather than
        // overlap: a slice of 20 on a width of 30 gives 0.5, not 0.67. The area is already cut to
        // the fill, so a shrinking bar keeps its borders.
        Vector2 frame = Vector2.Min(new Vector2(slice) / area.Size, new Vector2(0.5f)), uvFrame = new Vector2(slice) / spriteSize;
        for (int cell = 0; cell < 9; cell++)
        {
            batch.AddRect(Part(area, Ninth(cell, frame)), pen.ToScreen, Part(uv, Ninth(cell, uvFrame)), ink);
        }
    }

    private static Rect Ninth(int cell, Vector2 frame)
    {
        // Cell 5 is column 2, row 1: the right border between the two corners.
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, frame, Vector2.One - frame, Vector2.One];
        (int column, int row) = (cell % 3, cell / 3);
        return Rect.Spanning(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
    }

    private void DrawFan(Image image, Rect area, Rect uv, in Pen pen)
    {
        uint ink = pen.Ink(image.Colour);
        int hub = batch.CornerCount;
        batch.AddCorner(Vector2.Transform(area.Centre, pen.ToScreen), uv.Centre, ink);
        // A fill of 0.3 takes steps 0 to 20, as 19.2 is rounded up, and the minimum below stops
        // the last corner at 0.3 of a turn.
        for (int step = 0; step <= MathF.Ceiling(image.Fill * FanSteps); step++)
        {
            (float sin, float cos) = float.SinCosPi(2 * MathF.Min((float)step / FanSteps, image.Fill));
            // Sine runs across and cosine up, so the fan starts at the top and turns clockwise.
            // Dividing by the larger of the two pushes the corner out to the rectangle's edge: at
            // an eighth of a turn both are 0.707, which gives (0.5, 0.5).
            Vector2 reach = new Vector2(sin, cos) / (image.IsRound ? 2 : 2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
            batch.AddCorner(Vector2.Transform(area.Centre + reach * area.Size, pen.ToScreen), uv.Centre + reach * uv.Size, ink);
            // The first rim corner has none before it to make a triangle with.
            if (step > 0) batch.AddTriangle(hub, hub + step, hub + step + 1);
        }
    }
}
