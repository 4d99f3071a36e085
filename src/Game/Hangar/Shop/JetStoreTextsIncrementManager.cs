namespace Corvane.Game.Hangar.Shop;

/// <summary>Flashes the stock count beside it when a pack arrives. An animator on the same object runs meanwhile.</summary>
public sealed class JetStoreTextsIncrementManager : Component
{
    private const float duration = 0.5f;
    private const float FlashSeconds = 0.75f;

    /// <summary>Shown during the flash.</summary>
    public SceneObject? cashFlasher;

    private CoinCount count;
    private bool cashCounterBool;

    /// <summary>Counts from one stock to another, once the balance has stopped counting.</summary>
    public void Flash(int from, int to)
    {
        if (!IsRunning) return;

        (count, cashCounterBool) = (new CoinCount(from, to), true);
        CancelAllCalls();
        CallAfter(FlashSeconds, EndFlash);
    }

    public void EndFlash()
    {
        cashCounterBool = false;
        ShowFlash(false);
    }

    // Late, so that it writes over the plain count.
    protected override void LateUpdate()
    {
        if (!cashCounterBool) return;

        bool isItsTurn = !TopBarCashFlasherEffect.IsCounting;
        Require<Text>().SetNumber(count.Step(isItsTurn ? Clock.Delta / duration : 0));
        ShowFlash(isItsTurn);
    }

    protected override void OnDisable() => EndFlash();

    private void ShowFlash(bool shown)
    {
        cashFlasher?.SetShown(shown);
        Object.Switch<Animator>(shown);
    }
}
