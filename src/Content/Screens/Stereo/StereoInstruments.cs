using Corvane.Content.Screens.Flight;
using Corvane.Content.Screens.Readouts;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Stereo;

/// <summary>The stereo view's read-outs: few, large, and near enough to the middle to be read at a glance.</summary>
internal static class StereoInstruments
{
    private const float ReadoutWidth = 120, ReadoutRise = 24;
    private const float RadarSize = 152;
    private const float CounterHeight = 36, CounterRise = -28;

    public static SceneObject Flight(PlayParts parts) => Layer("Instruments", [
        .. FlightReadouts.Figures.Select(figure => ReadoutOf(figure, parts)),
        Row([.. FlightReadouts.Gauges.Select(gauge => GaugeOf(gauge, parts))]).Spaced(8).Pin(Anchor.Top, 0, 16),
    ]);

    /// <summary>What gives way to the landing guide.</summary>
    public static SceneObject Combat(PlayParts parts) => Layer(nameof(Combat),
        FlightReadouts.Counters.Where(counter => counter.StereoSide is not null).Select(counter => CounterOf(counter, parts)));

    /// <summary>The radar, on the cockpit's own, whose face must not show through. Its canvas lies at the panel's depth.</summary>
    public static SceneObject Radar(GameController mission) =>
        Surface("Radar", Plates.Pill, Palette.Night).Sized(RadarSize, RadarSize).Pin(Anchor.BottomLeft, -8, -8).Holding(
            Surface("Rim", Plates.RoundGlass, Palette.Hud),
            Icon(HudArt.RadarFace, RadarSize, Palette.Hud.WithAlpha(0.7f)), HudMap.Scope().Keep(out mission.Minmap2_));

    /// <summary>The landing guide, in the radar's place.</summary>
    public static SceneObject Landing(GameController mission) =>
        LandingDisplay.Boxes(mission).With(new Image { Colour = Palette.Night }).Pin(Anchor.BottomLeft, -8, -8)
            .Keep(out mission.LandingUI_VR).Hidden();

    private static SceneObject CounterOf(CounterReadout counter, PlayParts parts)
    {
        SceneObject box = HudCounter(counter.Name, counter.Icon, "").TypeSize(20).Sized(ReadoutWidth, CounterHeight)
            .As(out counter.Count(parts)).Pin(Beside(counter.StereoSide!.Value), 0, CounterRise);
        if (counter.StereoBox is { } kept) kept(parts) = box;
        return counter.StereoSeen is { } seen ? box.SeenWhile(() => seen(parts.Mission)) : box;
    }

    /// <summary>Repeats the flat screen's figure, which the rules write.</summary>
    private static SceneObject ReadoutOf(FigureReadout figure, PlayParts parts)
    {
        SceneObject readout = HudPanel(figure.Caption, ReadoutWidth, 56,
                HudLabel(figure.Caption).TypeSize(14).Pin(Anchor.Top, 0, 3).As(out Text words),
                HudValue().TypeSize(21).Pin(Anchor.Bottom, 0, 4).With(new Echo(figure.Value(parts)!)))
            .Pin(Beside(figure.Side), 0, ReadoutRise);
        if (figure.StereoCaption is { } caption) caption(parts) = words;
        return readout;
    }

    /// <summary>Repeats the flat screen's bar and percentage, which the rules fill and write.</summary>
    private static SceneObject GaugeOf(GaugeReadout gauge, PlayParts parts)
    {
        (Image level, Text figure) = (gauge.Fill(parts), gauge.Percentage(parts)!);
        SceneObject box = HudGauge(gauge.Name, gauge.Icon, out Image fill, out gauge.StereoPercentage(parts))
            .Tall(CounterHeight).Blinkable();
        gauge.StereoPercentage(parts)!.Object.TypeSize(18).Add(new Echo(figure));
        return box.With(new Upkeep(() => (fill.Fill, fill.Colour) = (level.Fill, figure.Colour)));
    }

    private static Anchor Beside(Side side) => side == Side.Left ? Anchor.Left : Anchor.Right;
}
