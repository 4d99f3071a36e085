using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Front;

/// <summary>What the game keeps and where, for the consent dialog and the main menu alike.</summary>
internal static class PrivacyText
{
    public const float DialogWidth = 760;

    public static SceneObject Points() => Well(
        Point(Icons.Lock, "Nothing about you leaves this computer. There is no account, no tracking and no server."),
        Point(Icons.Home, "Your progress, your settings and a short log of the screens you visit are kept in your user folder."),
        Point(Icons.Video, "The adverts are the game's own flying tips. They are never fetched from the internet."),
        Point(Icons.WiFi, "Only the Wi-Fi match and the TV gamepad use your local network, and only when you open them."));

    /// <summary>Shown only when the page has an address.</summary>
    public static SceneObject LinkButton(Action open)
    {
        SceneObject button = QuietButton("Privacy Policy", open, Icons.Globe);
        return Links.Has(LinkNames.PrivacyPage) ? button : button.Hidden();
    }

    private static SceneObject Point(Texture icon, string words) =>
        Row(Icon(icon, 28, Palette.Sky), Paragraph(words).Aligned(Align.Start)).FullWidth();
}
