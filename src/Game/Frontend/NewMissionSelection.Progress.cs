namespace Corvane.Game.Frontend;

public sealed partial class NewMissionSelection
{
    public const int UnlockPrice = 1000;

    /// <summary>Asks whether to pay, with a button for <see cref="unlockBtnClickWithCoins"/>.</summary>
    public SceneObject unlockWithCoinsDlg = null!;

    /// <summary>"Not enough coins", with a button for <see cref="getCoinsBtn"/>.</summary>
    public SceneObject buyDialouge = null!;

    private static int Furthest =>
        Calc.Clamp(Settings.GetInt(Keys.MyGameCurrentClearedLevel), Levels.FirstMission, Levels.LastMission);

    private static int CurrentMission => Enumerable.Range(Levels.FirstMission, Levels.LastMission)
        .LastOrDefault(mission => ShownStatus(mission) == Campaign.Current, Furthest);

    /// <summary>The button on the mission after the current one.</summary>
    public void UnlockSpecificLvlBtn()
    {
        if (!IsBusy) (Wallet.CanAfford(UnlockPrice) ? unlockWithCoinsDlg : buyDialouge).Show();
    }

    /// <summary>Pays to pass the current mission with full stars.</summary>
    public void unlockBtnClickWithCoins()
    {
        bool wasAsked = unlockWithCoinsDlg.IsShown;
        CloseDialogs();
        int skipped = Furthest;
        if (!wasAsked || skipped == Levels.LastMission || !Wallet.TrySpend(UnlockPrice)) return;

        Settings.SetInt(Keys.LevelStarsKey(skipped), Campaign.MostStars);
        Campaign.SkipTo(skipped + 1);
        ShowPins();
        Select(skipped + 1);
    }

    public void getCoinsBtn()
    {
        CloseDialogs();
        if (IsLoading) return;

        isComeDueToCoinsStore = true;
        loadingTex.Load(SceneNames.MainMenu);
    }

    /// <summary>The close button of either dialog.</summary>
    public void CloseDialogs()
    {
        unlockWithCoinsDlg.Hide();
        buyDialouge.Hide();
    }

    private static bool IsLocked(int level) => Levels.IsMission(level) && ShownStatus(level) == Campaign.Locked;

    /// <summary>What lies behind the furthest mission counts as cleared, whatever is stored for it.</summary>
    private static string ShownStatus(int mission) => Campaign.StatusOf(mission) switch
    {
        _ when mission < Furthest => Campaign.Cleared,
        (Campaign.Current or Campaign.Cleared) and var status => status,
        _ => mission == Furthest ? Campaign.Current : Campaign.Locked,
    };

    private void levelsStatusCheckerOnStart()
    {
        if (!Campaign.HasBegun) Campaign.CreateStatuses();
        ShowPins();
    }

    private void ShowPins()
    {
        for (int mission = Levels.FirstMission; mission < LevelDetails.Length; mission++)
            LevelDetails[mission].Show(ShownStatus(mission), Campaign.StarsOf(mission), isForSale: mission == Furthest + 1);
    }
}
