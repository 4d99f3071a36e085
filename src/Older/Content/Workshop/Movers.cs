/*
 * Sets up two scenes for watching components that move objects. Bike builds the bike first,
 * because the camera arm, the guide and the turning jet all refer to it, then adds pedals wired to
 * a UdpSenderRaceBreak. Parade stands thirteen movers in a grid, each wrapped by Model around a
 * raider aircraft, after making the hub and carousel that some of them name.
 */
using Corvane.Older.Game.Combat;
using Corvane.Older.Game.Hud;
using Corvane.Older.Game.Jet;
using Corvane.Older.Game.Net;
using Corvane.Older.Game.World;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Older.Content.Workshop;

/// <summary>The components that do nothing but move an object.</summary>
internal static class Movers
{
    private const float HoverHeight = 6;
    private const float ModelScale = 0.6f;

    public static void Bike(Scene scene)
    {
        Bench.Field(scene);
        var hold = new velocityMinimizer();
        // Freezing Y keeps the body at HoverHeight, level with the camera arm.
        SceneObject bike = scene.Add("Bike", Tags.Player).At(0, HoverHeight, 0)
            .With(new Body { Frozen = Freeze.Y }, new SpaceBikeControl { speed_ = 90 }, hold).Holding(Actors.Jet(9).Scaled(0.5f));
        SceneObject guide = bike.AddChild(ObjectNames.CameraGuide).At(0, 3, 10);
        // Kept in a variable because an Upkeep on the camera runs its Updates, and the Shake
        // button sets shakeDuration on the same object.
        var follower = new SmoothFollowBB();
        scene.Add("Camera arm").At(0, HoverHeight, 0).With(new follow_homove_obj { player_homove_parent = bike })
            .Holding(new SceneObject("Main Camera", Camera.MainTag).At(0, 6, -12)
                .With(new Camera(), follower, new Upkeep(follower.Updates)));
        scene.Add(Actors.Jet(1).Scaled(0.4f)).With(
            new ObjectFollow { m_sTagToFollow = Tags.Player, m_vOffset = new(-14, 2, 8) },
            new turning { player_homove_parent = bike });
        guide.Add(new CameraFollowFront { target = scene.Add(Actors.Jet(3).Scaled(0.4f)).Transform, offset = 40 });

        var remote = new UdpSenderRaceBreak();
        // A pedal needs both ends of a press, so it has no click action and sets Pressed and
        // Released instead.
        SceneObject Pedal(string name, Action down, Action up) =>
            Bench.Press(name, null).Set<Button>(pedal => (pedal.Pressed, pedal.Released) = (down, up));
        // The state label tests racing before braking, so Racing is the word shown if both are
        // true.
        Bench.Controls(scene,
            Bench.Press("Hold still", hold.off),
            Bench.Press("Shake", () => follower.shakeDuration = 1),
            Column(Pedal("Race", remote.RaceEnter, remote.RaceExit), Pedal("Brake", remote.BreakEnter, remote.BreakExit))
                .FullWidth().Spaced(8).Keep(out remote.car_buttons),
            Bench.Note().As(out Text state)
                .With(new Upkeep(() => state.Value = remote.IsRacing ? "Racing" : remote.IsBraking ? "Braking" : "Coasting")))
            .With(remote);
    }

    public static void Parade(Scene scene)
    {
        Bench.Field(scene);
        Sets.Viewpoint(scene, new(0, 85, -135), new(0, 0, 10));
        Transform hub = scene.Add(Bench.Cube(Paints.White).Named("Hub").At(0, 10, 80)).Transform;
        scene.Add(Bench.Cube().Named("Carousel").At(0, 10, -45).Scaled(0.4f)).With(new heliWingsRotation());
        // Thirteen models in five columns make rows of five, five and three.
        Bench.Display(scene, new(0, 10, -25), columns: 5, pitch: new(36, 0, 40),
            Model(new MoveObject()),
            Model(new AddLocalForce { Force = 2 }),
            Model(new setMyParent { tag = "Carousel" }, isChild: true),
            Model(new ShipRotation()),
            Model(new hfhhf()),
            Model(new MoveFromPoint { movetothisPoint = new(-72, 36, 15) }),
            Model(new NullTheParent(), isChild: true),
            Model(new CheckMyPosition()),
            Model(new heliWingsRotation { isRot = true }),
            Model(new TranslateDirection
            {
                translation = new(-1, 0, 0),
                InstantiateIfAny = new("Dropped", () => Bench.Cube().Scaled(0.3f)),
            }),
            Model(new TestScript { Turret = hub }),
            Model(new RotateAround { target = hub }),
            Model(new Ai_Follow_Leader { Turret = hub, axis = Vector3.Right, angle = 0.5f }));
    }

    /// <param name="isChild">For a component that leaves its parent, which the tag stays with.</param>
    private static SceneObject Model(Component mover, bool isChild = false)
    {
        // The scale is put on the aircraft inside, not on the object that carries the mover, so
        // the mover works on an unscaled transform. With isChild, a second object of the same name
        // is put round it, and that outer one is returned for placing.
        SceneObject model =
            new SceneObject(mover.GetType().Name).Holding(Actors.Enemy(EnemyKind.Raider).Scaled(ModelScale)).With(mover);
        return isChild ? new SceneObject(model.Name).Holding(model) : model;
    }
}
