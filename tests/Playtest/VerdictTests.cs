/*
 * Feeds ScenarioRun scripts that each go wrong in one way, and checks that the run reports it.
 * Each key in Mishaps is both the name of a case and a piece of the text that Play must return.
 */
using Corvane.Content.Screens.Flight;
using Corvane.Content.Theme;
using Corvane.Playtest;
using Corvane.Playtest.Scripting;
using Corvane.Playtest.Stages;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Tests.Playtest;

/// <summary>A scenario that cannot fail proves nothing.</summary>
public sealed class VerdictTests
{
    private static readonly Dictionary<string, Action<Scenario>> Mishaps = new()
    {
        ["in vain"] = script => script.WaitUntil(() => false, 1),
        ["\"coins\" to be 0"] = script => script.ExpectStored("coins", 0),
        ["logged last of all"] = _ => Log.Error("logged last of all"),
        ["Button over Meter"] = script =>
        {
            script.Start();
            // The meter reaches from x 24 to 128 and the button starts at 100, so they overlap by
            // 28 units.
            SceneLoader.Active.Add(Screen("Display", 0,
                HudPanel("Meter", 104, 32).Pin(Anchor.BottomLeft, 24, 24).Piece(),
                HudButton("Button", Icons.Radar, FlightKeys.Radar, null).Pin(Anchor.BottomLeft, 100, 20).Piece()));
            // Lets the new screen be laid out before it is proofread.
            script.Frames(1);
            script.Proofread("a heap");
        },
    };

    /// <summary>
    /// Contains also fails on null, which is what a run without a mishap returns.
    /// </summary>
    [Fact]
    public void EveryKindOfMishapFailsTheRunAndIsNamed() => Assert.All(Mishaps, mishap =>
    {
        using var scratch = new ScratchFolder();
        using var stage = new Stage();
        var run = new ScenarioRun(new Script(mishap.Value), stage, scratch.File("settings.json"), TextWriter.Null);
        Assert.Contains(mishap.Key, run.Play());
    });

    private sealed class Script(Action<Scenario> play) : Scenario("script")
    {
        protected override void Play() => play(this);
    }
}
