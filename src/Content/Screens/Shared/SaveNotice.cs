using Corvane.Content.Screens.Flight;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Shared;

/// <summary>The strip along the foot of every screen that stands while the progress cannot be saved.</summary>
internal static class SaveNotice
{
    // Right of the middle it lies between the main menu's tiles and its PLAY button, and under the throttle's hint; low
    // enough to pass under every piece of the flight display.
    private const float Width = 320, Height = 22, RightOfMiddle = 138;

    public static SceneObject Build()
    {
        var watch = new SaveWatch();
        return new SceneObject(nameof(SaveWatch)).With(watch).Holding(Screen(nameof(SaveNotice), ScreenOrder.SaveNotice,
            Surface(nameof(SaveNotice), Plates.Toast).Sized(Width, Height).Pin(Anchor.Bottom, RightOfMiddle, 0).Piece(PieceKind.Notice)
                .Holding(Caption("Your progress cannot be saved").Coloured(Palette.Text).Led(Icons.Warning, Palette.Danger)
                    .Inset(Gap, 2, Gap, 2))
                .Keep(out watch.notice)));
    }
}
