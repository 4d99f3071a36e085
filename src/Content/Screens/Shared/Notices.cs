using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Shared;

/// <summary>The short notices that answer a request for a video. All start hidden.</summary>
internal static class Notices
{
    /// <summary>Covers the screen while one of its notices shows.</summary>
    public static SceneObject Box(string name, params IEnumerable<SceneObject> notices) => Scrim(name, notices).Hidden();

    /// <summary>Covers the screen while a shop's video is being fetched.</summary>
    public static SceneObject RequestBox(string name, RewardedShop shop) =>
        Box(name, Waiting().Keep(out shop.processingRequest), NoVideo().Keep(out shop.AdUnavailableGO))
            .Keep(out shop.AdsprocessingRequest);

    public static SceneObject Waiting() => Notice("Processing request...", Spinner(32));

    public static SceneObject NoVideo() => Problem("No video is available right now", Icons.Video);

    public static SceneObject Problem(string message, Texture icon) => Notice(message, Icon(icon, 32, Palette.Danger));

    private static SceneObject Notice(string message, SceneObject sign) =>
        Surface(nameof(Notice), Plates.Toast).Sized(480, 72).With(new PopIn()).Hidden()
            .Holding(Label(message).Inset(left: 72, right: 40), sign.Pivoted(0.5f, 0.5f).Offset(-196, 0));
}
