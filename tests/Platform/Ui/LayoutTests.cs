/*
 * Lays out real widgets through the helpers of UiTest and checks their pixel areas, then clicks
 * chosen pixels and counts which handlers ran. Each test shows its own screen first, which runs
 * the frame that places the widgets. Unless a test resizes the window, the expected numbers rest
 * on 1280 by 720 pixels, with y counted up from the bottom.
 */
using Corvane.Content.Theme;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Tests.Platform.Ui;

/// <summary>Where widgets lie, and where clicks find them.</summary>
public sealed class LayoutTests : UiTest
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720. At 2560 by 1440 it is 2, so left
    /// is 2560 - 2 * (24 + 100) = 2312 and bottom is 1440 - 2 * (24 + 50) = 1292. A window
    /// stretched one way only keeps scale 1.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1156, 646, 100)]
    [InlineData(2560, 1440, 2312, 1292, 200)]
    [InlineData(1280, 1024, 1156, 950, 100)]
    [InlineData(2000, 720, 1876, 646, 100)]
    public void APinnedWidgetKeepsToItsCornerInAnyWindow(int width, int height, float left, float bottom, float pixelsWide)
    {
        SceneObject widget = Tile(100, 50).Pin(Anchor.TopRight, 24, 24);
        Show(widget);

        Display.Resize(width, height);

        Assert.Equal(new Rect(left, bottom, pixelsWide, pixelsWide / 2), AreaOf(widget));
        Assert.Equal(new Vector2(-24, -24), widget.Rect.AnchoredPosition);
    }

    [Fact]
    public void AnchoredPositionAndTransformAreOnePosition()
    {
        SceneObject widget = Tile(10, 10).Pin(Anchor.Left);
        Show(widget);

        // LocalPosition counts from the middle of the screen, AnchoredPosition from the left edge
        // 640 units away, so -600 becomes 40. The tile's middle lies at 360 + 30 = 390, and its
        // bottom 5 lower.
        widget.Transform.LocalPosition = new Vector3(-600, 30, 0);
        Frames(1);

        Assert.Equal(new Vector2(40, 30), widget.Rect.AnchoredPosition);
        Assert.Equal(new Rect(40, 385, 10, 10), AreaOf(widget));
    }

    [Fact]
    public void RowsShareSpareRoomAndColumnsFitWhatIsShown()
    {
        SceneObject growing = Tile(0, 20).Grow(), hidden = Tile(50, 500);
        SceneObject panel = Panel("Panel", 448, Row(Tile(100, 40), growing).FullWidth(), hidden, Tile(10, 60));
        Show(panel);

        // Hidden only after a first layout, so the panel has to give back both the 500 units and
        // the gap beside them.
        hidden.Hide();

        Assert.Equal(new Vector2(448, 2 * Margin + 40 + Gap + 60), AreaOf(panel).Size);
        Assert.Equal(new Vector2(400 - 100 - Gap, 20), AreaOf(growing).Size);
    }

    [Fact]
    public void ClicksFollowRotationClippingAndBothEyes()
    {
        int turned = 0, clipped = 0, stereo = 0;
        Show(
            ClickArea("Turned", () => turned++).Sized(200, 20).Turned(0, 0, 90),
            Box("Window", 100, 100).Pin(Anchor.BottomLeft).Clipping()
                .Holding(ClickArea("Clipped", () => clipped++).Sized(400, 400)),
            EyeScreen("Eyes", 1, Eye.Both, ClickArea("Stereo", () => stereo++).Sized(50, 50)));

        // The turned strip covers x 630 to 650 and y 260 to 460: the first pixel hits it, and the
        // second would hit it only unturned. The fourth lies beyond the 100 unit window that clips
        // its child. The last two are the middles of the two eyes' halves.
        Vector2[] pixels = [new(640, 450), new(730, 360), new(90, 90), new(150, 90), new(320, 360), new(960, 360)];
        foreach (Vector2 pixel in pixels) Click(pixel);

        Assert.Equal((1, 1, 2), (turned, clipped, stereo));
    }

    [Fact]
    public void TheRightEyeSeesANearScreenFurtherLeft()
    {
        int near = 0;
        Show(EyeScreen("Near", 1, Eye.Both, ClickArea("Near", () => near++).Sized(20, 20))
            .Set<Canvas>(canvas => canvas.Disparity = 45));

        // An eye's canvas is 720 units high in 720 pixels, but 640 wide: 45 units are 40 pixels.
        Click(new Vector2(320, 360));
        Click(new Vector2(920, 360));
        Assert.Equal(2, near);

        // The middle of the right half, which would still hit if disparity moved only the picture
        // and not the click.
        Click(new Vector2(960, 360));
        Assert.Equal(2, near);
    }

    [Fact]
    public void AFrameOfABusyScreenAllocatesNothing()
    {
        Show(ScrollColumn("List",
            Enumerable.Range(0, 30).Select(row => ListRow($"Row{row}", () => { }, Label("Name"), Switch("On")))),
            HudButton("Fire", Icons.Cannon, FlightKeys.Cannon, null), Value().As(out Text number));
        number.SetNumber(7);
        Frames(5);

        // Read only after five frames, so that what is built once for a new screen is not counted.
        // The counter covers this thread alone.
        long before = GC.GetAllocatedBytesForCurrentThread();
        number.SetNumber(7);
        Frames(10);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static SceneObject Tile(float width, float height) => Surface("Tile", null).Sized(width, height);
}
