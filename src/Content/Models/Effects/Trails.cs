namespace Corvane.Content.Models.Effects;

/// <summary>Smoke, fire and vapour that stream from an object for as long as they are shown on it.</summary>
internal static class Trails
{
    private static readonly Gradient Blaze =
        new((0, Colour.Hex(0xFFD24A, 0.9f)), (0.3f, Colour.Hex(0xFF7E14)), (0.65f, Colour.Hex(0xB8380F, 0.7f)),
        (1, Colour.Hex(0x2A1A14, 0)));

    /// <summary>The thin line from a wing's tip. It is short, since the chase camera flies close behind.</summary>
    public static TrailRenderer WingVapour() => new()
    {
        Material = EffectMaterials.Vapour,
        Lifetime = 0.35f,
        StartWidth = 0.22f,
        EndWidth = 0.9f,
        Colours = Gradient.Between(Colour.White.WithAlpha(0.55f), Colour.White.WithAlpha(0)),
    };

    /// <summary>A material for one jet's display smoke, to be given the colour that its owner chose.</summary>
    public static Material DisplaySmokeMaterial() => EffectMaterials.SmokeRibbon.Copy();

    public static TrailRenderer DisplaySmoke(Material material) => new()
    {
        Material = material,
        Lifetime = 0.6f,
        StartWidth = 0.45f,
        EndWidth = 9,
        Colours = Thinning(Colour.White, 0.6f),
    };

    /// <summary>The same smoke standing still behind a posed jet.</summary>
    public static LineRenderer DisplaySmokeSample(Material material) => new()
    {
        Material = material,
        Points = [.. Enumerable.Range(0, 9).Select(step => new Vector3(0, 0, -2 * step))],
        StartWidth = 0.4f,
        EndWidth = 2.6f,
        Colours = new((0, Colour.White), (0.6f, Colour.White.WithAlpha(0.8f)), (1, Colour.White.WithAlpha(0))),
    };

    /// <summary>The smoke as a parked jet blows it along z, in its material's colour.</summary>
    public static ParticleEmitter BlownSmoke(Material material)
    {
        var puffs = Puffs(material, rate: 44, seconds: 1.1f, size: 0.5f, growth: 7, Thinning(Colour.White, 0.85f));
        (puffs.StartSpeed, puffs.Spread, puffs.Drag, puffs.Acceleration) = (16, 3, 0.8f, Vector3.UnitY * 1.5f);
        return puffs;
    }

    /// <summary>The long white line by which a far jet is spotted.</summary>
    public static TrailRenderer Contrail() => new()
    {
        Material = EffectMaterials.Vapour,
        Lifetime = 2.2f,
        StartWidth = 1.5f,
        EndWidth = 7,
        Colours = Thinning(Colour.White, 0.45f),
    };

    /// <summary>Dark smoke and a lick of flame from a damaged aircraft.</summary>
    public static SceneObject DamageSmoke(float size = 2.4f)
    {
        var smoke = Puffs(EffectMaterials.Smoke, rate: 50, seconds: 0.9f, size, growth: 3.5f,
            Thinning(Colour.Hex(0x2C2A2A), 0.6f));
        var fire = Puffs(EffectMaterials.Fire, rate: 50, seconds: 0.14f, size * 0.6f, growth: 1.8f, Blaze);
        (smoke.InheritVelocity, fire.InheritVelocity) = (0.7f, 0.88f);
        return new SceneObject("DamageSmoke").With(smoke, fire);
    }

    /// <summary>Flames of the given width under a column of smoke, which trail behind a wreck that falls.</summary>
    public static SceneObject Burning(float size = 10)
    {
        var smoke = Puffs(EffectMaterials.Smoke, rate: 5, seconds: 5, size * 0.9f, growth: 3.6f,
            Thinning(Colour.Hex(0x2A2828), 0.8f));
        var fire = Puffs(EffectMaterials.Fire, rate: 16, seconds: 0.8f, size * 0.95f, growth: 0.7f, Blaze);
        (smoke.Acceleration, smoke.Drag, smoke.RatePerDistance) = (new Vector3(0.45f, 1.5f, 0.1f) * size, 1, 1.4f / size);
        (fire.Acceleration, fire.InheritVelocity, fire.RatePerDistance) = (Vector3.UnitY * size * 3, 0.6f, 1 / size);
        (smoke.Capacity, fire.Capacity, fire.Area) = (90, 40, new(size * 0.45f));
        return new SceneObject("Burning").With(smoke, fire).Holding(Glows.Spot(Colour.Hex(0xFF7A22, 0.5f), size * 2.4f));
    }

    /// <summary>Smoke that hangs in the air after the object that it is put on has been destroyed.</summary>
    public static SceneObject LingeringSmoke(Colour colour, float width, float seconds)
    {
        var puffs = Puffs(EffectMaterials.Smoke, rate: 0, seconds * 0.7f, width * 0.42f, growth: 2.8f, Billowing(colour));
        (puffs.RatePerDistance, puffs.Capacity, puffs.Area) = (2.8f / width, 220, new(width * 0.12f));
        var core = new TrailRenderer
        {
            Material = EffectMaterials.SmokeRibbon,
            Lifetime = seconds,
            StartWidth = width * 0.16f,
            EndWidth = width * 1.3f,
            Colours = Thinning(colour, 0.7f),
        };
        return new SceneObject("Smoke").With(puffs, core, new Lingering(seconds));
    }

    private static ParticleEmitter Puffs(Material material, float rate, float seconds, float size, float growth,
        Gradient colours) => new()
        {
            Material = material,
            FramesPerSide = EffectMaterials.Frames,
            Rate = rate,
            Capacity = (int)(rate * seconds * 1.3f) + 1,
            Lifetime = seconds,
            StartSize = size,
            Growth = growth,
            Area = new(size * 0.35f),
            Spin = 40,
            Colours = colours,
        };

    private static Gradient Billowing(Colour colour) =>
        new((0, colour.WithAlpha(0)), (0.12f, colour.WithAlpha(0.4f)), (0.5f, colour.WithAlpha(0.2f)), (1, colour.WithAlpha(0)));

    private static Gradient Thinning(Colour colour, float alpha) =>
        new((0, colour.WithAlpha(alpha * 0.6f)), (0.06f, colour.WithAlpha(alpha)),
        (0.45f, colour.WithAlpha(alpha * 0.55f)), (1, colour.WithAlpha(0)));
}
