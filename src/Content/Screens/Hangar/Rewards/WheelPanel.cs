/*
 * Builds the screen around one spin object, which is created first and gathers its button,
 * pointer, texts and effects as the builders make them. Wheel makes the turning part, Desk the
 * prize and the button, and Balance the coin counter with its burst. The gate comes from
 * RewardCards, which has already given it a status text. The finished layer is hidden and
 * registered with the menu as a MenuPanel.
 */
using Corvane.Content.Screens.Front.Menu;
using Corvane.Content.Screens.Hangar.Art;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Hangar.Rewards;

/// <summary>The lucky wheel's screen: the wheel at the left, and the prize and the spin button under the jet.</summary>
internal static class WheelPanel
{
    /// <summary>
    /// The disc is smaller than the rim by 28 on each side, so its edge stays covered while it
    /// turns.
    /// </summary>
    private const float WheelSize = 572, DiscSize = 516;
    private const float DeskWidth = 520, ShadeWidth = 900;

    public static SceneObject Build(MenuManager menu, OnOffSpecificThings gate)
    {
        // The pointer is set here because both Wheel and Desk write into it.
        var wheel = new spin { Pointer = new trigger(), gameTotalScore = new CoinsFlasherManager() };
        SceneObject stand = Wheel(wheel).Offset(-308, -40);
        SceneObject desk = Desk(wheel, gate).Pin(Anchor.Bottom, 332, 40);
        // The stand is passed on as the place that the burst of coins starts from, so it has to
        // exist before the balance.
        SceneObject top = TopBar("TopBar",
            BackArrow(menu.OnStoreBackBtnClick).As(out wheel.SpinWheelTopBarBackBtn), ScreenTitle("Lucky wheel"),
            Balance(wheel, stand));
        SceneObject panel = Layer("LuckyWheelScreen",
            Surface("Shade", Plates.FadeRight, Palette.Night.WithAlpha(0.9f)).Wide(ShadeWidth).Pin(Anchor.Left),
            stand, desk, top).Hidden();
        // Each bar is a part that slides by itself: the stand to the left, the desk down and the
        // top bar up.
        menu.LuckyWheelPanel = new MenuPanel(panel)
        {
            Bars = [new SlidingBar(stand, new Vector2(-300, 0)), MenuParts.SlidingDown(desk), MenuParts.SlidingUp(top)],
        };
        return panel;
    }

    /// <summary>
    /// The spin object sits on the disc, and the prizes are the disc's children, so they turn
    /// together. The rim, the middle coin and the pointer are siblings and keep still. The rays
    /// start hidden, and showing them also shows the fanfare, which plays its sound.
    /// </summary>
    public static SceneObject Wheel(spin wheel) => Box("Wheel", WheelSize, WheelSize).Holding(
        Icon(ScreenArt.Rays, WheelSize * 1.6f, Palette.Amber).With(new Spin { DegreesPerSecond = 20 }, new PopIn { From = 0.5f })
            .Holding(Speakers.Once("Fanfare", InterfaceSounds.Reward).Keep(out SceneObject fanfare))
            .With(new WhenShown(fanfare.Show)).Keep(out wheel.coinflyingeffect).Hidden(),
        Picture(WheelArt.Disc, DiscSize, DiscSize).Named("Disc").With(wheel).Holding(trigger.arr.Select(Prize)),
        Picture(WheelArt.Rim, WheelSize, WheelSize),
        Icon(Icons.Coin, 76),
        Picture(WheelArt.Pointer, 64, 64).Named("Pointer").Pin(Anchor.Top, 0, -14)
            .With(new AudioSource { Clip = InterfaceSounds.WheelTick, PlayOnEnable = false }, wheel.Pointer)
            .As(out wheel.Pointer.s));

    /// <summary>
    /// The box is turned to its segment's angle, so the offsets inside it are distances from the
    /// hub. The number, turned to read along the spoke, covers 146 - 60 to 146 + 60, that is 86 to
    /// 206. The coin covers 213 to 243, within the disc's radius of 258.
    /// </summary>
    private static SceneObject Prize(int coins, int segment) => Box("Segment").Turned(0, 0, trigger.AngleOf(segment)).Holding(
        Value(Digits.Of(coins)).Named("Worth").TypeSize(34).Sized(120, 48).Offset(0, 146)
            .Turned(0, 0, 90).Aligned(Align.End).Coloured(WheelArt.InkOf(coins)),
        Icon(Icons.Coin, 30).Offset(0, 228));

    /// <summary>
    /// The hint and the prize share one box 64 high. The hint shows only while the prize is hidden,
    /// so the desk keeps its height.
    /// </summary>
    private static SceneObject Desk(spin wheel, OnOffSpecificThings gate)
    {
        SceneObject desk = Panel("Desk", DeskWidth,
            Box("Prize", 0, 64).FullWidth().Holding(
                Paragraph("One free spin every hour. Every segment wins.").SeenWhile(() => !wheel.Pointer.txt.Object.IsShown),
                Price().Named("PrizeWon").TypeSize(48).Tall(64).As(out wheel.Pointer.txt).Hidden()),
            Row(Value("").Named("Wait").Led(Icons.Clock).Coloured(Palette.Muted).As(out Text wait),
                    PrimaryButton("SPIN", wheel.button, Icons.Wheel).TypeSize(24).Sized(256, 64).Default().As(out wheel.SpinBtn))
                .FullWidth());
        // Hands the spin button to the gate, whose status text is the one on the menu's card.
        gate.itemsObj = [wheel.SpinBtn];
        // Copies the card's text again and again instead of keeping a wait of its own, so the two
        // cannot differ for long.
        return desk.With(new Upkeep(() => wait.Value = gate.txtStatus.Value));
    }

    public static SceneObject Balance(spin wheel, SceneObject source)
    {
        // Starts disabled, and takes its sound and its layer from the widgets made below.
        var burst = new EnableCoinsObjWithDelay { isMenuRv = true, Enabled = false, playerobj = source };
        SceneObject chip = CoinCounter().AsCoinTarget().As(out Text balance)
            .Holding(Speakers.Coins().Keep(out burst.rewardCoinSnd));
        // The counter and the burst are attached to the balance text's own object, not to the chip
        // around it.
        balance.Object.With(wheel.gameTotalScore, burst);
        return chip.Holding(CoinBurst.Layer().As(out burst.canvasobj));
    }
}
