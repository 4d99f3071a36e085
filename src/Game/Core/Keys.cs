/*
 * Names the values that the game keeps between runs, from coins and ammunition to progress, help,
 * options and equipment. FirstRun writes starting values under some of these keys, and SaveRepair
 * later clamps or deletes values that are out of range, so a new key with a limited range may need
 * an entry in both. The two methods at the end build the keys that depend on a level.
 * IsFirstTimeSelectOnly reads backwards: it is 0 until the starting equipment has been handed out
 * and 1 from then on.
 */
namespace Corvane.Game.Core;

/// <summary>The keys of the settings store. Players' saves hold these spellings, so they never change.</summary>
public static partial class Keys
{
    // Coins and stock
    public const string TotalCash = "TotalCash";
    /// <summary>
    /// A different key from TotalCash, which is the one that gets the wallet's starting balance as
    /// its default.
    /// </summary>
    public const string Cash = "cash";
    public const string PilotBought = "PilotBought";
    public const string FlareBought = "FlareBought";
    public const string ArmourBought = "ArmourBought";
    /// <summary>
    /// Holds a percentage and not a number of tanks: FirstRun.GrantEquipment sets it to 75 on every
    /// call, even when the rest of the equipment was handed out before.
    /// </summary>
    public const string FuelTankBought = "FuelTankBought";
    public const string SelectedJet = "currentSelectedJetIndexNo";

    // Ammunition
    public const string NoOfCannons = "NoOfCannons";
    public const string NoOfMissiles = "NoOfMissiles";
    /// <summary>
    /// FirstRun also takes the absence of this key as the sign to set MSLBought to 10, so it must
    /// test for the key before writing its default.
    /// </summary>
    public const string NoOfGuidedMissiles = "NoOfGuidedMissiles";
    /// <summary>
    /// Limited by SaveRepair to 0 up to CannonStock.Magazine, not to the far higher ceiling of the
    /// other ammunition counts.
    /// </summary>
    public const string CurrentLoadedBullets = "CurrentLoadedBullets";
    public const string LastAmmoBurst = "lastAmmoBurst";
    public const string LastAmmoBurstFired = "lastAmmoBurstFired";
    public const string TotalMissilesAmmo = "totalMissilesAmmo";
    public const string MSLBought = "MSLBought";
    public const string AAMBought = "AAMBought";
    public const string AGMBought = "AGMBought";
    public const string AALBought = "AALBought";
    public const string AMMBought = "AMMBought";
    public const string LAMBought = "LAMBought";
    public const string ALMBought = "ALMBought";

    // Progress
    public const string MyGameCurrentClearedLevel = "MyGameCurrentClearedLevel";
    /// <summary>
    /// SaveRepair clamps a stored number to the campaign, 1 to 19, so the tutorial's -1 or a side
    /// mode's 20 would not survive here.
    /// </summary>
    public const string NowOpenLevel = "NowOpenLevel";
    public const string Mode = "Mode";
    public const string SurvivalModePurchased = "SurvivalModePurchased";
    public const string DogFightModePurchased = "DogFightModePurchased";
    public const string MultiPlayerModePurchased = "MultiPlayerModePurchased";
    public const string FirstTimeTiltTutorial = "firstTimeTiltTutorial";
    public const string FirstTimeTouchTutorial = "firstTimeTouchTutorial";
    public const string FirstTimeGamepadVRTutorial = "firstTimeGamepadVRTutorial";

    // Help that has been given
    public const string HelpDelivered = "HelpDelivered";
    public const string HelpSwipeDelivered = "HelpSwipeDelivered";
    public const string GyroHelpDelivered = "Gyro_HelpDelivered";
    public const string GamepadHelpDelivered = "Gamepad_HelpDelivered";
    public const string FireHelpDelivered = "FireHelpDelivered";
    public const string GyroFireHelpDelivered = "GyroFireHelpDelivered";
    public const string GamepadFireHelpDelivered = "GamepadFireHelpDelivered";
    public const string ThrottleHelpDelivered = "ThrottleHelpDelivered";
    public const string ThrottleSwipeHelpDelivered = "ThrottleSwipeHelpDelivered";
    public const string VrHelp = "VR_Help";
    public const string IsFirstTimeSpeedReduce = "isFirstTimeSpeedReduce";

    // Options
    public const string MusicOn = "MusicOn";
    public const string SoundOn = "SoundOn";
    /// <summary>
    /// Kept only from 0.5 to 2. SaveRepair deletes a value outside that range instead of clamping
    /// it, and the menu defaults then write 1.3.
    /// </summary>
    public const string SensitivityOfControl = "SensitivityOfControl";
    public const string PlayerSensitivity = "PlayerSensitivity";
    /// <summary>
    /// Holds a sign, 1 or -1, and not a true or false switch; SaveRepair deletes any other number,
    /// and the default is 1.
    /// </summary>
    public const string InvertY = "invertYSettings";
    public const string FogQuality = "fogQualitySettings";
    public const string CloudsQuality = "cloudsQualitySettings";
    public const string FxQuality = "fxQualitySettings";
    public const string RichCountry = "richCountry";
    public const string CameraCuts = "Cam";

    // First run
    public const string IsFirstTimeSelectOnly = "isFirstTimeSelectOnly";
    public const string PrivacyPolicyCheck = "PrivacyPolicyCheck";
    public const string CanShowFirstTimeAdsNow = "canShowFirstTimeAdsNow";

    // TV remote
    public const string ServerName = "ServerName";
    public const string AutoConnect = "AutoConnect";

    // Rewarded adverts
    public const string GiveReward = "GiveReward";
    public const string LastCoinsRewardTime = "Time";
    public const string SavedTime = "SavedTime";
    public const string RewardedVideoSecondsToWait = "RewardedVideoSecondsToWait";
    public const string IsRewardCoolingDown = "isInterActableBtnTimer";

    // Fitted equipment
    public const string Cannon2Selected = "Cannon2Selected";
    /// <summary>
    /// Must stay the same text as SelectedKey("FuelTank", 2), or code that builds the key would
    /// miss the tank that FirstRun selects.
    /// </summary>
    public const string FuelTank2Selected = "FuelTank2Selected";
    public const string FuelTank3Selected = "FuelTank3Selected";
    public const string FuelTank4Selected = "FuelTank4Selected";

    /// <summary>
    /// LevelStatusKey(3) gives "level3Status". The number is used as it is, without the
    /// Levels.Stored step of the stars' key. In a begun campaign SaveRepair replaces unreadable
    /// statuses from MyGameCurrentClearedLevel: with 5 stored, missions 1 to 4 become cleared, 5
    /// current and 6 to 19 locked.
    /// </summary>
    public static string LevelStatusKey(int level) => FormattableString.Invariant($"level{level}Status");

    /// <summary>The stars of a mission's or a mode's last win, by the number that saves know the level by.</summary>
    public static string LevelStarsKey(int level) => FormattableString.Invariant($"level{Levels.Stored(level)}starsGiven");
}
