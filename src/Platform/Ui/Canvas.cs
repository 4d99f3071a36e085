namespace Corvane.Platform.Ui;

/// <summary>The part of the window that a canvas fills.</summary>
public enum Eye
{
    /// <summary>The whole window.</summary>
    Flat,
    Left,
    Right,

    /// <summary>Each half of the window shows the same content.</summary>
    Both,
}

/// <summary>The root of an interface, drawn over the scene. Its origin is its middle, and its own transform is ignored.</summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 StandardSize = new(1280, 720);

    /// <summary>Canvases of a higher order are drawn later, and cover the others.</summary>
    public int SortOrder { get; set; }

    public Eye Eye { get; set; }

    /// <summary>For both eyes: how much further left the right eye sees it, in canvas units. More brings it nearer;
    /// 0 leaves it at the horizon.</summary>
    public float Disparity { get; set; }

    /// <summary>What must fit into view. A window of another shape gives more room along one axis.</summary>
    public Vector2 Reference { get; set; } = StandardSize;

    /// <summary>The colour of the ring round the control that keys and gamepad are on.</summary>
    public Colour FocusColour { get; set; } = Colour.White;

    /// <summary>Called when a control that can take the focus is clicked, and its handler made no sound of its own.</summary>
    public Action? ClickSound { get; set; }

    /// <summary>Its size in canvas units.</summary>
    public Vector2 Size => ViewSize / Scale;

    /// <summary>Pixels to one canvas unit.</summary>
    public float Scale => MathF.Min(ViewSize.X / Reference.X, ViewSize.Y / Reference.Y);

    private Vector2 ViewSize => Eye == Eye.Flat ? Display.Size : Display.Size * new Vector2(0.5f, 1);

    /// <summary>The pixels it fills; for both eyes, the left one's.</summary>
    internal Rect View => new(new Vector2(Eye == Eye.Right ? ViewSize.X : 0, 0), ViewSize);
}
