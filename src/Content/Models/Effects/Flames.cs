namespace Corvane.Content.Models.Effects;

/// <summary>The flames of jet engines and rocket motors. They point along -z.</summary>
internal static class Flames
{
    /// <summary>The glow's object is scaled by this, since the rules give its particles sizes of 8 to 14.</summary>
    private const float GlowScale = 0.2f;
    private const float CruiseLength = 7;

    private static readonly Material Burning = new() { Shading = Shading.Flame, Blend = Blend.Additive };

    private static readonly Gradient Heat =
        new((0, Colour.Hex(0xFF6A08)), (0.3f, Colour.Hex(0xFF5208)), (0.65f, Colour.Hex(0xE04470)),
        (1, Colour.Hex(0x6A40E0)));

    /// <summary>One unit long and one in radius: a hot core inside a violet sheath.</summary>
    private static readonly Mesh Cone = MeshBuilder.Recipe("Flame", mesh =>
    {
        mesh.Mapping = (position, _) => new(0.5f, -position.Z);
        mesh.Shade = (position, _) => Heat.At(-position.Z);
        mesh.Lathe(default, -Vector3.UnitZ,
            [new(0, .92f), new(.1f, 1), new(.3f, .9f), new(.6f, .62f), new(.85f, .3f), new(1, .02f)], 14, caps: false);
    });

    /// <summary>The fire seen deep inside a nozzle.</summary>
    private static readonly Mesh Throat = MeshBuilder.Recipe("Throat", mesh =>
    {
        var fire = new Gradient((0, Colour.Hex(0xFFF0C8)), (0.5f, Colour.Hex(0xFFA838)), (1, Colour.Hex(0x6A1804)));
        mesh.Shade = (position, _) => fire.At(position.AsVector2().Length());
        mesh.Lathe(default, Vector3.UnitZ, [new(-0.03f, 0), new(-0.02f, 0.5f), new(-0.01f, 0.95f)], 14, caps: false);
    });

    private static readonly Material Incandescent = new() { Shading = Shading.Unlit };

    /// <summary>A flame whose length follows its emitter's start speed. One that does not burn only takes the setting.</summary>
    public static SceneObject Afterburner(Section mouth, int side, bool burns)
    {
        var flame = new SceneObject(side < 0 ? ObjectNames.LeftAfterburner : ObjectNames.RightAfterburner)
            .At(Centre(mouth, side));
        var throttle = flame.Add(new ParticleEmitter { StartSpeed = 1, PlayOnEnable = false });
        if (burns) flame.Add(new FlameLength { Throttle = throttle, Cone = AddFire(flame, mouth).Transform });
        return flame;
    }

    /// <summary>A flame that always burns at cruising power, with a spark of light that shows from afar.</summary>
    public static SceneObject Steady(Section mouth, int side)
    {
        var flame = new SceneObject("Flame").At(Centre(mouth, side));
        AddFire(flame, mouth);
        return flame.Holding(Glows.Spot(Colour.Hex(0xFF8A3C, 0.8f), 3, leastScreenSize: 0.006f).At(0, 0, -0.8f));
    }

    public static SceneObject NozzleGlow(Section mouth, int side) =>
        new SceneObject("Exhaust").At(Centre(mouth, side) - Vector3.UnitZ * 0.5f).Scaled(GlowScale).With(new ParticleEmitter
        {
            Material = EffectMaterials.Glow,
            LocalSpace = true,
            Rate = 20,
            Lifetime = 0.2f,
            StartSize = 8,
            Capacity = 6,
            Colours = new((0, Colour.Hex(0xFF9A45, 0)), (0.3f, Colour.Hex(0xFF9A45, 0.16f)), (1, Colour.Hex(0xFF5A2A, 0))),
        });

    /// <summary>The bare flame of a rocket motor.</summary>
    public static SceneObject Motor(float radius, float length)
    {
        var cone = new SceneObject("Flame").With(new MeshRenderer(Cone, Burning));
        cone.Transform.LocalScale = new(radius, radius, length);
        return cone;
    }

    private static Vector3 Centre(Section mouth, int side) => new(mouth.X * side, mouth.Y, mouth.Z);

    private static SceneObject AddFire(SceneObject flame, Section mouth)
    {
        flame.AddChild("Throat").With(new MeshRenderer(Throat, Incandescent))
            .Transform.LocalScale = new(mouth.HalfWidth, mouth.Top, 1);
        var cone = flame.AddChild(Motor(1, 1));
        cone.Transform.LocalScale = new(mouth.HalfWidth, mouth.Top, CruiseLength);
        return cone;
    }
}
