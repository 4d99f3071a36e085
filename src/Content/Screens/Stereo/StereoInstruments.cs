using Corvane.Content.Screens.Flight;
using Corvane.Content.Screens.Readouts;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Stereo;

/// <summary>The stereo view's read-outs: few, large, and near enough to the middle to be read at a glance.</summary>
internal static class StereoInstruments
{
    private const float ReadoutWidth = 120, ReadoutHeight = 56, ReadoutRise = 24;
    private const float RadarSize = 152, RadarInset = -8;
    private const float CounterHeight = 36;
    private const float Spacing = 6, GaugesTop = 16, GaugeSpacing = 8;

    /// <summary>Down each side of the sight, from the top of its figure to the radar, with a gap.</summary>
    private const float SideLength = ReadoutRise + ReadoutHeight / 2 + StereoHud.ClearHeight / 2 - RadarSize - RadarInset - Spacing;

    public static SceneObject Flight(PlayParts parts)
    {
        Dictionary<string, float> rises = Rises(FlightReadouts.Figures, FlightReadouts.Counters);
        CheckGauges(FlightReadouts.Gauges);
        return Layer("Instruments", [
            .. FlightReadouts.Figures.Select(figure => ReadoutOf(figure, rises[figure.Caption], parts)),
            Row([.. FlightReadouts.Gauges.Select(gauge => GaugeOf(gauge, parts))]).Named("Gauges").Spaced(GaugeSpacing)
                .Pin(Anchor.Top, 0, GaugesTop).Piece(),
        ]);
    }

    /// <summary>What gives way to the landing guide.</summary>
    public static SceneObject Combat(PlayParts parts)
    {
        Dictionary<string, float> rises = Rises(FlightReadouts.Figures, FlightReadouts.Counters);
        return Layer(nameof(Combat), FlightReadouts.Counters.Where(IsBeside).Select(counter => CounterOf(counter, rises[counter.Name], parts)));
    }

    /// <summary>
    /// How far above the middle each figure and each counter beside the sight stands: on each side the figures, and then
    /// the counters, one under another. One that would reach the radar is refused by its name.
    /// </summary>
    public static Dictionary<string, float> Rises(IEnumerable<FigureReadout> figures, IEnumerable<CounterReadout> counters)
    {
        ReadoutStack left = new("The stereo view's left side", SideLength, Spacing);
        ReadoutStack right = new("The stereo view's right side", SideLength, Spacing);
        const float top = ReadoutRise + ReadoutHeight / 2;
        Dictionary<string, float> rises = [];
        foreach (FigureReadout figure in figures)
            rises[figure.Caption] = top - (figure.Side == Side.Left ? left : right).Take(figure.Caption, ReadoutHeight) - ReadoutHeight / 2;
        foreach (CounterReadout counter in counters.Where(IsBeside))
        {
            ReadoutStack side = counter.StereoSide == Side.Left ? left : right;
            rises[counter.Name] = top - side.Take(counter.Name, CounterHeight) - CounterHeight / 2;
        }
        return rises;
    }

    /// <summary>The gauges stand in a row over the sight, which has room for so many.</summary>
    public static void CheckGauges(IEnumerable<GaugeReadout> gauges)
    {
        var row = new ReadoutStack("The stereo view's top", StereoHud.ClearWidth, GaugeSpacing);
        foreach (GaugeReadout gauge in gauges) row.Take(gauge.Name, GaugeWidth);
    }

    private static bool IsBeside(CounterReadout counter) => counter.StereoSide is not null;

    /// <summary>The radar, on the cockpit's own, whose face must not show through. Its canvas lies at the panel's depth.</summary>
    public static SceneObject Radar(GameController mission) =>
        Surface("Radar", Plates.Pill, Palette.Night).Sized(RadarSize, RadarSize).Pin(Anchor.BottomLeft, RadarInset, RadarInset).Piece().Holding(
            Surface("Rim", Plates.RoundGlass, Palette.Hud),
            Icon(HudArt.RadarFace, RadarSize, Palette.Hud.WithAlpha(0.7f)), HudMap.Scope().Keep(out mission.Minmap2_));

    /// <summary>The landing guide, in the radar's place.</summary>
    public static SceneObject Landing(GameController mission) =>
        LandingDisplay.Boxes(mission).With(new Image { Colour = Palette.Night }).Pin(Anchor.BottomLeft, RadarInset, RadarInset).Piece()
            .Keep(out mission.LandingUI_VR).Hidden();

    private static SceneObject CounterOf(CounterReadout counter, float rise, PlayParts parts)
    {
        SceneObject box = HudCounter(counter.Name, counter.Icon, "").TypeSize(20).Sized(ReadoutWidth, CounterHeight)
            .As(out counter.Count(parts)).Pin(Beside(counter.StereoSide!.Value), 0, rise).Piece();
        if (counter.StereoBox is { } kept) kept(parts) = box;
        return counter.StereoSeen is { } seen ? box.SeenWhile(() => seen(parts.Mission)) : box;
    }

    /// <summary>Repeats the flat screen's figure, which the rules write.</summary>
    private static SceneObject ReadoutOf(FigureReadout figure, float rise, PlayParts parts)
    {
        SceneObject readout = HudPanel(figure.Caption, ReadoutWidth, ReadoutHeight,
                HudLabel(figure.Caption).TypeSize(14).Pin(Anchor.Top, 0, 3).As(out Text words),
                HudValue().TypeSize(21).Pin(Anchor.Bottom, 0, 4).With(new Echo(figure.Value(parts)!)))
            .Pin(Beside(figure.Side), 0, rise).Piece();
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
