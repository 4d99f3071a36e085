/*
 * Lays the pause menu out for the stereo view as one row, the ways on and then a panel of
 * supplies. Build, in the other half of the class, calls ForOneEye when ControlScheme.IsVr holds.
 * The halves share Ways, Paused, Coins, FuelCounter, LowFuelOutline and Buy, so a change to one of
 * those shows in both forms.
 */
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Pause;

// The stereo view's form, which has to fit one eye: each supply is a line with its stock, and the controls are left out.
internal static partial class PauseMenu
{
    private const float StereoMenuWidth = 256, StereoShopWidth = 388;
    /// <summary>
    /// A line takes 128 + 72 + 124 and two gaps of 8, 340 in all, which leaves 48 of
    /// StereoShopWidth for the panel's sides. Widening a column eats into that.
    /// </summary>
    private const float StockWidth = 128, PackWidth = 72, PriceWidth = 124;

    private static SceneObject ForOneEye(PauseManager pause) =>
        Row(Ways(pause, StereoMenuWidth), Panel(nameof(Shop), StereoShopWidth,
                Paused().FullWidth(), Divider(),
                Row(Heading("Supplies").Aligned(Align.Start), Coins(pause)).FullWidth(),
                Supply(Counter("Rounds", Icons.Cannon).As(out pause.BulletsFlasherTopbar),
                    Digits.Gain(PauseManager.RoundsInPack),
                    Buy("BuyRounds", PauseManager.RoundsPrice, pause.btnBulletsPurchasingHandler)),
                Supply(Counter("Missiles", Icons.Missile).As(out pause.MissilesFlasherTopbar),
                    Digits.Gain(PauseManager.MissilesInPack),
                    Buy("BuyMissiles", PauseManager.MissilesPrice, pause.btnMissilesPurchasingHandler)),
                Supply(Counter("Flares", Icons.Flare).As(out pause.FlareFlasherTopbar),
                    Digits.Gain(PauseManager.FlaresInPack),
                    Buy("BuyFlares", PauseManager.FlaresPrice, pause.btnFlaresPurchasingHandler)),
                Supply(FuelCounter(pause), "100%",
                    Buy("BuyFuel", PauseManager.FuelPrice, pause.btnFuelPurchasingHandler)).Holding(LowFuelOutline(pause)))
                .FullHeight())
            .Spaced(8).With(new PopIn { From = 0.97f });

    private static SceneObject Supply(SceneObject stock, string amount, SceneObject buy) =>
        Row(stock.Wide(StockWidth), Value(amount).Wide(PackWidth), buy.Wide(PriceWidth)).Spaced(8).Tall(80);
}
