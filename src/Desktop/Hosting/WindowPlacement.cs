namespace Corvane.Desktop.Hosting;

/// <summary>Where a window of the picture's shape opens: whole on the display's free area, and in its middle.</summary>
/// <remarks>All in window units: the area is the display's less its panels, the frame is what the desktop draws around it.</remarks>
internal readonly record struct WindowPlacement(int X, int Y, int Width, int Height)
{
    /// <summary>The size it opens at where there is room for it.</summary>
    public const int PreferredWidth = 1280, PreferredHeight = 720;

    // The shape of the picture, in its lowest terms.
    private const int ShapeWidth = 16, ShapeHeight = 9;

    /// <summary>The preferred size where it fits, or else the largest of the same shape that does; centred either way.</summary>
    public static WindowPlacement Within(
        (int X, int Y, int Width, int Height) area, (int Top, int Left, int Bottom, int Right) frame = default)
    {
        int roomWidth = Math.Max(area.Width - frame.Left - frame.Right, ShapeWidth);
        int roomHeight = Math.Max(area.Height - frame.Top - frame.Bottom, ShapeHeight);
        (int width, int height) = (PreferredWidth, PreferredHeight);
        if (width > roomWidth || height > roomHeight)
        {
            int scale = Math.Min(roomWidth / ShapeWidth, roomHeight / ShapeHeight);
            (width, height) = (scale * ShapeWidth, scale * ShapeHeight);
        }

        return new(area.X + frame.Left + (roomWidth - width) / 2, area.Y + frame.Top + (roomHeight - height) / 2, width, height);
    }
}
