using System.Globalization;

namespace Corvane.Game.Hangar;

/// <summary>
/// The look chosen for a jet type. It is stored under the jet's name, and sent to other players, as ten digits.
/// </summary>
public readonly record struct JetLookCode(int Skin, int TailDecal, int WingDecal, int SmokeColour, int EngineSound)
{
    public const string Default = "0000000000";

    private const int DigitsPerItem = 2;

    /// <summary>Anything but ten decimal digits reads as the default look.</summary>
    public static JetLookCode Parse(string? code)
    {
        if (code?.Length != Default.Length || !code.All(char.IsAsciiDigit)) return default;

        int Item(int place) => int.Parse(code.AsSpan(place * DigitsPerItem, DigitsPerItem), CultureInfo.InvariantCulture);
        return new(Item(0), Item(1), Item(2), Item(3), Item(4));
    }

    public static JetLookCode Load(string jetName)
    {
        Settings.SetDefault(jetName, Default);
        return Parse(Settings.GetString(jetName));
    }

    public void Save(string jetName) => Settings.SetString(jetName, ToString());

    public override string ToString() =>
        FormattableString.Invariant($"{Skin:00}{TailDecal:00}{WingDecal:00}{SmokeColour:00}{EngineSound:00}");
}
