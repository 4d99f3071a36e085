using Corvane.Game.Hangar.Legacy;

namespace Corvane.Game.Hud;

/// <summary>A purchase's flash: hides itself soon after it is shown, and ends the counting of the coin displays.</summary>
public sealed class DeactivateOnEnable : Component
{
    private const float SecondsShown = 2;

    public void DeactivateMe()
    {
        StoreController.cashCounterBool = StoreController.healthCounterBool = false;
        TopBarCashFlasherEffect.cashCounterBool = false;
        Object.Hide();
    }

    protected override void OnEnable() =>
        CallAfterRealTime(MenuManager.Instance?.MainMenuPanel is { Shows: true } ? 0 : SecondsShown, DeactivateMe);

    protected override void OnDisable() => CancelAllCalls();
}

/// <summary>Destroys its object a while of game time after it is first shown.</summary>
public sealed class DestroyMeAfter : Component
{
    public float DestroyTimer;

    protected override void OnEnable() => Object.DestroyAfter(DestroyTimer);
}
