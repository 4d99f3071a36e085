using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;
using Corvane.Playtest;
using Save = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<string, object>>;

namespace Corvane.Tests.Desktop;

/// <summary>The real program, started on damaged settings files in a data folder of its own, and ended as the system would.</summary>
[Trait("Kind", "Slow")]
public sealed class DamagedSaveTests : IDisposable
{
    private const string Ints = "ints", Floats = "floats", Strings = "strings";

    /// <summary>What the game's repairs bring an impossible count down to.</summary>
    private const int LargestCount = 99_999_999;

    private const string NotUtf8 = "\u00FF";
    private const string InPlaceOfNotUtf8 = "\uFFFD";
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(120);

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
        },
    };

    /// <summary>The same player a little earlier, before turning the music off.</summary>
    private static readonly Save Earlier =
        With(With(With(Veteran, Ints, Keys.TotalCash, 7000), Ints, Keys.LastReward, 2), Strings, Keys.MusicOn, Settings.True);

    private readonly ScratchFolder scratch = new();
    private readonly ChildProcess server =
        new("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp", "-noreset"]);

    private readonly ITestOutputHelper output;
    private readonly string display;

    public DamagedSaveTests(ITestOutputHelper output)
    {
        this.output = output;
        display = $":{server.ReadLine()}";
    }

    public void Dispose()
    {
        server.Dispose();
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

    private static IEnumerable<Damage> Damages(Save? previous) =>
    [
        new("nothing at all", "{}", previous ?? []),
        new("no strings", Text(Without(Veteran, Strings)),
            previous is null ? Without(Veteran, Strings) : With(Without(Veteran, Strings), Strings, previous[Strings])),
        new("a word for a count", Text(With(Veteran, Ints, Keys.NoOfCannons, "plenty")),
            Without(Veteran, Ints, Keys.NoOfCannons)),
        new("a count too large for its type", Text(With(Veteran, Ints, Keys.PilotBought, 99_999_999_999)),
            With(Veteran, Ints, Keys.PilotBought, LargestCount)),
        new("a byte that is not UTF-8", Text(With(Veteran, Strings, Keys.ServerName, $"Mav{NotUtf8}rick's hangar")),
            With(Veteran, Strings, Keys.ServerName, $"Mav{InPlaceOfNotUtf8}rick's hangar")),
    ];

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
    private static bool HasStartedOn(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            return document.RootElement.TryGetProperty(Ints, out JsonElement ints)
                && ints.TryGetProperty(Keys.FirstTimeAdsCheck, out _);
        }
        catch (Exception error) when (error is JsonException or IOException)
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

    private static string Literal(object value) => value is string text
        ? JsonSerializer.Serialize(text).Replace("\\u00FF", NotUtf8, StringComparison.Ordinal)
        : Convert.ToString(value, CultureInfo.InvariantCulture)!;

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

    /// <summary>A damaged settings file, and every key with the value that the game must still have saved after it.</summary>
    private sealed record Damage(string Name, string File, Save Kept)
    {
        public Save? Previous { get; init; }
    }
}
