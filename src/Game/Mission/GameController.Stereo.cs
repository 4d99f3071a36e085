namespace Corvane.Game.Mission;

// What the controller does only for the stereo view.
public sealed partial class GameController
{
    private const float DemoCountdown = 11;
    private const float DemoRestartsBelow = 0.1f;
    private const float ExitWindow = 2;

    public SceneObject? missionCompletePanel_VR;
    public SceneObject? missionFailedPanel_VR;
    public Text? TextVRTimer_L;
    public Text? TextVRTimer_R;
    public SceneObject? Ios_VR_ExitBtn;

    /// <summary>Says that a second press leaves. Its box is shown between the two.</summary>
    public Text? Ios_Exit_Info_Text;

    /// <summary>Tells a pilot without a gamepad that the later missions need one.</summary>
    public SceneObject? warningDlgAutoPilot;

    public SceneObject? noGamepadFoundDlg;

    private float TotalTimeGiven = DemoCountdown;
    private bool isVRdemoCheck;
    private int Ios_VR_Exit_Counter;

    /// <summary>The demonstration flight has been won, and counts down to its next run.</summary>
    public bool yesDemoVR_Complete { get; private set; }

    /// <summary>The stereo view's complete panel has come.</summary>
    public bool isVrMissionComp { get; private set; }

    public void toggleAim() => CameraSwitch.instance?.ToggleAimFromPause(isPause);

    public void ActivateVRGameplayPanel() => gameplayPanel_VR?.Show();

    public void HelpForVRFire()
    {
        if (ControlScheme.IsGyro && !Settings.IsTrue(Keys.GyroFireHelpDelivered))
            GameplayHelp.instance?.GyroEnemyFireHelpStart();
        else if (ControlScheme.IsGamepad && !Settings.IsTrue(Keys.GamepadFireHelpDelivered))
            GameplayHelp.instance?.GamepadEnemyFireHelpStart();
    }

    /// <summary>One press holds the game for a moment; a second one within it leaves.</summary>
    public void IOS_VR_ExitBtnClick()
    {
        if (isPause) return;

        GameClock.Hold();
        if (++Ios_VR_Exit_Counter > 1)
        {
            MenuBtn();
            return;
        }

        Ios_Exit_Info_Text.Box()?.Show();
        CallAfterRealTime(ExitWindow, StayInStereo);
    }

    public void autopilotDlgHomeBtn()
    {
        if (!BeginLeaving()) return;
        MenuManager.isSelectionSceneFromGameplay = true;
        PlayState.ChooseLevel(Levels.VrDemo);
        LeaveForMenus(SceneNames.MainMenu);
    }

    public void autopilotDlgRetryBtn()
    {
        if (!Gamepad.IsConnected)
        {
            noGamepadFoundDlg?.Show();
            return;
        }

        if (!BeginLeaving()) return;
        ControlScheme.ChooseStereo(gamepad: true);
        PlayState.ChooseLevel(Levels.VrDemo);
        LeaveForMenus(SceneNames.MissionSelection);
    }

    private void StayInStereo()
    {
        Ios_VR_Exit_Counter = 0;
        Ios_Exit_Info_Text.Box()?.Hide();
        if (!isPause) GameClock.Release();
    }

    private void VR_demoSceneTimeChecker()
    {
        if (!yesDemoVR_Complete || isVRdemoCheck) return;

        TotalTimeGiven -= Clock.Delta;
        int timer2 = (int)TotalTimeGiven;
        TextVRTimer_L?.SetNumber(timer2);
        TextVRTimer_R?.SetNumber(timer2);
        isVRdemoCheck = TotalTimeGiven < DemoRestartsBelow;
        if (isVRdemoCheck) CallAfter(0, NextBtn);
    }
}
