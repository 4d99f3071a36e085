namespace Corvane.Game.Hangar;

/// <summary>
/// A top bar's balance, which counts to its new value after a purchase or a credit. All bars show the same count.
/// </summary>
public sealed class TopBarCashFlasherEffect : Component
{
    private const float duration = 2.2f;

    /// <summary>A count is running. It ends by itself; a screen may end it early.</summary>
    public static bool cashCounterBool;

    private static int score;
    private static int scoretemp;
    private static double startedAt;

    public Text cashFlusher = null!;

    // Shown while a count runs.
    public SceneObject? cashFlasher;
    public SceneObject? BgDeduction;
    public SceneObject? topbarDeductionBG;

    /// <summary>Whether the balance texts belong to the count for now.</summary>
    public static bool IsCounting => cashCounterBool && Progress < 1;

    /// <summary>The balance as the player sees it at this moment.</summary>
    public static int ShownBalance =>
        IsCounting ? CoinCount.Towards(score, scoretemp, 1 - MathF.Pow(1 - Progress, 4)) : Wallet.Balance;

    private static float Progress => (float)(Clock.RealNow - startedAt) / duration;

    /// <summary>Pays a price if the balance covers it, and counts the balance down.</summary>
    public static bool TrySpend(int price)
    {
        if (!Wallet.CanAfford(price)) return false;
        CountTo(Wallet.Balance - price);
        return Wallet.TrySpend(price);
    }

    /// <summary>Counts from what shows now to a balance that the caller stores, at once or before the count ends.</summary>
    public static void CountTo(int balance)
    {
        (score, scoretemp, startedAt) = (ShownBalance, balance, Clock.RealNow);
        cashCounterBool = true;
    }

    protected override void OnEnable() => Update();

    protected override void Update()
    {
        cashFlusher.SetNumber(ShownBalance);
        cashFlusher.Object.Switch<Animator>(IsCounting);
        cashFlasher?.SetShown(IsCounting);
        bool spending = IsCounting && scoretemp < score;
        BgDeduction?.SetShown(spending);
        topbarDeductionBG?.SetShown(spending);
    }
}
