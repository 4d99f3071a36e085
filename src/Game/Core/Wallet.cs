namespace Corvane.Game.Core;

/// <summary>The coin balance. Every change is made to the present balance, never to a remembered one.</summary>
public static class Wallet
{
    public const int StartingBalance = 500;

    public static int Balance => Math.Max(Settings.GetInt(Keys.TotalCash, StartingBalance), 0);

    public static bool CanAfford(int price) => Balance >= price;

    /// <summary>What the balance will be once the coins are added. It never overflows.</summary>
    public static int BalanceWith(int coins) => int.CreateSaturating((long)Balance + coins);

    public static void Add(int coins) => Settings.SetInt(Keys.TotalCash, BalanceWith(coins));

    /// <summary>
    /// Brings a stored balance that the game could never have written into range, and removes one that is no number at
    /// all, so that the starting balance stands in for it.
    /// </summary>
    public static void MendStored(int most)
    {
        if (Engine.Current.Settings[Keys.TotalCash].AsInt is { } stored)
            Settings.SetInt(Keys.TotalCash, Calc.Clamp(stored, 0, most));
        else Settings.Delete(Keys.TotalCash);
    }

    /// <summary>Takes the price if the balance covers it.</summary>
    public static bool TrySpend(int price)
    {
        if (!CanAfford(price)) return false;
        Add(-price);
        return true;
    }
}
