using Corvane.Content.Screens.Readouts;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Flight;

/// <summary>The tapes with their figures, the speed and the height, and the compass.</summary>
internal static class HudInstruments
{
    private const float TapeDistance = 304;
    private const float TapeRise = 24;
    private const float ReadoutDistance = 72;
    private const float CompassWidth = 384;

    /// <summary>The share of a full turn that the compass shows.</summary>
    private const float CompassSpan = 0.375f;

    public static SceneObject Build(PlayParts parts)
    {
        CheckTapes(FlightReadouts.Figures);
        return Layer("Tapes", [.. FlightReadouts.Figures.Select(figure => Tape(figure, parts)), HeadingTape()]);
    }

    /// <summary>Each side has room for one tape: a second figure on a side is refused by its name.</summary>
    public static void CheckTapes(IEnumerable<FigureReadout> figures)
    {
        ReadoutStack left = new("The flat screen's left tape", 1, 0), right = new("The flat screen's right tape", 1, 0);
        foreach (FigureReadout figure in figures) (figure.Side == Side.Left ? left : right).Take(figure.Caption, 1);
    }

    private static SceneObject Tape(FigureReadout figure, PlayParts parts)
    {
        int side = (int)figure.Side;
        return Picture(figure.Ticks, 16, 256).Coloured(Palette.Hud).Offset(side * TapeDistance, TapeRise).Piece().Holding(
                Readout(figure, parts).Offset(side * ReadoutDistance, 0),
                Icon(Icons.Play, 12, Palette.Hud).Offset(side * 16, 0).Turned(0, 0, side > 0 ? 180 : 0))
            .As(out figure.Tape(parts));
    }

    private static SceneObject Readout(FigureReadout figure, PlayParts parts)
    {
        SceneObject readout = HudPanel(figure.Caption, 104, 46,
                HudLabel(figure.Caption).TypeSize(11).Pin(Anchor.Top, 0, 1).As(out Text words),
                HudValue().Pin(Anchor.Bottom, 0, 2).As(out figure.Value(parts)))
            .Piece();
        if (figure.FlatCaption is { } caption) caption(parts) = words;
        return readout;
    }

    // The rules scroll the picture's left edge to the heading, so the tape starts at the middle and the window shows its wrap.
    private static SceneObject HeadingTape()
    {
        float turnWidth = CompassWidth / CompassSpan;
        return Box(nameof(Compass), CompassWidth, 72).Pin(Anchor.Top, 0, 12).Holding(
                // The letters would be lost against a cloud.
                Picture(ScreenArt.Haze, CompassWidth + 128, 64).Coloured(Palette.Night.WithAlpha(0.4f))
                    .Pin(Anchor.Bottom, 0, -4),
                Box("Window", CompassWidth, 40).Clipping().Pin(Anchor.Bottom).Holding(
                    Picture(ScreenArt.CompassTape, 2 * turnWidth, 40).Coloured(Palette.Hud).As(out Image tape)
                        .Set<Image>(image => image.UvRect = Rect.Unit with { Width = 2 })),
                HudPanel("Heading", 56, 24, HudValue("N").TypeSize(15).Stretch().As(out Text heading)).Pin(Anchor.Top),
                Icon(Icons.Play, 10, Palette.Hud).Turned(0, 0, -90).Offset(0, 8))
            .With(new Compass { CompassImage = tape, CompassDirectionText = heading }).Piece();
    }
}
