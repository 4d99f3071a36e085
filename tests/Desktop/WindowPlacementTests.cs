using Corvane.Desktop.Hosting;

namespace Corvane.Tests.Desktop;

/// <summary>Where the window opens on a display's free area, with or without a frame around it.</summary>
public sealed class WindowPlacementTests
{
    /// <summary>
    /// The first size where it fits with its frame, else the largest 16:9 that does; the frame whole in the area's middle.
    /// A desktop's panels take the area's edges, and a second display may lie beside the first.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1920, 1080, 0, 0, 320, 180, 1280, 720)]
    [InlineData(0, 0, 1024, 768, 0, 0, 0, 96, 1024, 576)]
    [InlineData(0, 27, 1280, 773, 37, 0, 0, 72, 1280, 720)]
    [InlineData(0, 32, 1366, 736, 30, 2, 59, 63, 1248, 702)]
    [InlineData(0, 0, 1280, 720, 22, 1, 24, 24, 1232, 693)]
    [InlineData(1920, 0, 800, 600, 0, 0, 1920, 75, 800, 450)]
    public void TheWindowFitsTheFreeAreaWholeAndCentred(
        int areaX, int areaY, int areaWidth, int areaHeight, int titleBar, int border, int x, int y, int width, int height)
    {
        var frame = (titleBar, border, border, border);
        var place = WindowPlacement.Within((areaX, areaY, areaWidth, areaHeight), frame);

        Assert.Equal((x, y, width, height), (place.X, place.Y, place.Width, place.Height));
        Assert.Equal(width * 9, height * 16);
        (int left, int right) = (x - border - areaX, areaX + areaWidth - (x + width + border));
        (int top, int bottom) = (y - titleBar - areaY, areaY + areaHeight - (y + height + border));
        Assert.True(Math.Min(Math.Min(left, right), Math.Min(top, bottom)) >= 0, $"gaps {left} {top} {right} {bottom}");
        Assert.True(Math.Abs(left - right) <= 1 && Math.Abs(top - bottom) <= 1, $"gaps {left} {top} {right} {bottom}");
    }
}
