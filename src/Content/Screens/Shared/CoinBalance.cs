using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Shared;

/// <summary>The player's coins in a chip that keeps itself up to date.</summary>
internal static class CoinBalance
{
    /// <summary>It counts to each new balance, lit in gold, or in red while coins are being spent.</summary>
    public static SceneObject Chip(Action? onClick = null)
    {
        var count = new TopBarCashFlasherEffect();
        return CoinCounter(onClick).As(out count.cashFlusher).With(count).Holding(
            Rim(Palette.Amber).Keep(out count.cashFlasher),
            Rim(Palette.Danger).With(new DeactivateOnEnable()).Keep(out count.BgDeduction));
    }

    private static SceneObject Rim(Colour colour) =>
        Surface("Rim", Plates.Pill with { From = colour.WithAlpha(0.12f), To = Colour.Clear, Border = 2, BorderColour = colour })
            .Hidden();
}
