using System.Globalization;

namespace Corvane.Tests.Platform.Storage;

/// <summary>The store's values, and its file when the disk misbehaves.</summary>
public sealed class SettingsStoreTests : EngineTest
{
    /// <summary>A change is saved within a second; this leaves the machine room to be busy.</summary>
    private static readonly TimeSpan SaveLimit = TimeSpan.FromSeconds(30);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("corvane-settings-");

    private string FilePath => Path.Combine(folder.FullName, "settings.json");

    public override void Dispose()
    {
        folder.Delete(recursive: true);
        base.Dispose();
    }

    [Fact]
    public void AKeyHoldsOneTypeAndCountsNeverWrap()
    {
        Settings.SetString("key", "text");
        Settings.SetInt("key", int.MaxValue - 1);

        Assert.Equal(("", 2f), (Settings.GetString("key"), Settings.GetFloat("key", 2)));
        Assert.Equal(int.MaxValue, Settings.AddInt("key", 500));
        Assert.False(Settings.IsTrue("absent") || Settings.IsFalse("absent"));
    }

    [Fact]
    public void ValuesComeBackUnderAnyCultureDespiteAStrayInfinity()
    {
        SettingValue[] values = [new(AsInt: -7), new(AsFloat: 1.3f), new(AsString: "\"طيار\"\n")];
        CultureInfo before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "~" } };
        SettingValue stray = new(AsFloat: float.PositiveInfinity);
        new SettingsStore(FilePath) { ["a"] = values[0], ["b"] = values[1], ["c"] = values[2], ["d"] = stray }.Flush();
        CultureInfo.CurrentCulture = before;

        var read = new SettingsStore(FilePath);
        Assert.Equal(values, new[] { read["a"], read["b"], read["c"] });
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"coins\": 2")]
    [InlineData("\0\u0001garbage")]
    [InlineData("[]")]
    [InlineData("{\"floats\": {\"volume\": 1e999}}")]
    [InlineData("{\"ints\": {\"coins\": \"many\"}}")]
    public void AnUnreadableFileIsSetAsideAndThePreviousSaveUsed(string damage)
    {
        SaveCoins(100);
        SaveCoins(200);
        File.WriteAllText(FilePath, damage);

        new SettingsStore(FilePath).Flush();

        Assert.Equal(100, StoredCoins());
        Assert.Equal(damage, File.ReadAllText(FilePath + ".damaged-1"));
        Assert.Contains("100", File.ReadAllText(FilePath + ".previous"));
    }

    [Fact]
    public void WhenBothSavesAreUnreadableNeitherIsOverwritten()
    {
        File.WriteAllText(FilePath, "newer");
        File.WriteAllText(FilePath + ".previous", "older");
        SaveCoins(100);
        SaveCoins(200);

        Assert.Equal(["newer", "older"], Directory.GetFiles(folder.FullName, "*.damaged-*").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void OnlyOneProgramAtATimeHasTheFileButAnUnwritableFolderStopsNone()
    {
        using (SettingsLock? first = SettingsLock.Take(FilePath, TimeSpan.Zero))
            Assert.Null(SettingsLock.Take(FilePath, TimeSpan.Zero));

        using SettingsLock? next = SettingsLock.Take(FilePath, TimeSpan.Zero);
        Assert.NotNull(next);
        Assert.NotNull(SettingsLock.Take(Path.Combine(FilePath + ".lock", "under-a-file.json"), TimeSpan.Zero));
    }

    [Fact]
    public void AReadOnlyFileOrAHalfWrittenSaveLosesNothing()
    {
        SaveCoins(100);
        File.WriteAllText(FilePath + ".next", "{\"ints\": {\"coi");
        new FileInfo(FilePath).IsReadOnly = true;
        Assert.Equal(100, StoredCoins());

        new FileInfo(FilePath).IsReadOnly = OperatingSystem.IsLinux();
        SaveCoins(300);
        Assert.Equal(300, StoredCoins());
    }

    [Fact]
    public void AFailedSaveKeepsTheOldFileAndIsTriedAgain()
    {
        SaveCoins(100);
        DirectoryInfo obstacle = Directory.CreateDirectory(FilePath + ".next");
        var store = new SettingsStore(FilePath) { ["coins"] = new(AsInt: 200) };
        store.Flush();
        Assert.Equal(100, StoredCoins());

        obstacle.Delete();
        store.Flush();
        Assert.Equal(200, StoredCoins());
    }

    [Fact]
    public void AChangeIsSavedUnaskedAsItStoodAtTheEndOfItsFrame()
    {
        var store = new SettingsStore(FilePath) { ["coins"] = new(AsInt: 100) };
        store.EndFrame();
        store["coins"] = new(AsInt: 0);

        Assert.True(Patience.Within(SaveLimit, () => File.Exists(FilePath)));
        Assert.Equal(100, StoredCoins());
    }

    private void SaveCoins(int coins) => new SettingsStore(FilePath) { ["coins"] = new(AsInt: coins) }.Flush();

    private int? StoredCoins() => new SettingsStore(FilePath)["coins"].AsInt;
}
