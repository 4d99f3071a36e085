namespace Corvane.Platform.Rendering;

/// <summary>What a camera draws behind its objects.</summary>
public enum Backdrop
{
    Sky,
    Colour,

    /// <summary>Whatever the cameras before it have drawn.</summary>
    Keep,
}

/// <summary>Looks along its object's z axis. Screen and viewport points have y up, and their z is the signed depth.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private const float LeastDepth = 1e-4f;
    private const float ZoomPerDistortion = 0.2f;
    private const int LensIterations = 6;

    /// <summary>The first enabled camera that carries <see cref="MainTag"/>.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (Camera camera in Engine.Current.Enabled<Camera>())
                if (camera.Tag == MainTag) return camera;
            return null;
        }
    }

    /// <summary>From top to bottom, in degrees.</summary>
    public float FieldOfView { get; set => field = Calc.Clamp(value, 1, 179); } = 60;

    public float NearPlane { get; set; } = 2;
    public float FarPlane { get; set; } = 60_000;
    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Its share of the screen, from the bottom left.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>Cameras of greater depth draw later, over the others.</summary>
    public float Depth { get; set; }

    /// <summary>One bit for each layer that it sees.</summary>
    public int LayerMask { get; set; } = ~0;

    public Backdrop Backdrop { get; set; }
    public Colour Background { get; set; } = Colour.Black;

    /// <summary>A picture to draw into in place of the screen; see <see cref="NewTarget"/>.</summary>
    public Texture? Target { get; set; }

    /// <summary>Whether it draws into its target only once, and the picture then stands.</summary>
    public bool IsStill { get; init; }

    /// <summary>A sky of its own, in place of the scene's.</summary>
    public Atmosphere? Atmosphere { get; init; }

    /// <summary>A sun of its own, in place of the scene's first.</summary>
    public Light? Sun { get; init; }

    /// <summary>The square and cubic strengths of the barrel distortion that undoes a viewer's lens; zero for none.</summary>
    public Vector2 LensDistortion { get; set; }

    /// <summary>How much the distorted picture is enlarged, so that it still fills most of its viewport.</summary>
    public float LensZoom => 1 + ZoomPerDistortion * LensDistortion.X;

    /// <summary>The pixels that it draws to.</summary>
    public Rect PixelRect => Target is null
        ? new Rect(Viewport.Min * Display.Size, Viewport.Size * Display.Size)
        : new Rect(0, 0, Target.Width, Target.Height);

    public float Aspect => PixelRect.Width / MathF.Max(PixelRect.Height, 1);

    public static Texture NewTarget(string name, int width, int height) =>
        new(name, width, height, () => new byte[width * height * 4]) { IsTarget = true };

    public bool Sees(SceneObject item) => (LayerMask >> item.Layer & 1) != 0;

    /// <summary>Half the width and height of the view: one unit ahead, or anywhere if it is orthographic.</summary>
    public Vector2 HalfExtent(float aspect) =>
        new Vector2(aspect, 1) * (Orthographic ? OrthographicSize : MathF.Tan(FieldOfView * Calc.DegToRad / 2));

    public Vector3 WorldToViewport(Double3 point)
    {
        Vector3 local = Transform.InverseTransformDirection(point - Transform.PrecisePosition);
        Vector2 extent = HalfExtent(Aspect) * SpreadAt(MathF.Abs(local.Z) < LeastDepth ? LeastDepth : local.Z);
        return new Vector3(new Vector2(0.5f) + new Vector2(local.X, local.Y) / extent / 2, local.Z);
    }

    /// <summary>Where in the viewport a point is seen once the picture has been distorted, for marks drawn over it.</summary>
    public Vector3 WorldToPicture(Double3 point)
    {
        Vector3 seen = WorldToViewport(point);
        if (LensDistortion == Vector2.Zero) return seen;

        // The distortion says where each pixel takes its colour from. Newton's method finds the pixel for a source.
        Vector2 source = (new Vector2(seen.X, seen.Y) - new Vector2(0.5f)) * LensZoom;
        (float wanted, float square, float cubic) = (source.Length(), LensDistortion.X, LensDistortion.Y);
        float radius = MathF.Min(wanted, 1);
        for (int i = 0; i < LensIterations; i++)
        {
            float bent = radius * (1 + radius * radius * (square + cubic * radius));
            radius -= (bent - wanted) / (1 + radius * radius * (3 * square + 4 * cubic * radius));
        }

        return new Vector3(new Vector2(0.5f) + source.Normalized * radius, seen.Z);
    }

    public Vector3 WorldToScreen(Double3 point)
    {
        Vector3 seen = WorldToViewport(point);
        return new Vector3(PixelRect.Min + new Vector2(seen.X, seen.Y) * PixelRect.Size, seen.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        (Vector3)(Transform.PrecisePosition + Transform.Rotation * ToLocal(new Vector2(point.X, point.Y), point.Z));

    public Vector2 ScreenToViewport(Vector2 pixel) => (pixel - PixelRect.Min) / PixelRect.Size;

    /// <summary>The line of sight through a viewport point, starting on the near plane.</summary>
    public Ray ViewportRay(Vector2 point) => new(
        ViewportToWorld(new Vector3(point, NearPlane)),
        Transform.Rotation * (ToLocal(point, 1) - ToLocal(point, 0)).Normalized);

    public Ray ScreenRay(Vector2 pixel) => ViewportRay(ScreenToViewport(pixel));

    private float SpreadAt(float depth) => Orthographic ? 1 : depth;

    private Vector3 ToLocal(Vector2 point, float depth) =>
        new((point * 2 - Vector2.One) * HalfExtent(Aspect) * SpreadAt(depth), depth);
}
