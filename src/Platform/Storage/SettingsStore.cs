namespace Corvane.Platform.Storage;

/// <summary>Keeps the settings in memory and has them written, one whole frame's state at a time, off the main thread.</summary>
public sealed class SettingsStore
{
    private const long MillisecondsBetweenSaves = 500;

    /// <summary>A disk that is full or read-only stays so for a while: it is tried again at this pace, not at every change.</summary>
    private const long MillisecondsBetweenRetries = 5000;

    private readonly Dictionary<string, SettingValue> values;
    private readonly SettingsFile? file;
    private Task<string?>? saving;
    private bool hasUnsavedChanges;
    private long nextSaveAt;

    /// <param name="path">The settings file. Without one the settings last as long as the store.</param>
    public SettingsStore(string? path = null)
    {
        file = path is null ? null : new SettingsFile(path);
        values = file?.Load() ?? [];
        hasUnsavedChanges = file is { WasRecovered: true };
    }

    public IEnumerable<string> Keys => values.Keys;

    /// <summary>Whether the latest save did not reach the disk. It is tried again until one does.</summary>
    public bool IsFailing { get; private set; }

    public SettingValue this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            if (this[key] == value) return;

            values[key] = value;
            hasUnsavedChanges = true;
        }
    }

    public bool Has(string key) => values.ContainsKey(key);

    public void Delete(string key) => hasUnsavedChanges |= values.Remove(key);

    public void SaveSoon() => nextSaveAt = 0;

    /// <summary>Starts a save when one is due. Only between frames, so that a price is never stored without its goods.</summary>
    public void EndFrame()
    {
        if (saving is { IsCompleted: false }) return;

        FinishSave();
        if (Environment.TickCount64 >= nextSaveAt) BeginSave();
    }

    /// <summary>Returns once everything is on disk, or has failed to get there.</summary>
    public void Flush()
    {
        FinishSave();
        BeginSave();
        FinishSave();
    }

    private void BeginSave()
    {
        if (file is null || !hasUnsavedChanges) return;

        hasUnsavedChanges = false;
        nextSaveAt = Environment.TickCount64 + MillisecondsBetweenSaves;
        saving = SaveInBackground(file, [.. values]);
    }

    // A thread of its own: the pool may be busy for seconds, baking a scene's art.
    private static Task<string?> SaveInBackground(SettingsFile file, KeyValuePair<string, SettingValue>[] snapshot) =>
        Task.Factory.StartNew(
            () => file.TrySave(snapshot, out string? problem) ? null : problem,
            CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    private void FinishSave()
    {
        if (saving is null) return;

        string? problem = saving.Result;
        saving = null;
        if (problem is not null && !IsFailing) Log.Warning($"The settings could not be saved; trying again. {problem}");
        IsFailing = problem is not null;
        hasUnsavedChanges |= IsFailing;
        if (IsFailing) nextSaveAt = Environment.TickCount64 + MillisecondsBetweenRetries;
    }
}
