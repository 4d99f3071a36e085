/*
 * Checks the camera's conversions between world, picture and screen, and then how emitters and
 * trails behave over frames, by reading their state directly. The particle and trail tests rely on
 * the fixed frame length of 1/60 second.
 */
namespace Corvane.Tests.Platform;

/// <summary>Projection, particles and trails, without a renderer.</summary>
public sealed class RenderingTests : EngineTest
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(30, -20)]
    [InlineData(-60, 55)]
    public void AMarkOverADistortedPictureLiesWhereThatPixelTakesItsColourFrom(float x, float y)
    {
        var camera = Place(new Camera { LensDistortion = new(0.55f, 0.55f) });
        var point = new Vector3(x, y, 100);
        static Vector2 FromCentre(Vector3 seen) => new(seen.X - 0.5f, seen.Y - 0.5f);

        Vector2 pixel = FromCentre(camera.WorldToPicture(point));

        // The distortion as the picture applies it: from a pixel's offset to the place its colour
        // is taken from. Applied to the mark's position, it must lead back to the undistorted
        // projection.
        Vector2 source = pixel * (1 + pixel.LengthSquared() * 0.55f * (1 + pixel.Length())) / camera.LensZoom;
        Assert.InRange(Vector2.Distance(FromCentre(camera.WorldToViewport(point)), source), 0, 0.001f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRayThroughAProjectedPointPassesThroughIt(bool orthographic)
    {
        // The viewport is the right half of the screen, so forgetting its offset would show in the
        // centre check below.
        var camera = Place(new Camera { Orthographic = orthographic, OrthographicSize = 90, Viewport = new(0.5f, 0, 0.5f, 1) });
        camera.Object.At(400_000, 900, -70).Turned(20, 130, -35);
        Vector3 point = camera.Transform.TransformPoint(new(40, 25, 300));

        Vector3 seen = camera.WorldToScreen(point);
        Ray ray = camera.ScreenRay(new(seen.X, seen.Y));

        Assert.True(seen.X > camera.PixelRect.Centre.X && seen.Y > camera.PixelRect.Centre.Y);
        Assert.Equal(300, seen.Z, 0.1);
        // The length of the cross product is the point's distance from the ray, given a direction
        // of unit length.
        Assert.True(Vector3.Cross(point - ray.Origin, ray.Direction).Length() < 0.1f);
        // A point behind the camera is told by its negative depth.
        Assert.True(camera.WorldToScreen(camera.Transform.TransformPoint(new(0, 0, -5))).Z < 0);
    }

    [Fact]
    public void AFastEmitterLeavesEvenlySpacedParticles()
    {
        var smoke = Place(new ParticleEmitter { RatePerDistance = 0.1f, Lifetime = 9 });
        Frames(1);
        for (int i = 0; i < 4; i++)
        {
            smoke.Transform.Move(new(0, 0, 26));
            Frames(1);
        }

        // One particle per 10 units over 4 * 26 = 104 units. The first move leaves 6 units over,
        // which must carry into the next for the spacing to hold.
        Assert.Equal(10, smoke.Count);
        for (int i = 0; i < smoke.Count; i++)
        {
            Assert.True(smoke.TryLook(i, out var look));
            Assert.Equal(10 * (i + 1), look.Position.Z, 0.01);
        }
    }

    [Fact]
    public void ABurstWaitsOutAPauseEndsAndCanBePlayedAgain()
    {
        var flash = Place(new ParticleEmitter { Burst = 40, Capacity = 30, Loop = false, Duration = 0.1f, Lifetime = 0.5f });
        Frames(2);
        Clock.Rate = 0;
        Seconds(2);
        // Capacity cuts the burst of 40 to 30. Two real seconds exceed the lifetime of 0.5, but no
        // game time passes.
        Assert.Equal(30, flash.Count);

        Clock.Rate = 1;
        Seconds(1);
        Assert.False(flash.IsPlaying);

        flash.Play();
        Frames(1);
        Assert.Equal(30, flash.Count);
    }

    [Fact]
    public void ATrailReachesFromItsObjectBackOverItsWholeLifetime()
    {
        var trail = Place(new TrailRenderer { Lifetime = 3 });
        for (int i = 0; i < 600; i++)
        {
            trail.Transform.Move(Vector3.Forward);
            Frames(1);
        }

        Assert.Equal(600, trail[trail.PointCount - 1].Position.Z);
        // Three seconds are 180 frames of one unit each, so the oldest point is near 600 - 180 =
        // 420.
        Assert.InRange(trail[0].Position.Z, 410, 420);
    }
}
