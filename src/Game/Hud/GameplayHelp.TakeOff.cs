/*
 * Leads the pilot through take-off in missions that offer it, under Tilt or Touch. Start shows the
 * panel; the public steps then show hints, some of which hold the clock, and Dismiss releases it
 * unless the game is paused. SwipeHelpHide, or pulling back once TiltHelpShowtrue has been called,
 * leads through EndTakeOffHelp to HideHelp, which destroys the object.
 */
namespace Corvane.Game.Hud;

// The take-off help. The scene's buttons and animations call its steps, and one of them must lead to HideHelp.
public sealed partial class GameplayHelp
{
    private const float PullBack = -0.2f;
    private const float LingerSeconds = 2;

    /// <summary>The take-off help, hidden at first.</summary>
    public SceneObject? gameHelpPanel;

    // Its parts, which have no frames.
    public SceneObject? helpHand, gamehelpHandFake, TiltUpHelp, SwipeHelpHandGO;
    public SceneObject? UpDownHandHelp, LeftRightHandHelp, AimAtEnemyTextGO, CameraHelpHandBtnGO;

    private bool TiltHelpShow;

    private static bool IsTakeOffHelpMission =>
        PlayState.Row?.Offers(HelpPanel.TakeOff) is true && GameController.instance is { InAirMission: false }
        && !ControlScheme.IsVr && (ControlScheme.IsTilt || ControlScheme.IsTouch);

    public void StartHelp()
    {
        gameHelpPanel?.Show();
        GameClock.Hold();
    }

    public void HideHelpPanel() => Dismiss(helpHand);

    public void sliderSwipe()
    {
        Dismiss(helpHand);
        gamehelpHandFake?.Hide();
    }

    public void TiltUpHelpShow()
    {
        GameController.instance?.ActiveAndAssignGreenMessage(GameController.TakeOffMessage);
        GameClock.MarkHeld(true);
    }

    public void SwipeHelpShow() => TiltUpHelpShow();

    /// <summary>From now on, pulling back ends the help under Tilt.</summary>
    public void TiltHelpShowtrue() => TiltHelpShow = true;

    public void SwipeHelpHide() => EndTakeOffHelp(SwipeHelpHandGO);

    public void UpDownHandHelpShow()
    {
        GameClock.Hold(GameClock.NearlyStill);
        UpDownHandHelp?.Show();
    }

    public void LeftRightHelpShow()
    {
        // After a failed mission the hand still shows, but the clock is left alone.
        if (!GameController.isMissionFail) GameClock.Hold(GameClock.NearlyStill);
        LeftRightHandHelp?.Show();
    }

    public void AimAtEnemy()
    {
        LeftRightHandHelp?.Hide();
        AimAtEnemyTextGO?.Show();
    }

    public void ShowCamerahand()
    {
        // Winning the tutorial under Tilt sets this flag, so a pilot who has done that is not
        // stopped here.
        if (Settings.IsTrue(Keys.HelpDelivered)) return;

        Clock.Rate = 0;
        CameraHelpHandBtnGO?.Show();
    }

    /// <summary>Ends all help for this mission, by destroying the object that carries it.</summary>
    public void HideHelp()
    {
        Dismiss(gameHelpPanel);
        Settings.SetFlag(Keys.ThrottleSwipeHelpDelivered, true);
        Object.Destroy();
    }

    protected override void Start()
    {
        if (IsTakeOffHelpMission) gameHelpPanel?.Show();
    }

    protected override void Update()
    {
        if (!IsTakeOffHelpMission || GameController.isPause) return;

        // Repeated on each frame that the jet obeys the pilot; the check above leaves only Tilt or
        // Touch to tell apart.
        if (JetController.instance is { AllowToControlJet: true })
            Settings.SetFlag(ControlScheme.IsTilt ? Keys.ThrottleHelpDelivered : Keys.ThrottleSwipeHelpDelivered, true);

        // Either input is enough: -0.25 on one of them counts, exactly -0.2 does not.
        bool pullsBack = AccelerometerCalibrator.CalliberatedInput.Y < PullBack || Axes.Vertical < PullBack;
        if (TiltHelpShow && ControlScheme.IsTilt && pullsBack) TiltUpHelpHide();
    }

    private static void Dismiss(SceneObject? hint)
    {
        HelpPanels.ResumeUnlessPaused();
        hint?.Hide();
    }

    private void TiltUpHelpHide()
    {
        // Cleared so that Update ends the help once, and not again on each frame that the pull
        // lasts.
        TiltHelpShow = false;
        EndTakeOffHelp(TiltUpHelp);
    }

    private void EndTakeOffHelp(SceneObject? hint)
    {
        Dismiss(hint);
        // The delay is in game time, so the clock is released before it. Disabling the component
        // meanwhile cancels the call, and HideHelp does not run.
        CallAfter(LingerSeconds, HideHelp);
    }
}
