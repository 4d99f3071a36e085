/*
 * Offers to restore health or fuel for coins or for watching an advert, while the clock is slowed
 * almost to a stop. A purchase restores at once through BuyRevive. An advert takes two steps:
 * AskForAdvert stores which gauge was asked for, and RewardUpdate later reads that route back and
 * restores it. Both ways end in CloseRevive, which also releases the clock, so an opened dialog
 * should be left through it.
 */
namespace Corvane.Game.Mission;

public sealed partial class GameController : IRewardedScreen
{
    public const int RevivePrice = 2000;

    /// <summary>Below this percentage a gauge warns, and a revive is offered.</summary>
    public const int WarningPercent = 20;

    private const float NoticeSeconds = 2;
    private const float HighlightFadesAfter = 0.2f;

    public ReviveWidgets? revive;

    public void ShowHealthReviveDialogue() => OpenRevive(revive?.HealthDialog);

    public void ShowFuelReviveDialogue() => OpenRevive(revive?.FuelDialog);

    public void ReviveHealthThroughCoins() => BuyRevive(ReviveHealth);

    public void ReviveFuelThroughCoins() => BuyRevive(ReviveFuel);

    public void ReviveHealthWatchAd() => AskForAdvert(RewardRoute.Health);

    public void ReviveFuelWatchAd() => AskForAdvert(RewardRoute.Fuel);

    /// <summary>Gives the jet up.</summary>
    public void ReviveQuitClick()
    {
        // Closes the dialog and releases the clock before the jet dies, so that its end plays at
        // normal speed.
        FuelReviveQuitClick();
        ImpFunctions.instance?.DM_ActiveJet.OrNull()?.Dead();
    }

    /// <summary>Flies on with what is left.</summary>
    public void FuelReviveQuitClick()
    {
        ClickSound();
        CloseRevive();
    }

    public void CrossNotEnoughCoinsClicked() => revive?.NotEnoughCoinsGO.Hide();

    public void HideAllRequestDialogue() => revive?.ShowNotice(null);

    /// <summary>
    /// Refuelling would leave a nearly wrecked jet close to its end, so low health is restored
    /// along with it. A health gauge at 15 percent is restored, one at exactly 20 is not.
    /// </summary>
    public void ReviveFuel()
    {
        ReviveFuelFromHealth();
        CloseRevive();
        if (ImpFunctions.instance is { HealthBarFG: { } health } manager && Percent(health) < WarningPercent)
            manager.ReviveHealthFromReviveFuel();
    }

    /// <summary>The refuelling that both revives share.</summary>
    public void ReviveFuelFromHealth()
    {
        // Puts the countdown back to its starting value, which is a full tank.
        if (FuelDecreaser.instance is { } tank) tank.timeToEndMission = tank.initialTimer;
        RedBGtext.Box()?.Hide();

        // The gauge must have caught up first, or it would raise the warning again.
        CallAfter(HighlightFadesAfter, StopFuelHighlightAnim);
    }

    public void StopFuelHighlightAnim()
    {
        PauseManager.instance?.turnOff_LowFuelIndicators();
        ImpFunctions.instance?.ClearFuelWarning(ImpFunctions.RevivedColour);
    }

    void IRewardedScreen.RewardUpdate()
    {
        // Any stored route other than fuel restores health.
        if (Settings.GetString(Keys.GiveReward) == RewardRoute.Fuel) ReviveFuel();
        else ReviveHealth();
        // Cleared after it has been read, so the route is not left behind for a later reward.
        Settings.SetString(Keys.GiveReward, RewardRoute.None);
    }

    public void AdUnavailableShow() => ShowPassingNotice(revive?.RequestFailed);

    void IRewardedScreen.HideProcessing() => HideAllRequestDialogue();

    private static void OpenRevive(SceneObject? dialog)
    {
        // Without a dialog the clock must stay as it is, because the player would have nothing to
        // close to release it.
        if (dialog == null) return;
        dialog.Show();
        GameClock.Hold(GameClock.NearlyStill);
    }

    private void CloseRevive()
    {
        revive?.Close();
        GameClock.Release();
    }

    private void ReviveHealth()
    {
        ImpFunctions.instance?.ReviveHealth();
        CloseRevive();
    }

    /// <summary>
    /// Restore runs only after the coins are spent, and closes the dialog itself. If the spending
    /// is refused, the dialog stays open under the notice, and the player can still choose the
    /// advert or quit.
    /// </summary>
    private void BuyRevive(Action restore)
    {
        ClickSound();
        // Tested before the wallet, so that no coins are taken for a jet that is already gone.
        if (JetObject == null || JetDestroyed)
        {
            CloseRevive();
        }
        else if (Wallet.TrySpend(RevivePrice))
        {
            restore();
        }
        else
        {
            revive?.NotEnoughCoinsGO.Show();
            // Timed in real seconds, because game time hardly moves while the dialog is open.
            CallAfterRealTime(NoticeSeconds, CrossNotEnoughCoinsClicked);
        }
    }

    private void AskForAdvert(string route)
    {
        ClickSound();
        // Being offline ends the request before a route is stored or an advert is called.
        if (!App.IsOnline)
        {
            NoINternetAvailableShow();
            return;
        }

        // Must be stored before the advert is called, since RewardUpdate has only this to tell
        // which gauge to restore.
        Settings.SetString(Keys.GiveReward, route);
        ProcessingRequestShow();
        // With no advert manager, the passing notice takes over from the processing one.
        if (AdsManager.Instance is { } adverts) adverts.advertRewardedShowCall(route);
        else AdUnavailableShow();
    }

    private void ProcessingRequestShow() => revive?.ShowNotice(revive.ProcessingRequest);

    private void NoINternetAvailableShow() => ShowPassingNotice(revive?.NoInternetText);

    private void ShowPassingNotice(SceneObject? notice)
    {
        revive?.ShowNotice(notice);
        // Passing no notice to ShowNotice is what clears the one shown here.
        CallAfterRealTime(NoticeSeconds, HideAllRequestDialogue);
    }
}
