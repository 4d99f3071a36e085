/*
 * Goes through a first launch by pressing Enter on screen after screen, then checks what has been
 * stored by the time the main menu is reached. A second launch must get there without consent,
 * reward or slides. Confirm carries the flow: it finds the screen's button, takes a picture and
 * presses Enter without pointing at anything, so the named button must also be the one that Enter
 * works.
 */
using Corvane.Playtest.Scripting;

namespace Corvane.Playtest.Scenarios.Front;

/// <summary>From an empty store to the main menu by Enter alone, and the shorter way there on the next launch.</summary>
internal sealed class FirstRunScenario() : Scenario("first-run")
{
    private const int Slides = 4;

    /// <summary>
    /// The keys are spelt out here, so that a constant changed in the game can't change the check
    /// along with it.
    /// </summary>
    private static readonly (string Key, int Value)[] Numbers =
    [
        ("TotalCash", 600), ("isFirstTimeSelectOnly", 1), ("FuelTankBought", 75), ("FlareBought", 6), ("NoOfCannons", 2000),
        ("PilotBought", 15), ("firstTimeAdsCheckPref", 1), ("currentSelectedJetIndexNo", 0), ("PrivacyPolicyCheck", 1),
        ("MyGameCurrentClearedLevel", 1), ("isFirstDayReward", 1), ("LastReward", 1), ("firstTimeDailyRewardCheck", 1),
        ("invertYSettings", 1), ("NoOfGuidedMissiles", 10), ("MSLBought", 10), ("NowOpenLevel", 1),
    ];

    private static readonly string[] SwitchedOn =
    [
        "Cannon2Selected", "FuelTank2Selected", "fogQualitySettings", "cloudsQualitySettings", "fxQualitySettings", "MusicOn",
        "SoundOn", "isSpashLoadingFirstTime", "ShowLoadingLinesFirstTime", "VR_GyroPurchased",
    ];

    private static readonly string[] SwitchedOff =
    [
        "canShowFirstTimeAdsNow", "ShowLoadingGameFeaturesFirstTime", "FirstTimeAd", "PrivacyPolicyAccepted", "FireHelpDelivered",
        "GyroFireHelpDelivered", "GamepadFireHelpDelivered", "ThrottleHelpDelivered",
    ];

    protected override void Play()
    {
        Step("Logo, consent and the first reward");
        Start();
        Shot("logo");
        Confirm("Yes, I Agree", "consent");
        Confirm("Collect", "calendar");
        Seconds(0.5);
        Shot("coins flying");

        Step("The slides");
        WaitForScene(SceneNames.FeatureSlides);
        for (int slide = 1; slide <= Slides; slide++) Confirm("Next", $"slide {slide}");

        Step("The main menu");
        WaitForScene(SceneNames.MainMenu);
        Seconds(1);
        Shot("main menu");
        ExpectEqual("600", Read("Coins"));
        foreach ((string key, int value) in Numbers) ExpectStored(key, value);
        // Flags are compared as the words True and False, unlike the numbers above.
        foreach (string key in SwitchedOn) ExpectStored(key, "True");
        foreach (string key in SwitchedOff) ExpectStored(key, "False");
        ExpectStored("SensitivityOfControl", 1.3f);

        Step("The second launch asks nothing again");
        // Five minutes is too soon for another reward, so a countdown takes the calendar's place
        // and the coins stay at 600.
        Restart(later: TimeSpan.FromMinutes(5));
        Confirm("Continue", "countdown");
        WaitForScene(SceneNames.MainMenu);
        ExpectStored("TotalCash", 600);
        ExpectStored("firstTimeAdsCheckPrefWorkingNow", 1);
    }

    private void Confirm(string button, string picture)
    {
        Locate(button);
        Seconds(0.8);
        Shot(picture);
        Tap(Key.Enter);
    }
}
