namespace Corvane.Game.World;

/// <summary>The hangar's camera. It circles the jet slowly; a drag turns it, and a quick one takes a close look.</summary>
public sealed class MouseOrbitImproved : Component
{
    private const float DragScale = 0.02f;
    private const float CloseLookPixels = 20;
    private const float CloseLookLingers = 0.2f;

    // The band of the screen's height, between the bars, in which drags count.
    private const float BandBottom = 0.3f;
    private const float BandHeight = 0.55f;

    public Transform? target;
    public float distance = 18;

    /// <summary>The distance of a close look.</summary>
    public float distanceMin = 14;

    /// <summary>Drag gains, made for a mouse. The yaw also grows with the distance.</summary>
    public float xSpeed = 0.7f, ySpeed = 8;

    public float yMinLimit = -20, yMaxLimit = 80;

    /// <summary>Degrees a second. The spin goes on in the direction of the last drag.</summary>
    public float StaticRotationSpeed = 5;

    private float x, y;

    /// <summary>Nothing holds the camera, so it spins.</summary>
    private bool allowtorotateinMobile = true;

    public static MouseOrbitImproved? instance { get => field.OrNull(); private set; }

    private static Rect rect => MenuManager.Instance is { CameraGoingIn: true } ? rectFullScreen : rectNotFullScreen;
    private static Rect rectFullScreen => new(Vector2.Zero, Display.Size);
    private static Rect rectNotFullScreen => new(0, BandBottom * Display.Height, Display.Width, BandHeight * Display.Height);

    protected override void OnCreate() => instance = this;

    protected override void Start() => (x, y) = (Transform.EulerAngles.Y, Calc.DeltaAngle(0, Transform.EulerAngles.X));

    protected override void LateUpdate()
    {
        if (target is null) return;

        Vector2? drag = MenuManager.Instance is { CoversHangar: false, IsRunning: true } ? ReadDrag() : null;
        if (drag is { } pixels) Turn(pixels);
        else Idle();
        allowtorotateinMobile = drag is null;

        y = LookAroundCamera.ClampAngle(y, yMinLimit, yMaxLimit);
        Transform.Rotation = Quaternion.Euler(y, x, 0);
        Transform.Position = target.Position - Transform.Forward * distance;
    }

    protected override void OnDisable()
    {
        CancelAllCalls();
        CameraGoingInFalseFake();
    }

    private static void CameraGoingInFalseFake() => MenuManager.Instance?.cameraGoingInFalse();

    /// <summary>
    /// This frame's movement, or none while nothing holds the camera. A drag that began on a control is the control's.
    /// </summary>
    private static Vector2? ReadDrag()
    {
        if (LookAround.IsHeld) return LookAround.Delta;
        if (Engine.Current.Ui.HasPointer) return null;

        foreach (Touch touch in Touches.All)
            if (touch.Phase is not (TouchPhase.Ended or TouchPhase.Cancelled) && rect.Contains(touch.Position))
                return touch.Phase == TouchPhase.Moved ? touch.Delta : Vector2.Zero;
        return null;
    }

    private void Turn(Vector2 pixels)
    {
        x = Calc.Repeat(x + pixels.X * xSpeed * distance * DragScale, 360);
        y -= pixels.Y * ySpeed * DragScale;
        if (pixels.X != 0) StaticRotationSpeed = MathF.CopySign(StaticRotationSpeed, pixels.X);
        if (MathF.Abs(pixels.X) <= CloseLookPixels && MathF.Abs(pixels.Y) <= CloseLookPixels) return;

        MenuManager.Instance?.CameraGoingIn = true;
        CancelCalls(CameraGoingInFalseFake);
    }

    private void Idle()
    {
        x += Clock.Delta * StaticRotationSpeed;
        if (!allowtorotateinMobile) CallAfterRealTime(CloseLookLingers, CameraGoingInFalseFake);
    }
}
