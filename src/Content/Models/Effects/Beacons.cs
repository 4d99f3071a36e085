namespace Corvane.Content.Models.Effects;

/// <summary>Lights that show a place from the far side of the map.</summary>
internal static class Beacons
{
    public const float IntrusionHeight = 1350;

    private const float RippleRadius = 1000, RippleSeconds = 3;
    private const int Ripples = 3;
    private const float ShaftRadius = 26, HomingHeight = 1800;

    private static readonly Colour Alert = Colour.Hex(0xFFA01E), Welcome = Colour.Hex(0x2CF07E);
    private static readonly Material Light = new() { Shading = Shading.Unlit, Blend = Blend.Alpha, TwoSided = true };

    private static readonly Texture Ring = Textures.TextureRecipe.PerPixel("Beacon ring", 256, 256, uv =>
    {
        float radius = (uv - new Vector2(0.5f)).Length() * 2;
        return Colour.White.WithAlpha(Calc.SmoothStep(0.9f, 0.97f, radius) * Calc.SmoothStep(1, 0.975f, radius));
    });

    /// <summary>One unit high, and fading out towards its top.</summary>
    private static readonly Mesh Shaft = MeshBuilder.Recipe("Beacon shaft", mesh =>
    {
        mesh.Shade = (position, _) => Colour.White.WithAlpha(0.4f * (1 - position.Y));
        mesh.Lathe(Vector3.Zero, Vector3.UnitY, [new(0, ShaftRadius), new(1, ShaftRadius)], sides: 8, caps: false);
    });

    /// <summary>A radar contact: rings that spread from a point in the air, over a shaft down to the ground.</summary>
    public static SceneObject Intrusion() => new SceneObject("Intrusion")
        .Holding(Glows.Spot(Alert, size: 160, leastScreenSize: 0.04f), ShaftOf(Alert, IntrusionHeight).Turned(180, 0, 0))
        .Holding(Enumerable.Range(0, Ripples).Select(ripple => Ripple((float)ripple / Ripples)));

    /// <summary>A shaft of light that stands clear above a runway.</summary>
    public static SceneObject Homing() => new SceneObject("Homing beacon").Holding(ShaftOf(Welcome, HomingHeight).At(0, 120, 0));

    private static SceneObject ShaftOf(Colour colour, float length)
    {
        Material light = Light.Copy();
        light.Colour = colour;
        SceneObject shaft = new SceneObject(nameof(Shaft)).With(new MeshRenderer(Shaft, light));
        shaft.Transform.LocalScale = new(1, length, 1);
        return shaft;
    }

    private static SceneObject Ripple(float lead)
    {
        var ring = new SpriteRenderer { Sprite = Ring, Billboard = true };
        var spread = new Clip(RippleSeconds, time =>
        {
            float age = (time + lead) % 1;
            (ring.Size, ring.Colour) = (new(RippleRadius * age), Alert.WithAlpha(1 - age * age));
        })
        { Loops = true };
        return new SceneObject(nameof(Ripple)).With(ring, new Animator(spread));
    }
}
