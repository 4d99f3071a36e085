namespace Corvane.Game.Frontend;

public sealed partial class MenuManager
{
    public MenuPanel MainMenuPanel = null!;
    public MenuPanel CustomizePanel = null!;
    public MenuPanel UpgradePanel = null!;
    public MenuPanel CoinsStorePanel = null!;

    /// <summary>It opens over the main panel, and its dialog is its bar.</summary>
    public MenuPanel OptionsPanel = null!;

    /// <summary>A shop for jets alone, for a menu whose upgrade panel does not sell them.</summary>
    public MenuPanel? JetStorePanel;

    public MenuPanel? LuckyWheelPanel;

    /// <summary>The arrows and the unlock button of the upgrade panel's jets tab.</summary>
    public SlidingBar[] UpgradeJetBars = [];

    // Shown by the shops while their items lie over the hangar.
    public SceneObject? CanvasUpgradeItems, Dark_BG;

    private MenuPanel? coinsStoreOrigin;

    /// <summary>The panel in front; it stays so while its bars slide out.</summary>
    private MenuPanel OpenPanel { get => field ?? MainMenuPanel; set; }

    private MenuPanel? NextPanel { get; set; }

    /// <summary>The scene whose get-coins button led here, which the coins store goes back to.</summary>
    private static string? CoinsStoreCaller =>
        ModeSelectionManager.isComeFromModeSelection ? SceneNames.ModeSelection
        : NewMissionSelection.isComeDueToCoinsStore ? SceneNames.MissionSelection
        : null;

    public void OnJetStoreBtnClick() => ClickTo(JetStorePanel ?? UpgradePanel);

    public void OnStoreBackBtnClick() => ClickTo(MainMenuPanel);

    public void OnCustomizeBtnClick() => TurnTo(CustomizePanel);

    public void OnCustomizeBackBtnClick() => ClickTo(MainMenuPanel);

    public void OnUpgradeBtnClick()
    {
        OutOfPilotsDlg.Hide();
        AdvertCallGuard.Manager?.hideBanner();
        TurnTo(UpgradePanel);
    }

    /// <summary>Opens the upgrade panel on the jet that is flown.</summary>
    public void OnUpgradeBtnClickNEW()
    {
        clickSound();
        TurnJetIndexOn(FlownJet);
        OnUpgradeBtnClick();
    }

    /// <summary>Opens the upgrade panel on its pilots tab.</summary>
    public void OnBuyPilotBtnClick()
    {
        isPilotSelectionCallFromMenu = true;
        OnUpgradeBtnClickNEW();
    }

    public void OnUpgradeMenuJetBtnClick()
    {
        foreach (SlidingBar bar in UpgradeJetBars) bar.Slide(inward: true);
    }

    public void OnUpgradeBackBtnClickNEW()
    {
        AdvertCallGuard.Manager?.showBanner();
        ClickTo(MainMenuPanel);
    }

    public void OnLuckyWheelBtnClick() => ClickTo(LuckyWheelPanel ?? MainMenuPanel);

    public void OnOptionsBtnClick()
    {
        clickSound();
        if (!IsLeaving) OpenAtOnce(OptionsPanel);
    }

    public void OnSettingCrossBtnClick() => ClickTo(MainMenuPanel);

    public void OnTotalCoinsBtnClick()
    {
        BuyDailouge?.Hide();
        if (OpenPanel != CoinsStorePanel) coinsStoreOrigin = OpenPanel == OptionsPanel ? MainMenuPanel : OpenPanel;
        ClickTo(CoinsStorePanel);
    }

    public void OnCoinsStoreBackBtnClick()
    {
        clickSound();
        TopBarCashFlasherEffect.cashCounterBool = false;
        if (CoinsStoreCaller is { } scene) LoadTheLevel(scene);
        else if (GoToCoins) ChangeSceneView();
        else TurnTo(coinsStoreOrigin ?? MainMenuPanel);
    }

    private void ClickTo(MenuPanel panel)
    {
        clickSound();
        TurnTo(panel);
    }

    /// <summary>
    /// Slides the open panel's bars out, and then shows another. A choice made during the slide replaces the earlier one.
    /// </summary>
    private void TurnTo(MenuPanel panel)
    {
        if (IsLeaving || (NextPanel is null && panel == OpenPanel)) return;

        if (NextPanel is null)
        {
            CameraGoingIn = false;
            OpenPanel.Leave();
            CallAfterRealTime(SlidingBar.Seconds, AppearNextPanelNow);
        }

        NextPanel = panel;
        if (panel == MainMenuPanel || panel == CustomizePanel) TurnJetIndexOn(FlownJet);
    }

    private void AppearNextPanelNow() => OpenAtOnce(NextPanel ?? OpenPanel);

    private void OpenAtOnce(MenuPanel panel)
    {
        CancelCalls(AppearNextPanelNow);
        CanvasUpgradeItems?.Hide();
        Dark_BG?.Hide();
        foreach (SlidingBar bar in UpgradeJetBars) bar.Stow();

        // A shop that was left and chosen again is closed too, so that it goes through its opening.
        MenuPanel? kept = panel == MainMenuPanel || panel == OptionsPanel ? MainMenuPanel : null;
        ReadOnlySpan<MenuPanel?> panels =
            [MainMenuPanel, JetStorePanel, CustomizePanel, UpgradePanel, CoinsStorePanel, LuckyWheelPanel, OptionsPanel];
        foreach (MenuPanel? other in panels)
            if (other != kept) other?.Close();

        (OpenPanel, NextPanel) = (panel, null);
        kept?.Open();
        panel.Open();
    }

    private void ResetPanels()
    {
        coinsStoreOrigin = null;
        foreach (SlidingBar bar in MainMenuPanel.Bars.Concat(MainMenuPanel.Trim)) bar.Stow();
        OpenAtOnce(MainMenuPanel);
    }
}
