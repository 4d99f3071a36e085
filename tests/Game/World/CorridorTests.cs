/*
 * Builds a corridor of six numbered patches and three chase jets, then drives it through its
 * manager alone. The constructor wires up the manager and runs one frame, so a test begins with a
 * corridor that has started. From there one test pushes marker volumes into a jet, one destroys
 * jets and reports them, and one presses the brake. The results are read from the manager's
 * children, its jet array and its slider.
 */
namespace Corvane.Tests.Game.World;

/// <summary>The dog fight's endless corridor, its returning jets and its brake.</summary>
public sealed class CorridorTests : EngineTest
{
    private const float PatchLength = 1000;

    private readonly EnvoirnomentManager corridor;
    private readonly Template chaseJet;
    private readonly WaypointPath path;

    public CorridorTests()
    {
        // A function and not one shared object: the placed path and the template each build a
        // route of their own from it.
        SceneObject Route() => WaypointPath.Through("Path", Vector3.Zero, new(0, 0, 500), new(0, 0, 90000));
        path = Place(Route()).Require<WaypointPath>();
        chaseJet = new Template("Enemy1", () => new SceneObject("Enemy1", Tags.Enemy)
            .With(new PathFollower(), new RepeatWayPoint { path_ = new Template("Path", Route), Enabled = false }));
        corridor = Place(new EnvoirnomentManager
        {
            Envoirnoments_ = [.. Enumerable.Range(0, 6).Select(Patch)],
            StartingPos_ = Place(new SceneObject("Start")).Transform,
            EnemyJetPrefabs_ = [chaseJet],
            allEnimies_ = [.. Enumerable.Range(0, 3).Select(_ => chaseJet.Spawn().Require<RepeatWayPoint>())],
            SpeedSlider_ = Place(new Slider()),
            InstantBreakBtn_ = Place(new Button()),
            InstantBreakFillImage_ = Place(new Image()),
        }, ObjectNames.CorridorManager);
        Frames(1);
    }

    [Fact]
    public void ALapOfMarkersLaysEachPatchOnceAndEndToEnd()
    {
        Place(new SceneObject("Jet").With(new Body(), new SphereCollider { Radius = 5 }, new MyPlayerScript()));

        // Markers 1 and 4 come twice, and the repeat must lay nothing.
        foreach (char marker in "11234456")
        {
            SceneObject volume = Place(new SphereCollider { Radius = 5, IsTrigger = true }, $"Object{marker}").Object;
            Frames(3);
            volume.Destroy();
        }

        // Patch numbers wrap after 5, so the patch in place 6 is number 0 and the one in place 7
        // is number 1. Places 0 to 3 have been cleared behind the jet.
        Assert.Equal(
            [("4(Clone)", 4), ("5(Clone)", 5), ("0(Clone)", 6), ("1(Clone)", 7)],
            corridor.Object.Children.Select(patch => (patch.Name, (int)(patch.Transform.Position.Z / PatchLength))));
    }

    [Fact]
    public void TwoJetsThatAreDownTogetherBothComeBack()
    {
        // The second jet falls half a second after the first, while the first is still awaited.
        foreach (int jet in new[] { 0, 2 })
        {
            corridor.allEnimies_[jet].Object.Destroy();
            corridor.RecieveComponentsOfDestroyedJet(0, Vector3.Zero, 1, 2, path, 0);
            Seconds(0.5);
        }

        Seconds(2);

        // Distinct keeps one returned jet from passing as two.
        Assert.Equal(3, corridor.allEnimies_.Distinct().Count(jet => jet != null));
        Assert.Equal(500, corridor.allEnimies_[2].Transform.Position.Z, 1f);
    }

    [Fact]
    public void TheBrakeHoldsTheThrottleBackUntilItsGaugeIsFull()
    {
        corridor.InstantBreak();
        Seconds(3.2);
        // The gauge must fill between 3.2 and 3.5 seconds after the press.
        Assert.Equal((0.3f, false), (corridor.SpeedSlider_.Value, corridor.SpeedSlider_.Interactable));

        Seconds(0.3);
        Assert.Equal((1, true), (corridor.SpeedSlider_.Value, corridor.SpeedSlider_.Interactable));
    }

    private static Template Patch(int index) => new($"{index}", () =>
        new SceneObject("Patch").Holding(new SceneObject("Ground"), new SceneObject("Joint").At(0, 0, PatchLength)));
}
