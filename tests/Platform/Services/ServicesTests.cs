/*
 * Checks that the analytics log stays bounded on disk while keeping its newest event, and that
 * only web links get as far as the simulated device.
 */
namespace Corvane.Tests.Platform.Services;

/// <summary>The analytics files and outside links.</summary>
public sealed class ServicesTests : EngineTest
{
    [Fact]
    public void TheAnalyticsFilesStayWithinTheirCapAndKeepTheLatestEvents()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("corvane-analytics-");
        string path = Path.Combine(folder.FullName, "analytics.log");
        var log = new AnalyticsLog(path, maxBytes: 200);

        for (int level = 1; level <= 50; level++) log.Record(new AnalyticsEvent("level_start", level), App.Now);

        // Sums every file in the folder, allowing twice maxBytes in total. The lower bound catches
        // a log that throws nearly everything away.
        Assert.InRange(folder.GetFiles().Sum(file => file.Length), 150, 400);
        Assert.EndsWith("level_start\t50", File.ReadLines(path).Last());
        folder.Delete(recursive: true);
    }

    [Fact]
    public void OnlyWebAddressesAreOpened()
    {
        foreach (string address in new[] { "", "file:///bin/sh", "/bin/sh", "javascript:alert(1)", "https://example.org/a" })
            App.OpenLink(address);

        Assert.False(Links.Open("noSuchPage"));
        // Of the five addresses only the last may arrive, and the unknown page adds none.
        Assert.Equal([new Uri("https://example.org/a")], ((SimulatedDevice)Engine.Host.Device).OpenedLinks);
    }
}
