/*
 * Searches in each late update for a place where the banner overlaps no foreign control or text,
 * and pins it there. It hides the banner through the alpha of its UiGroup, which must be on the
 * same object, and so can go on searching.
 */
namespace Corvane.Content.Screens.Shared;

/// <summary>Pins a banner to the first of its places where it covers no control or text; with none it is not seen.</summary>
internal sealed class KeepsClear(Func<Anchor[]> places) : Component
{
    private const float EdgeGap = 8;

    protected override void OnEnable() => Require<UiGroup>().Alpha = 0;

    protected override void LateUpdate()
    {
        if (Object.GetInParents<Canvas>() is not { } canvas) return;

        ReadOnlySpan<UiElement> elements = Engine.Current.Ui.Arrange();
        Require<UiGroup>().Alpha = 0;
        foreach (Anchor place in places())
        {
            // Column and row become 0, 0.5 or 1. A banner 720 wide on a canvas of 1280 has 544 of
            // room, so 0.5 puts it at 8 + 272 = 280, the centre.
            Vector2 corner = new Vector2((int)place % 3, (int)place / 3) / 2;
            Vector2 room = canvas.Size - this.Rect.Size - new Vector2(2 * EdgeGap);
            var pixels = new Rect((new Vector2(EdgeGap) + room * corner) * canvas.Scale, this.Rect.Size * canvas.Scale);
            if (IsTaken(pixels, elements)) continue;

            Object.Pin(place, corner.X == 0.5f ? 0 : EdgeGap, corner.Y == 0.5f ? 0 : EdgeGap);
            Require<UiGroup>().Alpha = 1;
            return;
        }
    }

    private bool IsTaken(Rect pixels, ReadOnlySpan<UiElement> elements)
    {
        foreach (ref readonly UiElement element in elements)
        {
            // Its own text must not count, or the banner would block itself.
            bool matters = element.Source is Control or Text && !element.Source.Object.IsWithin(Object);
            if (matters && element.ScreenRect.Intersect(element.Clip).Overlaps(pixels)) return true;
        }

        return false;
    }
}
