namespace Corvane.Game.Core;

/// <summary>Coins and goods that are earned or paid for, and arrive only when an animation has played.</summary>
/// <remarks>
/// Each arrives exactly once. The owner calls <see cref="SettleAll"/> when it is disabled, so leaving loses none; and what is
/// owed is stored meanwhile, so neither does a power cut.
/// </remarks>
public sealed class Deliveries
{
    private const string OwedSuffix = "Owed";

    private static readonly string[] Goods = [Keys.TotalCash, Keys.PilotBought, Keys.FlareBought, Keys.ArmourBought];

    private readonly List<Action> owed = [];

    /// <summary>The stored count of what is owed of a good and has not arrived yet.</summary>
    public static string OwedKeyOf(string key) => key + OwedSuffix;

    /// <summary>Hands over what the last run still owed when it was cut short.</summary>
    public static void SettleLastRun()
    {
        foreach (string key in Goods)
        {
            if (Settings.GetInt(OwedKeyOf(key)) is > 0 and var amount) Credit(key, amount);
            Settings.Delete(OwedKeyOf(key));
        }
    }

    /// <summary>Takes note of an amount for a stored count, and returns the call that adds it unless it has been by then.</summary>
    public Action Promise(string key, int amount, Action? arrived = null)
    {
        if (!Goods.Contains(key)) throw new ArgumentException($"\"{key}\" would not be settled after a crash", nameof(key));

        void Once()
        {
            if (!owed.Remove(Once)) return;
            if (Settings.AddInt(OwedKeyOf(key), -amount) <= 0) Settings.Delete(OwedKeyOf(key));
            Credit(key, amount);
            arrived?.Invoke();
        }

        Settings.AddInt(OwedKeyOf(key), amount);
        owed.Add(Once);
        return Once;
    }

    public void SettleAll()
    {
        while (owed.Count > 0) owed[0]();
    }

    private static void Credit(string key, int amount)
    {
        if (key == Keys.TotalCash) Wallet.Add(amount);
        else Settings.AddInt(key, amount);
    }
}
