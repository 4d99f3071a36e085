namespace Corvane.Platform.Storage;

/// <summary>What could be read of one settings file, and how far it can be trusted.</summary>
internal sealed class SettingsReading
{
    public Dictionary<string, SettingValue> Values { get; } = [];

    /// <summary>The sections that the file holds and that were read to their end.</summary>
    public HashSet<string> WholeSections { get; } = [];

    /// <summary>Whether anything in it is not as a save writes it, so that the file is worth keeping aside.</summary>
    public bool IsDamaged { get; set; }

    /// <summary>Whether it can stand as the settings just as it is.</summary>
    public bool IsGood => !IsDamaged && Values.Count > 0;
}
