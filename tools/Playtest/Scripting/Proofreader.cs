using Corvane.Content.Scenes.Play;
using Corvane.Content.Screens.Flight;
using Corvane.Desktop.Typography;

namespace Corvane.Playtest.Scripting;

/// <summary>
/// Sets every text on the screen in its box, and with it each translation that would stand there, and sees that no piece
/// of the flight display covers another, or the cockpit's instrument panel, and that a notice over every screen is read
/// whole and hides nothing.
/// </summary>
internal static class Proofreader
{
    private const float Faint = 0.02f;

    /// <summary>Pieces that share less than a pixel each way only touch.</summary>
    private const float Touch = 1;

    /// <summary>How far a line's box reaches beyond its letters, above and below, in pixels.</summary>
    private const float Leading = 3;

    private static readonly Lazy<Language[]> Languages =
        new(() => [.. new LocalizationManager().languageFiles.Select(Language.Load)]);

    /// <summary>The wordings that do not fit at their smallest size, or that have a character no font has.</summary>
    public static List<string> FindUnreadable()
    {
        using var shaper = new Shaper();
        var block = new TextBlock();
        List<string> unreadable = [];
        foreach (Text text in UiQuery.VisibleTexts())
        {
            foreach (string wording in WordingsOf(text.Value))
            {
                block.Set(shaper, wording, text.Style, text.Rect.Bounds.Size, text.Icon is not null);
                if (block.Overflows || block.LacksGlyphs) unreadable.Add(wording);
            }
        }
        return unreadable;
    }

    /// <summary>
    /// The pieces of the flight display that overlap as they are drawn, by their pictures, and those of its controls that
    /// stand on the instrument panel of the cockpit view.
    /// </summary>
    public static List<string> FindOverlaps()
    {
        List<(HudPiece Piece, Rect Drawn, Canvas Canvas)> drawn = DrawnPieces();
        List<string> overlaps = [];
        for (int i = 0; i < drawn.Count; i++)
        {
            for (int j = i + 1; j < drawn.Count; j++)
            {
                Rect shared = drawn[i].Drawn.Intersect(drawn[j].Drawn);
                if (shared.Width > Touch && shared.Height > Touch && !IsNested(drawn[i].Piece, drawn[j].Piece)
                    && !AreArrows(drawn[i].Piece, drawn[j].Piece))
                    overlaps.Add($"{NameOf(drawn[j].Piece)} over {NameOf(drawn[i].Piece)}");
            }
        }

        foreach (var (piece, rect, canvas) in drawn)
        {
            if (piece.Kind == PieceKind.Fixed && canvas.Eye == Eye.Flat && CockpitPanel.Covers(OnCanvas(rect, canvas), canvas.Size.Y))
                overlaps.Add($"{NameOf(piece)} over the instrument panel");
        }
        return overlaps;
    }

    /// <summary>
    /// The markers' words and edge arrows that run off the edge of the screen, or of their eye's half of it, and words shown
    /// before their plate is sized: room is found for the plate, so such words lie wherever they were put.
    /// </summary>
    public static List<string> FindStrays()
    {
        List<string> strays = [];
        foreach (UiElement element in Engine.Current.Ui.Arrange())
        {
            if (element.Alpha <= Faint || !element.IsInView) continue;
            if (PieceOf(element.Source.Object) is not { Kind: PieceKind.Label or PieceKind.Arrow } piece) continue;

            Rect shown = element.ScreenRect.Intersect(element.Clip);
            string? stray = element.Source switch
            {
                Image { Alpha: > Faint } when element.ScreenRect.Width - shown.Width > Touch
                    || element.ScreenRect.Height - shown.Height > Touch => $"{NameOf(piece)} cut off",
                Text { Value.Length: > 0 } when piece.Object.Rect.Size.X <= Touch => $"{NameOf(piece)} without its plate",
                _ => null,
            };
            if (stray is not null && !strays.Contains(stray)) strays.Add(stray);
        }
        return strays;
    }

    /// <summary>
    /// The notices that stand over every screen where they cover a control or words, or, in the stereo view, where they are
    /// not whole within each eye's half.
    /// </summary>
    public static List<string> FindMisplacedNotices()
    {
        ReadOnlySpan<UiElement> elements = Engine.Current.Ui.Arrange();
        (bool isSplit, float middle) = (IsSplit(), Display.Width / 2f);
        List<string> faults = [];
        foreach (UiElement element in elements)
        {
            if (!IsDrawn(element) || PieceOf(element.Source.Object) is not { Kind: PieceKind.Notice } notice
                || element.Source.Object != notice.Object) continue;

            Rect plate = element.ScreenRect.Intersect(element.Clip);
            bool isRight = plate.Centre.X > middle;
            if (isSplit && (isRight ? plate.Min.X < middle - Touch : plate.Max.X > middle + Touch))
                faults.Add($"{notice.Object.Name} across both eyes");
            if (isSplit && !IsInBothEyes(elements, notice)) faults.Add($"{notice.Object.Name} in one eye only");
            foreach (UiElement other in elements)
            {
                if (!IsDrawn(other) || other.IsFocusRing || other.Source is not (Text { Value.Length: > 0 } or Control)
                    || other.Source.Object.IsWithin(notice.Object)) continue;
                Rect shared = plate.Intersect(other.ScreenRect.Intersect(other.Clip));
                float spare = other.Source is Text ? Leading : Touch;
                if (shared.Width > Touch && shared.Height > spare) faults.Add($"{notice.Object.Name} over {other.Source.Object.Name} ({shared.Width:F0} by {shared.Height:F0})");
            }
        }
        return [.. faults.Distinct()];
    }

    private static bool IsDrawn(UiElement element) =>
        element.IsInView && element.Alpha > Faint && (element.Source is not Graphic graphic || graphic.Alpha > Faint);

    private static bool IsInBothEyes(ReadOnlySpan<UiElement> elements, HudPiece notice)
    {
        (bool left, bool right) = (false, false);
        foreach (UiElement element in elements)
        {
            if (element.Source.Object != notice.Object || !IsDrawn(element)) continue;
            Rect plate = element.ScreenRect.Intersect(element.Clip);
            left |= plate.Max.X <= Display.Width / 2f + Touch;
            right |= plate.Min.X >= Display.Width / 2f - Touch;
        }
        return left && right;
    }

    /// <summary>Whether the window is split between the eyes, as only the stereo view's cameras split it.</summary>
    private static bool IsSplit()
    {
        foreach (Camera camera in Engine.Current.Enabled<Camera>())
        {
            if (camera.Target is null && camera.Viewport.Width == StereoEyes.RightHalf.Width) return true;
        }
        return false;
    }

    /// <summary>Arrows that point the same way may lie on each other, where there is no room for both: they read as one.</summary>
    private static bool AreArrows(HudPiece one, HudPiece other) => one.Kind == PieceKind.Arrow && other.Kind == PieceKind.Arrow;

    /// <summary>A piece that another holds is placed by it, as the figure of a tape is.</summary>
    private static bool IsNested(HudPiece one, HudPiece other) =>
        one.Object.IsWithin(other.Object) || other.Object.IsWithin(one.Object);

    private static IEnumerable<string> WordingsOf(string shown) =>
        Languages.Value.Select(language => language.Texts.GetValueOrDefault(shown, shown)).Append(shown).Distinct();

    /// <summary>What each piece covers, from back to front; a canvas for both eyes counts once for each half.</summary>
    private static List<(HudPiece, Rect, Canvas)> DrawnPieces()
    {
        List<(HudPiece Piece, Rect Drawn, Canvas Canvas, bool IsRight)> pieces = [];
        foreach (UiElement element in Engine.Current.Ui.Arrange())
        {
            if (element.Source is not Image image || image.Alpha * element.Alpha <= Faint || !element.IsInView) continue;
            if (PieceOf(image.Object) is not { Kind: not PieceKind.Pointer } piece) continue;

            Rect rect = (piece.Kind == PieceKind.Fixed ? element.UprightRect : element.ScreenRect).Intersect(element.Clip);
            bool isRight = element.Canvas.Eye == Eye.Both && rect.Centre.X > Display.Width / 2f;
            int at = pieces.FindIndex(each => each.Piece == piece && each.IsRight == isRight);
            if (at < 0) pieces.Add((piece, rect, element.Canvas, isRight));
            else pieces[at] = pieces[at] with { Drawn = Union(pieces[at].Drawn, rect) };
        }
        return [.. pieces.Select(each => (each.Piece, each.Drawn, each.Canvas))];
    }

    private static HudPiece? PieceOf(SceneObject item)
    {
        for (SceneObject? at = item; at is not null; at = at.Parent)
        {
            if (at.Get<HudPiece>() is { IsRunning: true } piece) return piece;
        }
        return null;
    }

    private static Rect Union(Rect one, Rect other) => Rect.Spanning(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));

    /// <summary>Pixels of a flat canvas in its own units, from its middle.</summary>
    private static Rect OnCanvas(Rect pixels, Canvas canvas) =>
        new((pixels.Min - Display.Size / 2) / canvas.Scale, pixels.Size / canvas.Scale);

    private static string NameOf(HudPiece piece) =>
        piece.Kind == PieceKind.Fixed ? piece.Object.Name : $"{piece.Object.Parent?.Name}/{piece.Object.Name}";
}
