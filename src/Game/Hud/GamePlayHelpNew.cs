namespace Corvane.Game.Hud;

/// <summary>The tutorial: a chain of lessons for each control scheme, which ends by winning the training level.</summary>
/// <remarks>Every panel and hand lies in a hidden frame of its own. An unused scheme's may be left out.</remarks>
public sealed partial class GamePlayHelpNew : Component
{
    private const float FlatStartDelay = 0.75f, StereoStartDelay = 0.5f;
    private const float StepPause = 1.5f, LessonPause = 4;

    /// <summary>A panel is up for this long before input counts, so that it can be read.</summary>
    private const float ArmingSeconds = 1;

    /// <summary>Holds all the frames, and is hidden when the eject lesson starts.</summary>
    public SceneObject? mainHelpPanelObj;

    private SceneObject? shownPanel;
    private bool GoAhead;

    /// <summary>How far a step that waits for the stick or a drag has come.</summary>
    private enum HelpStage
    {
        Ahead,
        Start,
        Complete,
    }

    public static GamePlayHelpNew? instance { get => field.OrNull(); private set; }

    private static bool IsFlatScheme => !ControlScheme.IsVr && (ControlScheme.IsTilt || ControlScheme.IsTouch);

    /// <summary>Wins the tutorial of the stereo and gamepad schemes.</summary>
    public void LeftRightRingsCompleted()
    {
        if (IsFlatScheme) return;

        Settings.SetFlag(ControlScheme.IsGyro ? Keys.GyroHelpDelivered : Keys.GamepadHelpDelivered, true);
        GameController.ClaimWin();
    }

    /// <summary>The pilot has ejected, which wins the tutorial.</summary>
    public void HelpCompleted()
    {
        if (IsFlatScheme) Settings.SetFlag(ControlScheme.IsTilt ? Keys.HelpDelivered : Keys.HelpSwipeDelivered, true);
        else if (ControlScheme.IsGyro) Settings.SetFlag(Keys.GyroHelpDelivered, true);

        if (!Settings.IsTrue(Keys.FireHelpDelivered)) HelpPanels.ResumeUnlessPaused();
        Settings.SetFlag(Keys.FireHelpDelivered, true);
        GameController.ClaimWin();
    }

    protected override void OnCreate() => instance = this;

    protected override void Start()
    {
        if (!PlayState.IsTutorial) return;

        if (IsFlatScheme) CallAfter(FlatStartDelay, StartHelp);
        else if (!ControlScheme.IsGyro) CallAfter(StereoStartDelay, StartHelp);

        // The calibration starts the clock.
        if (ControlScheme.IsTilt && !ImpFunctions.isCalliberated) Clock.Rate = 0;
        doNotGoInTouchPhase = true;
    }

    protected override void Update()
    {
        if (!PlayState.IsTutorial || !GoAhead || GameController.isPause || JetController.instance is not { } jet) return;

        if (HasPitched(jet)) FinishPitching();
        else if (HasTurned(jet.input.X)) FinishTurning();
        else if (CameraRotateStage == HelpStage.Start && CameraRotateDone) FinishLookingAround();
        else if (InternalCameraRotateStage == HelpStage.Start && InternalCameraRotateDone) FinishCockpitLook();
    }

    protected override void OnDisable() => CancelAllCalls();

    /// <summary>Shows a panel, or none, in place of the last. That holds even if the scheme was changed in between.</summary>
    private void Display(SceneObject? panel)
    {
        shownPanel.SetShownWithFrame(false);
        shownPanel = panel;
        panel.SetShownWithFrame(true);
    }

    private void Arm() => CallAfter(ArmingSeconds, GoAheadTrue);

    private void GoAheadTrue()
    {
        GoAhead = true;
        CancelCalls(GoAheadTrue);
    }

    private void FinishStep()
    {
        GoAhead = false;
        HelpPanels.ResumeUnlessPaused();
        Display(null);
    }
}
