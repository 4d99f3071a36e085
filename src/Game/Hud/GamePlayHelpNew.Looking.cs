namespace Corvane.Game.Hud;

// Looking around the jet comes before the weapons. After them: the cockpit, the gyroscope and the ejection.
public sealed partial class GamePlayHelpNew
{
    private const float CockpitLookDelay = 2.5f;

    public SceneObject? CameraRotateHelpPanel, SwipeCameraRotateHelpPanel;
    public SceneObject? InsideCameraRotateHelpPanel, SwipeInsideCameraRotateHelpPanel;
    public SceneObject? CameraChangeHelpHand, GyroSwitchHelpHand, GyroCameraRotateHelp;

    /// <summary>The view button, which shows only during its lesson.</summary>
    public SceneObject? CamChangeBtn;

    /// <summary>Raised by the look-around cameras after a long enough drag.</summary>
    public bool CameraRotateDone, InternalCameraRotateDone;

    private HelpStage CameraRotateStage, InternalCameraRotateStage;
    private bool isNotAlreadyFireHelpTaken;

    /// <summary>The chase camera ignores drags.</summary>
    public bool doNotGoInTouchPhase { get; internal set; }

    /// <summary>The turn has been flown, so a drag now counts as looking around.</summary>
    public bool isEndHelpLeftRightTouch { get; internal set; }

    /// <summary>A drag now counts for the cockpit's lesson.</summary>
    public bool isAllowCameraRotateInsideCockpitHelp { get; internal set; }

    /// <summary>The player has looked around; the cannon comes next.</summary>
    public void StopCameraRotation()
    {
        if (!isNotAlreadyFireHelpTaken) ScheduleLesson(Lesson.Cannon, StepPause, TouchpadBulletFireHelpStart);
        isNotAlreadyFireHelpTaken = true;
    }

    public void CameraChangeHelpComplete()
    {
        if (!EndLesson(Lesson.CameraChange)) return;

        CamChangeBtn?.Hide();
        (InternalCameraRotateStage, isAllowCameraRotateInsideCockpitHelp) = (HelpStage.Start, true);
        Arm();
        CallAfter(CockpitLookDelay, CameraRotateInsideCockpitHelp);
    }

    public void GyroBtnClickHelpComplete()
    {
        if (!EndLesson(Lesson.GyroSwitch)) return;

        Display(GyroCameraRotateHelp);
        CallAfter(LessonPause, GyroCameraRotateHelpComplete);
    }

    private void SwipeCameraRotate()
    {
        CameraRotateStage = HelpStage.Start;
        Display(ByScheme(CameraRotateHelpPanel, SwipeCameraRotateHelpPanel, null));
        Arm();
    }

    private void FinishLookingAround()
    {
        CameraRotateStage = HelpStage.Complete;
        FinishStep();
        Expect(Lesson.Cannon);

        // Under Touch the chase camera reports the end itself, a little later.
        if (!ControlScheme.IsTouch) StopCameraRotation();
    }

    private void CameraChangeHelpStart()
    {
        CamChangeBtn?.Show();
        BeginLesson(Lesson.CameraChange, CameraChangeHelpHand);
    }

    private void CameraRotateInsideCockpitHelp() =>
        Display(ByScheme(InsideCameraRotateHelpPanel, SwipeInsideCameraRotateHelpPanel, null));

    private void FinishCockpitLook()
    {
        InternalCameraRotateStage = HelpStage.Complete;

        // A quick player has looked around before the panel asks for it.
        CancelCalls(CameraRotateInsideCockpitHelp);
        FinishStep();
        if (ControlScheme.IsTouch && Motion.HasGyroscope) ScheduleLesson(Lesson.GyroSwitch, LessonPause, GyroBtnClickHelpStart);
        else CallAfter(0, ejectPilotHelp);
    }

    private void GyroBtnClickHelpStart() => BeginLesson(Lesson.GyroSwitch, GyroSwitchHelpHand);

    private void GyroCameraRotateHelpComplete()
    {
        if (GameController.isMissionFail) return;

        Display(null);

        // A tracked head stays turned, and the pupil is to see the ejection from the front.
        if (!GameController.camRotOnSwipe) GameController.instance?.Cam_Rot_ToggleGyroBtnClick();
        ejectPilotHelp();
    }

    private void ejectPilotHelp()
    {
        mainHelpPanelObj?.Hide();
        TutorialEjectFeatureGuidelineManager.instance?.ejectGuidelineStarts();
    }
}
