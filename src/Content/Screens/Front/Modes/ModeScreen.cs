/*
 * Builds the menu of game modes as one tree of scene objects and hands the parts that change to
 * ModeSelectionManager. Build takes handlers from the manager and fills its fields through out
 * arguments, so the manager must exist before the call and can reach its widgets once Build
 * returns. The same manager goes on to ModeCards and TvGamepadScreen, which add their own parts.
 */
using Corvane.Content.Screens.Front.Art;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Front.Modes;

/// <summary>The screen that offers the modes of play.</summary>
internal static class ModeScreen
{
    public static SceneObject Build(Scene scene, ModeSelectionManager modes) => Screen("Modes", 0,
        Surface("Shade", Plates.FadeUp, Palette.Night.WithAlpha(0.7f)).Tall(400).Pin(Anchor.Bottom),
        TopBar("TopBar", BackArrow(modes.backBtnClick), ScreenTitle("Select a mode"),
            CoinBalance.Chip().As(out modes.topbarCashTxt)),
        ModeCards.Build(scene, modes).With(new PopIn { From = 0.97f }),
        QuietButton("TV gamepad", modes.mobileGamepadBtnClickHandler, Icons.Television).Wide(232).Pin(Anchor.BottomRight, 28, 40),
        UnlockEffect().Keep(out modes.UnlockEffectObj),
        TvGamepadScreen.Build(modes).Keep(out modes.mobileGpControllerScreen),
        Covers.NotEnoughCoins(modes.getCoinsBtn, modes.cancelBtn).Keep(out modes.NotEnoughCoinsDlg),
        Covers.Question("TutorialFirst", "Flight school first", Icons.Pilot, "Complete the tutorial to unlock the missions.",
                BackButton("Close", modes.cancelBtn), PrimaryButton("Fly the tutorial", modes.tutorialBtnHandler).Default())
            .Keep(out modes.warningTutorialDlg),
        Covers.Loading(out modes.loadingscreen));

    /// <summary>An open padlock that swells and fades in a burst of light.</summary>
    private static SceneObject UnlockEffect()
    {
        // One group covers the whole burst, so a single alpha fades the rays, the glow and the
        // padlock together.
        var group = new UiGroup();
        SceneObject burst = Box("Burst").Offset(0, 64).With(group).Holding(
            Icon(ScreenArt.Rays, 360, Palette.AmberLight).With(new Spin { DegreesPerSecond = 60 }),
            Icon(ScreenArt.Glow, 300, Palette.Amber), Icon(Icons.Unlocked, 96));
        // The length comes from the manager's own constant, so a change there also alters the pace
        // of this picture.
        var swell = new Clip(ModeSelectionManager.UnlockEffectSeconds, time =>
        {
            // The square root puts most of the growth early: the scale is 0.5 at time 0, 0.85 at
            // 0.25 and 1.2 at 1.
            burst.Scaled(0.5f + 0.7f * MathF.Sqrt(time));
            group.Alpha = Calc.SmoothStep(1, 0.6f, time);
        });
        return Box(nameof(UnlockEffect)).Holding(burst).Hidden().With(
            new Animator(swell) { RealTime = true, RewindsWhenDisabled = true },
            new AudioSource { Clip = InterfaceSounds.Unlock }, new SoundController());
    }
}
