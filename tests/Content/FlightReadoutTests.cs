using Corvane.Content.Scenes;
using Corvane.Content.Scenes.Play;
using Corvane.Content.Screens.Readouts;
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
        SceneObject flat = Root("FlightHud"), stereo = inStereo ? Root("StereoHud") : flat;

        List<(string Field, SceneObject? Widget, SceneObject View)> held = [.. Held(Parts, flat, stereo)];
        Assert.All(held, each => Assert.True(each.Widget?.IsWithin(each.View), $"{each.Field} is {each.Widget?.Path}"));
        Assert.Empty(held.GroupBy(each => each.Widget).Where(shared => shared.Count() > 1)
            .Select(shared => string.Join(" and ", shared.Select(each => each.Field))));
    }

    [Fact]
    public void EachFigureAndGaugeOfTheStereoViewRepeatsItsOwnOfTheFlatScreen()
    {
        Start(inStereo: true);
        ImpFunctions.instance!.Enabled = false;
        PlayParts parts = Parts;
        foreach ((int at, FigureReadout figure) in FlightReadouts.Figures.Index())
            (figure.Value(parts)!.Value, figure.Value(parts)!.Colour) = ($"{at} kn", Colour.Bytes(at, 0, 0));
        foreach ((int at, GaugeReadout gauge) in FlightReadouts.Gauges.Index())
            (gauge.Fill(parts).Fill, gauge.Percentage(parts)!.Value) = ((at + 1) / 4f, $"{at}%");
        Frames(1);

        SceneObject seen = Root("StereoHud").RequireChild("StereoInstruments");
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

    /// <summary>Each field of the rules that a readout names, with what it holds and the view that should have made it.</summary>
    private static IEnumerable<(string, SceneObject?, SceneObject)> Held(PlayParts parts, SceneObject flat, SceneObject stereo)
    {
        bool inStereo = stereo != flat;
        foreach (FigureReadout figure in FlightReadouts.Figures)
        {
            yield return (figure.Caption, figure.Value(parts)?.Object, flat);
            yield return ($"{figure.Caption}'s tape", figure.Tape(parts)?.Object, flat);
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

    private static SceneObject Root(string name) => SceneLoader.Active.Roots.Single(root => root.Name == name);

    private void Start(bool inStereo)
    {
        HeadStart.GrantFirstRun();
        HeadStart.Choose(Level, inStereo ? Scheme.VrGamepad : Scheme.Tilt);
        SceneLoader.Load(MissionSceneTable.SceneOf(Level));
        Frames(2);
    }
}
