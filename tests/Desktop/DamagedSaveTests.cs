using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;
using Corvane.Playtest;
using Save = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<string, object>>;

namespace Corvane.Tests.Desktop;

/// <summary>
/// The real program, started on damaged settings files, or on something else in their place, in a data folder of its own,
/// and ended as the system would.
/// </summary>
[Trait("Kind", "Slow")]
public sealed class DamagedSaveTests : IDisposable
{
    private const string Ints = "ints", Floats = "floats", Strings = "strings";

    /// <summary>What the game's repairs bring an impossible count down to.</summary>
    private const int LargestCount = 99_999_999;

    private const string NotUtf8 = "\u00FF";
    private const string InPlaceOfNotUtf8 = "\uFFFD";
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(120);

    /// <summary>How soon the game must show its first picture on a file of many megabytes of damage, in a quiet machine's time.</summary>
    private static readonly TimeSpan FirstPictureLimit = TimeSpan.FromSeconds(10);

    private const int MegabytesOfDamage = 50;

    /// <summary>How many points of a grid over the window must be lit for a picture to be there: more than a pointer covers.</summary>
    private const int LitPointsOfAPicture = 20;

    private const int WindowWidth = 1280, WindowHeight = 720, GridStep = 40;

    /// <summary>A player well into the campaign, as the game writes one.</summary>
    private static readonly Save Veteran = new()
    {
        [Ints] = new()
        {
            [Keys.TotalCash] = 8000,
            [Keys.PilotBought] = 12,
            [Keys.NoOfCannons] = 1400,
            [Keys.FuelTankBought] = 75,
            [Keys.MyGameCurrentClearedLevel] = 4,
            [Keys.NowOpenLevel] = 4,
            [Keys.IsFirstTimeSelectOnly] = 1,
            [Keys.PrivacyPolicyCheck] = 1,
            [Keys.LastReward] = 3,
        },
        [Floats] = new() { [Keys.SensitivityOfControl] = 1.7f },
        [Strings] = new()
        {
            [Keys.MusicOn] = Settings.False,
            [Keys.SoundOn] = Settings.True,
            [Keys.Cannon2Selected] = Settings.True,
            [Keys.GyroPurchased] = Settings.True,
            [Keys.ServerName] = "Maverick's hangar",
            [Keys.LastRewardTime] = "2026-03-04T09:30:00.0000000+00:00",
        },
    };

    /// <summary>The same player a little earlier, the day before, with the music still on.</summary>
    private static readonly Save Earlier =
        With(With(With(With(Veteran, Ints, Keys.TotalCash, 7000), Ints, Keys.LastReward, 2), Strings, Keys.MusicOn, Settings.True),
            Strings, Keys.LastRewardTime, "2026-03-03T09:30:00.0000000+00:00");

    private readonly ScratchFolder scratch = new();
    private readonly VirtualDisplay screen;
    private readonly ITestOutputHelper output;
    private readonly string display;

    public DamagedSaveTests(ITestOutputHelper output)
    {
        this.output = output;
        screen = new VirtualDisplay(scratch.Path);
        display = screen.Name;
    }

    /// <summary>What may stand in the settings file's place: each is set aside as it is, and the game saves beside it.</summary>
    public enum InThePlace
    {
        /// <summary>A folder, with a file in it, beside a good previous save.</summary>
        Folder,

        /// <summary>A link to a good save outside the game's folder.</summary>
        Link,

        /// <summary>A good file, beside a previous save that is damaged.</summary>
        DamagedPrevious,
    }

    public void Dispose()
    {
        screen.Dispose();
        scratch.Dispose();
    }

    /// <summary>Each damage twice, beside a good previous save and alone, every launch at once.</summary>
    [Fact]
    public async Task EveryGoodKeyOfADamagedSaveOutlivesTheGameAndThePreviousSaveStaysWhole()
    {
        string[] launch = await IsolatedFromTheNetwork() ? ["unshare", "--net", "--", ChildProcess.Game] : [ChildProcess.Game];
        Damage[] damages =
        [
            .. from damage in Damages(Earlier) select damage with { Previous = Earlier },
            .. Damages(previous: null),
        ];

        string[] failures = [.. (await Task.WhenAll(damages.Select(damage => Check(damage, launch)))).OfType<string>()];

        Assert.True(failures.Length == 0, string.Join('\n', failures));
    }

    /// <remarks>A value that the file could not give as it was written is the previous save's, where there is one.</remarks>
    private static IEnumerable<Damage> Damages(Save? previous) =>
    [
        new("nothing at all", "{}", previous ?? []),
        new("no strings", Text(Without(Veteran, Strings)),
            previous is null ? Without(Veteran, Strings) : With(Without(Veteran, Strings), Strings, previous[Strings])),
        new("a word for a count", Text(With(Veteran, Ints, Keys.NoOfCannons, "plenty")),
            previous is null ? Without(Veteran, Ints, Keys.NoOfCannons) : Taken(previous, Ints, Keys.NoOfCannons)),
        new("a count too large for its type", Text(With(Veteran, Ints, Keys.PilotBought, 99_999_999_999)),
            previous is null ? With(Veteran, Ints, Keys.PilotBought, LargestCount) : Taken(previous, Ints, Keys.PilotBought)),
        new("a count beyond any number", Text(With(Veteran, Ints, Keys.TotalCash, new Raw("1e400"))),
            previous is null ? With(Veteran, Ints, Keys.TotalCash, LargestCount) : Taken(previous, Ints, Keys.TotalCash)),
        new("a byte that is not UTF-8", Text(With(Veteran, Strings, Keys.ServerName, $"Mav{NotUtf8}rick's hangar")),
            previous is null ? With(Veteran, Strings, Keys.ServerName, $"Mav{InPlaceOfNotUtf8}rick's hangar")
                : Taken(previous, Strings, Keys.ServerName)),
        new("a NUL in a name", Text(Renamed(Veteran, Strings, Keys.LastRewardTime, "LastReward\0Time")),
            previous is null ? Without(Veteran, Strings, Keys.LastRewardTime) : Taken(previous, Strings, Keys.LastRewardTime)),
        new("brackets left open before the keys", Text(Veteran).Insert(
            Text(Veteran).IndexOf('{', 1) + 1, $"\"broken\": {new string('[', 10_000)}, "), Veteran),
    ];

    /// <summary>A file of tens of megabytes in which the same bad entry comes again and again between good keys.</summary>
    [Fact]
    public async Task AFileOfManyMegabytesOfBadEntriesShowsTheGameAtOnceAndKeepsEveryGoodKey()
    {
        var game = new GameOnDisplay(screen, scratch.File("data"));
        Directory.CreateDirectory(Path.GetDirectoryName(game.SettingsPath)!);
        File.WriteAllBytes(game.SettingsPath, ManyBadEntries());

        var patience = new Patience(FirstPictureLimit);
        var (running, window) = await game.Launch();
        using (running)
        {
            Assert.True(await patience.Wait(() => ShowsAPicture(window)), $"No picture after {patience}.");
            await Until(() => HasStartedOn(game.SettingsPath));
            running.Signal("TERM");
            var (exitCode, log) = await running.Finish(Limit);
            Assert.True(exitCode == 0, log);
        }

        AssertHolds(Veteran, game.SettingsPath);
    }

    [Theory]
    [InlineData(InThePlace.Folder)]
    [InlineData(InThePlace.Link)]
    [InlineData(InThePlace.DamagedPrevious)]
    public async Task WhatStandsInTheSavesPlaceIsSetAsideAsItIsAndTheNextLaunchReadsTheNewSave(InThePlace what)
    {
        var game = new GameOnDisplay(screen, scratch.File("data"));
        string path = game.SettingsPath;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string canary = scratch.File("someone else's.json");
        const string DamagedPrevious = "{\"ints\": {\"TotalCash\": 9";
        switch (what)
        {
            case InThePlace.Folder:
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "note.txt"), "mine");
                File.WriteAllText(path + ".previous", Text(Earlier));
                break;
            case InThePlace.Link:
                File.WriteAllText(canary, Text(Veteran));
                File.CreateSymbolicLink(path, canary);
                break;
            case InThePlace.DamagedPrevious:
                File.WriteAllText(path, Text(Veteran));
                File.WriteAllText(path + ".previous", DamagedPrevious);
                break;
        }

        byte[]? canaryBefore = File.Exists(canary) ? File.ReadAllBytes(canary) : null;
        await LaunchAndEndOnceSaved(game, () => HasStartedOn(path));
        await LaunchAndEndOnceSaved(game, () => HasStartedOn(path, again: true));

        AssertHolds(what == InThePlace.Folder ? Earlier : Veteran, path);
        Assert.False(File.Exists(path + ".next") || Path.Exists(path + ".damaged-2"), "Something was left over or set aside again.");
        string aside = path + ".damaged-1";
        switch (what)
        {
            case InThePlace.Folder:
                Assert.Equal("mine", File.ReadAllText(Path.Combine(aside, "note.txt")));
                AssertHolds(Earlier, path + ".previous");
                break;
            case InThePlace.Link:
                Assert.Equal(canary, new FileInfo(aside).LinkTarget);
                Assert.Equal(canaryBefore, File.ReadAllBytes(canary));
                break;
            case InThePlace.DamagedPrevious:
                Assert.Equal(DamagedPrevious, File.ReadAllText(aside));
                break;
        }

        Assert.Null(new FileInfo(path).LinkTarget);
    }

    private async Task LaunchAndEndOnceSaved(GameOnDisplay game, Func<bool> hasSaved)
    {
        var (running, _) = await game.Launch();
        using (running)
        {
            await Until(hasSaved, "the game's first save");
            running.Signal("TERM");
            var (exitCode, log) = await running.Finish(Limit);
            Assert.True(exitCode == 0, log);
        }
    }

    /// <summary>The veteran's save with the same bad entry again and again before the keys of two sections.</summary>
    private static byte[] ManyBadEntries()
    {
        byte[] entry = Encoding.Latin1.GetBytes("\"junk\": nope, ");
        int times = MegabytesOfDamage * (1 << 20) / entry.Length / 2;
        string save = Text(Veteran);
        using var file = new MemoryStream();
        int from = 0;
        foreach (string section in new[] { Ints, Strings })
        {
            int at = save.IndexOf($"\"{section}\": {{", StringComparison.Ordinal) + section.Length + 5;
            file.Write(Encoding.Latin1.GetBytes(save[from..at]));
            for (int n = 0; n < times; n++) file.Write(entry);
            from = at;
        }

        file.Write(Encoding.Latin1.GetBytes(save[from..]));
        return file.ToArray();
    }

    /// <summary>Whether the window shows anything but black, the pointer apart.</summary>
    private bool ShowsAPicture((int X, int Y) window)
    {
        int lit = 0;
        for (int y = GridStep / 2; y < WindowHeight; y += GridStep)
        {
            for (int x = GridStep / 2; x < WindowWidth; x += GridStep)
            {
                if (screen.Pixel(window.X + x, window.Y + y) != (0, 0, 0)) lit++;
            }
        }

        return lit >= LitPointsOfAPicture;
    }

    /// <summary>Launches the game on one damaged file and ends it once it has saved; what went wrong, if anything.</summary>
    private async Task<string?> Check(Damage damage, string[] launch)
    {
        string name = $"{damage.Name}, {(damage.Previous is null ? "alone" : "beside a previous save")}";
        string home = Path.Combine(scratch.Path, $"{damage.Name} {damage.Previous is null}");
        string path = Path.Combine(home, "corvane-skies", "settings.json");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        byte[] written = Encoding.Latin1.GetBytes(damage.File);
        File.WriteAllBytes(path, written);
        if (damage.Previous is { } previous) File.WriteAllText(path + ".previous", Text(previous));

        try
        {
            using var game = new ChildProcess(launch[0], launch[1..], EnvironmentIn(home));
            await Until(() => HasStartedOn(path));
            game.Signal("TERM");
            var (exitCode, log) = await game.Finish(Limit);
            Assert.True(exitCode == 0, log);

            AssertHolds(damage.Kept, path);
            if (damage.Previous is not null) AssertHolds(damage.Previous, path + ".previous");
            else Assert.False(File.Exists(path + ".previous") && File.ReadAllBytes(path + ".previous").SequenceEqual(written),
                "The damaged file has become the previous save.");
            Assert.Equal(written, File.ReadAllBytes(path + ".damaged-1"));
            return null;
        }
        catch (Exception failure)
        {
            return $"{name}: {failure.Message}";
        }
    }

    private (string, string?)[] EnvironmentIn(string home) =>
    [
        ("DISPLAY", display), ("WAYLAND_DISPLAY", null), ("SDL_AUDIO_DRIVER", "dummy"), ("XDG_DATA_HOME", home),
        ("XDG_RUNTIME_DIR", home),
    ];

    /// <summary>Whether the first scene has made its grants, which it does after the repairs, and saved them.</summary>
    /// <param name="again">Whether it must have made them on a save that already held them: one that it read.</param>
    private static bool HasStartedOn(string path, bool again = false)
    {
        try
        {
            if (!File.Exists(path)) return false;

            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            return document.RootElement.TryGetProperty(Ints, out JsonElement ints)
                && ints.TryGetProperty(again ? Keys.FirstTimeAdsCheckRepeated : Keys.FirstTimeAdsCheck, out _);
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static void AssertHolds(Save expected, string path)
    {
        using var document = JsonDocument.Parse(File.ReadAllBytes(path));
        foreach ((string section, Dictionary<string, object> entries) in expected)
        {
            foreach ((string key, object value) in entries)
            {
                JsonElement found = document.RootElement.GetProperty(section).TryGetProperty(key, out JsonElement entry)
                    ? entry : throw new InvalidOperationException($"{Path.GetFileName(path)} has lost {key}.");
                string? held = found.ValueKind == JsonValueKind.String ? found.GetString() : found.GetRawText();
                string meant = value as string ?? Literal(value);
                Assert.True(held == meant, $"{Path.GetFileName(path)} holds {found.GetRawText()} for {key}, not {meant}.");
            }
        }
    }

    /// <summary>Whether this system lets the test keep the game off every network but its own.</summary>
    private async Task<bool> IsolatedFromTheNetwork()
    {
        using var trial = new ChildProcess("unshare", ["--net", "--", "true"]);
        var (exitCode, log) = await trial.Finish(Limit);
        if (exitCode != 0) output.WriteLine($"The game runs on the machine's network, as unshare was refused: {log}");
        return exitCode == 0;
    }

    private static Task Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Patience.Until(condition, Limit, what);

    /// <summary>A save in the file's format, in which each character stands for one byte.</summary>
    private static string Text(Save save) => "{" + string.Join(", ", save.Select(section =>
        $"\"{section.Key}\": {{{string.Join(", ", section.Value.Select(entry => $"\"{entry.Key}\": {Literal(entry.Value)}"))}}}")) + "}";

    private static string Literal(object value) => value switch
    {
        string text => JsonSerializer.Serialize(text).Replace("\\u00FF", NotUtf8, StringComparison.Ordinal),
        Raw raw => raw.Text,
        _ => Convert.ToString(value, CultureInfo.InvariantCulture)!,
    };

    /// <summary>The save with one key's value as the previous save holds it.</summary>
    private static Save Taken(Save previous, string section, string key) => With(Veteran, section, key, previous[section][key]);

    /// <summary>The save with a key under another name.</summary>
    private static Save Renamed(Save save, string section, string key, string name) =>
        With(Without(save, section, key), section, name, save[section][key]);

    private static Save With(Save save, string section, string key, object value) =>
        With(save, section, new Dictionary<string, object>(save[section]) { [key] = value });

    private static Save With(Save save, string section, Dictionary<string, object> entries) =>
        new(save) { [section] = entries };

    private static Save Without(Save save, string section, string key)
    {
        var entries = new Dictionary<string, object>(save[section]);
        entries.Remove(key);
        return With(save, section, entries);
    }

    private static Save Without(Save save, string section)
    {
        var rest = new Save(save);
        rest.Remove(section);
        return rest;
    }

    /// <summary>A number as it is spelt in the file, which no number type of the test may hold.</summary>
    private sealed record Raw(string Text);

    /// <summary>A damaged settings file, and every key with the value that the game must still have saved after it.</summary>
    private sealed record Damage(string Name, string File, Save Kept)
    {
        public Save? Previous { get; init; }
    }
}
