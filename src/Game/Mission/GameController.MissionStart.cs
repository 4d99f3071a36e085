namespace Corvane.Game.Mission;

// Parts of the game that keep a mission's state in class-wide fields clear it themselves, at the controller's call.
public sealed partial class GameController
{
    private static readonly List<Action> missionStartClears = [];

    /// <summary>Has <paramref name="clear"/> called each time a mission starts, before anything else in its scene starts.</summary>
    /// <remarks>
    /// A class asks as its first component is created, and is cleared at every mission start from then on, whether or not
    /// the later scenes hold one of its components. Asking again for the same step changes nothing.
    /// </remarks>
    public static void ClearAtMissionStart(Action clear)
    {
        if (!missionStartClears.Contains(clear)) missionStartClears.Add(clear);
    }

    private static void AnnounceMissionStart()
    {
        foreach (Action clear in missionStartClears) clear();
    }
}
