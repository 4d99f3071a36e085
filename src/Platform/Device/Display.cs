namespace Corvane.Platform.Device;

/// <summary>The window's drawable area, in pixels. It can change between any two frames.</summary>
public static class Display
{
    private const float LowestRenderScale = 0.25f;

    public static int Width => State.Width;
    public static int Height => State.Height;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;

    /// <summary>The share of the width and height that the 3D view is drawn at, before it is stretched over the window.</summary>
    public static float RenderScale
    {
        get => State.RenderScale;
        set => State.RenderScale = Calc.Clamp(value, LowestRenderScale, 1);
    }

    /// <summary>Whether the screen saver is to stay off.</summary>
    public static bool KeepAwake
    {
        get => State.KeepAwake;
        set => State.KeepAwake = value;
    }

    /// <summary>Counted by the host. A slow renderer draws fewer pictures than there are frames.</summary>
    public static long PicturesDrawn
    {
        get => State.PicturesDrawn;
        set => State.PicturesDrawn = value;
    }

    private static DeviceState State => Engine.Current.Device;

    /// <summary>For the host, when the window's size has changed.</summary>
    public static void Resize(int width, int height) => (State.Width, State.Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
