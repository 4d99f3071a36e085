/*
 * Holds scene names as compile-time constants, so that the splash, the daily calendar and the
 * menu's back buttons name their destinations from one list.
 */
namespace Corvane.Game.Core;

/// <summary>The names that scenes are loaded by.</summary>
public static partial class SceneNames
{
    // Front end
    public const string First = "CorvaneSplash";
    public const string Splash = "Splash";
    /// <summary>
    /// After a claim the calendar leads here unless ShowFeatureSlides is false; claiming day 7, 14,
    /// 21 or 28 sets it.
    /// </summary>
    public const string FeatureSlides = "GameFeatures";
    public const string MainMenu = "NewMenu";
    public const string ModeSelection = "ModeSelection";
    public const string MissionSelection = "MissionSelection";

    // Older screens
    public const string OlderMainMenu = "VantorMainMenu";

    // Play
    public const string Tutorial = "Level0";
    public const string Land = "LandCombinedLevels";
    public const string Sea = "SeaCombinedLevels";
    public const string Level5 = "Level5";
    public const string Level8 = "Level8";
    public const string MultiPlayer = "MultiPlayerScene";
    public const string DogFight = "DogFightMode";
    public const string VrDemo = "VR_Demo";
    public const string PauseOverlay = "PausePanelScene";
}
