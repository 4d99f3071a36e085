namespace Corvane.Platform.Storage;

/// <summary>What could be read of one settings file, and how far it can be trusted.</summary>
internal sealed class SettingsReading
{
    public Dictionary<string, SettingValue> Values { get; } = [];

    /// <summary>The sections that the file holds and that were read to their end.</summary>
    public HashSet<string> WholeSections { get; } = [];

    /// <summary>The keys, each in its section, whose value could not be read as it stands or was given more than once.</summary>
    public HashSet<(string Section, string Key)> DamagedKeys { get; } = [];

    /// <summary>The names with bad bytes in them, each in its section: each may be a key whose name was damaged.</summary>
    public HashSet<(string Section, string Name)> DamagedNames { get; } = [];

    /// <summary>Whether anything in it is not as a save writes it, so that the file is worth keeping aside.</summary>
    public bool IsDamaged { get; set; }

    /// <summary>Whether it can stand as the settings just as it is.</summary>
    public bool IsGood => !IsDamaged && Values.Count > 0;

    /// <summary>Whether it holds a readable value for the key in that section.</summary>
    public bool Holds(string section, string key) =>
        Values.TryGetValue(key, out SettingValue value) && SettingsJson.PartIn([section], value) is not null;
}
