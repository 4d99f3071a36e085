namespace Corvane.Platform.Storage;

/// <summary>What one settings key holds: one of the three types, or nothing.</summary>
public readonly record struct SettingValue(int? AsInt = null, float? AsFloat = null, string? AsString = null);
