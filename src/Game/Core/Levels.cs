namespace Corvane.Game.Core;

/// <summary>The play level numbers: the campaign's bounds and the modes. What sets one mission apart is its row.</summary>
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
}
