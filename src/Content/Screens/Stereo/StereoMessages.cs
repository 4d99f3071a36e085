using Corvane.Content.Screens.Flight;
using Corvane.Content.Screens.Readouts;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Stereo;

/// <summary>The stereo view's banners, and its way out.</summary>
internal static class StereoMessages
{
    private const float BannerTop = 72, BannerScale = 0.9f;

    /// <summary>How far below the banners a lower one stands: a banner's height at that scale, and a gap.</summary>
    private const float LowerLineDrop = 48;

    private const float NewsSeconds = 3;
    private const float ExitRise = 200, ExitNoticeRise = 120;

    /// <summary>Under the tallest of the results, which reach down past the sight's base; the dials no longer matter then.</summary>
    private const float ResultsExitRise = 24;

    public static SceneObject Banners(PlayParts parts)
    {
        GameController mission = parts.Mission;
        return Layer(nameof(Banners), [
            // While the autopilot flies, the green banner is posted again and again, and would only flicker.
            Echoing("StereoNews", mission.GreenBGtext!, Palette.Hud).Keep(out mission.GreenText_VR)
                .With(new SetMeFalse { timer = NewsSeconds, Enabled = !ControlScheme.IsGyro }),
            Echoing("StereoWarning", mission.RedBGtext!, Palette.Danger).Keep(out mission.RedText_VR)
                .With(new SetMeFalse { timer = NewsSeconds }),
            .. FlightReadouts.Warnings.Where(warning => warning.Stereo is not null).Select(warning => WarningOf(warning, parts)),
        ]);
    }

    /// <summary>
    /// On the sight's base, and the notice over the crosshair: at the foot they would lie on the cockpit's dials. While the
    /// results are up the button goes down to the foot, clear of their lines.
    /// </summary>
    public static SceneObject Exit(GameController mission) => Layer(nameof(Exit),
        Surface("ExitVr", Plates.Toast).Sized(176, 36).Pin(Anchor.Bottom, 0, ExitRise)
            .With(new Button { Clicked = mission.IOS_VR_ExitBtnClick, Shortcut = FlightKeys.LeaveVr, Focusable = false })
            .With(new BelowTheResults(mission))
            .Holding(HudLabel("EXIT VR").TypeSize(15).Inset(left: 56, right: 8))
            .Holding(HudKeyCap(FlightKeys.LeaveVr).Pin(Anchor.Left, 12))
            .Keep(out mission.Ios_VR_ExitBtn).Hidden(),
        Surface("ExitNotice", Plates.Toast).Sized(480, 72).Offset(0, ExitNoticeRise).With(new PopIn()).Hidden()
            .Holding(Heading("Press again to leave VR").Led(Icons.Headset, Palette.Amber).Stretch(Gap)
                .As(out mission.Ios_Exit_Info_Text)));

    private static SceneObject WarningOf(WarningReadout warning, PlayParts parts)
    {
        SceneObject banner = Banner("Stereo" + warning.Name, warning.Words, warning.Colour).Keep(out warning.Stereo!(parts));
        if (warning.Lower) banner.Offset(0, -BannerTop - LowerLineDrop);
        if (warning.Icon is { } icon) banner.Led(icon);
        return warning.Blinks ? banner.Blinking() : banner;
    }

    private static SceneObject Echoing(string name, Text source, Colour colour) =>
        Banner(name, "", colour).WordedByCode().Set<Text>(words => words.Object.Add(new Echo(source)));

    private static SceneObject Banner(string name, string message, Colour colour) =>
        HudBanner(name, message, colour).Scaled(BannerScale).Pin(Anchor.Top, 0, BannerTop).Piece().Hidden();

    /// <summary>Moves the way out to the foot while a result or the autopilot's last word is shown, and back after.</summary>
    private sealed class BelowTheResults(GameController mission) : Component
    {
        protected override void LateUpdate()
        {
            bool resultsUp = mission.missionCompletePanel_VR?.IsActive == true || mission.missionFailedPanel_VR?.IsActive == true
                || mission.warningDlgAutoPilot?.IsActive == true;
            Object.Rect.AnchoredPosition = new Vector2(0, resultsUp ? ResultsExitRise : ExitRise);
        }
    }
}
