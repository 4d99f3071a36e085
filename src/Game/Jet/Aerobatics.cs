namespace Corvane.Game.Jet;

/// <summary>The parameters of the animator that rolls a jet's body, and their values.</summary>
public static class Aerobatics
{
    /// <summary>An integer: one of the rolls below.</summary>
    public const string BarrelRole = "BarrelRole";

    /// <summary>Flags: a quick roll to the right, and one to the left.</summary>
    public const string Multiroling = "Multiroling", MultirolingN = "MultirolingN";

    public const int NoRoll = 0;
    public const int LeftRoll = 1;
    public const int RightRoll = 2;
    public const int VictoryRoll = 3;
    public const int RightRollFromCockpit = 5;
    public const int LeftRollFromCockpit = 6;

    public static int EvasiveRoll(bool toTheRight, bool seenFromOutside) => seenFromOutside
        ? toTheRight ? RightRoll : LeftRoll
        : toTheRight ? RightRollFromCockpit : LeftRollFromCockpit;
}
