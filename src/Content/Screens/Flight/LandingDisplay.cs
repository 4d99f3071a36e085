using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Flight;

/// <summary>The landing guide, and the help that tells the pilot to slow down for it.</summary>
internal static class LandingDisplay
{
    /// <summary>How far below the origin of its parent the rules keep the mark of the jet's line.</summary>
    private const float LineMarkDrop = 75;

    /// <summary>Makes a drift of one runway's width plain to see.</summary>
    private const float LineScale = 4;

    private const float BoxHeight = 176;

    /// <summary>The rules move the height mark half a unit for each unit of height, which would soon leave its box.</summary>
    private const float HeightScale = 0.5f;

    public static SceneObject Guide(GameController mission) => Layer("Landing",
            Boxes(mission).Pin(Anchor.BottomLeft, Margin, Margin).Piece().Keep(out mission.LandingUI_Non_VR).Hidden())
        .Keep(out mission.LandingUI).Hidden().SeenWhile(() => !GameController.isPause);

    /// <summary>The jet's height and line. The rules move the marks of the boxes that were built last.</summary>
    public static SceneObject Boxes(GameController mission) =>
        Row(HeightBox(mission), LineBox(mission)).Named("LandingGuide").Spaced(8);

    /// <summary>Beside the weapons and under the height's tape, the nearest room to the throttle that it is about.</summary>
    public static SceneObject SpeedHelp(GameController mission)
    {
        void Close() => mission.SetGameoBjectFalse(mission.helpPanel!);

        return Panel(nameof(SpeedHelp), 336,
                Heading("Slow down to land").Led(Icons.Landing, Palette.Amber),
                KeyHint(FlightKeys.ThrottleDown, "Hold to close the throttle"),
                PrimaryButton("OK", Close).Tall(44).Unfocusable().OnKey(Shortcut.Confirm)
                    .Holding(KeyCap(Shortcut.Confirm).Pin(Anchor.Right, 12)))
            .Padded(Gap, Gap).Spaced(12).Pin(Anchor.BottomRight, HudControls.WeaponsWidth + Gap, Margin).Piece().With(new PopIn())
            .Keep(out mission.helpPanel).Hidden();
    }

    private static SceneObject HeightBox(GameController mission) => HudPanel("Height", 48, BoxHeight,
        Surface("Ground", null, Palette.Hud).Sized(32, 2).Pin(Anchor.Bottom, 0, 14),
        Surface("Plumb", null, Palette.Hud.WithAlpha(0.35f)).FullHeight(16).Wide(1),
        Box("Origin").Pin(Anchor.Bottom, 0, 22).Scaled(HeightScale)
            .Holding(Icon(Icons.Landing, 28 / HeightScale, Palette.Amber).Keep(out mission.LandingJetImitatorUpward))).Clipping();

    private static SceneObject LineBox(GameController mission) => HudPanel("Line", 120, BoxHeight,
        Picture(HudArt.Runway, 120, 120).Coloured(Palette.Hud).Pin(Anchor.Top, 0, 8),
        // Half a turn, since jets land towards +x, where the rules' rightward +z lies to the pilot's left.
        Box("Origin").Pin(Anchor.Bottom, 0, 40 - LineMarkDrop * LineScale).Scaled(LineScale).Turned(0, 0, 180).Holding(
            Icon(HudArt.JetFromBehind, 56 / LineScale, Palette.Amber).Offset(0, -LineMarkDrop)
                .Keep(out mission.LandingJetImitator)))
        .Clipping();
}
