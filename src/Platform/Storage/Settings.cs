namespace Corvane.Platform.Storage;

/// <summary>Everything the player owns and has chosen. A missing key, or one of another type, reads as the fallback.</summary>
public static class Settings
{
    public const string True = "True";
    public const string False = "False";

    private static SettingsStore Store => Engine.Current.Settings;

    public static bool Has(string key) => Store.Has(key);

    public static void Delete(string key) => Store.Delete(key);

    public static int GetInt(string key, int fallback = 0) => Store[key].AsInt ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Store[key].AsFloat ?? fallback;

    public static string GetString(string key, string fallback = "") => Store[key].AsString ?? fallback;

    public static void SetInt(string key, int value) => Store[key] = new SettingValue(AsInt: value);

    public static void SetFloat(string key, float value) => Store[key] = new SettingValue(AsFloat: value);

    public static void SetString(string key, string value) => Store[key] = new SettingValue(AsString: value);

    /// <summary>Changes a count, without ever wrapping round, and returns its new value.</summary>
    public static int AddInt(string key, int amount)
    {
        int sum = int.CreateSaturating((long)GetInt(key) + amount);
        SetInt(key, sum);
        return sum;
    }

    /// <summary>Whether a flag is stored as "True". An absent flag is neither true nor false.</summary>
    public static bool IsTrue(string key) => GetString(key) == True;

    /// <summary>Whether a flag is stored as "False". An absent flag is neither true nor false.</summary>
    public static bool IsFalse(string key) => GetString(key) == False;

    public static void SetFlag(string key, bool value) => SetString(key, value ? True : False);

    /// <summary>Writes a value only when its key is absent.</summary>
    public static void SetDefault(string key, int value) => SetIfAbsent(key, new SettingValue(AsInt: value));

    public static void SetDefault(string key, float value) => SetIfAbsent(key, new SettingValue(AsFloat: value));

    public static void SetDefault(string key, string value) => SetIfAbsent(key, new SettingValue(AsString: value));

    public static void SetDefault(string key, bool value) => SetDefault(key, value ? True : False);

    /// <summary>Saves as this frame ends. Changes are saved within a second without it.</summary>
    public static void Save() => Store.SaveSoon();

    private static void SetIfAbsent(string key, SettingValue value)
    {
        if (!Has(key)) Store[key] = value;
    }
}
