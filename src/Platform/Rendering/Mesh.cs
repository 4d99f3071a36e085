namespace Corvane.Platform.Rendering;

/// <summary>Triangles that are built when first drawn.</summary>
public sealed class Mesh(string name, Func<MeshData> bake) : Asset<MeshData>(name, bake);

/// <summary>A coarser mesh that stands in from a distance on.</summary>
public readonly record struct Lod(float FromDistance, Mesh Mesh);
