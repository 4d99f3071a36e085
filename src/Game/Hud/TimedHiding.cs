namespace Corvane.Game.Hud;

/// <summary>A purchase's flash: hides itself soon after it is shown, and ends the counting of the coin displays.</summary>
public sealed class DeactivateOnEnable : Component
{
    private const float SecondsShown = 2;

    /// <summary>Ends a count of the screen's own, which the top bars know nothing of, such as a store's stock.</summary>
    public Action? EndsCount;

    public void DeactivateMe()
    {
        EndsCount?.Invoke();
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
