namespace Corvane.Game.Frontend;

public sealed partial class MenuManager
{
    // Each dialog starts hidden, and covers what lies under it.
    public SceneObject OutOfPilotsDlg = null!;
    public SceneObject QuitPanelWithoutExtraAds = null!;

    /// <summary>Takes the other's place once adverts may show, and leaves room for two.</summary>
    public SceneObject? QuitPanelWithExtraAds;

    /// <summary>The privacy text.</summary>
    public SceneObject? GDPR_Dialogue;

    /// <summary>
    /// "Not enough coins", with buttons for <see cref="OnTotalCoinsBtnClick"/> and <see cref="BuyDlgCancelBtnClick"/>.
    /// </summary>
    public SceneObject? BuyDailouge;

    private SceneObject QuitPanel =>
        (Settings.IsTrue(Keys.CanShowFirstTimeAdsNow) ? QuitPanelWithExtraAds : null) ?? QuitPanelWithoutExtraAds;

    private bool isQuit => QuitPanel.Shows();

    /// <summary>Tells the player that a price is out of reach, and offers the coins store.</summary>
    public void OfferCoins() => BuyDailouge?.Show();

    public void BuyDlgCancelBtnClick() => ClickAway(BuyDailouge);

    public void OutOfPilotsCancelBtnClick() => ClickAway(OutOfPilotsDlg);

    public void PrivacyPolicyButtonClick()
    {
        clickSound();
        GDPR_Dialogue?.Show();
    }

    public void GDPR_OKbtnClick()
    {
        ClickAway(GDPR_Dialogue);
        Settings.SetInt(Keys.PrivacyPolicyCheck, 1);
    }

    public void OnQuitClick()
    {
        clickSound();
        ShowQuitPanel(true);
    }

    public void OnQuitNoBtnClick()
    {
        clickSound();
        ShowQuitPanel(false);
    }

    public void OnQuitYesBtnClick()
    {
        clickSound();
        App.Quit();
    }

    private void ClickAway(SceneObject? dialog)
    {
        clickSound();
        dialog?.Hide();
    }

    /// <summary>
    /// One press undoes one thing, the foremost. The shops' and the coins store's back buttons take the key themselves.
    /// </summary>
    private void GoBack()
    {
        if (isQuit) ShowQuitPanel(false);
        else if (GDPR_Dialogue.Shows()) GDPR_OKbtnClick();
        else if (OutOfPilotsDlg.Shows()) OutOfPilotsCancelBtnClick();
        else if (BuyDailouge.Shows()) BuyDlgCancelBtnClick();
        else if (OpenPanel == OptionsPanel) OnSettingCrossBtnClick();
        else if (OpenPanel == MainMenuPanel && NextPanel is not null) OpenAtOnce(MainMenuPanel);
        else if (OpenPanel == MainMenuPanel) ShowQuitPanel(true);
    }

    private void ShowQuitPanel(bool shown)
    {
        QuitPanel.SetShown(shown);
        if (AdvertCallGuard.Manager is not { } adverts) return;

        if (shown)
        {
            adverts.showAdaptiveBanner();
            adverts.showRectangularBanner();
            adverts.hideBanner();
        }
        else
        {
            adverts.hideAdaptiveBanner();
            adverts.hideRectangularBanner();
            adverts.showBanner();
        }
    }
}
