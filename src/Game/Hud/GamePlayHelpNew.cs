namespace Corvane.Game.Hud;

/// <summary>The tutorial: a chain of lessons for each control scheme, which ends by winning the training level.</summary>
public sealed partial class GamePlayHelpNew : Component
{
    private const float StepPause = 1.5f, LessonPause = 4;

    // Every panel lies in a hidden frame of its own.
    public SceneObject? UpHelpPanel, RightHelpPanel, Gamepad_VR_UpDownHelpPanel, Gamepad_VR_LeftRightHelpPanel;

    public SceneObject? BulletFireHelpHand, GamepadBulletFireHelpPanel, GamepadMissileFireHelpPanel;

    /// <summary>Raised by the look-around cameras after a long enough drag.</summary>
    public bool CameraRotateDone, InternalCameraRotateDone;

    private bool isNotAlreadyFireHelpTaken;

    public static GamePlayHelpNew? instance { get => field.OrNull(); private set; }

    /// <summary>A steering lesson is on screen, which the game cannot be paused over.</summary>
    public bool IsSteeringLessonShown => UpHelpPanel.HasFrameShown() || RightHelpPanel.HasFrameShown()
        || Gamepad_VR_UpDownHelpPanel.HasFrameShown() || Gamepad_VR_LeftRightHelpPanel.HasFrameShown();

    /// <summary>The chase camera ignores drags.</summary>
    public bool doNotGoInTouchPhase { get; internal set; }

    /// <summary>The Touch scheme's turn has been flown, so a drag now counts as looking around.</summary>
    public bool isEndHelpLeftRightTouch { get; internal set; }

    /// <summary>A drag now counts for the cockpit's lesson.</summary>
    public bool isAllowCameraRotateInsideCockpitHelp { get; internal set; }

    // A lesson is up, and its completion is accepted.
    internal bool BulletHelpStart { get; set; }
    internal bool GamepadBulletHelpStart { get; set; }
    internal bool GamepadMissileFireHelpStart { get; set; }

    /// <summary>The player has looked around; the cannon comes next.</summary>
    public void StopCameraRotation()
    {
        if (!isNotAlreadyFireHelpTaken) CallAfter(StepPause, TouchpadBulletFireHelpStart);
        isNotAlreadyFireHelpTaken = true;
    }

    public void VR_GamepadBulletFireHelpComplete()
    {
        if (!GamepadBulletHelpStart) return;

        GamepadBulletHelpStart = false;
        EndLesson(GamepadBulletFireHelpPanel, VR_GamepadMissileFireHelpStart);
    }

    public void VR_GamepadMissileFireHelpComplete()
    {
        if (!GamepadMissileFireHelpStart) return;

        GamepadMissileFireHelpStart = false;
        Settings.SetFlag(Keys.GamepadFireHelpDelivered, true);
        EndLesson(GamepadMissileFireHelpPanel, LeftRightRingsCompleted);
    }

    /// <summary>Wins the tutorial of the stereo and gamepad schemes.</summary>
    public void LeftRightRingsCompleted()
    {
        if (!ControlScheme.IsVr && (ControlScheme.IsTilt || ControlScheme.IsTouch)) return;

        Settings.SetFlag(ControlScheme.IsGyro ? Keys.GyroHelpDelivered : Keys.GamepadHelpDelivered, true);
        GameController.isMissionComplete = true;
    }

    /// <summary>The pilot has ejected, which wins the tutorial.</summary>
    public void HelpCompleted()
    {
        if (!ControlScheme.IsVr && ControlScheme.IsTilt) Settings.SetFlag(Keys.HelpDelivered, true);
        else if (!ControlScheme.IsVr && ControlScheme.IsTouch) Settings.SetFlag(Keys.HelpSwipeDelivered, true);
        else if (ControlScheme.IsGyro) Settings.SetFlag(Keys.GyroHelpDelivered, true);

        if (!Settings.IsTrue(Keys.FireHelpDelivered)) GameClock.Release();
        Settings.SetFlag(Keys.FireHelpDelivered, true);
        GameController.isMissionComplete = true;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDisable() => CancelAllCalls();

    private static void BeginLesson(SceneObject? panel)
    {
        GameClock.MarkHeld(true);
        panel.SetShownWithFrame(true);
    }

    /// <summary>A lesson must be possible with an empty stock.</summary>
    private static void LendOne(string stockKey)
    {
        if (PlayState.InScene(SceneNames.Tutorial) && Settings.GetInt(stockKey) == 0) Settings.SetInt(stockKey, 1);
    }

    private void EndLesson(SceneObject? panel, Action next)
    {
        GameClock.Release();
        panel.SetShownWithFrame(false);
        CallAfter(LessonPause, next);
    }

    private void TouchpadBulletFireHelpStart()
    {
        LendOne(Keys.NoOfCannons);
        LendOne(Keys.CurrentLoadedBullets);
        BeginLesson(BulletFireHelpHand);
        BulletHelpStart = true;
    }

    private void VR_GamepadMissileFireHelpStart()
    {
        BeginLesson(GamepadMissileFireHelpPanel);
        GamepadMissileFireHelpStart = true;
    }
}
