/*
 * Spells out the names of objects on the jet, on runways and decks, and in the stereo results.
 * Most are whole names, but the last group holds fragments, which suit a search within a name and
 * would fail an equality test against a longer one.
 */
namespace Corvane.Game.Core;

public static partial class ObjectNames
{
    // On the player's jet
    public const string Pilot = "Driving";
    public const string MapDot = "MapDot";
    public const string LeftAfterburner = "Fire_L";
    public const string RightAfterburner = "Fire_R";
    /// <summary>
    /// Contains FuelBeeper's whole name, "BeepingGO", so a partial match on that would find this
    /// beeper as well.
    /// </summary>
    public const string TutorialBeeper = "BeepingGO_tutorial";

    // Runways and decks
    public const string RunwayDetector = "runwayDetector";
    public const string RunwayOverrun = "missionFailedAfterRunwayExit";
    public const string GearZone = "TireHandler";
    public const string Approach = "LandingUIActivator";
    public const string DeckEdges = "CarrierLayDownDetectors";
    public const string DemoTouchdown = "shipRefObj";
    public const string BaseMarker = "Indicator_BaseLanding_Distance";
    /// <summary>
    /// Built from BaseMarker and the suffix of a copied template, so it names the copy and follows
    /// when the marker is renamed.
    /// </summary>
    public const string BaseLandingMarker = BaseMarker + Template.CopySuffix;

    // The rows of the stereo results
    public const string WinTargetsRow = "TargetsMC";
    public const string WinAwardRow = "AwardedCoinsMC";
    public const string MissionBonusRow = "MissionBonusMC";
    public const string FuelBonusRow = "ScoreMC";
    public const string WinTotalRow = "TotalCoinsMC";
    /// <summary>
    /// The failure rows end in MF and the winning rows in MC; the two bonus rows above have no
    /// counterpart here.
    /// </summary>
    public const string FailureTargetsRow = "TargetsMF";
    public const string FailureAwardRow = "AwardedCoinsMF";
    public const string FailureTotalRow = "TotalCoinsMF";

    // Known by a part of their names
    public const string Cliff = "Cliff";
    public const string Hangar = "Hangar";
    public const string EnemyFighter = "Fighter_New";
    /// <summary>
    /// Contains FlakRound's "flak_1", so a search for that shorter text would match these objects
    /// too.
    /// </summary>
    public const string Flak = "bullet_flak_1";
}
