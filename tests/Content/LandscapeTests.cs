/*
 * Samples the generated terrain on a grid and compares heights. Some tests ask the height function
 * of a land directly, for joins, airfields and the valley floor. Others build the model and
 * compare its drawn relief with its collider, so that what is seen and what is hit agree. Across
 * supplies the sample positions for the former.
 */
using Corvane.Content.Models.World;

namespace Corvane.Tests.Content;

/// <summary>The generated ground: its joins, its level places and what of it is solid.</summary>
public sealed class LandscapeTests : EngineTest
{
    private const float Half = Land.PatchSize / 2;

    /// <summary>A camera that passes close to a slope sees cells coarser than this as facets.</summary>
    private const float FinestDrawnCell = 32;

    [Fact]
    public void PatchesOfLandMeetWithoutAStep()
    {
        foreach (Land land in new[] { Land.Green, Land.Desert, Land.Valley })
            foreach (float along in Across(Half))
            {
                // Opposite edges have to agree at the same distance along, because a patch laid
                // next to its own copy joins one to the other.
                Assert.Equal(land.HeightAt(-Half, along), land.HeightAt(Half, along), 0.2);
                Assert.Equal(land.HeightAt(along, -Half), land.HeightAt(along, Half), 0.2);
            }
    }

    [Fact]
    public void AirfieldsAreLevelAndTheWayInIsClear()
    {
        foreach (Land land in new[] { Land.Green, Land.Desert })
            foreach (float z in Across(Land.Airfield.Y))
            {
                Assert.All(Across(Land.Airfield.X), x => Assert.Equal(0, land.HeightAt(x, z), 0.001));
                // Halving z keeps to the middle half of the airfield's length, while x runs over
                // the whole patch: the ground there may rise to 60 but not dip below 0.
                Assert.All(Across(Half), x => Assert.InRange(land.HeightAt(x, z / 2), 0, 60));
            }
    }

    [Fact]
    public void TheValleyFloorIsLevelAlongItsWholeCourse()
    {
        foreach (float z in Across(Half))
            Assert.All(Across(ValleyLand.ClearHalfWidth - 1),
                aside => Assert.Equal(0, Land.Valley.HeightAt(Land.Valley.CourseAt(z) + aside, z)));
    }

    [Fact]
    public void AnIslandIsSolidWhereItIsDrawnAndEndsInDeepWater()
    {
        foreach (Island island in Island.All)
        {
            HeightField solid = island.Build().Require<TerrainCollider>().Heights;
            float[] drawn = island.Relief.Data;
            int side = island.Relief.Cells + 1;
            for (int i = 0; i < drawn.Length; i += 7)
            {
                // Heights are stored row by row. With a side of 5, index 7 is column 2 of row 1,
                // which gives (0, -0.25) times the size, measured from the centre.
                Vector2 corner = (new Vector2(i % side, i / side) / (side - 1) - new Vector2(0.5f)) * island.Size;
                Assert.Equal(drawn[i], solid.Height(corner.X, corner.Y, out _), 0.1);
                // A point on the outer rim has to lie below -55, so that the island's edge is
                // hidden under water.
                if (i % side == 0 || i % side == side - 1 || i < side || i >= drawn.Length - side) Assert.True(drawn[i] < -55);
            }
        }
    }

    [Fact]
    public void LandIsSolidWhereItIsDrawnFinely()
    {
        foreach (Land land in new[] { Land.Green, Land.Desert, Land.Arctic, Land.Valley })
        {
            HeightField solid = land.Build().Require<TerrainCollider>().Heights;
            float[] drawn = land.Relief.Data;
            int side = land.Relief.Cells + 1;
            Assert.InRange(land.Size / land.Relief.Cells, 1, FinestDrawnCell);
            // The step of 97 checks a sample of the points, which keeps the larger grids quick.
            for (int i = 0; i < drawn.Length; i += 97)
            {
                Vector2 corner = (new Vector2(i % side, i / side) / (side - 1) - new Vector2(0.5f)) * land.Size;
                Assert.Equal(drawn[i], solid.Height(corner.X, corner.Y, out _), 0.1);
            }
        }
    }

    /// <summary>
    /// Gives 81 even positions from -half to half, both ends and the centre included: for 80 they
    /// are 2 apart.
    /// </summary>
    private static IEnumerable<float> Across(float half) => Enumerable.Range(-40, 81).Select(step => half * step / 40);
}
