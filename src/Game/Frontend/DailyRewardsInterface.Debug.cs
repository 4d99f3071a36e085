namespace Corvane.Game.Frontend;

// A panel for trying the calendar out without waiting for the days to pass.
public sealed partial class DailyRewardsInterface
{
    public bool isDebug;
    public SceneObject? panelDebug;

    /// <summary>The screen binds them itself.</summary>
    public Button? buttonAdvanceDay, buttonAdvanceHour, buttonReset;

    private void SetUpDebugPanel()
    {
        panelDebug?.SetShown(isDebug);
        buttonAdvanceDay?.Clicked += () => Reopen(() => Calendar.debugTime += TimeSpan.FromDays(1));
        buttonAdvanceHour?.Clicked += () => Reopen(() => Calendar.debugTime += TimeSpan.FromHours(1));
        buttonReset?.Clicked += () => Reopen(Calendar.Reset);
    }

    /// <summary>Changes the calendar and draws it anew, even if a claim was about to close it.</summary>
    private void Reopen(Action change)
    {
        change();
        CancelAllCalls();
        (isClosing, shownSeconds, count) = (false, null, null);
        cashFlusher.SetNumber(Wallet.Balance);
    }
}
