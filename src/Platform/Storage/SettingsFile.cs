using System.Diagnostics.CodeAnalysis;

namespace Corvane.Platform.Storage;

/// <summary>The settings on disk. A save replaces the file in one step, so an interruption leaves the old or the new.</summary>
/// <remarks>
/// A damaged file gives what can be read of it. A section it lacks or breaks off in is taken from the previous save, as
/// is each value that it could not give as it was written, and a file without one readable key gives way to the previous
/// save whole. Whatever stands in a save's place and is not a plain file is set aside as it is, a link as a link. A run
/// that began from anything less than a good file keeps the previous save where it is, so that it never loses its place
/// to what came of the damage.
/// </remarks>
internal sealed class SettingsFile(string path)
{
    /// <summary>Far longer than any save, and short enough to be read in one piece.</summary>
    private const long LongestReadable = 1L << 30;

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
        // Read even beside a good file, so that a damaged one is set aside and not pushed out by the next save.
        SettingsReading? previous = Read(PreviousPath);
        if (current is { IsGood: true })
        {
            isWorthKeeping = true;
            WasRecovered = damaged.Count > 0;
            return current.Values;
        }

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

        // A value that the file held but could not give as it was is taken from the previous save, where it is whole there.
        foreach ((string section, string key) in current.DamagedKeys.Concat(KeysOfDamagedNames(current, previous)))
        {
            if (!previous.DamagedKeys.Contains((section, key)) && previous.Values.TryGetValue(key, out SettingValue held)
                && SettingsJson.PartIn([section], held) is { } part)
            {
                current.Values[key] = SettingsJson.With(current.Values.GetValueOrDefault(key), section, part);
            }
        }

        string[] lacking = [.. SettingsJson.Sections.Except(current.WholeSections)];
        foreach ((string key, SettingValue value) in previous.Values)
        {
            if (!current.Values.ContainsKey(key) && SettingsJson.PartIn(lacking, value) is { } part) current.Values[key] = part;
        }

        return current.Values;
    }

    /// <summary>The keys that the file lacks but holds under a damaged name, each in its section.</summary>
    /// <remarks>
    /// Only a key of the previous save can be told from the damage, and only one that the file does not hold itself: a key
    /// that a later save deleted stays deleted, unless the file still names it.
    /// </remarks>
    private static IEnumerable<(string Section, string Key)> KeysOfDamagedNames(SettingsReading current, SettingsReading previous)
    {
        foreach (string section in SettingsJson.Sections)
        {
            string[] names = [.. from damaged in current.DamagedNames where damaged.Section == section select damaged.Name];
            if (names.Length == 0) continue;

            var candidates = new DamagedNames(
                from key in previous.Values.Keys where previous.Holds(section, key) && !current.Holds(section, key) select key);
            foreach (string name in names)
            {
                if (candidates.Meant(name) is { } key) yield return (section, key);
            }
        }
    }

    private SettingsReading? Read(string file)
    {
        if (!Path.Exists(file)) return null;

        var entry = new FileInfo(file);
        try
        {
            if (entry.LinkTarget is not null || !entry.Exists)
            {
                // A link or a folder in a save's place: the save goes in a file of its own, and what was there is kept.
                Log.Warning($"{file} is not a plain file: it is set aside, and what can be read through it is kept.");
                damaged.Add(file);
                if (entry.ResolveLinkTarget(returnFinalTarget: true) is not FileInfo { Exists: true } target) return null;

                SettingsReading through = SettingsReader.Read(Contents(target));
                through.IsDamaged = true;
                return through;
            }

            SettingsReading reading = SettingsReader.Read(Contents(entry));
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
            if (!damaged.Contains(file)) damaged.Add(file);
            return null;
        }
    }

    /// <summary>What the file holds, up to the length that the system gives for it.</summary>
    /// <remarks>
    /// Something of no length is never opened: a pipe would keep the game waiting for a writer, and a device such as an
    /// endless source of zeros would never end.
    /// </remarks>
    private static byte[] Contents(FileInfo file)
    {
        if (file.Length > LongestReadable) throw new IOException($"It is longer than {LongestReadable} bytes.");

        var bytes = new byte[file.Length];
        if (bytes.Length == 0) return bytes;

        using var stream = new FileStream(file.FullName, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return bytes[..stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false)];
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

    // Someone may still mend them by hand, and they must not push the last good save out of the previous place. Each is
    // moved as it is: a link stays a link, and what it leads to is left alone.
    private void SetDamagedFilesAside()
    {
        foreach (string file in damaged.Where(Path.Exists))
        {
            string aside = FreeAsidePath();
            if (Directory.Exists(file)) Directory.Move(file, aside);
            else File.Move(file, aside);
        }

        damaged.Clear();
    }
}
