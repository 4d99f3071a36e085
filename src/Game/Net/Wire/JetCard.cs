using static Corvane.Game.Net.Wire.LanMatchProtocol;

namespace Corvane.Game.Net.Wire;

/// <summary>What a player tells the others about their jet: the five fields that end a join request and a list entry.</summary>
public sealed record JetCard(string name_, int jet_index, int health_, int armor_, JetLookCode skin_info)
{
    /// <summary>A list of four such names still fits a datagram that the others will take.</summary>
    private const int LongestName = 64;

    /// <summary>Whether it names one of our jets, and can be passed on in a player list as it is.</summary>
    public bool IsValid(int jetCount) =>
        IsSafeName(name_) && name_.Length <= LongestName && jet_index >= 0 && jet_index < jetCount && health_ >= 0 && armor_ >= 0;

    internal static JetCard? Read(ReadOnlySpan<string> fields) =>
        fields is [var name, var jet, var health, var armour, var look, ..]
        ? new(name, GetNumInString(jet), GetNumInString(health), GetNumInString(armour), JetLookCode.Parse(look))
        : null;

    internal string Format(char between) =>
        FormattableString.Invariant($"{name_}{between}{jet_index}{between}{health_}{between}{armor_}{between}{skin_info}");
}
