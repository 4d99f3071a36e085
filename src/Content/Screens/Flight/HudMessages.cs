/*
 * Builds the flight display's passing messages as scene objects and hands them to the game's own
 * classes through out parameters, so those fields are filled only once these methods have run.
 * Banner gives news and warnings alike one place at the top and starts them hidden. Banners adds a
 * warning from FlightReadouts for each entry that has a Flat slot, and WarningOf then applies that
 * entry's options.
 */
using Corvane.Content.Screens.Readouts;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Flight;

/// <summary>What the display tells the pilot in passing: banners, the flash of a hit and the fly-by's frame.</summary>
internal static class HudMessages
{
    public const float BannerTop = 104;

    /// <summary>How far below the banners a lower one stands: a banner's height and a gap.</summary>
    private const float LowerLineDrop = 56;

    /// <summary>
    /// Applies to the green banner; the red one keeps the default timer of SetMeFalse.
    /// </summary>
    private const float NewsSeconds = 3;
    private const float FlashSeconds = 0.4f;
    private const float LetterboxHeight = 72;

    public static SceneObject Banners(PlayParts parts)
    {
        GameController mission = parts.Mission;
        return Layer(nameof(Banners), [
            Banner("GreenBanner", "", Palette.Hud).WordedByCode().As(out mission.GreenBGtext)
                .Set<Text>(words => words.Object.Add<CheckForTakeOffMessage>()).With(new SetMeFalse { timer = NewsSeconds }),
            Banner("RedBanner", "", Palette.Danger).WordedByCode().As(out mission.RedBGtext).With(new SetMeFalse()),
            .. FlightReadouts.Warnings.Where(warning => warning.Flat is not null).Select(warning => WarningOf(warning, parts)),
        ]);
    }

    public static SceneObject HitFlash(ImpFunctions jet) =>
        Picture(ScreenArt.Vignette, 0, 0).Named(nameof(HitFlash)).Stretch().Coloured(Palette.Danger * 0.85f)
            .Flashing(FlashSeconds, time => 1 - time).With(new checkPauseStatus()).Keep(out jet.HitEffect_Non_VR_3D);

    public static SceneObject NightVisionLabel() =>
        HudLabel("NIGHT VISION").Led(Icons.Eye).Aligned(Align.End).Wide(200).Pin(Anchor.TopRight, Margin, 96).Piece().Hidden();

    /// <summary>
    /// The objective is read once, while the frame is built, so PlayState.Level must be set by
    /// then; IsCalibrating is asked again through the lambda.
    /// </summary>
    public static SceneObject IntroFrame(ImpFunctions jet) => Layer(nameof(IntroFrame),
            Surface("Letterbox", null, Colour.Black).Tall(LetterboxHeight).Pin(Anchor.Top),
            Surface("Letterbox", null, Colour.Black).Tall(LetterboxHeight).Pin(Anchor.Bottom)
                .Holding(Heading(Briefing.Of(PlayState.Level).Objective).Coloured(Palette.Muted).FullWidth(Margin)))
        .SeenWhile(() => !jet.IsCalibrating).Keep(out jet.CutSceneGO);

    private static SceneObject WarningOf(WarningReadout warning, PlayParts parts)
    {
        SceneObject banner = Banner(warning.Name, warning.Words, warning.Colour).Keep(out warning.Flat!(parts));
        // Offset counts from the top edge with down as negative, so BannerTop is included: -104 -
        // 56 = -160, which is 56 below the other banners.
        if (warning.Lower) banner.Offset(0, -BannerTop - LowerLineDrop);
        if (warning.Icon is { } icon) banner.Led(icon);
        if (warning.Blinks) banner.Blinking();
        if (!warning.GivesWayToLanding) return banner;

        // The landing test sits on a layer around the banner, so it does not interfere with the
        // banner's own hidden state, reached through warning.Flat.
        GameController mission = parts.Mission;
        return Layer("UnlessLanding", banner).SeenWhile(() => !mission.LandingUI.Shows());
    }

    private static SceneObject Banner(string name, string message, Colour colour) =>
        HudBanner(name, message, colour).Pin(Anchor.Top, 0, BannerTop).Piece().Hidden();
}
