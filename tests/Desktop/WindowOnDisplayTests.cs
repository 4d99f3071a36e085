using Corvane.Playtest;

namespace Corvane.Tests.Desktop;

/// <summary>Where the real game's window opens on displays of other sizes than the test machine's.</summary>
/// <remarks>
/// The test's display has no window manager, so the window has no frame and lies exactly where the game puts it. A frame
/// is allowed for by the placement itself, which the window learns of only on a desktop.
/// </remarks>
[Trait("Kind", "Slow")]
public sealed class WindowOnDisplayTests
{
    /// <summary>At its first size where the display has room for it, else as large as fits and of the same shape.</summary>
    [Theory]
    [InlineData(1024, 768, 0, 96, 1024, 576)]
    [InlineData(1920, 1080, 320, 180, 1280, 720)]
    public async Task TheWindowOpensWholeOnTheDisplayAndInItsMiddle(
        int displayWidth, int displayHeight, int x, int y, int width, int height)
    {
        using var scratch = new ScratchFolder();
        using var display = new VirtualDisplay(scratch.Path, (displayWidth, displayHeight));
        var game = new GameOnDisplay(display, scratch.File("data"));

        var (running, _) = await game.Launch();
        using (running) Assert.Equal((x, y, width, height), await game.Geometry());
    }
}
