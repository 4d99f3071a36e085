using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Front;

/// <summary>The buttons that lead to the studio's other games. A game whose page has no address gets none.</summary>
internal static class OtherGames
{
    public const float Width = 172, Height = 48;

    private static readonly (string Title, string Link)[] All =
        [("Stoneward", LinkNames.Stoneward), ("Ironmarsh", LinkNames.Ironmarsh), ("Brackfell", LinkNames.Brackfell)];

    /// <summary>Buttons that are not bound yet.</summary>
    public static Promotion[] Promotions() =>
        [.. All.Where(game => Links.Has(game.Link)).Select(game => new Promotion(ButtonFor(game.Title), game.Link))];

    /// <summary>All of them side by side; hidden when there is none.</summary>
    public static SceneObject Shelf(Action<string> open)
    {
        Promotion[] games = Promotions();
        foreach ((Button button, string link) in games) button.Clicked += () => open(link);
        SceneObject shelf = Row(games.Select(game => game.Button.Object)).Named(nameof(OtherGames)).Spaced(8)
            .Sized(games.Length * (Width + 8), Height);
        return games is [] ? shelf.Hidden() : shelf;
    }

    private static Button ButtonFor(string title) => BareButton(title, Plates.Card, null).Sized(Width, Height).Holding(
            Icon(Icons.Globe, 24, Palette.Sky).Pin(Anchor.Left, 14),
            Plain(title, TextStyles.Label, Palette.Text).Inset(left: 40, right: 8))
        .Require<Button>();
}
