namespace Corvane.Platform.Rendering;

/// <summary>Many upright pictures that face the camera, such as clouds. They thin out as the camera closes in.</summary>
public sealed class BillboardRenderer : Renderer
{
    public BillboardRenderer() => Material = new Material { Blend = Blend.Alpha };

    public Billboard[] Billboards { get; set; } = [];

    /// <summary>When above 0, the pictures repeat at this distance along x and z, and the nearest copy of each is drawn.</summary>
    public float Period { get; set; }

    /// <summary>Seconds that the pictures take to appear.</summary>
    public float FadeIn { get; set; }

    public float Opacity => FadeIn > 0 ? Calc.Clamp01((float)(Clock.RealNow - ShownAt) / FadeIn) : 1;

    private double ShownAt { get; set; }

    protected override void OnEnable() => ShownAt = Clock.RealNow;
}

/// <summary>One picture: its centre relative to the object, its size, and its part of the texture.</summary>
public readonly record struct Billboard(Vector3 Position, Vector2 Size, Rect Uv, Colour Colour);
