namespace Corvane.Game.Jet;

// The ways out of the panel other than Next. It can also stand in a scene of its own, or open over a flight or its pause.
public sealed partial class NewVR_ControllerSensitivity
{
    /// <summary>What the panel gives way to there: the choice of view before it, the flight, and the pause menu.</summary>
    public SceneObject? VR_NONVR_SelectorGO, FPS_MainGO, PausePanelGO;

    /// <summary>Hidden while the main menu loads.</summary>
    public SceneObject? NextButtonGO;

    public void BackToLevelselction()
    {
        if (LoadingBG.IsLoading) return;

        Object.Root.Hide();
        MenuSceneGO.Show();
    }

    public void GetCoinsClicked()
    {
        if (LoadingBG.IsLoading) return;

        MenuManager.GoToCoins = true;
        PurchaseDialogueCancel();
        BackToLevelselction();
    }

    public void SceneLoadBackToLevelselction()
    {
        if (IsLeaving) return;

        Clock.Rate = 1;
        NextButtonGO?.Hide();
        LoadingBG.Load(SceneNames.MainMenu);
    }

    public void SceneGetCoinsClicked()
    {
        MenuManager.GoToCoins |= !IsLeaving;
        SceneLoadBackToLevelselction();
    }

    public void BackTOMainSelector() => GiveWayTo(VR_NONVR_SelectorGO);

    public void GoBacktoSelection() => SceneLoader.Load(SceneNames.Older.Selection);

    public void SensitivityOK()
    {
        SliderChange();
        Clock.Rate = 1;
        GiveWayTo(FPS_MainGO);
    }

    public void SensitivityOKAtPause()
    {
        SliderChange();
        GiveWayTo(PausePanelGO);
    }

    public void LoadTutorialSceneNow() => LoadLevel(Levels.Tutorial, SceneNames.Tutorial);

    private void GiveWayTo(SceneObject? screen)
    {
        screen?.Show();
        Object.Hide();
    }
}
