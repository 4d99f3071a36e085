/*
 * Builds the hidden loading layer over the chart and stores the layer, its bar and its percentage
 * text in the GameController, so Build must run before those fields are used.
 */
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Flight;

/// <summary>What covers a mission while the menus load.</summary>
internal static class LoadingBackdrop
{
    public static SceneObject Build(GameController mission) => Layer("Loading", Chart(),
            Column(Icon(Icons.Wings, 128, Palette.Amber), Heading("Returning to base"),
                ProgressBar(out mission.LoadingFiller), Value("0%").Coloured(Palette.Muted).As(out mission.LoadingPercentage))
                    .Wide(480))
        .Keep(out mission.LoadingBackGO).Hidden();

    /// <summary>
    /// Stretch sets the size, hence the zeros.
    /// </summary>
    public static SceneObject Chart() => Picture(ScreenArt.Chart, 0, 0).Stretch().Blocking();
}
