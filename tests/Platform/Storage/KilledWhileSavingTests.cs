using System.Diagnostics;
using System.Globalization;

namespace Corvane.Tests.Platform.Storage;

/// <summary>The settings file of a program that is killed in the middle of a save.</summary>
[Trait("Kind", "Slow")]
public sealed class KilledWhileSavingTests : EngineTest
{
    private const string FileVariable = "CORVANE_TEST_SAVE_FOREVER";
    private const string ParentVariable = "CORVANE_TEST_SAVER_PARENT";
    private const int Kills = 6;

    /// <summary>Starts itself again as a process that does nothing but save, and kills that.</summary>
    [Fact]
    public void NothingThatWasSavedIsLost()
    {
        if (Environment.GetEnvironmentVariable(FileVariable) is { } given)
        {
            int test = int.Parse(Environment.GetEnvironmentVariable(ParentVariable)!, CultureInfo.InvariantCulture);
            SaveWhileTheTestRuns(given, test);
            return;
        }

        DirectoryInfo folder = Directory.CreateTempSubdirectory("corvane-killed-");
        string path = Path.Combine(folder.FullName, "settings.json");
        for (int kill = 1; kill <= Kills; kill++)
        {
            int confirmed = KillSaver(path, afterSaves: kill);

            var store = new SettingsStore(path);
            Assert.True(store["paid"].AsInt >= confirmed);
            Assert.Equal(store["paid"], store["owned"]);
            store.Flush();
            Assert.Empty(folder.GetFiles("*.damaged-*"));
        }

        folder.Delete(recursive: true);
    }

    /// <summary>Saves until it is killed, or until the test that started it has ended without killing it.</summary>
    private static void SaveWhileTheTestRuns(string path, int testProcess)
    {
        using Process test = Process.GetProcessById(testProcess);
        using var confirmations = new StreamWriter(Console.OpenStandardError()) { AutoFlush = true };
        // The padding makes writing the longest part of a save, which is where the kill then tends to fall.
        var store = new SettingsStore(path) { ["padding"] = new(AsString: new string('x', 2_000_000)) };
        while (!test.HasExited)
        {
            int count = (store["paid"].AsInt ?? 0) + 1;
            store["paid"] = store["owned"] = new(AsInt: count);
            store.Flush();
            confirmations.WriteLine(count);
        }
    }

    private static int KillSaver(string path, int afterSaves)
    {
        Type self = typeof(KilledWhileSavingTests);
        string[] arguments = [self.Assembly.Location, "-class", self.FullName!];
        using Process saver = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            Environment =
            {
                [FileVariable] = path,
                [ParentVariable] = Environment.ProcessId.ToString(CultureInfo.InvariantCulture),
            },
        })!;
        int confirmed = 0;
        for (int i = 0; i < afterSaves; i++) confirmed = int.Parse(saver.StandardError.ReadLine()!, CultureInfo.InvariantCulture);
        // A few milliseconds more each time, so that the kills fall at different points of a save.
        Thread.Sleep(afterSaves);
        saver.Kill();
        saver.WaitForExit();
        return confirmed;
    }
}
