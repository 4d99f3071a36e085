using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Shared;

/// <summary>An icon in a lit medallion: the picture of a dialog or an offer.</summary>
internal static class Emblem
{
    private static readonly Plate Medallion = Plates.RoundGlass with { Border = 2 };

    public static SceneObject Of(Texture icon, float size, Colour colour) =>
        Surface(nameof(Emblem), Medallion, colour).Sized(size, size).Holding(
            Icon(ScreenArt.Glow, size * 1.1f, colour.WithAlpha(0.45f)),
            Icon(icon, MathF.Round(size * 0.58f), Colour.Lerp(colour, Colour.White, 0.55f)));
}
