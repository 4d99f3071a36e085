namespace Corvane.Desktop.Rendering;

/// <summary>One camera's sight of the world for one picture. Every position is relative to its eye.</summary>
/// <remarks>Depth is reversed, 1 at the near plane and 0 at infinity, which suits a floating-point buffer.</remarks>
internal sealed class View(bool depthFromZero)
{
    /// <summary>The distance at which land and sea have wholly faded into the haze.</summary>
    public const float Horizon = 48_000;

    /// <summary>Half the height, one unit ahead, of the 60 degrees that levels of detail are made for.</summary>
    private const float UsualHalfHeight = 0.577f;

    private readonly Plane[] sides = new Plane[5];
    private Vector2 extent;
    private float pixelsHigh;

    public Camera Camera { get; private set; } = null!;
    public Double3 Eye { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>A texture is drawn upside down, so that its first row is its top as in every other texture.</summary>
    public bool IsUpsideDown => Camera.Target is not null;

    public void Aim(Camera camera, float width, float height)
    {
        (Camera, Eye, extent, pixelsHigh) = (camera, camera.Transform.PrecisePosition, camera.HalfExtent(width / height), height);
        (Right, Up, Forward) = (camera.Transform.Right, camera.Transform.Up, camera.Transform.Forward);
        ViewProjection = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Transform.Rotation)) * Projection();

        sides[0] = Side(Right, extent.X);
        sides[1] = Side(-Right, extent.X);
        sides[2] = Side(Up, extent.Y);
        sides[3] = Side(-Up, extent.Y);
        sides[4] = new Plane(-Forward, camera.FarPlane);
    }

    public Vector3 Place(Double3 world) => world - Eye;

    public bool Sees(Vector3 centre, float radius)
    {
        foreach (Plane side in sides)
            if (Plane.DotCoordinate(side, centre) < -radius) return false;
        return true;
    }

    public bool Sees(Vector3 centre, Vector3 halfSize)
    {
        foreach (Plane side in sides)
            if (Plane.DotCoordinate(side, centre) < -Vector3.Dot(Vector3.Abs(side.Normal), halfSize)) return false;
        return true;
    }

    /// <summary>How many units the picture is high at a distance.</summary>
    public float HeightAt(float distance) => 2 * extent.Y * (Camera.Orthographic ? 1 : distance);

    public float PixelAt(float distance) => HeightAt(distance) / pixelsHigh;

    /// <summary>How far away something would be to look this large through the usual lens.</summary>
    public float Apparent(float distance) => HeightAt(distance) / (2 * UsualHalfHeight);

    public Vector3 TowardsEye(Vector3 place) => Camera.Orthographic ? -Forward : -place.Normalized;

    /// <summary>Draws a marking over the surface that it lies on, by shrinking it along the lines of sight.</summary>
    public float Nearer(float depthBias) => Camera.Orthographic ? 1 : 1 - 0.0005f * depthBias;

    private Plane Side(Vector3 inwards, float reach) =>
        Camera.Orthographic ? new Plane(inwards, reach) : new Plane((inwards + Forward * reach).Normalized, 0);

    private Matrix4x4 Projection()
    {
        var (near, far) = (Camera.NearPlane, Camera.FarPlane);
        var matrix = new Matrix4x4 { M11 = 1 / extent.X, M22 = (IsUpsideDown ? -1 : 1) / extent.Y };
        if (Camera.Orthographic) (matrix.M33, matrix.M43, matrix.M44) = (-1 / (far - near), far / (far - near), 1);
        else (matrix.M43, matrix.M34) = (near, 1);
        if (!depthFromZero) (matrix.M33, matrix.M43) = (2 * matrix.M33 - matrix.M34, 2 * matrix.M43 - matrix.M44);
        return matrix;
    }
}
