using Corvane.Content.Models.Surface;

namespace Corvane.Content.Scenes.Play;

/// <summary>The measures of a deck or runway, along the way that it is used, from the aiming point.</summary>
/// <param name="Threshold">Where it begins, before the aiming point.</param>
/// <param name="LastTouchdown">The furthest point at which a landing jet is still caught.</param>
/// <param name="Launch">Where a jet stands for its take-off.</param>
/// <param name="Approach">The length of the air before the threshold in which the landing display shows.</param>
internal sealed record StripPlan(float Threshold, float LastTouchdown, float End, float Launch, float Width, float Approach);

/// <summary>
/// The zones of a deck or runway, and the gates that lead down to it. Its origin is the aiming point, at rolling height.
/// </summary>
/// <param name="TakeOff">The zones that a take-off leaves.</param>
/// <param name="Landing">Hidden until the mission asks for the landing.</param>
internal sealed record Airstrip(SceneObject Root, SceneObject TakeOff, SceneObject Landing)
{
    /// <summary>A jet that comes this low over the strip is caught, and settles on its wheels.</summary>
    private const float CatchHeight = 16;

    /// <summary>The stick is dead for this much of the run, a little more than the jet needs to reach flying speed.</summary>
    private const float StartRun = 180;

    private const float GearUpRun = 800, GearUpHeight = 40;
    private const float ZoneDepth = 100;
    private const float ApproachWidth = 900, ApproachHeight = 600, RunOff = 200;
    private const float OpenApproachEnd = 200, OpenApproachHeight = 240;
    private const float WarningLead = 2400, WarningLength = 1500, WarningWidth = 2400, WarningHeight = 900;

    public Transform Touchdown => Root.Transform;

    /// <summary>Lays a strip towards its own +z. The detector is the rule that answers a touchdown.</summary>
    public static Airstrip Build(StripPlan plan, TouchdownZone detector, ApproachZone approach)
    {
        SolidBox Run(float length) => Span(plan.Launch - StartRun, plan.Launch + length, ApproachWidth, GearUpHeight);
        SceneObject takeOff = new SceneObject("TakeOff").Holding(
            Volumes.Zone("LandingHandler", Run(StartRun), new LandingHandler()),
            Volumes.Zone(ObjectNames.GearZone, Run(GearUpRun), new TireHandlerNotInAirMission()));

        float approachStart = plan.Threshold - plan.Approach, warningStart = approachStart - WarningLead;
        SceneObject landing = new SceneObject("Landing").Hidden().Holding(
            Volumes.Zone("SpeedWarning", Span(warningStart, warningStart + WarningLength, WarningWidth, WarningHeight),
                new CallFunctionOnTrigger { DestroyAfterTrigger = true }),
            Volumes.Zone(ObjectNames.Approach, Span(approachStart, plan.End + RunOff, ApproachWidth, ApproachHeight), approach),
            Volumes.Zone("LandingDetector", Span(plan.Threshold, plan.LastTouchdown, plan.Width, CatchHeight, 0), detector),
            GlidePath.Build(plan.Threshold));
        return new(new SceneObject("Airstrip").Holding(takeOff, landing), takeOff, landing);
    }

    /// <summary>Lets a jet land at any time, and not only when it is asked to.</summary>
    /// <remarks>The approach then ends short of the launch point, or a jet standing there would have no display.</remarks>
    public void KeepOpen()
    {
        BoxCollider approach = Landing.GetInChildren<ApproachZone>(includeHidden: true)!.Require<BoxCollider>();
        float start = approach.Transform.LocalPosition.Z - approach.Size.Z / 2;
        SolidBox air = Span(start, -OpenApproachEnd, ApproachWidth, OpenApproachHeight);
        approach.Size = air.Size;
        Root.Holding(approach.Object.At(air.Centre), Landing.GetInChildren<TouchdownZone>(includeHidden: true)!.Object);
    }

    private static SolidBox Span(float from, float to, float width, float height, float depth = ZoneDepth) =>
        SolidBox.Standing(0, -depth, (from + to) / 2, width, height + depth, to - from);
}
