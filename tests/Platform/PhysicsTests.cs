/*
 * Checks collisions, triggers, forces and casts by placing objects whose Listener writes a line
 * into the shared list heard for every notice it gets. Thing builds such an object, Make picks its
 * collider, and After isolates the lines that one change causes. Velocities, sizes and distances
 * are chosen so that the expected numbers can be worked out by hand. The last test measures time
 * and allocation instead, without listeners.
 */
using System.Diagnostics;

namespace Corvane.Tests.Platform;

/// <summary>Contacts, triggers, casts and bodies.</summary>
public sealed class PhysicsTests : EngineTest
{
    /// <summary>
    /// Out here neighbouring floats are 1/32 apart, which brings out rounding errors in contact
    /// tests.
    /// </summary>
    private static readonly Vector3 FarOut = new(480_000, 0, -450_000);

    private readonly List<string> heard = [];

    /// <summary>
    /// At 4000 a second the shot covers about 67 units a frame, far more than the target's 10, so
    /// testing positions alone would step over it. The false rows move the transform by hand and
    /// must hit just the same.
    /// </summary>
    [Theory]
    [InlineData("sphere", "sphere", true)]
    [InlineData("sphere", "box", true)]
    [InlineData("box", "sphere", true)]
    [InlineData("box", "box", true)]
    [InlineData("sphere", "box", false)]
    [InlineData("box", "box", false)]
    public void AFastShotHitsASmallTargetFarFromTheOriginAndMissesOneBesideItsPath(
        string shotShape, string targetShape, bool byVelocity)
    {
        Thing("target", FarOut + new Vector3(0, 0, 1013), Make(targetShape, 10)).Turned(20, 45, 0);
        Thing("bystander", FarOut + new Vector3(12, 0, 500), Make(targetShape, 10)).Turned(20, 45, 0);
        SceneObject shot = Thing("shot", FarOut, Make(shotShape, 1), new Body { Velocity = new(0, 0, byVelocity ? 4000 : 0) });

        // Thirty frames carry the shot about 2000 units, well past the target, so a second hit or
        // one on the bystander would show.
        for (int i = 0; i < 30; i++)
        {
            if (!byVelocity) shot.Transform.Move(new(0, 0, 4000 * Clock.RealDelta));
            Frames(1);
        }

        Assert.Equal(["shot hit target", "target hit shot"], heard);
        // The surface of the sphere lies 5 from its centre, that of the box between 5 and about
        // 8.7.
        Assert.InRange(Vector3.Distance(shot.Require<Listener>().Last.Point, FarOut + new Vector3(0, 0, 1013)), 4, 9);
    }

    [Fact]
    public void AShotStandsAtItsFirstHitAndOnceDestroyedReachesNothingBehindIt()
    {
        Thing("behind", new(0, 0, 60), Make("box", 10));
        Thing("front", new(0, 0, 30), Make("box", 10));
        SceneObject shot = Thing("shot", default, Make("sphere", 2), new Body { Velocity = new(0, 0, 5000) });
        // Destroys the shot from inside its contact notice. One frame's path of about 83 units
        // also crosses the box behind, which must hear nothing.
        shot.Require<Listener>().Then = shot.Destroy;

        Seconds(0.1);

        Assert.Equal(["shot hit front", "front hit shot"], heard);
        // The front box's near face is at 30 - 5 = 25, and the shot's radius of 1 stops its centre
        // at 24.
        Assert.Equal(24, shot.Transform.Position.Z, 0.1f);
    }

    [Fact]
    public void AThinRingIsEnteredAndLeftButAJumpTouchesNothingOnItsWay()
    {
        SceneObject ring = Thing("ring", new(0, 0, 50), new BoxCollider { Size = new(40, 40, 0.1f), IsTrigger = true });
        SceneObject jet = Thing("jet", default, Make("box", 4), new Body { IsKinematic = true });

        // The move crosses the thin ring completely, so both notices come although the jet
        // overlaps it at neither end.
        Assert.Equal(["jet entered ring", "jet left ring"], After(() => jet.At(0, 0, 100), "jet"));
        // A leap of nearly 16,000 units counts as a jump: the ring passes the jet without a
        // notice. Where a jump ends still counts, as the next line shows.
        Assert.Empty(After(() => ring.At(0, 0, 16_000), "jet"));
        Assert.Equal(["jet entered ring"], After(() => ring.At(0, 0, 100), "jet"));
        // Hiding the ring gives the jet no exit notice, yet showing it again is a fresh entry.
        Assert.Empty(After(ring.Hide, "jet"));
        Assert.Equal(["jet entered ring"], After(ring.Show, "jet"));
        Assert.Equal(["jet left ring"], After(() => jet.At(0, 0, -5000), "jet"));
        Assert.Empty(After(() => jet.At(0, 0, 90), "jet"));
        // From 90 to 110 the jet would cross the ring at 100. Teleport makes even this short way a
        // jump.
        Assert.Empty(After(() => jet.Require<Body>().Teleport(new(0, 0, 110)), "jet"));
    }

    [Fact]
    public void EachColliderOfABodyReportsToTheBodyAndTurningSolidIsANewContact()
    {
        var deck = new BoxCollider { Size = new(100, 2, 100), IsTrigger = true };
        SceneObject ground = Thing("deck", default, deck);
        SceneObject jet = Thing("jet", new(0, 20, 0), new Body());
        jet.AddChild("tyre").At(0, -5, 0).With(Make("sphere", 2));
        jet.AddChild("hull").With(Make("box", 4));

        // At height 6 the tyre's centre is at 1, inside the deck, while the hull's underside is
        // still at 4. The deck names the collider it met, not the body.
        Assert.Equal(["deck entered tyre"], After(() => jet.At(0, 6, 0), "deck"));
        Assert.Equal(["jet hit deck"], After(() => deck.IsTrigger = false, "jet"));
        Assert.Equal("tyre", jet.Require<Listener>().Last.Own.Name);
        Assert.Same(jet, ground.Require<Listener>().Last.Object);
        // At height 2 the hull reaches down into the deck and the tyre has sunk below it. Another
        // collider of the same body makes a new contact.
        Assert.Equal(["jet hit deck"], After(() => jet.At(0, 2, 0), "jet"));
        Assert.Equal("hull", jet.Require<Listener>().Last.Own.Name);
    }

    [Fact]
    public void IgnoredObjectsAndLayersNeverMeet()
    {
        PhysicsWorld.IgnoreLayers(3, 4);
        SceneObject owner = Thing("owner", default);
        owner.AddChild("wing").With(Make("box", 10));
        Thing("cloud", new(0, 0, 50), Make("box", 10)).OnLayer(4);
        SceneObject shot = Thing("shot", default, Make("sphere", 1), new Body { Velocity = new(0, 0, 500) }).OnLayer(3);
        // Ignoring the owner has to cover its child's collider as well, for the shot starts inside
        // the wing. The cloud is passed over because of the layers.
        shot.Require<Collider>().Ignore(owner);

        Seconds(0.5);

        Assert.Empty(heard);
    }

    [Theory]
    [InlineData("sphere")]
    [InlineData("box")]
    public void AFallingWreckComesToRestOnAHill(string shape)
    {
        Thing("hill", FarOut, Hill()).Scaled(2);
        var body = new Body { UseGravity = true, Velocity = new(0, -900, 0) };
        SceneObject wreck = Thing("wreck", FarOut + new Vector3(500, 1000, 0), Make(shape, 4), body);

        Seconds(5);

        // One pair of lines in five seconds: lying on the ground must not report the contact
        // again.
        Assert.Equal(["wreck hit hill", "hill hit wreck"], heard);
        // Scaled by 2, the hill is 200 high at x = 500. A ball of radius 2 on a slope of 0.4 rests
        // about 2.15 above that, and must not slide down.
        Assert.InRange(wreck.Transform.Position.Y, 201, 204);
    }

    [Fact]
    public void ForcesActForOneStepAndABodyGlidesEvenlyFromFrameToFrame()
    {
        Body body = Place(new Body { Mass = 2, Frozen = Freeze.Y });
        body.AddForce(new(1000, 1000, 0));
        body.AddImpulse(new(0, 0, 1200));
        Seconds(0.2);
        // The force gives 1000 / 2 for a single step of 0.02 seconds, which is 10; the impulse
        // gives 1200 / 2 = 600 at once. The frozen y takes nothing.
        Assert.Equal(new Vector3(10, 0, 600), body.Velocity);

        for (int i = 0; i < 12; i++)
        {
            float before = body.Transform.Position.Z;
            Frames(1);
            // Steps of 0.02 seconds move the body by 12, but frames are 1/60 second apart. An even
            // 10 per frame is possible only if the shown position is smoothed between steps.
            Assert.Equal(10, body.Transform.Position.Z - before, 0.01f);
        }
    }

    [Fact]
    public void CastsFindTheNearestSolidOnTheirLayersAndSkipWhatTheyStartInside()
    {
        Thing("around", default, Make("box", 50));
        Thing("volume", new(0, 0, 100), new SphereCollider { Radius = 10, IsTrigger = true });
        Thing("far", new(0, 0, 140_000), Make("sphere", 20)).OnLayer(5);
        Thing("near", new(0, 0, 3000), Make("box", 20));
        Thing("aside", new(360, 360, 1000), Make("box", 20));
        Thing("hill", new(5000, 0, 0), Hill());

        // The ray starts inside "around" and skips it, passes the trigger, and meets the near face
        // at 3000 - 10.
        Assert.Equal(2990, Probe.Ray(default, Vector3.Forward)!.Value.Distance, 0.5f);
        Assert.Equal(139_990, Probe.Ray(default, Vector3.Forward, mask: 1 << 5)!.Value.Distance, 0.5f);
        Assert.Equal("volume", Probe.Ray(default, Vector3.Forward, includeTriggers: true)?.Collider.Name);
        // The nearest edge of "aside" is (350, 350) off the axis, about 495 away, so a radius of
        // 500 touches it and one of 490 does not.
        Assert.Equal("aside", Probe.Sphere(default, 500, Vector3.Forward, 150_000)?.Collider.Name);
        Assert.Equal("near", Probe.Sphere(default, 490, Vector3.Forward, 150_000)?.Collider.Name);
        // The hill's slope is 100 high at 250 from its ridge, so the ray meets it at 5000 - 250.
        Assert.Equal(4750, Probe.Ray(new(0, 100, 0), Vector3.Right)!.Value.Point.X, 1f);
        Assert.Null(Probe.Ray(default, Vector3.Forward, 2000));

        List<Collider> found = [];
        // The sphere spans z from 5 to 2995, which just reaches both "around" and "near". The
        // trigger within it is left out.
        Probe.Overlap(new(0, 0, 1500), 1495, found);
        Assert.Equal(["around", "near", "aside"], found.Select(collider => collider.Name));
    }

    [Fact]
    public void APressReachesTheColliderUnderThePointerAndSoDoesItsReleaseElsewhere()
    {
        Place(new SceneObject("Camera", Camera.MainTag).With(new Camera()));
        Thing("marker", new(0, 0, 100), Make("box", 10));
        Thing("hidden behind it", new(0, 0, 200), Make("box", 10));
        Engine.Input.PostMouseMove(Display.Size / 2);

        Assert.Equal(["marker pressed"], After(() => Engine.Input.PostMouseButton(MouseButton.Left, true), ""));
        // The pointer leaves the marker before the button is let go, so the release has to go to
        // whatever took the press.
        Engine.Input.PostMouseMove(Vector2.Zero);
        Assert.Equal(["marker released"], After(() => Engine.Input.PostMouseButton(MouseButton.Left, false), ""));
        Assert.Empty(After(() => Engine.Input.PostMouseButton(MouseButton.Left, true), ""));
    }

    [Fact]
    [Trait("Kind", "Slow")]
    public void ACrowdedWorldStepsQuicklyAndAllocatesNothing()
    {
        Place(new BoxCollider { Size = new(1e6f), IsTrigger = true });
        for (int i = 0; i < 500; i++) Place(Make("box", 40)).Object.At(i % 25 * 300, 0, i / 25 * 300);
        // The balls fly at height 30, above the boxes' tops at 20, so the load is in finding
        // pairs, not in resolving hits.
        for (int i = 0; i < 100; i++)
            Place(new Body { Velocity = new(0, 0, 20) }).Object.At(i * 70, 30, 0).With(Make("sphere", 2));
        // Makes each frame run one physics step, so that timing a frame times a step.
        Clock.PhysicsStep = Clock.RealDelta;
        // Warms up first, so that compilation and growing buffers don't count as allocation later.
        Frames(10_000);

        long allocated = GC.GetAllocatedBytesForCurrentThread();
        double quickestMs = double.MaxValue;
        for (int step = 0; step < 1000; step++)
        {
            // The quickest step is the one that the machine's other work held up least.
            long start = Stopwatch.GetTimestamp();
            Frames(1);
            quickestMs = Math.Min(quickestMs, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        Assert.InRange(quickestMs, 0, 1);
    }

    /// <summary>
    /// Size is the full width for both shapes, hence the halved radius.
    /// </summary>
    private static Collider Make(string shape, float size) =>
        shape == "box" ? new BoxCollider { Size = new(size) } : new SphereCollider { Radius = size / 2 };

    /// <summary>A ridge along z, 200 high, that falls to nothing 500 to either side.</summary>
    private static TerrainCollider Hill() =>
        new() { Heights = new HeightField(new(1000), 0, 200, 20, (x, _) => 200 - Math.Abs(x) * 0.4f) };

    private SceneObject Thing(string name, Vector3 position, params Component[] parts) =>
        Place(new SceneObject(name).At(position).With(parts).With(new Listener(heard)));

    /// <summary>
    /// Runs three frames before clearing, so that notices from earlier changes don't leak in, and
    /// three more for the change to be noticed. The listener is matched as a prefix of the line, so
    /// an empty one keeps every line.
    /// </summary>
    private List<string> After(Action change, string listener)
    {
        Frames(3);
        heard.Clear();
        change();
        Frames(3);
        return heard.FindAll(line => line.StartsWith(listener, StringComparison.Ordinal));
    }

    private sealed class Listener(List<string> heard) : Component, IPointerTarget
    {
        public Contact Last { get; private set; }
        public Action? Then { get; set; }

        public void OnPointerPress() => heard.Add($"{Name} pressed");

        public void OnPointerRelease() => heard.Add($"{Name} released");

        /// <summary>
        /// Writes its line before calling Then, so the hit is on record even when Then destroys the
        /// object.
        /// </summary>
        protected override void OnContact(Contact contact)
        {
            Last = contact;
            heard.Add($"{Name} hit {contact.Other.Name}");
            Then?.Invoke();
        }

        protected override void OnTriggerEnter(Collider other) => heard.Add($"{Name} entered {other.Name}");

        protected override void OnTriggerExit(Collider other) => heard.Add($"{Name} left {other.Name}");
    }
}
