using Corvane.Content.Models.Surface;
using Corvane.Content.Models.Surface.Ground;

namespace Corvane.Content.Scenes.Play;

/// <summary>An airbase of the player's, solid and ready to be flown from towards the east. Its origin is on the ground.</summary>
internal sealed record HomeAirbase(SceneObject Root, Airstrip Strip)
{
    /// <summary>The height of a jet's origin on a mission's runway.</summary>
    public const float MissionRollingHeight = 5.9f;

    private const float Heading = 90;
    private const float AimingPoint = -1120;
    private const float OverrunHeight = 8, OverrunLength = 20, OverrunWidth = 1200;

    private static readonly StripPlan Plan =
        new(Threshold: -480, LastTouchdown: 2400, End: 2760, Launch: -165, Width: 150, Approach: 1400);

    /// <summary>Where a jet stands for its take-off from an airbase at a site.</summary>
    public static StartPlace LaunchAt(Vector3 site, float height) =>
        new(site + new Vector3(AimingPoint + Plan.Launch, height, 0), Heading);

    /// <summary>An airbase that a mission ends on.</summary>
    public static HomeAirbase Build(Climate climate) =>
        Build(climate, MissionRollingHeight, new LandingDetector(), new LandingUIactivator());

    public static HomeAirbase Build(Climate climate, float rollingHeight, TouchdownZone detector, ApproachZone approach)
    {
        AirbaseModel model = Airbase.Build(climate);
        SolidBox[] paved = [model.Runway, .. model.Pavement];
        model.Root.At(0, rollingHeight - PlayerJets.WheelHeight - Airbase.PavementHeight, 0)
            .Holding(paved.Select(box => Volumes.Solid(ObjectNames.RunwayDetector, Tags.Runway, box)))
            .Holding(model.Solids.Select(box => Volumes.Solid(ObjectNames.Hangar, Tags.Scenery, box)));

        var strip = Airstrip.Build(Plan, detector, approach);
        strip.Root.At(AimingPoint, rollingHeight, 0).Turned(0, Heading, 0);
        strip.Landing.AddChild(Volumes.Solid(ObjectNames.RunwayOverrun, Tags.Airport,
            SolidBox.Standing(0, -OverrunHeight / 2, Plan.End, OverrunWidth, OverrunHeight, OverrunLength)));
        SceneObject mark = MapMarks.Runway(Airbase.RunwayLength).Turned(90, Heading, 0);
        return new(new SceneObject("Home airbase").Holding(model.Root, strip.Root, mark), strip);
    }
}
