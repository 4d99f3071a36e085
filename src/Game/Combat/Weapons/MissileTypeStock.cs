namespace Corvane.Game.Combat.Weapons;

/// <summary>The guided missiles as the hangar counts them, by type.</summary>
public static class MissileTypeStock
{
    internal static readonly string[] FiringOrder =
        [Keys.MSLBought, Keys.AAMBought, Keys.AGMBought, Keys.AALBought, Keys.AMMBought, Keys.LAMBought, Keys.ALMBought];

    public static void SpendOne()
    {
        if (Array.Find(FiringOrder, key => Settings.GetInt(key) >= 1) is { } type) Settings.AddInt(type, -1);
    }
}
