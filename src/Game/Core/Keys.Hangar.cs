/*
 * Builds the hangar's ownership and selection keys from a family name and an item number,
 * formatted invariantly so that the device's language cannot alter a key.
 */
namespace Corvane.Game.Core;

public static partial class Keys
{
    public const string BoughtSuffix = "Bought";

    // The free pilot
    public const string LastFreePilotTime = "pilotTime";
    public const string IsPilotCoolingDown = "pilotStatusCheckTime";

    public static string JetBoughtKey(int jet) => BoughtKey("Jet", jet);

    /// <summary>
    /// BoughtKey("Jet", 3) gives "Jet3Bought".
    /// </summary>
    public static string BoughtKey(string family, int item) => FormattableString.Invariant($"{family}{item}{BoughtSuffix}");

    /// <summary>
    /// SelectedKey("FuelTank", 2) gives "FuelTank2Selected", the same text as the constant
    /// FuelTank2Selected.
    /// </summary>
    public static string SelectedKey(string family, int item) => FormattableString.Invariant($"{family}{item}Selected");
}
