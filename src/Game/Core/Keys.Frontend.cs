/*
 * Names the stored values of start-up, the reward calendar, the menus and test mode, within the
 * same Keys class as the other settings. A C# name here can be changed freely, but its string is
 * what a save is searched by, so a changed string makes the stored value look missing. Some
 * strings say something other than their names, so trace a value by its string.
 */
namespace Corvane.Game.Core;

public static partial class Keys
{
    // Start-up
    public const string FirstTimeAdsCheck = "firstTimeAdsCheckPref";
    public const string FirstTimeAdsCheckRepeated = "firstTimeAdsCheckPrefWorkingNow";
    public const string ShowFeatureSlides = "ShowLoadingGameFeaturesFirstTime";
    public const string ShowLoadingLines = "ShowLoadingLinesFirstTime";
    public const string FeatureSlidesSeen = "isSpashLoadingFirstTime";

    // Calendar
    public const string IsFirstDayReward = "isFirstDayReward";
    public const string FirstTimeDailyRewardCheck = "firstTimeDailyRewardCheck";
    public const string LastRewardTime = "LastRewardTime";
    public const string LastReward = "LastReward";
    /// <summary>
    /// An offset in hours: SaveRepair keeps it only from 0 to 8760, which is 24 * 365, and deletes
    /// anything else.
    /// </summary>
    public const string DebugTime = "DebugTime";
    public const string RewardTally = "MY_REWARD_KEY";

    // Menus
    public const string FirstTimeAd = "FirstTimeAd";
    public const string PrivacyPolicyAccepted = "PrivacyPolicyAccepted";
    public const string FirstTimeGameInstall = "firstTimeGameInstall";
    public const string GyroPurchased = "VR_GyroPurchased";
    public const string IsVrControl = "IsVrControl";
    /// <summary>
    /// The stored text says touch where the name says tilt, and the touch key below is stored as
    /// swipe, so matching the two by word would mix up their flags.
    /// </summary>
    public const string MissionsUnlockShownTilt = "isOneTimeMissionsBtnUnlockEffectTouchCtrl";
    public const string MissionsUnlockShownTouch = "isOneTimeMissionsBtnUnlockEffectSwipeCtrl";
    public const string MissionsUnlockShownGamepad = "isOneTimeMissionsBtnUnlockEffectGamepadCtrl";

    // Test mode
    public const string CheatCodeOn = "cheatCodeOn";
    public const string TestGrantMade = "fpsShowingPref";
}
