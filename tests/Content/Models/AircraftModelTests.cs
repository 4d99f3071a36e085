/*
 * Builds each player jet and measures its meshes: which way the control surfaces move, where the
 * wheels end and how many triangles are drawn. Travel and Points do the measuring on vertices in
 * world space. A last test follows a missile's smoke after the missile is gone.
 */
using Corvane.Content.Models.Aircraft;
using Corvane.Content.Models.Effects;

namespace Corvane.Tests.Content.Models;

/// <summary>What the rules and the frame budget rely on in the aircraft models.</summary>
public sealed class AircraftModelTests : EngineTest
{
    private const int NearBudget = 9_000, FarBudget = 500;

    public static TheoryData<int> Jets => [.. Enumerable.Range(0, PlayerJets.Count)];

    [Theory]
    [MemberData(nameof(Jets))]
    public void TheFlightModelsAnglesDeflectEverySurfaceTheRightWay(int number)
    {
        // The stick is forward and to the right, with the angles that the flight model gives this jet.
        var jet = PlayerJets.Build(number);
        // Jets 0 to 6 turn ailerons and stabilisers about X, later ones about Z and Y. Both later
        // ailerons get the same angle yet must move opposite ways, so their own axes have to
        // differ.
        var isEarly = number <= 6;

        Assert.True(Travel(jet.Ailerons.Left, isEarly ? new(45, 0, 0) : new(0, 0, 30)).Y < -0.1f);
        Assert.True(Travel(jet.Ailerons.Right, isEarly ? new(-45, 0, 0) : new(0, 0, 30)).Y > 0.1f);
        Assert.All(jet.Stabilisers.Both, tail => Assert.True(Travel(tail, isEarly ? new(40, 0, 0) : new(0, 20, 0)).Y < -0.1f));
        Assert.All(jet.Rudders, rudder => Assert.True(Travel(rudder, new(0, -40, 0)).X > 0.1f));
    }

    [Theory]
    [MemberData(nameof(Jets))]
    public void AJetStandsOnItsWheelsAndKeepsToItsTriangleBudget(int number)
    {
        var jet = PlayerJets.Build(number);
        var parts = jet.Root.GetAllInChildren<MeshRenderer>();

        Assert.All([jet.NoseLeg, .. jet.MainLegs.Both],
            leg => Assert.Equal(-PlayerJets.WheelHeight, Points(leg.Wheel.Transform).Min(point => point.Y), 0.02f));
        // The lower bound of 1 catches a model that came out empty.
        Assert.InRange(parts.Sum(part => part.Mesh.Data.TriangleCount), 1, NearBudget);
        Assert.InRange(jet.Body.Lods[^1].Mesh.Data.TriangleCount, 1, FarBudget);
    }

    [Fact]
    public void AMissilesSmokeOutlivesItAndThenGoes()
    {
        // The trail must still exist 1 second after the missile is destroyed, and be gone after 4.
        var missile = Place(new SceneObject("Missile").Holding(WeaponEffects.MissileExhaust()));
        Seconds(0.1);
        missile.Destroy();

        Seconds(1);
        Assert.NotNull(SceneObject.FindComponent<TrailRenderer>());
        Seconds(3);
        Assert.Null(SceneObject.FindComponent<TrailRenderer>());
    }

    /// <summary>How far a surface's rearmost point moves.</summary>
    private static Vector3 Travel(Transform surface, Vector3 angles)
    {
        // The rear is toward -Z. The vertex is remembered by index, since another may be rearmost
        // once the surface has turned. MinBy runs before the angles are set; the later call to
        // Points reads the new pose.
        var (index, atRest) = Points(surface).Index().MinBy(point => point.Item.Z);
        surface.LocalEulerAngles = angles;
        return Points(surface).ElementAt(index) - atRest;
    }

    private static IEnumerable<Vector3> Points(Transform part) =>
        part.Object.Require<MeshRenderer>().Mesh.Data.Vertices.Select(vertex => part.TransformPoint(vertex.Position));
}
