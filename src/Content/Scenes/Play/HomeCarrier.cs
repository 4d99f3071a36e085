using Corvane.Content.Models.Surface;
using Corvane.Content.Models.Surface.Ships;

namespace Corvane.Content.Scenes.Play;

/// <summary>
/// The player's carrier, solid and ready to be flown from. Its origin is at sea level, and its bow points east.
/// </summary>
internal sealed record HomeCarrier(SceneObject Root, Airstrip Strip)
{
    private const float Heading = 90;
    private const float RollingHeight = FleetCarrier.DeckHeight;
    private const float AimingPoint = -300;
    private const float EdgeHeight = 8, EdgeThickness = 10, EdgeHalfWidth = 145;

    // A jet that is caught at the last touchdown needs 300 units to stop.
    private static readonly StripPlan Plan =
        new(Threshold: -140, LastTouchdown: 430, End: 750, Launch: 65, Width: 100, Approach: 700);

    /// <summary>Where a jet stands for its take-off from a carrier at a site.</summary>
    public static StartPlace LaunchAt(Vector3 site) =>
        new(site + new Vector3(AimingPoint + Plan.Launch, RollingHeight, 0), Heading);

    public static HomeCarrier Build(bool isNight)
    {
        CarrierModel model = FleetCarrier.Build();
        if (LevelEnvironmentTable.HasNightVision(PlayState.Level))
            model.Root.Add(new LightingEnabling { LightObj = model.NightLights });
        else
            model.NightLights.SetShown(isNight);

        // The rules know the height of the jet's origin, so the ship lies lower by the length of the jet's legs.
        model.Root.At(0, -PlayerJets.WheelHeight, 0)
            .Holding(model.Deck.Select(box => Volumes.Solid(ObjectNames.RunwayDetector, Tags.Runway, box)))
            .Holding(model.Solids.Select(box => Volumes.Solid(Obstacles.OwnCarrier, Tags.Scenery, box)));

        var strip = Airstrip.Build(Plan, new LandingDetector(), new LandingUIactivator());
        SceneObject root = new SceneObject(ObjectNames.Carrier).Turned(0, Heading, 0).Holding(
            model.Root, strip.Root.At(0, RollingHeight, AimingPoint), DeckEdges(),
            new SceneObject(ObjectNames.DemoTouchdown).At(0, RollingHeight, 0), MapMarks.Runway(FleetCarrier.HalfLength * 2));
        return new(root, strip);
    }

    /// <summary>Kerbs beyond the bow and the sides. A touchdown arms them, and a jet that rolls into one is lost.</summary>
    private static SceneObject DeckEdges()
    {
        const float Bow = FleetCarrier.HalfLength + EdgeThickness, Foot = RollingHeight - EdgeHeight / 2;
        SolidBox[] kerbs =
        [
            SolidBox.Standing(0, Foot, Bow, EdgeHalfWidth * 2, EdgeHeight, EdgeThickness),
            SolidBox.Standing(-EdgeHalfWidth, Foot, 0, EdgeThickness, EdgeHeight, Bow * 2),
            SolidBox.Standing(EdgeHalfWidth, Foot, 0, EdgeThickness, EdgeHeight, Bow * 2),
        ];
        SceneObject edges = new SceneObject(ObjectNames.DeckEdges)
            .Holding(kerbs.Select(box => Volumes.Solid(ObjectNames.RunwayOverrun, Tags.Airport, box)));
        foreach (SceneObject edge in edges.Children) edge.Require<BoxCollider>().Enabled = false;
        return edges;
    }
}
