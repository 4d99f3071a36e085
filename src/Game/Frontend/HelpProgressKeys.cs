namespace Corvane.Game.Frontend;

/// <summary>The keys of the lessons that stand between a new player and the missions.</summary>
public static class HelpProgressKeys
{
    private static readonly string[] All =
    [
        Keys.HelpDelivered, Keys.HelpSwipeDelivered, Keys.GyroHelpDelivered, Keys.GamepadHelpDelivered,
        Keys.ThrottleHelpDelivered, Keys.FireHelpDelivered,
    ];

    public static void MarkAllGiven()
    {
        foreach (string key in All) Settings.SetFlag(key, true);
    }
}
