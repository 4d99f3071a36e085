namespace Corvane.Game.Core;

public static partial class ObjectNames
{
    public const string FuelBeeper = "BeepingGO";

    /// <summary>Part of the name of a result star whose sound waits for the star to land.</summary>
    public const string DelayedStarSound = "Star_04_Anim_01_";
}
