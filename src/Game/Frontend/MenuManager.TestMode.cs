namespace Corvane.Game.Frontend;

public sealed partial class MenuManager
{
    private const int TapsForTestMode = 3;
    private const int TestCoins = 50_000;

    public static bool isGameTestMode;

    private static bool OnFPS;

    /// <summary>A text with a <see cref="FrameCounter"/>, which the hidden button switches.</summary>
    public SceneObject? FPS_GO;

    private int ClickCounterFPS;

    /// <summary>The hidden button. It must lie away from stray clicks, and take no focus.</summary>
    public void FPS_Show_Hide()
    {
        if (++ClickCounterFPS % TapsForTestMode != 0) return;

        OnFPS = !OnFPS;
        ShowFrameRate();
        isGameTestMode = true;
        Settings.SetFlag(Keys.CheatCodeOn, true);
        if (Settings.GetInt(Keys.TestGrantMade) == 0) cheatCodeOnFPS_Btn();
    }

    private void cheatCodeOnFPS_Btn()
    {
        Settings.SetInt(Keys.TestGrantMade, 1);
        Wallet.Add(TestCoins);
        Campaign.SkipTo(Levels.LastMission);
        HelpProgressKeys.MarkAllGiven();
        ShowProgress();
    }

    private void ShowFrameRate() => FPS_GO?.SetShown(OnFPS);
}
