using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Flight;

/// <summary>The speed and altitude tapes and the compass.</summary>
internal static class HudInstruments
{
    private const float TapeDistance = 304;
    private const float TapeRise = 24;
    private const float ReadoutDistance = 72;
    private const float CompassWidth = 384;

    /// <summary>The share of a full turn that the compass shows.</summary>
    private const float CompassSpan = 0.375f;

    public static SceneObject Build(ImpFunctions jet) => Layer("Tapes",
        Tape(HudArt.SpeedTape, side: -1, Readout("SPD", out jet.jetSpeed, out _)).As(out jet.SpeedRawimage),
        Tape(HudArt.HeightTape, side: 1, Readout("ALT", out jet.jetAltitude, out jet.ALTText)).As(out jet.AltitudeRawImage),
        HeadingTape());

    private static SceneObject Readout(string caption, out Text figure, out Text words) => HudPanel(caption, 104, 46,
            HudLabel(caption).TypeSize(11).Pin(Anchor.Top, 0, 1).As(out words), HudValue().Pin(Anchor.Bottom, 0, 2).As(out figure))
        .Piece();

    private static SceneObject Tape(Texture ticks, int side, SceneObject readout) =>
        Picture(ticks, 16, 256).Coloured(Palette.Hud).Offset(side * TapeDistance, TapeRise).Piece().Holding(
            readout.Offset(side * ReadoutDistance, 0),
            Icon(Icons.Play, 12, Palette.Hud).Offset(side * 16, 0).Turned(0, 0, side > 0 ? 180 : 0));

    // The rules scroll the picture's left edge to the heading, so the tape starts at the middle and the window shows its wrap.
    private static SceneObject HeadingTape()
    {
        float turnWidth = CompassWidth / CompassSpan;
        return Box(nameof(Compass), CompassWidth, 72).Pin(Anchor.Top, 0, 12).Holding(
                // The letters would be lost against a cloud.
                Picture(ScreenArt.Haze, CompassWidth + 128, 64).Coloured(Palette.Night.WithAlpha(0.4f))
                    .Pin(Anchor.Bottom, 0, -12),
                Box("Window", CompassWidth, 40).Clipping().Pin(Anchor.Bottom).Holding(
                    Picture(ScreenArt.CompassTape, 2 * turnWidth, 40).Coloured(Palette.Hud).As(out Image tape)
                        .Set<Image>(image => image.UvRect = Rect.Unit with { Width = 2 })),
                HudPanel("Heading", 56, 24, HudValue("N").TypeSize(15).Stretch().As(out Text heading)).Pin(Anchor.Top),
                Icon(Icons.Play, 10, Palette.Hud).Turned(0, 0, -90).Offset(0, 8))
            .With(new Compass { CompassImage = tape, CompassDirectionText = heading }).Piece();
    }
}
