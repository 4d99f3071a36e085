namespace Corvane.Game.Hangar.Wheel;

/// <summary>Shows the balance in the text beside it, and counts it up when the wheel pays.</summary>
public sealed class CoinsFlasherManager : Component
{
    private const float duration = 2.2f;

    /// <summary>Shown while it counts.</summary>
    public SceneObject? cashFlasher;

    private CoinCount count;
    private float lerp = 1;

    /// <summary>Counts to the balance with a prize, which the caller stores before the count ends.</summary>
    public void CountUp(int prize) =>
        (count, lerp) = (new CoinCount(Wallet.Balance, Wallet.BalanceWith(prize)), 0);

    protected override void OnEnable()
    {
        lerp = 1;
        Update();
    }

    protected override void Update()
    {
        float step = Clock.RealDelta / duration;
        lerp += step;
        bool cashCounterBool = lerp < 1;
        Require<Text>().SetNumber(cashCounterBool ? count.Step(step) : Wallet.Balance);
        Object.Switch<Animator>(cashCounterBool);
        cashFlasher?.SetShown(cashCounterBool);
    }
}
