/*
 * Owns the batch, the atlas and the painters that share them, and turns each frame's interface
 * into one sequence of batched triangles. Draw opens the batch, adds overlay items, arranged
 * elements and the toast in that order, and flushes, so what is added later lies on top.
 * DrawElement picks the painter by the kind of the element's source, and a Pen carries its
 * transform, fading and shading along. Texts, rings and the caret are sized in units or shares of
 * the text size, and the pen makes pixels of them.
 */
using Corvane.Content.Theme;
using Corvane.Desktop.Typography;
using Silk.NET.OpenGL;
using Texture = Corvane.Platform.Rendering.Texture;

namespace Corvane.Desktop.Painting;

/// <summary>Draws the interface over the scene: immediate-mode items first, then the canvases, then any toast.</summary>
internal sealed class UiPainter : IDisposable
{
    private const float RingGap = 4;
    private const float RingWidth = 2;
    private const float RingGlow = 8;
    private const float CaretBlinkSeconds = 1;
    private const float ToastPadding = 8;

    private static readonly Rect ToastArea = new(-280, 120, 560, 56);
    private static readonly Plate Square = new();
    /// <summary>
    /// In shares of the text size: at size 20 the caret is 2 wide and 23 high.
    /// </summary>
    private static readonly Vector2 CaretSize = new(0.1f, 1.15f);

    private readonly TriangleBatch batch;
    private readonly Atlas atlas;
    private readonly PictureStore pictures;
    private readonly PlatePainter plates;
    private readonly ImagePainter images;
    private readonly TextPainter texts;
    private readonly Typesetter typesetter = new();
    /// <summary>
    /// The plates made for rings, by the shape they follow, the line's width and its colour at full
    /// alpha.
    /// </summary>
    private readonly Dictionary<(Plate, float, Colour), Plate> rings = [];
    /// <summary>
    /// One block for each position in the list of overlay items, kept from frame to frame;
    /// positions without a label leave theirs unused.
    /// </summary>
    private readonly List<TextBlock> overlayLabels = [];
    private readonly TextBlock toast = new();

    public UiPainter(GL gl)
    {
        batch = new TriangleBatch(gl);
        atlas = new Atlas(gl, batch);
        pictures = new PictureStore(gl, atlas, batch);
        plates = new PlatePainter(batch, atlas);
        images = new ImagePainter(batch, atlas, pictures, plates);
        texts = new TextPainter(batch, atlas);
    }

    /// <inheritdoc cref="PictureStore.WaitsForAssets"/>
    public bool WaitsForAssets { get => pictures.WaitsForAssets; set => pictures.WaitsForAssets = value; }

    /// <inheritdoc cref="PictureStore.CameraPictures"/>
    public Func<Texture, uint>? CameraPictures { get => pictures.CameraPictures; set => pictures.CameraPictures = value; }

    /// <summary>Draws into the framebuffer that is bound, which is as large as the display.</summary>
    public void Draw(Engine engine, int width, int height)
    {
        batch.Begin(width, height);
        for (int i = 0; i < engine.Ui.OverlayItems.Count; i++) DrawOverlay(engine.Ui.OverlayItems[i], i, height);
        foreach (ref readonly UiElement element in engine.Ui.Arrange())
        {
            // Rings and their glow reach past the element's own rectangle, so one that lies just
            // outside its clip may still have something to show.
            if (element.ScreenRect.Grown(RingGlow).Overlaps(element.Clip)) DrawElement(element);
        }
        if (App.CurrentToast is { } message) DrawToast(message, new Vector2(width, height));
        batch.Flush();
        // Only after the flush, as the collected runs name textures by handle and must not meet
        // one that has been deleted.
        pictures.DropUnused();
    }

    public void Dispose()
    {
        pictures.Dispose();
        atlas.Dispose();
        batch.Dispose();
        typesetter.Dispose();
    }

    private void DrawElement(in UiElement element)
    {
        Pen pen = Pen.For(element);
        // The painters divide by the scale, so an element shrunk to nothing has to stop here.
        if (pen.Scale <= 0 || element.Source is Graphic { Alpha: 0 }) return;

        batch.Clip = element.Clip;
        switch (element.Source)
        {
            case Image image:
                images.Draw(image, element.Bounds, pen);
                break;
            case Text text:
                DrawText(text, element.Bounds, pen);
                break;
            case Outline outline:
                // With the gap equal to the width, the line lies against the element's edge, on
                // the outside.
                DrawRing(element, outline.Width, outline.Width, outline.Colour, pen);
                break;
            // Other controls draw nothing themselves; their images and texts come as elements of
            // their own.
            case Control when element.IsFocusRing:
                DrawRing(element, RingGap, RingWidth, element.Canvas.FocusColour, pen);
                break;
        }
    }

    private void DrawText(Text text, Rect bounds, in Pen pen)
    {
        TextBlock block = typesetter.Set(text, bounds.Size);
        if (text.Icon is { } icon)
        {
            // The block gives positions in shares of the text size from its centre, hence the
            // multiplying here and for the caret.
            Rect area = Rect.Around(bounds.Centre + block.IconCentre * block.Size, new Vector2(TextBlock.IconSide * block.Size));
            images.DrawPicture(icon, area, text.IconColour?.WithAlpha(text.Alpha) ?? text.Colour, pen);
        }
        texts.Draw(block, bounds.Centre, text.Colour, text.Style.Shadow, pen);
        // Shown for the first half of each second.
        if (text.ShowsCaret && Clock.RealNow % CaretBlinkSeconds < CaretBlinkSeconds / 2)
        {
            // A caret's width further right, so that half a width stays free between the text's
            // end and the caret's left edge.
            Vector2 at = block.Caret with { X = block.Caret.X + CaretSize.X };
            plates.Draw(Square, Rect.Around(bounds.Centre + at * block.Size, CaretSize * block.Size), text.Colour, pen);
        }
    }

    /// <summary>A line that follows the shape of the object's own plate, a little way out from it.</summary>
    private void DrawRing(in UiElement element, float gap, float width, Colour colour, in Pen pen)
    {
        Plate shape = element.Source.Get<Image>()?.Plate ?? Square;
        // Alpha stays out of the key, because drawing applies it to border and halo alike. A ring
        // that fades therefore reuses one plate, where each step would otherwise add another.
        Colour solid = colour.WithAlpha(1);
        if (!rings.TryGetValue((shape, width, solid), out Plate? ring))
        {
            // The corners grow with the distance, to stay parallel to the shape's: a cut of 10
            // becomes 10 + 4 * 0.586 = 12.344. The clear face leaves only the line and its halo.
            rings[(shape, width, solid)] = ring = new Plate
            {
                Corner = shape.Corner + RingGap,
                Cut = shape.Cut > 0 ? shape.Cut + RingGap * PlatePainter.CutPerInset : 0,
                From = Colour.Clear,
                To = Colour.Clear,
                Border = width,
                Halo = RingGlow,
                HaloColour = solid.WithAlpha(0.35f),
            };
        }
        // The border runs inwards from the grown bounds: a focus ring with gap 4 and width 2
        // covers from 4 to 2 units out.
        plates.Draw(ring, element.Bounds.Grown(gap), colour, pen);
    }

    private void DrawToast(string message, Vector2 screen)
    {
        float scale = MathF.Min(screen.X / Canvas.StandardSize.X, screen.Y / Canvas.StandardSize.Y);
        // The origin is the middle of the bottom edge, so the toast is centred at any width. At a
        // scale of 1.5 it is 840 pixels wide and starts 180 pixels up.
        var pen = new Pen(Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(screen.X / 2, 0), IsSteady: true);
        // The last element's clip is still set, and could cut the toast off.
        batch.Clip = new Rect(Vector2.Zero, screen);
        toast.Set(typesetter.Shaper, message, TextStyles.Label, ToastArea.Grown(-ToastPadding).Size);
        plates.Draw(Plates.Toast, ToastArea, Colour.White, pen);
        texts.Draw(toast, ToastArea.Centre, Palette.Text, shadow: false, pen);
    }

    private void DrawOverlay(in OverlayItem item, int index, int screenHeight)
    {
        // Items measure y downwards and the batch upwards, so the height is flipped and the turn
        // reversed: a centre at 100 on a screen 720 high goes to 620. The area is then laid round
        // the origin, to turn about its centre.
        Matrix3x2 toScreen = Matrix3x2.CreateRotation(-item.Degrees * Calc.DegToRad)
            * Matrix3x2.CreateTranslation(item.Area.Centre.X, screenHeight - item.Area.Centre.Y);
        // Pictures are not fitted to whole pixels; labels and plain plates are.
        var pen = new Pen(toScreen, IsSteady: item.Picture is null);
        Rect area = Rect.Around(Vector2.Zero, item.Area.Size);
        if (item.Picture is { } picture)
        {
            images.DrawPicture(picture, area, item.Colour, pen);
        }
        else if (item.Label is { } label)
        {
            while (overlayLabels.Count <= index) overlayLabels.Add(new TextBlock());
            overlayLabels[index].Set(typesetter.Shaper, label, item.Style, area.Size);
            texts.Draw(overlayLabels[index], Vector2.Zero, item.Colour, item.Style.Shadow, pen);
        }
        else
        {
            plates.Draw(Square, area, item.Colour, pen);
        }
    }
}
