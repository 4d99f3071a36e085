namespace Corvane.Content.Models.Surface.Ground;

/// <summary>A target on land: its structure on a paved pad, the shade it casts there, and its ruin.</summary>
internal sealed class Site
{
    public const float PadHeight = 2;

    /// <summary>The pad's banks run this far below the ground, so that it sits well on a slope.</summary>
    private const float Footing = 10;

    private readonly Structure structure;
    private readonly Markings shade;
    private readonly WreckModel wreck;
    private readonly SolidBox[] solids;

    /// <param name="solids">The most important one first: that is where attackers aim.</param>
    public Site(string name, Vector2 pad, SolidBox[] solids, Action<MeshBuilder> shape)
    {
        this.solids = solids;
        structure = new(name, pad.Length() / 2, b => shape(Pad(b, pad)));
        shade = new("Shade", PadHeight, b => b.ShadeUnder(solids.Select(box => box with { Size = box.Size * 0.85f })));
        wreck = Wreckage.Collapsed(structure, [.. solids.Take(3).Select(box => box.Centre with { Y = 8 })]);
    }

    public TargetModel Build(params Turret[] turrets) => new(
        structure.Build().Holding([shade.Build(), .. turrets.Select(turret => turret.Pivot)]), solids, turrets, solids[0].Centre,
            wreck);

    private static MeshBuilder Pad(MeshBuilder b, Vector2 size)
    {
        var cut = MathF.Min(size.X, size.Y) * 0.14f;
        Vector3[] Rim(float y, float spread)
        {
            float x = size.X / 2 + spread, z = size.Y / 2 + spread, corner = cut + spread / 2;
            Vector3[] half = [new(corner - x, y, -z), new(-x, y, corner - z), new(-x, y, z - corner), new(corner - x, y, z)];
            return [.. half, .. half.Select(point => new Vector3(-point.X, y, -point.Z))];
        }

        b.Paint(Paints.Earth).Skin([Rim(-Footing, Footing * 2), Rim(PadHeight, 0)], caps: false);
        return b.Paint(Paints.Concrete * 0.85f).Polygon(Rim(PadHeight, 0));
    }
}
