using System.Diagnostics.CodeAnalysis;

namespace Corvane.Platform.Storage;

/// <summary>The settings on disk. A save replaces the file in one step, so an interruption leaves the old or the new.</summary>
/// <remarks>
/// A damaged file gives what can be read of it. A section it lacks or breaks off in is taken from the previous save, and
/// a file without one readable key gives way to the previous save whole. A run that began from anything less than a
/// good file keeps the previous save where it is, so that it never loses its place to what came of the damage.
/// </remarks>
internal sealed class SettingsFile(string path)
{
    private readonly List<string> damaged = [];

    /// <summary>Whether the file now in place is good enough to become the previous save.</summary>
    private bool isWorthKeeping;

    private bool keepsPrevious;

    /// <summary>Whether <see cref="Load"/> had to make up for a damaged or missing file.</summary>
    public bool WasRecovered { get; private set; }

    private string PreviousPath => path + ".previous";

    private string NextPath => path + ".next";

    public Dictionary<string, SettingValue> Load()
    {
        SettingsReading? current = Read(path);
        if (current is { IsGood: true })
        {
            isWorthKeeping = true;
            return current.Values;
        }

        SettingsReading? previous = Read(PreviousPath);
        keepsPrevious = previous is { IsGood: true };
        WasRecovered = damaged.Count > 0 || previous is not null;
        return Salvaged(current, previous);
    }

    public bool TrySave(KeyValuePair<string, SettingValue>[] values, [NotNullWhen(false)] out string? problem)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            WriteNext(values);
            SetDamagedFilesAside();
            if (isWorthKeeping && File.Exists(path)) File.Replace(NextPath, path, PreviousPath);
            else File.Move(NextPath, path, overwrite: true);
            isWorthKeeping = !keepsPrevious;
            problem = null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            problem = error.Message;
        }

        return problem is null;
    }

    private static Dictionary<string, SettingValue> Salvaged(SettingsReading? current, SettingsReading? previous)
    {
        if (current is not { Values.Count: > 0 }) return previous?.Values ?? [];
        if (previous is null) return current.Values;

        string[] lacking = [.. SettingsJson.Sections.Except(current.WholeSections)];
        foreach ((string key, SettingValue value) in previous.Values)
        {
            if (!current.Values.ContainsKey(key) && SettingsJson.PartIn(lacking, value) is { } part) current.Values[key] = part;
        }

        return current.Values;
    }

    private SettingsReading? Read(string file)
    {
        if (!File.Exists(file)) return null;

        try
        {
            SettingsReading reading = SettingsReader.Read(File.ReadAllBytes(file));
            if (reading.IsDamaged)
            {
                Log.Warning($"{file} is damaged: it is set aside, and what can be read of it is kept.");
                damaged.Add(file);
            }

            return reading;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{file} is unreadable: {error.Message}");
            damaged.Add(file);
            return null;
        }
    }

    // Only ever into a file of its own making: whatever stands in the way goes first, and a link goes without what it
    // points at, so that a save cannot write over a file that is not the game's, nor leave a link in the file's place.
    private void WriteNext(KeyValuePair<string, SettingValue>[] values)
    {
        ClearNext();
        using var stream = new FileStream(NextPath, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        SettingsJson.Write(stream, values);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>Removes a half-written save or a link in the next save's place, and sets a folder there aside.</summary>
    private void ClearNext()
    {
        try
        {
            File.Delete(NextPath);
        }
        catch (UnauthorizedAccessException) when (Directory.Exists(NextPath))
        {
            Directory.Move(NextPath, FreeAsidePath());
        }
    }

    private string FreeAsidePath() =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(p => !Path.Exists(p));

    // Someone may still mend them by hand, and they must not push the last good save out of the previous place.
    private void SetDamagedFilesAside()
    {
        foreach (string file in damaged.Where(File.Exists))
        {
            File.Move(file, FreeAsidePath());
        }

        damaged.Clear();
    }
}
