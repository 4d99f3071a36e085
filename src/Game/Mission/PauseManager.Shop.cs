/*
 * Sells rounds, missiles, flares and fuel for coins, and shows the stock in the top bar. Each
 * purchase button hands a price and a delivery to Buy, which takes the coins first and delivers
 * only if that worked. Deliveries write to the stored settings, and those that matter to the
 * flight in progress also update the controller, the fuel tank or the static missile flags.
 */
namespace Corvane.Game.Mission;

public sealed partial class PauseManager
{
    public const int RoundsPrice = 2500;
    public const int RoundsInPack = 1000;
    public const int MissilesPrice = 2500;
    public const int MissilesInPack = 10;
    public const int FlaresPrice = 5000;
    public const int FlaresInPack = 10;
    public const int FuelPrice = 3000;

    private const int FullTank = 100;
    private const float DeliverySoundDelay = 0.2f;

    private static readonly Colour FuelColour = Colour.Bytes(0, 251, 116);

    /// <summary>Says that the coins do not suffice, and offers the coins store.</summary>
    public SceneObject buyCoinsDialouge = null!;

    public SceneObject coinsStoreScrollView = null!;

    // The top bar
    public Text? CashFlasherTopbar;
    public Text? BulletsFlasherTopbar;
    public Text? MissilesFlasherTopbar;
    public Text? FuelFlasherTopbar;
    public Text? FlareFlasherTopbar;

    /// <summary>The fuel icon: an image with a blinking animator.</summary>
    public SceneObject? lOWfuelTopbarIndicator;

    /// <summary>The shop's fuel offer, with an outline and a blinking animator.</summary>
    public SceneObject? FuelHighlighter;

    /// <summary>Plays its clip for every purchase.</summary>
    public AudioSource? inappItemsGivenSnd;

    /// <summary>
    /// Holds whether the low-fuel warning is showing now; ShowLowFuel compares against it.
    /// </summary>
    private bool isFuelRefill;

    /// <summary>Guided missiles were just bought; the launcher takes them over and clears this.</summary>
    public static bool isMissilesPurchased { get; set; }

    /// <summary>They were bought with none left.</summary>
    public static bool isMissileNotZeroAmmo { get; set; }

    /// <summary>
    /// Null without a tank or a gauge, and ShowStock then leaves the fuel text as it is.
    /// </summary>
    private static int? FuelPercent => FuelDecreaser.instance?.fuelImage is { } gauge ? GameController.Percent(gauge) : null;

    public void btnBulletsPurchasingHandler() => Buy(RoundsPrice, DeliverRounds);

    public void btnMissilesPurchasingHandler() => Buy(MissilesPrice, DeliverMissiles);

    public void btnFlaresPurchasingHandler() => Buy(FlaresPrice, () => Settings.AddInt(Keys.FlareBought, FlaresInPack));

    public void btnFuelPurchasingHandler() => Buy(FuelPrice, DeliverFuel);

    public void BuyDialougeGetCoinsBtn()
    {
        BuyDialougeCancelBtn();
        coinsStoreScrollView.Show();
    }

    public void BuyDialougeCancelBtn()
    {
        buyCoinsDialouge.Hide();
        ClickSound();
    }

    public void turnON_LowFuelIndicators() => ShowLowFuel(true);

    public void turnOff_LowFuelIndicators() => ShowLowFuel(false);

    private void Buy(int price, Action deliver)
    {
        ClickSound();
        // TrySpend both checks and pays, so a refusal ends here with nothing delivered and the
        // dialogue open.
        if (!TopBarCashFlasherEffect.TrySpend(price))
        {
            buyCoinsDialouge.Show();
            return;
        }

        deliver();
        // Real time, because the pause menu can hold the clock at 0, where a delay in game time
        // would not run out.
        if (Options.SoundOn) CallAfterRealTime(DeliverySoundDelay, inAppItemsGivenSndFunc);
    }

    private static void DeliverRounds()
    {
        CannonStock.ForgetLastBurst();
        // Above one magazine the pack is simply added to the reserve. Otherwise Restock is given a
        // reserve of 1000 less one magazine, since loaded rounds are counted apart from the
        // reserve.
        if (Settings.GetInt(Keys.NoOfCannons) > CannonStock.Magazine) Settings.AddInt(Keys.NoOfCannons, RoundsInPack);
        else CannonStock.Restock(reserve: RoundsInPack - CannonStock.Magazine);
        ImpFunctions.instance?.AllowFire = false;
        Controller?.BulletsFireButtonGO?.Get<Button>()?.Interactable = true;
    }

    private static void DeliverMissiles()
    {
        isMissilesPurchased = true;
        // Compares the new total with one pack: from 0 it is 10, which sets the flag; from 3 it is
        // 13, which does not. The |= keeps the flag through a second purchase, when the total is
        // already 20.
        isMissileNotZeroAmmo |= Settings.AddInt(Keys.NoOfGuidedMissiles, MissilesInPack) <= MissilesInPack;
        Controller?.guidedMissiles.Box()?.Get<Image>()?.Colour = Colour.White;
    }

    private static void DeliverFuel()
    {
        // Set, not added: 40 becomes 100, not 140. It is stored before the check below, so it also
        // counts when no flight is running, and the next mission start turns it into 50 extra
        // seconds.
        Settings.SetInt(Keys.FuelTankBought, FullTank);
        if (Controller is not { } controller || FuelDecreaser.instance is not { } tank) return;

        tank.timeToEndMission = controller.TotalTimer;

        // The gauge moves only while fuel burns, and an empty one would raise the warnings again.
        tank.fuelImage?.Fill = 1;
        controller.StopFuelHighlightAnim();
    }

    private void inAppItemsGivenSndFunc() => inappItemsGivenSnd?.Play();

    private void ShowStock()
    {
        // While the cash effect is counting, the text is left alone, or the final balance would
        // overwrite the running figure.
        if (!TopBarCashFlasherEffect.IsCounting) CashFlasherTopbar?.SetNumber(Wallet.Balance);
        if (FuelPercent is { } fuel) FuelFlasherTopbar?.SetNumber(fuel, "%");
        FlareFlasherTopbar?.SetNumber(Settings.GetInt(Keys.FlareBought));
        MissilesFlasherTopbar?.SetNumber(Settings.GetInt(Keys.NoOfGuidedMissiles));
        // The reserve and the loaded rounds are stored apart, and the pilot sees their sum.
        BulletsFlasherTopbar?.SetNumber(Settings.GetInt(Keys.NoOfCannons) + Settings.GetInt(Keys.CurrentLoadedBullets));
    }

    private void ShowLowFuel(bool low)
    {
        // Only a change goes further, so repeated calls with the same state do not touch the
        // animators and colours again.
        if (low == isFuelRefill) return;
        isFuelRefill = low;
        FuelFlasherTopbar?.Object.Switch<Animator>(low);
        FuelFlasherTopbar?.Colour = low ? Colour.Red : FuelColour;
        lOWfuelTopbarIndicator.Switch<Animator>(low);
        lOWfuelTopbarIndicator?.Get<Image>()?.Colour = low ? Colour.Red : Colour.White;
        FuelHighlighter.Switch<Outline>(low);
        FuelHighlighter.Switch<Animator>(low);
    }
}
