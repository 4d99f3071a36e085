/*
 * Exercises the sample craft, the prototype missile and the sample overlay, each in a scene put
 * together by hand with Place. Input goes through posted keys and the results are read from
 * transforms, cameras and the clock after some simulated time.
 */
using Corvane.Older.Game.Combat;
using Corvane.Older.Game.Jet;
using Corvane.Older.Game.Mission;
using Corvane.Older.Game.World;

namespace Corvane.Tests.Game.Legacy;

public sealed class SampleTests : OlderScreenTest
{
    [Fact]
    public void TheSampleCraftTurnsWithItsBankLevelsItselfAndRecordsItsPath()
    {
        var craft = new Character();
        // The components are created before they are placed because they refer to one another: the
        // camera follows the craft, and the controller switches between both cameras.
        var behind = new TPSCamera { m_Character = craft };
        var inside = new FPSCamera();
        SceneObject path = Place(new SceneObject("Path"));
        Place(new SceneObject("Behind").With(new Camera(), behind));
        Place(new SceneObject("Craft").Holding(new SceneObject("Inside").With(new Camera(), inside))
            .With(craft, new Controller { m_TPSCamera = behind, m_FPSCamera = inside })
            .With(new PlaceWayPoints { wp_ = path, obj_ = new("Point", () => new("Point")), distance_ = 30 }));

        // One second of turning, then seven without steering: the heading must stay changed while
        // the bank returns to level. C switches from the camera behind to the one inside.
        Engine.Input.PostKey(Key.Right, isDown: true);
        Seconds(1);
        Engine.Input.PostKey(Key.Right, isDown: false);
        Tap(Key.C);
        Seconds(7);

        Assert.InRange(craft.Transform.EulerAngles.Y, 10, 90);
        Assert.True(craft.Transform.Up.Y > 0.99f && inside.CameraComponent.Enabled && !behind.CameraComponent.Enabled);
        Assert.Equal(["0000", "0001"], path.Children.Select(point => point.Name));
    }

    [Fact]
    public void ANearMissOfThePrototypeMissileBringsDownOnlyTheCubesAroundIt()
    {
        // The top of the ground is at height 1, so the missile strikes near the origin in little
        // over half a second. Both cubes carry the same tag, so only their distances of 10 and 40
        // decide which one falls.
        Place(new SceneObject("Ground").With(new BoxCollider { Size = new(200, 2, 200) }));
        SceneObject near = Place(new SceneObject("Near", "cub").At(10, 2, 0));
        SceneObject far = Place(new SceneObject("Far", "cub").At(40, 2, 0));
        Place(new SceneObject("Missile").At(0, 30, 0)
            .With(new Body { Velocity = Vector3.Down * 50 }, new SphereCollider { Radius = 1 })
            .With(new missile { maxExplosion = new("Burst", () => new("Burst")) }));
        Seconds(2);

        Assert.True(near.IsDestroyed && !far.IsDestroyed);
    }

    [Fact]
    public void TheSampleOverlayPausesThePilot()
    {
        PlayerController pilot = Place(new PlayerController());
        Place(new GameUI());
        Tap(Key.Escape);

        Assert.True(!pilot.Active && Clock.Rate == 0);
    }
}
