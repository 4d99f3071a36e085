namespace Corvane.Platform.Rendering;

/// <summary>
/// Many upright pictures that face the camera, such as clouds and trees. They thin out as the camera closes in.
/// </summary>
public sealed class BillboardRenderer : Renderer
{
    private double shownAt;
    private (double End, float Seconds)? fadeOut;

    public BillboardRenderer() => Material = new Material { Blend = Blend.Alpha };

    public BillboardSet Set { get; set; } = null!;

    /// <summary>
    /// When above 0, the pictures repeat at this distance along x and z, and the nearest copy of each is drawn.
    /// </summary>
    public float Period { get; set; }

    /// <summary>Seconds that the pictures take to appear.</summary>
    public float FadeIn { get; set; }

    public float Opacity =>
        (FadeIn > 0 ? Calc.Clamp01((float)(Clock.RealNow - shownAt) / FadeIn) : 1)
        * (fadeOut is var (end, seconds) ? Calc.Clamp01((float)(end - Clock.Now) / seconds) : 1);

    public override IEnumerable<Asset?> Assets => [Material.Texture, Set];

    /// <summary>Thins the pictures away for good, in game time.</summary>
    public void FadeOut(float seconds) => fadeOut = (Clock.Now + seconds, seconds);

    protected override void OnEnable() => shownAt = Clock.RealNow;
}
