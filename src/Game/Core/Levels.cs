namespace Corvane.Game.Core;

/// <summary>The play level numbers: the campaign's bounds and the modes. What sets one mission apart is its row.</summary>
/// <remarks>
/// The modes are numbered after the last mission, so that a longer campaign moves them on and no number means two levels.
/// </remarks>
public static class Levels
{
    public const int Tutorial = -1;
    public const int VrDemo = 0;
    public const int FirstMission = 1;

    /// <summary>The campaign's end. Each mission up to it has its row in the level table and its plan in the mission table.</summary>
    public const int LastMission = 19;

    /// <summary>Survival and the Wi-Fi match.</summary>
    public const int MultiPlayer = LastMission + 1;

    public const int DogFight = LastMission + 2;

    /// <summary>Any flight of the older screens, which no table has a row for.</summary>
    public const int Older = LastMission + 3;

    /// <summary>The last mission of the campaign that the saved progress was first written for, whose modes came after it.</summary>
    internal const int FirstCampaignsLastMission = 19;

    private const int Modes = Older - LastMission;

    public static bool IsMission(int level) => level is >= FirstMission and <= LastMission;

    /// <summary>The number that the saved stars know a level by, as they are kept under "level" and the number.</summary>
    /// <remarks>
    /// Saves keep the stars of the modes under the numbers that they had when the campaign ended at the nineteenth mission.
    /// The modes keep those, and any later mission is kept after them, so that an older save's stars of survival are never
    /// taken for a new mission's.
    /// </remarks>
    public static int Stored(int level) => Stored(level, LastMission);

    internal static int Stored(int level, int lastMission) => level switch
    {
        _ when level > lastMission => level - lastMission + FirstCampaignsLastMission,
        > FirstCampaignsLastMission => level + Modes,
        _ => level,
    };
}
