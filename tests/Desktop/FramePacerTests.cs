/*
 * Feeds a new pacer made-up picture times and checks how many logic frames it hands out for each.
 */
using Corvane.Desktop.Hosting;

namespace Corvane.Tests.Desktop;

/// <summary>How logic frames are spread over the display's pictures.</summary>
public sealed class FramePacerTests
{
    [Theory]
    [InlineData(10)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void LogicRunsSixtyTimesASecondWhateverTheDisplayDoes(double picturesPerSecond) =>
        Assert.InRange(FramesPerPicture(picturesPerSecond, 10).Sum(), 594, 601);

    [Fact]
    public void AJitteryDisplayAtSixtyGetsOneFrameAPicture() => Assert.All(FramesPerPicture(60, 10), due => Assert.Equal(1, due));

    /// <summary>
    /// Four pictures come about five seconds apart, where sixty frames a second would make some 300
    /// due, yet one picture may get ten at most.
    /// </summary>
    [Fact]
    public void ALongStallIsNotCaughtUp() => Assert.InRange(FramesPerPicture(0.2, 20).Max(), 1, 10);

    private static int[] FramesPerPicture(double rate, int seconds)
    {
        var pacer = new FramePacer();
        // The sine shifts each time by up to 3 ms either way.
        return [.. Enumerable.Range(0, (int)(rate * seconds)).Select(i => pacer.TakeDueFrames(i / rate + 0.003 * Math.Sin(i)))];
    }
}
