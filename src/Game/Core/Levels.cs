namespace Corvane.Game.Core;

/// <summary>The play level numbers, and the groups of missions that share a rule.</summary>
public static class Levels
{
    public const int Tutorial = -1;
    public const int VrDemo = 0;
    public const int FirstMission = 1;
    public const int LastMission = 19;

    /// <summary>Survival and the Wi-Fi match.</summary>
    public const int MultiPlayer = 20;

    public const int DogFight = 21;

    /// <summary>Any flight of the older screens, which no table has a row for.</summary>
    public const int Older = 22;

    public static bool IsMission(int level) => level is >= FirstMission and <= LastMission;

    /// <summary>The missions with nothing to shoot: the landing is the task.</summary>
    public static bool IsLandingPractice(int level) => level is 3 or 6;

    /// <summary>The missions that start from the cockpit, without a fly-by.</summary>
    public static bool StartsInCockpit(int level) => level is 2 or 17;

    /// <summary>The missions that start with a take-off run.</summary>
    public static bool StartsWithTakeOff(int level) => level == 4 || IsRoundTrip(level);

    /// <summary>The missions that take off from an airfield and return to it.</summary>
    public static bool IsAirfieldMission(int level) => level is 12 or 14;

    /// <summary>The missions that take off, fight and come home to land.</summary>
    public static bool IsRoundTrip(int level) => level is 7 or (>= 9 and <= LastMission);
}
