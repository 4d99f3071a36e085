namespace Corvane.Platform.Rendering;

/// <summary>Triangles that are built when first drawn.</summary>
public sealed class Mesh(string name, Func<MeshData> bake) : Asset<MeshData>(name, bake)
{
    private MeshSize? size;

    /// <summary>How far it reaches and how many triangles it has, still known once the triangles have been let go.</summary>
    public MeshSize Size => size ??= new MeshSize(Data.Centre, Data.Radius, Data.TriangleCount);
}

/// <summary>The sphere that holds a mesh, and how many triangles it has.</summary>
public readonly record struct MeshSize(Vector3 Centre, float Radius, int TriangleCount);

/// <summary>A coarser mesh that stands in from a distance on.</summary>
public readonly record struct Lod(float FromDistance, Mesh Mesh);
