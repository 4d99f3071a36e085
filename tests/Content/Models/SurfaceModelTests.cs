/*
 * Builds ship, building and runway models and measures what comes out. One test runs every factory
 * in Targets and bounds the triangles of the body, near and far, and the height of the wreck. The
 * other holds the solid boxes of the carrier and the airbase against the strip that a jet rolls
 * along, using Top for the height of a box's upper face.
 */
using Corvane.Content.Models.Surface;
using Corvane.Content.Models.Surface.Ground;
using Corvane.Content.Models.Surface.Ships;

namespace Corvane.Tests.Content.Models;

/// <summary>The cost and the solid parts of ships, buildings and runways.</summary>
public class SurfaceModelTests : EngineTest
{
    private static readonly Func<TargetModel>[] Targets =
    [
        Warships.Raider, Warships.Destroyer, Warships.Cruiser, EnemyCarrier.Build, OilRig.Build,
        Emplacements.AntiAircraftGun, Emplacements.MissileBattery, Emplacements.Bunker, Installations.RadarStation,
        Installations.Depot, Installations.FuelTanks, Installations.Factory, Installations.CommandTower,
    ];

    [Fact]
    [Trait("Kind", "Slow")]
    public void TargetsAreCheapFromAfarAndLeaveAWreckAboveTheSurface() => Assert.All(Targets, build =>
    {
        var target = build();
        var body = target.Root.Require<MeshRenderer>();
        var wreck = target.Wreck.Build().Require<MeshRenderer>().Mesh.Data;

        Assert.InRange(body.Mesh.Data.TriangleCount, 1, 8000);
        Assert.InRange(body.MeshAt(6000).Data.TriangleCount, 1, 1200);
        Assert.InRange(wreck.Min.Y, -0.01f, 2);
        // The wreck has to stand at least 5 high to be seen, yet no higher than the whole target
        // did.
        Assert.InRange(wreck.Max.Y, 5, body.Mesh.Data.Max.Y);
    });

    [Fact]
    public void NothingSolidStandsInTheWayOfTakeOffOrLanding()
    {
        var carrier = FleetCarrier.Build();
        var airbase = Airbase.Build(Climate.Green);

        // A box reaches into the lane when |X| of its centre less half its width is under the
        // limit: centred at 12 and 6 wide, it comes in to 9. Boxes that end below the touchdown
        // height don't count.
        Assert.DoesNotContain(carrier.Solids, box => Top(box) >= carrier.Touchdown.Y &&
            MathF.Abs(box.Centre.X) - box.Size.X / 2 < FleetCarrier.LaneHalfWidth);
        Assert.DoesNotContain(airbase.Solids, box => MathF.Abs(box.Centre.Z) - box.Size.Z / 2 < Airbase.RunwayWidth);
        Assert.All(carrier.Deck, box => Assert.Equal(carrier.Touchdown.Y, Top(box)));
        Assert.Equal(airbase.Touchdown.Y, Top(airbase.Runway));
    }

    private static float Top(SolidBox box) => box.Centre.Y + box.Size.Y / 2;
}
