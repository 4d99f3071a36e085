using Corvane.Content.Screens.Readouts;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Flight;

/// <summary>The top left corner: health, fuel and what is left to destroy.</summary>
internal static class HudStatus
{
    private const float Spacing = 8;

    /// <summary>From the corner's top down to the map, with a gap, in the shortest canvas.</summary>
    private static readonly float CornerLength = Canvas.StandardSize.Y - 2 * Margin - HudMap.Size - Spacing;

    public static SceneObject Gauges(PlayParts parts) => Column([.. FlightReadouts.Gauges.Select(gauge => GaugeOf(gauge, parts))])
        .Named(nameof(Gauges)).Spaced(Spacing).Pin(Anchor.TopLeft, Margin, Margin).Piece();

    /// <summary>
    /// The counters that no weapon carries, a line each under the gauges. Where the roster counts by kind, its two boxes
    /// count the kills on their line.
    /// </summary>
    public static SceneObject Counters(PlayParts parts)
    {
        EnemyManager? roster = parts.Scene.Roots.Select(root => root.GetInChildren<EnemyManager>(includeHidden: true))
            .OfType<EnemyManager>().FirstOrDefault();
        bool countsByKind = roster is not null && parts.Scene.Name is SceneNames.Sea or SceneNames.Land;
        SceneObject Line(CounterReadout counter) =>
            countsByKind && counter.GivesWayToRoster ? Row(KindCounters(roster!)).Spaced(Spacing) : CounterOf(counter, parts);

        return Column([.. FlightReadouts.Counters.Where(IsInTheCorner).Select(Line)]).Named(nameof(Counters)).Spaced(Spacing)
            .Pin(Anchor.TopLeft, Margin, CountersTop(FlightReadouts.Gauges, FlightReadouts.Counters)).Piece();
    }

    /// <summary>
    /// How far under the canvas's top the counters begin, below the gauges; a gauge or a counter that would reach the map
    /// is refused by its name.
    /// </summary>
    public static float CountersTop(IEnumerable<GaugeReadout> gauges, IEnumerable<CounterReadout> counters)
    {
        var corner = new ReadoutStack("The flat screen's top left corner", CornerLength, Spacing);
        foreach (GaugeReadout gauge in gauges) corner.Take(gauge.Name, GaugeHeight);
        float? top = null;
        foreach (CounterReadout counter in counters.Where(IsInTheCorner))
        {
            float start = corner.Take(counter.Name, HudCounterHeight);
            top ??= start;
        }
        return Margin + (top ?? 0);
    }

    private static bool IsInTheCorner(CounterReadout counter) => counter.Button is null;

    private static SceneObject CounterOf(CounterReadout counter, PlayParts parts)
    {
        SceneObject box = HudCounter(counter.Name, counter.Icon, "").Wide(136).TypeSize(16).As(out counter.Count(parts));
        return counter.FlatSeen is { } seen ? box.SeenWhile(() => seen(parts.Mission)) : box;
    }

    private static SceneObject[] KindCounters(EnemyManager roster) =>
    [
        KindCounter("FirstCounter", out roster.targetsText1Obj,
            KindIcon(Icons.Jet).Keep(out roster.JetEnemyIcon), KindIcon(Icons.Ship).Keep(out roster.ShipEnemyIcon1))
            .Keep(out roster.targetsText1),
        KindCounter("SecondCounter", out roster.targetsText2Obj,
            KindIcon(Icons.Ship).Keep(out roster.ShipEnemyIcon2), KindIcon(Icons.Rig).Keep(out roster.RigEnemyIcon))
            .Keep(out roster.targetsText2),
    ];

    private static SceneObject GaugeOf(GaugeReadout gauge, PlayParts parts) =>
        HudGauge(gauge.Name, gauge.Icon, out gauge.Fill(parts), out gauge.Percentage(parts)).Blinkable()
            .With(new FollowsColour(gauge.Fill(parts), gauge.Percentage(parts)!));

    private static SceneObject KindCounter(string name, out Text count, params IEnumerable<SceneObject> icons) =>
        HudPanel(name, 104, 32, [HudValue("").Inset(left: 34, right: 6).As(out count), .. icons]).Hidden();

    private static SceneObject KindIcon(Texture icon) => Icon(icon, 22, Palette.Hud).Pin(Anchor.Left, 8).Hidden();

    /// <summary>Turns a gauge's bar red and green with its percentage.</summary>
    private sealed class FollowsColour(Image bar, Text percentage) : Component
    {
        protected override void LateUpdate() => bar.Colour = percentage.Colour;
    }
}
