/*
 * Works the older stores and control panels with exact balances, so that a wrong price or a
 * purchase that should have been refused shows up at once. Play chains the three shopping steps
 * through one wallet: the jet store leaves 100 coins, the video raises that to 1600, and the
 * infantry store brings it back to 100. The sound and control steps start their own scenes, the
 * latter with a fresh balance. The last step loads each scene name found by reflection.
 */
using System.Reflection;
using Corvane.Playtest.Scripting;

namespace Corvane.Playtest.Scenarios.Older;

/// <summary>A purchase and a refusal in each older store, the template's menu, and the older control panels.</summary>
internal sealed class OlderStoresScenario() : Scenario("older-stores")
{
    protected override void Play()
    {
        Start(SceneNames.Older.JetStore);
        ShopForMissiles();
        WatchAVideo();
        ShopForArmour();
        TurnTheSoundDown();
        TryTheControlPanels();
        OpenTheStandIns();
    }

    private void ShopForMissiles()
    {
        Step("the jet store");
        Drag(At(0.5f, 0.4f), At(0.5f, 0.6f));
        Click("SELECT");
        ExpectStored(Keys.Older.JetSelected, 1);
        Seconds(2);
        Proofread("jets");
        Click("Guided");
        Click("BUY");
        ExpectStored(Keys.NoOfGuidedMissiles, 15);
        Click("NextItem");
        Seconds(2);
        Proofread("missiles");
        Click("BUY");
        ExpectText("Not enough coins");
        // The refused purchase must cost nothing. WatchAVideo also counts on these 100 coins, as
        // its 1600 is this balance plus a reward of 1500.
        ExpectStored(Keys.TotalCash, 100);
    }

    private void WatchAVideo()
    {
        Step("the processing panel ends with the reward");
        Click("Get coins");
        Seconds(1);
        Proofread("coins");
        Click("Watch Video");
        Expect(SeesObject("Processing"));
        // The reward may arrive by itself or wait behind a Claim button, so either one ends the
        // wait, and Claim is clicked only while the balance is still short.
        WaitUntil(() => Wallet.Balance == 1600 || CanClick("Claim"), 30);
        if (Wallet.Balance < 1600) Click("Claim");
        WaitUntil(() => Wallet.Balance == 1600 && !SeesObject("Processing"));
        Expect(!CanClick("Watch Video"), "the button to cool down");
    }

    private void ShopForArmour()
    {
        Step("the infantry store");
        Start(SceneNames.Older.InfantryStore);
        Seconds(1);
        Click("Handgun");
        Seconds(0.3);
        ExpectText("FIRST UNLOCK LEVEL 5 THEN PURCHASE THIS WEAPON");
        Proofread("weapons");
        Click("ARMOUR");
        Click("Field armour");
        ExpectStored(Keys.Older.Equipped(Keys.Older.Armour), 1);
        // Tried after the field armour is paid for, when what remains of the 1600 coins no longer
        // covers it. The refusal then has to offer the way to the coins tab.
        Click("Heavy armour");
        ExpectText("Not enough coins");
        Click("Get coins");
        Expect(CanClick("Free coins"), "the refusal to lead to the coins tab");
        Seconds(2.5);
        Proofread("coins tab");
        Click("ARMOUR");
        Proofread("armour");
        Click("AMMUNITION");
        Click("Grenades");
        ExpectStored(Keys.Older.Grenades, 3);
        // The field armour and the grenades together cost 1500 of the 1600 coins, and the refused
        // heavy armour adds nothing to that.
        ExpectStored(Keys.TotalCash, 100);
        Proofread("ammunition");
        Click("PLAY");
        WaitForScene(SceneNames.Older.InfantryStartMenu);
    }

    private void TurnTheSoundDown()
    {
        Step("the template's menu");
        Start(SceneNames.Older.TemplateMenu);
        Seconds(0.5);
        Proofread("template");
        // Both readings come from this one source, so it has to be found before the volume is
        // changed and while the template's menu is still loaded.
        AudioSource wind = SceneObject.Find("Wind")!.Require<AudioSource>();
        float before = wind.Volume;
        Click("Settings");
        Click("SoundDown");
        Expect(wind.Volume < before, "the sound to grow quieter");
        Proofread("volumes");
        Tap(Key.Escape);
        Click("PLAY");
        Click("Next");
        Click("Previous");
        Proofread("showroom");
        Click("PLAY");
        WaitForScene(SceneNames.Older.TemplateLevel);
    }

    private void TryTheControlPanels()
    {
        Step("the control panels");
        // The wallet starts with exactly the price of the gyro choice, which is why
        // BuyTheGyroChoice can expect a balance of zero afterwards.
        RestartWith(NewVR_ControllerSensitivity.GyroPrice, SceneNames.Older.Controls);
        Seconds(0.5);
        Proofread("controls");
        Click("Tilt or gamepad");
        Slide("Sensitivity", 0);
        // Gamepad has to be refused here because no pad is plugged in until later in this method.
        Expect(Clock.Rate == 0 && ControlScheme.IsTilt && !CanClick("Gamepad"), "Tilt, behind a stopped clock");
        Proofread("tilt or gamepad");
        Click("OK");
        // The slider was pulled to 0, yet the stored value must lie between 0.1 and 0.2, so the
        // lowest setting still leaves some response.
        ExpectBetween(0.1f, 0.2f, Settings.GetFloat(Keys.PlayerSensitivity));

        BuyTheGyroChoice();

        Click("Settings");
        Click("Touch");
        Expect(ControlScheme.IsTouch);
        Proofread("settings");
        Tap(Key.Escape);

        PlugInPad();
        Click("View and VR controls");
        Click("VR");
        Proofread("view");
        Click("OK");
        Click("Gamepad");
        Click("OK");
        Expect(ControlScheme.IsGamepad && Clock.Rate == 1);

        Click("View and devices");
        Click("VR");
        Click("OK");
        Seconds(0.3);
        ExpectText("Supported");
        Proofread("devices");
    }

    /// <summary>
    /// Checks first that Gyro is locked, then buys it. Gyro must switch on VR as well, and going
    /// back to Tilt must switch VR off again, which leaves the later steps a plain scheme.
    /// </summary>
    private void BuyTheGyroChoice()
    {
        Click("Choose your controls");
        Seconds(0.5);
        Expect(!CanClick("Gyro") && !CanClick("Gamepad"), "neither VR choice without a purchase or a gamepad");
        Proofread("every scheme");
        Click("BuyGyro");
        Click("Gyro");
        Expect(ControlScheme.IsVr && ControlScheme.IsGyro && Wallet.Balance == 0 && !CanClick("BuyGyro"));
        Click("Tilt");
        Click("OK");
        Expect(!ControlScheme.IsVr && ControlScheme.IsTilt);
    }

    private void OpenTheStandIns()
    {
        Step("every name that an older screen loads leads somewhere");
        // Reflection picks up a newly added name without a change here. The names must be
        // constants, because GetRawConstantValue throws for a static readonly field.
        foreach (FieldInfo name in typeof(SceneNames.Older).GetFields().Where(field => field.FieldType == typeof(string)))
        {
            Start((string)name.GetRawConstantValue()!);
            Seconds(0.5);
        }
    }
}
