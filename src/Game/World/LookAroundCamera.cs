namespace Corvane.Game.World;

/// <summary>A camera that is turned by dragging a finger in part of the screen, or by the desktop's stand-ins for that.</summary>
public abstract class LookAroundCamera : Component
{
    /// <summary>The pixels that a drag must cover for the tutorial to count it.</summary>
    private const float LessonDrag = 100;

    protected static readonly Rect TiltShare = new(0.1f, 0, 0.7f, 1);
    private static readonly Rect TouchShare = new(0, 0.75f, 0.9f, 0.25f);

    public float xSpeed = 120, ySpeed = 120;
    public float yMinLimit = -20, yMaxLimit = 80;

    /// <summary>How quickly it returns to rest, per second.</summary>
    public float transitionSpeed = 2.5f;

    // Kept as a share of the screen, since the window may change size.
    private Rect share;
    private Vector2 dragged;
    private bool isTouchPressed;

    /// <summary>Where a drag counts, in pixels. When it is empty there is no looking around.</summary>
    public Rect rect
    {
        get => InPixels(share);
        set => share = new Rect(value.Min / Display.Size, value.Size / Display.Size);
    }

    public Rect TouchRectArea => InPixels(TouchShare);
    public Rect TiltRectArea => InPixels(TiltShare);

    /// <summary>The yaw and the pitch, in degrees.</summary>
    protected float x { get; set; }

    /// <inheritdoc cref="x"/>
    protected float y { get; set; }

    protected abstract Rect ShareUnderTilt { get; }

    /// <summary>The degrees that one pixel of drag turns it by, for each unit of speed.</summary>
    protected abstract float Gearing { get; }

    protected virtual bool AcceptsDrag => true;

    /// <summary>Changes between Tilt and Touch, and gives the cameras that scheme's room for looking around.</summary>
    public static void ChooseScheme(bool tilt)
    {
        ControlScheme.ChooseFlat(tilt);
        if (GPCameraMovement.instance is { } chase) chase.rect = tilt ? chase.TiltRectArea : chase.TouchRectArea;
        if (InternalCamera_GPCameraMovement.instance is { } cockpit)
            cockpit.rect = tilt ? cockpit.TiltRectArea : cockpit.TouchRectArea;
    }

    public static float ClampAngle(float angle, float min, float max) =>
        Calc.Clamp(angle < -360 ? angle + 360 : angle > 360 ? angle - 360 : angle, min, max);

    protected static void ShowAims(bool shown)
    {
        if (GameController.isPause || GameController.IsOver || JetController.instance is not { } jet) return;

        jet.AimVR?.SetShown(shown);
        jet.Aim_Non_VR?.SetShown(shown);
    }

    protected override void Start() =>
        share = ControlScheme.IsTilt ? ShareUnderTilt : ControlScheme.IsTouch ? TouchShare : default;

    /// <summary>Turns by this frame's drag, and says whether the player is holding the view.</summary>
    protected bool FollowDrag()
    {
        if (share.IsEmpty) return false;

        Vector2 delta = ReadFinger() + LookAround.Delta;
        if (!isTouchPressed && !LookAround.IsHeld)
        {
            dragged = Vector2.Zero;
            return false;
        }

        if (delta != Vector2.Zero && AcceptsDrag) Turn(delta);
        return true;
    }

    protected virtual void OnDragged() { }

    /// <summary>The drag is long enough for the tutorial's lesson.</summary>
    protected abstract void ReportLesson(GamePlayHelpNew tutorial);

    private static Rect InPixels(Rect part) => new(part.Min * Display.Size, part.Size * Display.Size);

    private Vector2 ReadFinger()
    {
        if (Touches.All is not [var touch] || touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled)
        {
            isTouchPressed = false;
            return Vector2.Zero;
        }

        bool isInside = rect.Contains(touch.Position);
        // A press on a control is meant for that control, wherever it lies.
        isTouchPressed |= isInside && !Engine.Current.Ui.HasPointer;
        return isTouchPressed && isInside && touch.Phase == TouchPhase.Moved ? touch.Delta : Vector2.Zero;
    }

    private void Turn(Vector2 delta)
    {
        x += delta.X * xSpeed * Gearing;
        y = ClampAngle(y - delta.Y * ySpeed * Gearing, yMinLimit, yMaxLimit);
        dragged += delta;
        OnDragged();
        if (PlayState.IsTutorial && dragged.Length() > LessonDrag && GamePlayHelpNew.instance is { } tutorial)
            ReportLesson(tutorial);
    }
}
