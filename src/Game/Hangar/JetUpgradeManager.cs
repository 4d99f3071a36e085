/*
 * Exposes one shared upgrade shop, which only this class can set.
 */
namespace Corvane.Game.Hangar;

/// <summary>The upgrade shop.</summary>
public partial class JetUpgradeManager : Component
{
    public static JetUpgradeManager? instance { get => field.OrNull(); private set; }
}
