/*
 * Checks the flight readouts on both views, working from the tables in FlightReadouts, so that a
 * row added there is covered without a new test. Start loads a real play scene, in flat or stereo
 * mode, and Parts gives access to the fields of the rules that the rows point at. Held lists those
 * fields with the view that each widget should belong to. The tests of layout need no scene: they
 * hand the views' own layout methods the real rows plus made-up ones, named G1, G2 and so on, and
 * look at the places given or the refusal.
 */
using Corvane.Content.Scenes;
using Corvane.Content.Scenes.Play;
using Corvane.Content.Screens.Flight;
using Corvane.Content.Screens.Readouts;
using Corvane.Content.Screens.Stereo;
using Corvane.Content.Theme;
using Corvane.Playtest;

namespace Corvane.Tests.Content;

/// <summary>The readouts of a real play scene, as the flat screen and the stereo view build them from one description.</summary>
public sealed class FlightReadoutTests() : EngineTest(catalog: GameScenes.Catalog())
{
    /// <summary>Its scene has no roster that counts by kind, so every readout is built as described.</summary>
    private const int Level = 5;

    /// <summary>The fields that the readouts name lie on the two rules components alone.</summary>
    private static PlayParts Parts => new(null!, GameController.instance!, ImpFunctions.instance!, null!, null!, null!);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRulesHoldAWidgetOfTheViewThatShowsItForEveryFieldThatAReadoutNames(bool inStereo)
    {
        Start(inStereo);
        // Without stereo both names stand for the same root, which is how Held knows to leave out
        // the stereo fields.
        SceneObject flat = Root("FlightHud"), stereo = inStereo ? Root("StereoHud") : flat;

        List<(string Field, SceneObject? Widget, SceneObject View)> held = [.. Held(Parts, flat, stereo)];
        // A field that was never filled gives null here, which fails just as a widget in the wrong
        // view does.
        Assert.All(held, each => Assert.True(each.Widget?.IsWithin(each.View), $"{each.Field} is {each.Widget?.Path}"));
        // Two fields that hold the same widget would overwrite each other's figure, so any shared
        // widget is reported with the names of its fields.
        Assert.Empty(held.GroupBy(each => each.Widget).Where(shared => shared.Count() > 1)
            .Select(shared => string.Join(" and ", shared.Select(each => each.Field))));
    }

    [Fact]
    public void EachFigureAndGaugeOfTheStereoViewRepeatsItsOwnOfTheFlatScreen()
    {
        Start(inStereo: true);
        // Stops this rules component, so that its own update can't replace the marks written below
        // before the stereo view has copied them.
        ImpFunctions.instance!.Enabled = false;
        PlayParts parts = Parts;
        // Every row gets a mark of its own, so a view that copies from the wrong row is caught:
        // figure 2 reads "2 kn" with a red of 2, and gauge 0 reads "0%" with its bar at 0.25.
        foreach ((int at, FigureReadout figure) in FlightReadouts.Figures.Index())
            (figure.Value(parts)!.Value, figure.Value(parts)!.Colour) = ($"{at} kn", Colour.Bytes(at, 0, 0));
        foreach ((int at, GaugeReadout gauge) in FlightReadouts.Gauges.Index())
            (gauge.Fill(parts).Fill, gauge.Percentage(parts)!.Value) = ((at + 1) / 4f, $"{at}%");
        // The stereo view takes over the marks during this frame.
        Frames(1);

        SceneObject seen = Root("StereoHud").RequireChild("StereoInstruments");
        // The flat values are expected, the stereo ones actual, both with figures first and gauges
        // after. The lookup relies on how the stereo boxes are built: a figure's value is the
        // second child, a gauge's percentage the first.
        Assert.Equal(
            [
                .. FlightReadouts.Figures.Select(figure => $"{figure.Value(parts)!.Value} {figure.Value(parts)!.Colour}"),
                .. FlightReadouts.Gauges.Select(gauge => $"{gauge.Percentage(parts)!.Value} {gauge.Fill(parts).Fill}"),
            ],
            [
                .. FlightReadouts.Figures.Select(figure => seen.RequireChild(figure.Caption).Children[1].Require<Text>())
                    .Select(words => $"{words.Value} {words.Colour}"),
                .. FlightReadouts.Gauges.Select(gauge => seen.RequireChild(gauge.Name))
                    .Select(box => $"{box.Children[0].Require<Text>().Value} {box.RequireChild("Fill").Require<Image>().Fill}"),
            ]);
    }

    /// <summary>Each view, handed its tables with rows added to one of its stretches until the stretch is full.</summary>
    public static TheoryData<string> Stretches => [.. Overfilled.Keys];

    /// <summary>
    /// The keys double as the start of the refusal that each view is expected to give, so they have
    /// to match the views' own wording. The actions lay out the real rows followed by the given
    /// number of made-up ones.
    /// </summary>
    private static Dictionary<string, Action<int>> Overfilled => new()
    {
        ["The flat screen's left tape"] = rows => HudInstruments.CheckTapes([.. FlightReadouts.Figures, .. Figures(rows, Side.Left)]),
        ["The flat screen's top left corner"] = rows =>
            HudStatus.CountersTop(FlightReadouts.Gauges, [.. FlightReadouts.Counters, .. Counters(rows, side: null)]),
        ["The stereo view's left side"] = rows => StereoInstruments.Rises(FlightReadouts.Figures,
            [.. FlightReadouts.Counters, .. Counters(rows, Side.Left)]),
        ["The stereo view's right side"] = rows => StereoInstruments.Rises(
            [.. FlightReadouts.Figures, .. Figures(rows, Side.Right)], FlightReadouts.Counters),
        ["The stereo view's top"] = rows => StereoInstruments.CheckGauges([.. FlightReadouts.Gauges, .. Gauges(rows)]),
    };

    [Theory]
    [MemberData(nameof(Stretches))]
    public void AViewRefusesByItsNameTheFirstRowThatItHasNoPlaceFor(string stretch)
    {
        // Adds rows until one is refused. If three fit, the fourth try is refused and the message
        // has to name G4. The limit of 20 ends the search for a view that never refuses; Refusal
        // then gives null and the assertion fails.
        int fits = 0;
        while (fits < 20 && Refusal(() => Overfilled[stretch](fits + 1)) is null) fits++;

        Assert.Equal($"{stretch} has no room for the readout \"G{fits + 1}\": move it, or give it a place.",
            Refusal(() => Overfilled[stretch](fits + 1)));
    }

    [Fact]
    public void EachRowBesideTheStereoSightHasItsOwnPlace()
    {
        Dictionary<string, float> rises = StereoInstruments.Rises(FlightReadouts.Figures,
            [.. FlightReadouts.Counters, .. Counters(2, Side.Left), .. Counters(2, Side.Right)]);
        Dictionary<string, Side> sides = FlightReadouts.Figures.ToDictionary(figure => figure.Caption, figure => figure.Side);
        foreach (CounterReadout counter in FlightReadouts.Counters.Concat(Counters(2, Side.Left)).Concat(Counters(2, Side.Right)))
            if (counter.StereoSide is { } side) sides[counter.Name] = side;

        // Heights are rounded before they are compared, so two rows on one side that differ only
        // by a fraction can count as sharing a place.
        Assert.All(sides.GroupBy(each => each.Value), side => Assert.Equal(side.Count(),
            side.Select(each => MathF.Round(rises[each.Key])).Distinct().Count()));
    }

    /// <summary>
    /// Gives the message of a refused layout, or null when everything fitted. Any other exception
    /// passes through and fails the test.
    /// </summary>
    private static string? Refusal(Action layout)
    {
        try
        {
            layout();
            return null;
        }
        catch (NoRoomForReadoutException refusal)
        {
            return refusal.Message;
        }
    }

    /// <summary>
    /// The made-up rows all point at the same fields, which does no harm because only their names
    /// and sides matter to the layout.
    /// </summary>
    private static IEnumerable<FigureReadout> Figures(int count, Side side) => Enumerable.Range(1, count)
        .Select(at => new FigureReadout($"G{at}", HudArt.SpeedTape, side, parts => ref parts.Manager.jetSpeed,
            parts => ref parts.Manager.SpeedRawimage));

    private static IEnumerable<CounterReadout> Counters(int count, Side? side) => Enumerable.Range(1, count)
        .Select(at => new CounterReadout($"G{at}", Icons.Target, parts => ref parts.Mission.EnemiesCounter) { StereoSide = side });

    private static IEnumerable<GaugeReadout> Gauges(int count) => Enumerable.Range(1, count)
        .Select(at => new GaugeReadout($"G{at}", Icons.Fuel, parts => ref parts.Manager.FuelImage,
            parts => ref parts.Manager.FuelBarPercentageText, parts => ref parts.Manager.VR_FuelText_Left));

    /// <summary>Each field of the rules that a readout names, with what it holds and the view that should have made it.</summary>
    private static IEnumerable<(string, SceneObject?, SceneObject)> Held(PlayParts parts, SceneObject flat, SceneObject stereo)
    {
        // Reference comparison: Start's caller passes the flat root twice when there is no stereo
        // view.
        bool inStereo = stereo != flat;
        foreach (FigureReadout figure in FlightReadouts.Figures)
        {
            yield return (figure.Caption, figure.Value(parts)?.Object, flat);
            yield return ($"{figure.Caption}'s tape", figure.Tape(parts)?.Object, flat);
            // Captions, reserves, boxes and warnings are optional in a row, and one that is not
            // described yields nothing.
            if (figure.FlatCaption is { } words) yield return ($"{figure.Caption}'s caption", words(parts)?.Object, flat);
            if (inStereo && figure.StereoCaption is { } seen)
                yield return ($"{figure.Caption}'s stereo caption", seen(parts)?.Object, stereo);
        }

        foreach (GaugeReadout gauge in FlightReadouts.Gauges)
        {
            yield return ($"{gauge.Name}'s bar", gauge.Fill(parts).Object, flat);
            yield return ($"{gauge.Name}'s percentage", gauge.Percentage(parts)?.Object, flat);
            if (inStereo) yield return ($"{gauge.Name}'s stereo percentage", gauge.StereoPercentage(parts)?.Object, stereo);
        }

        foreach (CounterReadout counter in FlightReadouts.Counters)
        {
            // A counter has a single count field, so it belongs to one view: the flat one if it
            // names no stereo side, otherwise the stereo one.
            yield return (counter.Name, counter.Count(parts)?.Object, counter.StereoSide is null ? flat : stereo);
            if (counter.Reserve is { } reserve) yield return ($"{counter.Name}'s reserve", reserve(parts)?.Object, flat);
            if (inStereo && counter.StereoBox is { } box) yield return ($"{counter.Name}'s box", box(parts), stereo);
        }

        foreach (WarningReadout warning in FlightReadouts.Warnings)
        {
            if (warning.Flat is { } banner) yield return (warning.Name, banner(parts), flat);
            if (inStereo && warning.Stereo is { } seen) yield return ($"stereo {warning.Name}", seen(parts), stereo);
        }
    }

    /// <summary>
    /// Throws unless exactly one root has the name, so a view that is missing or built twice fails
    /// at once.
    /// </summary>
    private static SceneObject Root(string name) => SceneLoader.Active.Roots.Single(root => root.Name == name);

    private void Start(bool inStereo)
    {
        // The progress and the choice of level and controls have to be in place before the scene
        // loads, since the scene is built from them. The two frames let it start up before a test
        // looks at it.
        HeadStart.GrantFirstRun();
        HeadStart.Choose(Level, inStereo ? Scheme.VrGamepad : Scheme.Tilt);
        SceneLoader.Load(MissionSceneTable.SceneOf(Level));
        Frames(2);
    }
}
