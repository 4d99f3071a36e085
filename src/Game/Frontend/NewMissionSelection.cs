namespace Corvane.Game.Frontend;

/// <summary>The mission map.</summary>
public sealed partial class NewMissionSelection : Component
{
    /// <summary>The level being played, for the whole run; see <see cref="Levels"/>.</summary>
    public static int currentLoadedLevelNum;

    public static bool isComeDueToCoinsStore;
}
