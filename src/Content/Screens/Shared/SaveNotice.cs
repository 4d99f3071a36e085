using Corvane.Content.Screens.Flight;
using Corvane.Content.Scenes.Play;
using Corvane.Content.Screens.Stereo;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Shared;

/// <summary>
/// The strip that stands over every screen while the progress cannot be saved: along the foot of a flat screen, and in the
/// stereo view once in each eye's half, where each eye reads it whole.
/// </summary>
internal static class SaveNotice
{
    // Right of the middle it lies between the main menu's tiles and its PLAY button, and under the throttle's hint; low
    // enough to pass under every piece of the flight display.
    private const float Width = 320, Height = 22, RightOfMiddle = 138;

    /// <summary>
    /// In an eye's sharp part it lies at the foot, on the cockpit's dials: the pause menu and the results reach down to just
    /// above it, and the middle is the sight's. Right of the middle it passes the landing guide, which takes the radar's place.
    /// </summary>
    private const float StereoRise = 12, RightOfStereoMiddle = 64;

    /// <summary>Left of it the landing guide leaves it this much, with a gap.</summary>
    private const float StereoWidth = 300;

    private const string Words = "Your progress cannot be saved";

    public static SceneObject Build()
    {
        var watch = new SaveWatch();
        return new SceneObject(nameof(SaveWatch)).With(watch).Holding(new SceneObject("Notices").Holding(
                Screen(nameof(SaveNotice), ScreenOrder.SaveNotice,
                    Strip(nameof(SaveNotice), Width).Pin(Anchor.Bottom, RightOfMiddle, 0).SeenWhile(() => !IsStereo())),
                EyeScreen("Stereo" + nameof(SaveNotice), ScreenOrder.SaveNotice, Eye.Both,
                        Box("Clear", StereoHud.ClearWidth, StereoHud.ClearHeight).Holding(
                            Strip("Stereo" + nameof(SaveNotice), StereoWidth).Pin(Anchor.Bottom, RightOfStereoMiddle, StereoRise)
                                .SeenWhile(IsStereo)))
                    .Set<Canvas>(canvas => canvas.Disparity = StereoHud.PanelDisparity))
            .Keep(out watch.notice));
    }

    private static SceneObject Strip(string name, float width) =>
        Surface(name, Plates.Toast).Sized(width, Height).Piece(PieceKind.Notice)
            .Holding(Caption(Words).Coloured(Palette.Text).Led(Icons.Warning, Palette.Danger).Inset(Gap, 2, Gap, 2));

    /// <summary>Whether the window is split into a half for each eye, as only the stereo view's cameras split it.</summary>
    private static bool IsStereo()
    {
        foreach (Camera camera in Engine.Current.Enabled<Camera>())
        {
            if (camera.Target is null && camera.Viewport.Width == StereoEyes.RightHalf.Width) return true;
        }
        return false;
    }
}
