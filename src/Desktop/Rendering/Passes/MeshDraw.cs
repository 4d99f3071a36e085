using System.Runtime.CompilerServices;
using Corvane.Desktop.Rendering.Gpu;

namespace Corvane.Desktop.Rendering.Passes;

/// <summary>One mesh to be drawn in one place. They sort roughly from near to far, and within that into batches.</summary>
internal record struct MeshDraw(Mesh Mesh, Material Material, Matrix4x4 Model, Vector3 Centre, float Radius)
    : IComparable<MeshDraw>
{
    private const int FewTriangles = 64;

    public Texture? Picture { get; set; } = Material.Texture;
    public Colour Tint { get; set; } = Material.Colour;
    public Features Features { get; set; }
    public long SortKey { get; private set; }

    /// <summary>Whether a negative scale has turned its triangles inside out.</summary>
    public readonly bool IsMirrored =>
        Vector3.Dot(Vector3.Cross(Model.X.AsVector3(), Model.Y.AsVector3()), Model.Z.AsVector3()) < 0;

    public static MeshDraw Of(Renderer renderer, Mesh mesh, View view)
    {
        Matrix4x4 model = renderer.Transform.MatrixRelativeTo(view.Eye);
        if (renderer.Material.DepthBias != 0) model *= Matrix4x4.CreateScale(view.Nearer(renderer.Material.DepthBias));
        Vector3 scale = Vector3.Abs(renderer.Transform.WorldScale);
        float radius = mesh.Size.Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return new MeshDraw(mesh, renderer.Material, model, Vector3.Transform(mesh.Size.Centre, model), radius);
    }

    public void Rank()
    {
        // A deck or a floor is few triangles that hide much, so it goes before whatever else is about as far away.
        long band = int.Log2((int)(Centre.Length() + Radius)) / 2 * 2 + (Mesh.Size.TriangleCount < FewTriangles ? 0 : 1);
        long batch = (long)(ushort)RuntimeHelpers.GetHashCode(Material) << 16 | (ushort)RuntimeHelpers.GetHashCode(Mesh);
        SortKey = band << 56 | (long)Features << 32 | batch;
    }

    public readonly int CompareTo(MeshDraw other) => SortKey.CompareTo(other.SortKey);

    public readonly bool LooksLike(in MeshDraw other) =>
        Material == other.Material && Features == other.Features && Picture == other.Picture && Tint == other.Tint;

    /// <summary>Adds the three rows that the shaders place an instance by.</summary>
    public readonly void AddRowsTo(List<Vector4> rows)
    {
        Matrix4x4 turned = Matrix4x4.Transpose(Model);
        for (int row = 0; row < 3; row++) rows.Add(turned.GetRow(row));
    }
}
