namespace Corvane.Platform.Rendering;

/// <summary>Draws a mesh. Renderers that share both mesh and material are drawn in one batch.</summary>
public sealed class MeshRenderer : Renderer
{
    public MeshRenderer() { }

    public MeshRenderer(Mesh mesh, Material material, params Lod[] lods) => (Mesh, Material, Lods) = (mesh, material, lods);

    public Mesh Mesh { get; set; } = null!;

    /// <summary>Coarser meshes, nearest first. The distances hold for a field of view of 60 degrees.</summary>
    public Lod[] Lods { get; set; } = [];

    /// <summary>Whether it shades the ground below it while it is close to the camera. Meant for aircraft.</summary>
    public bool CastsShadow { get; set; }

    public override IEnumerable<Asset?> Assets => [.. base.Assets, Mesh, .. Lods.Select(lod => lod.Mesh)];

    public Mesh MeshAt(float distance)
    {
        for (int i = Lods.Length - 1; i >= 0; i--)
            if (distance >= Lods[i].FromDistance) return Lods[i].Mesh;
        return Mesh;
    }
}
