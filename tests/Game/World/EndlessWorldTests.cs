/*
 * Checks that the sea patches and the cloud tiles stay arranged around the jet wherever it goes.
 * The sea tests move a bare jet through trigger boxes, using OpenSea to build the scene and Travel
 * to cross it in small steps, since the grid learns of the jet by contact. The cloud test moves
 * the jet of a flown level in single leaps instead, and compares the layers' children with the
 * expected slots. Both take the expected layout from PatchTreadmill.SlotOffsets.
 */
using Corvane.Tests.Game.Jet;

namespace Corvane.Tests.Game.World;

/// <summary>The ground and clouds that follow the jet.</summary>
public sealed class EndlessWorldTests : FlightTest
{
    private const float Side = EnvRepeater.SeaSpacing;

    /// <summary>
    /// Slot 0 is the middle of the grid. The array is put in a new order as the jet moves on, so
    /// this may be a different patch after each step.
    /// </summary>
    private static Vector3 Centre => EnvRepeater.Instance!.PatchArray[0].Transform.Position;

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, -1)]
    [InlineData(-1, 1)]
    public void TheGridFollowsTheJetAndNoPatchNearItMoves(float east, float north)
    {
        Transform jet = OpenSea();
        var step = new Vector3(east, 0, north);
        SceneObject home = EnvRepeater.Instance!.PatchArray[0];

        Travel(jet, step * Side);
        // The middle has moved by one side, yet the patch that used to be the middle still lies at
        // zero: it changed its slot and not its place.
        Assert.Equal((step * Side, Vector3.Zero), (Centre, home.Transform.Position));

        Travel(jet, step * Side * 3);
        Assert.Equal(step * Side * 3, Centre);
        // Compared in order: patch i must lie at slot offset i, not merely somewhere in the grid.
        Assert.Equal(
            PatchTreadmill.SlotOffsets.Select(offset => Centre + offset * Side),
            EnvRepeater.Instance.PatchArray.Select(patch => patch.Transform.Position));
    }

    [Fact]
    public void GrazingABorderLeavesTheGridAroundTheJet()
    {
        Transform jet = OpenSea();

        // The jet's sphere has a radius of 10, so at 5 short of the border it reaches 5 into the
        // next patch. That touch alone makes the neighbour the middle.
        Travel(jet, new Vector3(Side / 2 - 5, 0, 0));
        Assert.Equal(Side, Centre.X);
        // Back at a quarter of a side the jet touches only the first patch, which must become the
        // middle again although the jet's centre never left it.
        Travel(jet, new Vector3(Side / 4, 0, 0));
        Assert.Equal(0, Centre.X);
    }

    [Fact]
    public void OneCloudLayerSurroundsTheJetEvenAfterAJump()
    {
        var tile = new Template("Cloud", () =>
            new SceneObject("Cloud").With(new SearchMyParent())
                .With(new BillboardRenderer { Set = BillboardSet.Of("None", () => []) }));
        SceneObject[] layers = [.. new[] { ObjectNames.LowClouds, ObjectNames.MiddleClouds, ObjectNames.HighClouds }
            .Select(name => new SceneObject(name).With(new TerrainGenerator { terrainPlane = tile }).Hidden())];
        Fly(2, (scene, _) => scene.Add("Clouds").Holding(layers)
            .With(new CloudsActivator { cloudsObjDown = layers[0], cloudsObjMiddle = layers[1], cloudsObjUp = layers[2] }));
        // With its own component off, the jet stays where the test puts it.
        Jet.Enabled = false;

        (Vector3 Jet, int Layer, float Height)[] hops =
        [
            (new(0, 500, 0), 0, 1300), (new(1000, 1400, -1000), 0, 1300),
            (new(-7000, 900, 4000), 0, 1300), (new(0, 2900, 0), 2, 3000),
        ];
        foreach ((Vector3 place, int layer, float height) in hops)
        {
            Jet.Transform.Position = place;
            Seconds(0.3);

            // The sum runs over all three layers, so clouds left behind under another layer would
            // show up here.
            Assert.Equal(9, layers.Sum(each => each.Children.Count));
            // The hops are whole multiples of 1000 in x and z, so the slots centre exactly on the
            // jet. Only the height comes from the layer: a jet at 2900 has its clouds at 3000.
            // Sets are compared, as the order of the children does not matter.
            Assert.Equal(
                PatchTreadmill.SlotOffsets.Select(offset => place with { Y = height } + offset * 1000).ToHashSet(),
                layers[layer].Children.Select(cloud => cloud.Transform.Position).ToHashSet());
        }

        // The layer that was left thins away, and does not vanish at once.
        BillboardRenderer[] Left() => [.. Engine.Current.Enabled<BillboardRenderer>().ToArray().Where(c => c.Opacity < 1)];
        Assert.Equal(9, Left().Count(cloud => cloud.Opacity > 0.5f));
        Seconds(3);
        Assert.Empty(Left());
    }

    private Transform OpenSea()
    {
        Place(new EnvRepeater
        {
            Box = new Template("Sea", () => new SceneObject("Sea")
                .With(new IamHitting(), new BoxCollider { Size = new Vector3(Side, 9000, Side), IsTrigger = true })),
        });
        SceneObject jet = Place(new SceneObject("Jet", Tags.Player).With(new Body(), new SphereCollider { Radius = 10 }));
        Frames(3);
        return jet.Transform;
    }

    private void Travel(Transform jet, Vector3 to)
    {
        // The exact comparison ends the loop only because the last move lands on the target
        // itself. Steps of 150 with a frame after each let the triggers notice the jet on its way,
        // which one leap would not.
        while (jet.Position != to)
        {
            jet.Position = Calc.MoveTowards(jet.Position, to, 150);
            Frames(1);
        }

        Frames(3);
    }
}
