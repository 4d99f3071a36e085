using Corvane.Playtest.Flying;
using Corvane.Playtest.Scripting;
using static Corvane.Playtest.Flying.TestPilot;

namespace Corvane.Playtest.Scenarios;

/// <summary>Mission 16's ambush, whose jets come in close together: their markers' words keep apart.</summary>
internal sealed class AmbushScenario() : Scenario("ambush")
{
    /// <summary>The ambush, whose jets wait all together.</summary>
    private const int AmbushLevel = 16;

    /// <summary>Two frames nearer than this on the canvas would have their words on top of each other, left where they were.</summary>
    private const float CloseFrames = 60;

    private const float MeetingHeight = 900;

    /// <summary>A jet nearer than this is left alone: it turns about the player too quickly to be chased safely.</summary>
    private const float StandOff = 600;

    /// <summary>How far the pilot draws the jets off before turning back to see them together.</summary>
    private const float TurningBack = 2500;

    protected override void Play()
    {
        StartLevel(SceneNames.Sea, AmbushLevel);
        var pilot = new TestPilot(this) { Arms = Arms.Flares };
        pilot.GetReady();
        pilot.TakeOff();

        // The pilot makes for the nearest jet, where the others are soon seen beside it, but not for one that circles close by:
        // chasing that ends in a collision on some draws. When all of them circle close by, none is seen beside another, so
        // the pilot flies straight on until they are some way behind, and then turns back to them. A missile is answered with
        // a flare, as a player would.
        Step("an ambush of jets close together, whose markers' words keep apart");
        bool drawingOff = false;
        pilot.Keep(() =>
        {
            float nearest = Enemies.Min(RangeOf);
            drawingOff = drawingOff ? nearest < TurningBack : Enemies.All(enemy => RangeOf(enemy) < StandOff);
            if (drawingOff) pilot.SteerLevel(Heading, MeetingHeight);
            else pilot.SteerAt(Quarry().Transform.Position with { Y = MeetingHeight });
        });
        WaitUntil(() => NearestFramesApart() < CloseFrames, 60, "markers close together");
        Proofread("ambush");
    }

    private static SceneObject Quarry() =>
        Enemies.Where(enemy => RangeOf(enemy) > StandOff).MinBy(RangeOf) ?? Enemies.MinBy(RangeOf)!;

    private static float NearestFramesApart()
    {
        Vector2[] frames = [.. Engine.Current.Enabled<OnscreenPointerAdjuster>().ToArray()
            .Where(marker => marker.HealthBar is not null).Select(marker => marker.Rect.AnchoredPosition)];
        return frames.SelectMany((one, i) => frames.Skip(i + 1).Select(other => Vector2.Distance(one, other)))
            .DefaultIfEmpty(float.PositiveInfinity).Min();
    }
}
