namespace Corvane.Game.Jet;

// Where the stick comes from: the player's control scheme, the autopilot, or the script that ends a won mission.
public sealed partial class JetController
{
    private const int RightBreakOneIn = 3;
    private const float GamepadTurnGain = 0.4f;
    private const float TiltGain = 1.3f;
    private const float ClampedAboveHeight = 25;

    private const float DragPixelsToTurn = 5;
    private const float DragPixelsToPitch = 3;
    private const float DragRate = 1;
    private const float DragRecentringRate = 2;
    private const float HardestDragTurn = 0.5f;

    private const float TurnAwayStick = 0.5f;
    private const float TurnAwaySpeed = 250;
    private const float ScriptedStickRate = 1;

    /// <summary>The stick: x above 0 turns and rolls right, y above 0 lowers the nose. A strong tilt goes beyond 1.</summary>
    public Vector3 input;

    /// <summary>What the finger's drags have added up to, across and up the screen.</summary>
    public float x, y;

    private bool SwipeMovementToZero, areKeysSteering;

    // The stick with which the jet turns away after a win, and for how many seconds more.
    private float RandomX, RandomY;
    private float timerToTurnBack = 3;

    /// <summary>The two areas of the screen in which a drag steers. They leave the buttons at its sides out.</summary>
    public static Rect RectMovement1 => ScreenPart(0.1f, 0, 0.8f, 0.75f);

    /// <inheritdoc cref="RectMovement1"/>
    public static Rect RectMovement2 => ScreenPart(0, 0.5f, 0.8f, 0.25f);

    private static float Sensitivity => Settings.GetFloat(Keys.SensitivityOfControl);
    private static int PitchSign => Settings.GetInt(Keys.InvertY);
    private static bool IsIntroOver => StartCutSceneCamController.instance is { FinalLerp: true };

    private static bool IsSeenFromOutside => !ControlScheme.IsVr && CameraSwitch.instance is { c: false };

    private static bool IsLeavingTheField => IsSeenFromOutside && !Mission.IsLandingMission
        && (Mission.missionCompletePanel is { IsActive: true } || Mission.MissionCompleteDetailsGO is { IsActive: true });

    public void calliberate() => AccelerometerCalibrator.Calliberate();

    private static Rect ScreenPart(float left, float bottom, float width, float height) =>
        new(left * Display.Width, bottom * Display.Height, width * Display.Width, height * Display.Height);

    private void ReadStick()
    {
        if (GameController.isMissionComplete)
        {
            FlyOnAfterWin();
            return;
        }

        if (!PlayState.IsVrDemo) ReadControlScheme();
        if (autopilot is { IsSteering: true }) input = new Vector3(autopilot.x, autopilot.y, 0);

        if (input.Y < 0 && Height > ClampedAboveHeight && !PlayState.IsVrDemo)
            input = input with { X = Calc.Clamp(input.X, -1, 1), Y = Calc.Clamp(input.Y, -1, 1) };
    }

    // Whenever a scheme is not heard, the stick stays where it was.
    private void ReadControlScheme()
    {
        if (ControlScheme.IsGamepad) SetStick(Axes.Horizontal * GamepadTurnGain, -Axes.Vertical);
        else if (!IsIntroOver || Manager.isInEjectState) return;
        else if (ControlScheme.IsTouch) ReadDrags();
        else if (ControlScheme.IsTilt && !InLandingPremesis) ReadTilt();
    }

    private void ReadTilt()
    {
        Vector3 tilt = AccelerometerCalibrator.CalliberatedInput * TiltGain;
        SetStick(tilt.X, tilt.Y);
    }

    // Only the turn lets go with the finger: the pitch stays where the last drag left it.
    private void ReadDrags()
    {
        foreach (Touch touch in Touches.All) FollowFinger(touch);
        FollowKeys();
        if (SwipeMovementToZero) x = x.EasedTo(0, DragRecentringRate);
        SetStick(Calc.Clamp(x, -HardestDragTurn, HardestDragTurn), -y);
    }

    // Keys and stick stand in for the finger, so that nobody is stranded without a mouse. Letting them go levels the jet.
    private void FollowKeys()
    {
        var push = new Vector2(Axes.Horizontal, Axes.Vertical);
        if (push != Vector2.Zero || areKeysSteering) (x, y) = (push.X * HardestDragTurn, push.Y * HardestDragTurn);
        areKeysSteering = push != Vector2.Zero;
    }

    private void FollowFinger(Touch touch)
    {
        bool isInside = RectMovement1.Contains(touch.Position) || RectMovement2.Contains(touch.Position);
        if (!isInside || touch.Phase == TouchPhase.Ended)
        {
            SwipeMovementToZero = true;
        }
        else if (touch.Phase == TouchPhase.Began)
        {
            x = 0;
        }
        else if (touch.Phase == TouchPhase.Moved)
        {
            SwipeMovementToZero = false;
            x = x.EasedTo(touch.Delta.X / DragPixelsToTurn, DragRate);
            y = Calc.Clamp(y.EasedTo(touch.Delta.Y / DragPixelsToPitch, DragRate), -1, 1);
        }
    }

    private void SetStick(float turn, float dive) => input = new Vector3(turn, dive * PitchSign, 0) * Sensitivity;

    private void ChooseTurnAway()
    {
        bool breaksRight = Rng.Range(0, RightBreakOneIn) == RightBreakOneIn - 1;
        (RandomX, RandomY) = (breaksRight ? TurnAwayStick : -TurnAwayStick, -TurnAwayStick);
    }

    // Under the result panel the jet pulls up and away for a few seconds; otherwise it just levels off.
    private void FlyOnAfterWin()
    {
        // Flying straight on at speed, it would meet the valley's side before the panel has come, and the win would be lost.
        if (Mission.isMountainValleyMission) sp = TurnAwaySpeed;

        Vector3 stick = Vector3.Zero;
        if (IsLeavingTheField)
        {
            sp = TurnAwaySpeed;
            if (timerToTurnBack > 0) stick = new Vector3(RandomX, RandomY, 0);
            timerToTurnBack -= Clock.Delta;
        }

        if (!PlayState.IsVrDemo) input = input.EasedTo(stick, ScriptedStickRate);
    }
}
