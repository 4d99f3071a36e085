/*
 * Teaches the player to pitch and then to turn by showing a panel and waiting for the matching
 * input. Under touch or tilt each offer schedules the opposite direction's, so the two alternate
 * until a Finish method cancels the pending swap; with a gamepad one panel stays up. HasPitched
 * and HasTurned accept input only for a direction whose stage is Start. FinishPitching leads on to
 * turning, and FinishTurning to looking around or, with a gamepad, to the cannon.
 */
namespace Corvane.Game.Hud;

// Pitching, then turning. On the flat screen the two directions' panels take turns, and either one, once shown, will do.
public sealed partial class GamePlayHelpNew
{
    private const float TiltPitchTurns = 1.5f, TiltTurnTurns = 1.65f, TouchTurns = 1;
    private const float StickThreshold = 0.3f, GamepadTurnThreshold = 0.2f;

    public SceneObject? UpHelpPanel, DownHelpPanel, LeftHelpPanel, RightHelpPanel;
    public SceneObject? SwipeUpHelpPanel, SwipeDownHelpPanel, SwipeLeftHelpPanel, SwipeRightHelpPanel;
    public SceneObject? VRGamepadUpHelpPanel, VRGamepadLeftHelpPanel;

    private HelpStage UpHelpStage, DownHelpStage, LeftHelpStage, RightHelpStage;

    /// <summary>How far the finger had dragged when the down panel appeared.</summary>
    private float tempY;

    /// <summary>A steering lesson is on screen, which the game cannot be paused over.</summary>
    public bool IsSteeringLessonShown => UpHelpPanel.HasFrameShown() || RightHelpPanel.HasFrameShown()
        || Gamepad_VR_UpDownHelpPanel.HasFrameShown() || Gamepad_VR_LeftRightHelpPanel.HasFrameShown();

    private static bool SteersByHand => ControlScheme.IsTouch || ControlScheme.IsTilt;

    /// <summary>
    /// Touch is tested first, then tilt, and anything else counts as gamepad. All three arguments
    /// are evaluated whichever is returned.
    /// </summary>
    private static T ByScheme<T>(T tilt, T touch, T gamepad) =>
        ControlScheme.IsTouch ? touch : ControlScheme.IsTilt ? tilt : gamepad;

    private void StartHelp() =>
        Offer(ref UpHelpStage, ByScheme(UpHelpPanel, SwipeUpHelpPanel, VRGamepadUpHelpPanel), TiltPitchTurns, DownHelpStart);

    private void DownHelpStart()
    {
        tempY = JetController.instance?.y ?? 0;
        Offer(ref DownHelpStage, ByScheme(DownHelpPanel, SwipeDownHelpPanel, null), TiltPitchTurns, StartHelp);
    }

    private void LeftRightHelpStart() =>
        OfferTurn(ref LeftHelpStage, ByScheme(LeftHelpPanel, SwipeLeftHelpPanel, VRGamepadLeftHelpPanel), RightHelpStart);

    private void RightHelpStart() =>
        OfferTurn(ref RightHelpStage, ByScheme(RightHelpPanel, SwipeRightHelpPanel, null), LeftRightHelpStart);

    private void OfferTurn(ref HelpStage stage, SceneObject? panel, Action otherDirection)
    {
        // Zeroed at each swap, so that a drag made under the previous panel does not carry over
        // into this one.
        if (ControlScheme.IsTouch) JetController.instance?.x = 0;
        Offer(ref stage, panel, TiltTurnTurns, otherDirection);
    }

    private void Offer(ref HelpStage stage, SceneObject? panel, float secondsUnderTilt, Action otherDirection)
    {
        stage = HelpStage.Start;
        Display(panel);
        if (SteersByHand) CallAfter(ControlScheme.IsTouch ? TouchTurns : secondsUnderTilt, otherDirection);
        Arm();
    }

    private bool HasPitched(JetController jet)
    {
        float stick = jet.input.Y;
        // A gamepad's stick counts in either direction, since it gets no down panel: 0.4 and -0.4
        // both pass, 0.3 does not.
        bool up = ByScheme(stick < -StickThreshold, jet.y > 0, MathF.Abs(stick) > StickThreshold);
        // Under touch, down is measured from where the finger was: with tempY at 12, a y of 11
        // passes although it is still above 0.
        bool down = ByScheme(stick > StickThreshold, jet.y < tempY, false);
        return (up && UpHelpStage == HelpStage.Start) || (down && DownHelpStage == HelpStage.Start);
    }

    private bool HasTurned(float stick)
    {
        // At the least sensitivity the gamepad's full stick only just reaches its threshold.
        bool left = ByScheme(stick < -StickThreshold, stick < 0, MathF.Abs(stick) >= GamepadTurnThreshold);
        bool right = ByScheme(stick > StickThreshold, stick > 0, false);
        return (left && LeftHelpStage == HelpStage.Start) || (right && RightHelpStage == HelpStage.Start);
    }

    private void FinishPitching()
    {
        UpHelpStage = DownHelpStage = HelpStage.Complete;
        // Either swap may be the pending one, and left alone it would set its stage back to Start
        // and bring a pitch panel up over the next step.
        CancelCalls(StartHelp);
        CancelCalls(DownHelpStart);
        FinishStep();
        CallAfter(StepPause, LeftRightHelpStart);
    }

    private void FinishTurning()
    {
        LeftHelpStage = RightHelpStage = HelpStage.Complete;
        CancelCalls(LeftRightHelpStart);
        CancelCalls(RightHelpStart);
        FinishStep();
        (doNotGoInTouchPhase, isEndHelpLeftRightTouch) = (false, true);
        // The gamepad skips looking around, and its cannon lesson is scheduled so that a press
        // during the pause is kept.
        if (SteersByHand) CallAfter(StepPause, SwipeCameraRotate);
        else ScheduleLesson(Lesson.GamepadCannon, StepPause, VR_GamepadBulletFireHelpStart);
    }
}
