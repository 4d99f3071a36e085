namespace Corvane.Game.Frontend;

public sealed partial class MenuManager
{
    private const float ControlSelectionAfter = 1;

    private static bool PlayBtnAdShow = true;

    /// <summary>The control-selection panel: a hidden root object of its own.</summary>
    public SceneObject SelectionSceneGO = null!;

    /// <summary>Starts hidden.</summary>
    public LoadingScreen loading = null!;

    private bool IsLeaving => loading.Object.IsShown;

    public void OnPlayBtnClick()
    {
        if (IsLeaving) return;

        clickSound();
        OpenAtOnce(MainMenuPanel);
        if (Settings.GetInt(Keys.PilotBought) <= 0)
        {
            OutOfPilotsDlg.Show();
            return;
        }

        loadControlSelection();
        if (OncePerRun.IsFirst(nameof(OnPlayBtnClick))) GameAnalytics.instance?.PlayGameEvent();
        ShowPlayAdvert();
    }

    public void LoadTheLevel(string scene) => loading.Load(scene);

    /// <summary>At most one in a run, and none at the first Play ever.</summary>
    private static void ShowPlayAdvert()
    {
        if (PlayBtnAdShow && Settings.IsTrue(Keys.FirstTimeAd) && AdvertCallGuard.Manager is { } adverts)
        {
            adverts.ShowInterstitail();
            PlayBtnAdShow = false;
        }

        Settings.SetFlag(Keys.FirstTimeAd, true);
    }

    // The wait is game time, so that it stands still under the advert.
    private void loadControlSelection()
    {
        MainMenuPanel.Leave();
        loading.Object.Show();
        CallAfter(ControlSelectionAfter, ChangeSceneView);
    }

    private void ChangeSceneView()
    {
        GoToCoins = GoToControllerSelection = false;
        OpenAtOnce(MainMenuPanel);
        SelectionSceneGO.Show();
        Object.Root.Hide();
    }
}
