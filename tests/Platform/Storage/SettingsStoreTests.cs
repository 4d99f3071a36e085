/*
 * Checks the values a settings store keeps and the files it leaves when a save is damaged,
 * blocked, read-only or claimed by another program. Several tests go through SaveCoins and
 * StoredCoins, which open a new store on each call, so a number read back has been through the
 * disk. Beside settings.json they look at ".next", where a save is written, ".previous", the save
 * before the current one, and ".damaged-" files, which hold what was set aside.
 */
using System.Globalization;

namespace Corvane.Tests.Platform.Storage;

/// <summary>The store's values, and its file when the disk misbehaves.</summary>
public sealed class SettingsStoreTests : EngineTest
{
    /// <summary>A change is saved within a second; this leaves the machine room to be busy.</summary>
    private static readonly TimeSpan SaveLimit = TimeSpan.FromSeconds(30);

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case meets the files of
    /// another.
    /// </summary>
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

        // SetInt has replaced the text, so GetString finds none and GetFloat returns the 2 passed
        // as its fallback.
        Assert.Equal(("", 2f), (Settings.GetString("key"), Settings.GetFloat("key", 2)));
        // The sum would pass int.MaxValue by 499; it stops there and does not turn negative.
        Assert.Equal(int.MaxValue, Settings.AddInt("key", 500));
        Assert.False(Settings.IsTrue("absent") || Settings.IsFalse("absent"));
    }

    [Fact]
    public void ValuesComeBackUnderAnyCultureDespiteAStrayInfinity()
    {
        SettingValue[] values = [new(AsInt: -7), new(AsFloat: 1.3f), new(AsString: "\"طيار\"\n")];
        CultureInfo before = CultureInfo.CurrentCulture;
        // Under this culture 1.3 would be written as "1,3" and -7 as "~7". The old culture is back
        // before the file is read, so numbers written by the current culture would not return as
        // they were.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "~" } };
        // JSON has no number for infinity. The test asks only that this entry does not cost the
        // three others.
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
        // Two saves are needed: the second leaves 200 in the file and 100 in ".previous", which is
        // what remains once the file is damaged.
        SaveCoins(100);
        SaveCoins(200);
        File.WriteAllText(FilePath, damage);

        new SettingsStore(FilePath).Flush();

        Assert.Equal(100, StoredCoins());
        Assert.Equal(damage, File.ReadAllText(FilePath + ".damaged-1"));
        // The damaged text must not have been moved over the good save, or a second mishap would
        // leave nothing to fall back on.
        Assert.Contains("100", File.ReadAllText(FilePath + ".previous"));
    }

    [Fact]
    public void WhenBothSavesAreUnreadableNeitherIsOverwritten()
    {
        File.WriteAllText(FilePath, "newer");
        File.WriteAllText(FilePath + ".previous", "older");
        SaveCoins(100);
        SaveCoins(200);

        // Two saves have followed by now, enough to push both old texts out if they were treated
        // as ordinary saves. Sorting makes the result independent of the order in which the folder
        // lists its files.
        Assert.Equal(["newer", "older"], Directory.GetFiles(folder.FullName, "*.damaged-*").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void OnlyOneProgramAtATimeHasTheFileEvenWhereNoLockCanBeMadeBesideIt()
    {
        string runtime = Path.Combine(folder.FullName, "runtime");
        // A wait of zero makes the second attempt give up at once with null. Leaving the using
        // block releases the claim, so the next attempt succeeds.
        using (SettingsLock? first = SettingsLock.Take(FilePath, TimeSpan.Zero, runtime))
            Assert.Null(SettingsLock.Take(FilePath, TimeSpan.Zero, runtime));

        using SettingsLock? next = SettingsLock.Take(FilePath, TimeSpan.Zero, runtime);
        Assert.NotNull(next);

        // Beneath a file no lock can be made, and the claim is one in the runtime folder, which a second program meets.
        string unwritable = Path.Combine(FilePath + ".lock", "under-a-file.json");
        using (SettingsLock? first = SettingsLock.Take(unwritable, TimeSpan.Zero, runtime))
        {
            Assert.NotNull(first);
            Assert.Null(SettingsLock.Take(unwritable, TimeSpan.Zero, runtime));
            // The runtime folder is shared, but a claim there belongs to one settings path:
            // another path gets its own while the first is still held.
            Assert.NotNull(SettingsLock.Take(Path.Combine(FilePath + ".lock", "another.json"), TimeSpan.Zero, runtime));
        }

        // Where neither place can be written, nothing stops the game.
        Assert.NotNull(SettingsLock.Take(unwritable, TimeSpan.Zero, Path.Combine(FilePath + ".lock", "runtime")));
    }

    /// <summary>What a program that stopped half-way, or someone else, may have left where the next save is written.</summary>
    [Theory]
    [InlineData("a link to a file")]
    [InlineData("a link to nowhere")]
    [InlineData("a folder")]
    public void WhatStandsWhereTheNextSaveGoesIsNeverWrittenThrough(string leftover)
    {
        SaveCoins(100);
        string canary = Path.Combine(folder.FullName, "canary.txt"), next = FilePath + ".next";
        // A save that followed the link would change this text, and one that followed the link to
        // nowhere would create that file.
        File.WriteAllText(canary, "not the game's");
        if (leftover == "a link to a file") File.CreateSymbolicLink(next, canary);
        if (leftover == "a link to nowhere") File.CreateSymbolicLink(next, Path.Combine(folder.FullName, "nowhere"));
        if (leftover == "a folder") File.WriteAllText(Path.Combine(Directory.CreateDirectory(next).FullName, "kept"), "mine");

        SaveCoins(200);

        Assert.Equal(200, StoredCoins());
        // Moving the leftover link into place would also read back as 200, so the settings file
        // must be no link itself.
        Assert.Null(new FileInfo(FilePath).LinkTarget);
        Assert.Equal("not the game's", File.ReadAllText(canary));
        Assert.False(Path.Exists(Path.Combine(folder.FullName, "nowhere")));
        if (leftover == "a folder") Assert.Equal("mine", File.ReadAllText(Path.Combine(FilePath + ".damaged-1", "kept")));
    }

    [Fact]
    public void AReadOnlyFileOrAHalfWrittenSaveLosesNothing()
    {
        SaveCoins(100);
        File.WriteAllText(FilePath + ".next", "{\"ints\": {\"coi");
        new FileInfo(FilePath).IsReadOnly = true;
        Assert.Equal(100, StoredCoins());

        // On Linux the file stays read-only during the save, since replacing a file there depends
        // on the rights to its folder. Elsewhere the flag is cleared first.
        new FileInfo(FilePath).IsReadOnly = OperatingSystem.IsLinux();
        SaveCoins(300);
        Assert.Equal(300, StoredCoins());
    }

    [Fact]
    public void AFailedSaveKeepsTheOldFileAndIsTriedAgainUnaskedUntilOneSucceeds()
    {
        SaveCoins(100);
        // The store is opened while the folder is still there, so 200 waits in memory and 100 is
        // on the disk.
        var store = new SettingsStore(FilePath) { ["coins"] = new(AsInt: 200) };
        string away = folder.FullName + ".away";
        Directory.Move(folder.FullName, away);
        // With a plain file in place of the folder, no path beneath it can be opened or created.
        // Flush then has to report the failure through IsFailing and not by throwing.
        File.WriteAllText(folder.FullName, "");
        store.Flush();
        Assert.True(store.IsFailing);

        File.Delete(folder.FullName);
        Directory.Move(away, folder.FullName);
        Assert.Equal(100, StoredCoins());
        // Flush is not called again: ending frames is all that the retry may depend on.
        Assert.True(Patience.Within(SaveLimit, () =>
        {
            store.EndFrame();
            return !store.IsFailing;
        }));
        Assert.Equal(200, StoredCoins());
    }

    [Fact]
    public void AChangeIsSavedUnaskedAsItStoodAtTheEndOfItsFrame()
    {
        var store = new SettingsStore(FilePath) { ["coins"] = new(AsInt: 100) };
        store.EndFrame();
        // No frame ends after this change, so the save must hold the 100 that stood at EndFrame
        // and not the 0 now in memory.
        store["coins"] = new(AsInt: 0);

        Assert.True(Patience.Within(SaveLimit, () => File.Exists(FilePath)));
        Assert.Equal(100, StoredCoins());
    }

    private void SaveCoins(int coins) => new SettingsStore(FilePath) { ["coins"] = new(AsInt: coins) }.Flush();

    private int? StoredCoins() => new SettingsStore(FilePath)["coins"].AsInt;
}
