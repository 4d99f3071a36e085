namespace Corvane.Game.Hangar.Shop;

/// <summary>Where everything in the hangar is paid for.</summary>
internal static class Till
{
    /// <summary>Takes the price and counts the balance down, or else shows the not-enough-coins dialog.</summary>
    public static bool Charge(int price)
    {
        if (TopBarCashFlasherEffect.TrySpend(price)) return true;

        MenuManager.Instance?.OfferCoins();
        return false;
    }
}
