namespace Corvane.Platform.Ui;

/// <summary>A window onto content that is larger than it. It moves in real time, so it works while the game is stopped.</summary>
public sealed class ScrollView : Control
{
    private const float SpeedKeptPerFrame = 0.95f;
    private const float RestingSpeed = 0.05f;
    private const float DragSmoothing = 0.5f;
    private const float OverscrollGive = 0.35f;
    private const float GlideEasing = 0.25f;
    private const float WheelStep = 120;
    private const float RevealMargin = 24;

    // Positions are shares of the range, so that they can be set before the content has been measured.
    private Vector2 position;
    private Vector2 range;
    private Vector2 velocity;
    private Vector2? lastPointer;
    private Vector2? glideTarget;

    /// <summary>The child that scrolls, with its anchors and pivot at the edge where it starts: the left, or the top.</summary>
    public UiRect Content { get; set; } = null!;

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; }

    /// <summary>The seconds that content pulled past its end takes to spring back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool HasInertia { get; set; } = true;

    /// <summary>0 at the left end, 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => position.X;
        set => JumpTo(position with { X = value });
    }

    /// <summary>0 at the top, 1 at the bottom.</summary>
    public float VerticalPosition
    {
        get => position.Y;
        set => JumpTo(position with { Y = value });
    }

    /// <summary>Each time the player moves it, by pointer or wheel.</summary>
    public Action? Dragged { get; set; }

    public Action? DragEnded { get; set; }

    /// <summary>The share of the content that is in view, along each axis.</summary>
    internal Vector2 VisibleShare { get; private set; } = Vector2.One;

    internal override bool KeepsDrag => true;
    internal override bool ShowsState => false;

    private Vector2 Limited => Vector2.Clamp(position, Vector2.Zero, Vector2.One);

    internal override void Drag(Vector2 point)
    {
        Vector2 moved = (point - (lastPointer ?? point)) * new Vector2(-1, 1);
        lastPointer = point;
        velocity = Vector2.Lerp(velocity, moved, DragSmoothing);
        if (moved == Vector2.Zero) return;

        position += ShareOf(moved) * (position == Limited ? 1 : OverscrollGive);
        Raise(Dragged);
    }

    internal void TurnWheel(float notches)
    {
        Vector2 from = glideTarget ?? position;
        Vector2 step = Vertical ? new Vector2(0, -notches * WheelStep) : new Vector2(-notches * WheelStep, 0);
        Raise(Dragged);
        GlideTo(from + ShareOf(step));

        // A list that snaps chooses its item from where the drag ended, so that must be where the wheel was taking it.
        if (DragEnded is null) return;
        JumpTo(glideTarget ?? position);
        Raise(DragEnded);
    }

    /// <summary>Scrolls just far enough to show a rectangle given in the view's own space.</summary>
    internal void Reveal(Rect item)
    {
        Rect view = this.Rect.Bounds;
        item = item.Grown(RevealMargin);
        Vector2 beyond = Vector2.Max(item.Max - view.Max, Vector2.Zero) + Vector2.Min(item.Min - view.Min, Vector2.Zero);
        Vector2 step = ShareOf(beyond * new Vector2(1, -1));
        if (step != Vector2.Zero) GlideTo(position + step);
    }

    internal override void Arrange(Rect bounds)
    {
        Vector2 size = bounds.Size * (Content.AnchorMax - Content.AnchorMin) + Stacker.SizeOf(Content);
        range = Vector2.Max(size - bounds.Size, Vector2.Zero);
        VisibleShare = bounds.Size / Vector2.Max(bounds.Size + range, Vector2.One);
        Content.AnchoredPosition = position * range * new Vector2(-1, 1);
    }

    protected override void OnCreate() => (Focusable, this.Rect.Clips) = (false, true);

    protected override void Update()
    {
        if (IsHeld) return;
        if (glideTarget is { } target) Glide(target);
        else Coast();
    }

    private protected override void OnPress() => (lastPointer, velocity, glideTarget) = (null, Vector2.Zero, null);

    private protected override void OnRelease()
    {
        if (!HasInertia) velocity = Vector2.Zero;
        Raise(DragEnded);
    }

    private void JumpTo(Vector2 wanted) => (position, velocity, glideTarget) = (wanted, Vector2.Zero, null);

    private void GlideTo(Vector2 wanted) =>
        (velocity, glideTarget) = (Vector2.Zero, Vector2.Clamp(wanted, Vector2.Zero, Vector2.One));

    private void Glide(Vector2 target)
    {
        position = Vector2.Lerp(position, target, GlideEasing);
        if (((target - position) * range).Length() < RestingSpeed) JumpTo(target);
    }

    private void Coast()
    {
        position += ShareOf(velocity);
        velocity *= position == Limited ? SpeedKeptPerFrame : OverscrollGive;
        if (velocity.Length() < RestingSpeed) velocity = Vector2.Zero;
        position = Calc.Lerp(position, Limited, Clock.RealDelta / MathF.Max(Elasticity, Clock.RealDelta));
        if (((Limited - position) * range).Length() < RestingSpeed) position = Limited;
    }

    private Vector2 ShareOf(Vector2 distance) =>
        new(Horizontal && range.X > 0 ? distance.X / range.X : 0, Vertical && range.Y > 0 ? distance.Y / range.Y : 0);
}
