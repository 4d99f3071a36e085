using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Corvane.Platform.Storage;

/// <summary>The settings on disk. A save replaces the file in one step, so an interruption leaves the old or the new.</summary>
internal sealed class SettingsFile(string path)
{
    private readonly List<string> damaged = [];

    /// <summary>Whether <see cref="Load"/> had to fall back on the previous save.</summary>
    public bool WasRecovered { get; private set; }

    private string PreviousPath => path + ".previous";

    private string NextPath => path + ".next";

    public Dictionary<string, SettingValue> Load()
    {
        if (Read(path) is { } current) return current;

        Dictionary<string, SettingValue>? previous = Read(PreviousPath);
        WasRecovered = damaged.Count > 0 || previous is not null;
        return previous ?? [];
    }

    public bool TrySave(KeyValuePair<string, SettingValue>[] values, [NotNullWhen(false)] out string? problem)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            WriteNext(values);
            SetDamagedFilesAside();
            if (File.Exists(path)) File.Replace(NextPath, path, PreviousPath);
            else File.Move(NextPath, path);
            problem = null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            problem = error.Message;
        }

        return problem is null;
    }

    private Dictionary<string, SettingValue>? Read(string file)
    {
        if (!File.Exists(file)) return null;

        try
        {
            using FileStream stream = File.OpenRead(file);
            return SettingsJson.Read(stream);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"{file} is unreadable: {error.Message}");
            damaged.Add(file);
            return null;
        }
    }

    private void WriteNext(KeyValuePair<string, SettingValue>[] values)
    {
        using var stream = new FileStream(NextPath, FileMode.Create, FileAccess.Write, FileShare.None);
        SettingsJson.Write(stream, values);
        stream.Flush(flushToDisk: true);
    }

    // Someone may still mend them by hand, and they must not push the last good save out of the previous place.
    private void SetDamagedFilesAside()
    {
        foreach (string file in damaged.Where(File.Exists))
        {
            string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(p => !Path.Exists(p));
            File.Move(file, aside);
        }

        damaged.Clear();
    }
}
