using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering.Gpu;

/// <summary>A mesh on the GPU.</summary>
internal readonly record struct GpuMesh(uint VertexArray, uint Vertices, uint Indices, uint IndexCount);

/// <summary>
/// Meshes on the GPU, and the drawing of them. Attributes 0 to 3 are a vertex's; from 4 on they are an instance's.
/// </summary>
internal sealed unsafe class MeshCache(GL gl) : GpuCache<Mesh, GpuMesh>
{
    private const uint FirstInstanceAttribute = 4;

    public void Draw(Mesh mesh)
    {
        GpuMesh upload = Get(mesh);
        gl.BindVertexArray(upload.VertexArray);
        gl.DrawElements(GLEnum.Triangles, upload.IndexCount, GLEnum.UnsignedInt, null);
    }

    /// <summary>Draws a run of instances, each described by so many vectors of a buffer.</summary>
    public void Draw(Mesh mesh, StreamBuffer<Vector4> instances, int vectorsEach, int first, int count)
    {
        GpuMesh upload = Get(mesh);
        gl.BindVertexArray(upload.VertexArray);
        gl.BindBuffer(GLEnum.ArrayBuffer, instances.Name);
        for (uint i = 0; i < vectorsEach; i++)
        {
            long offset = (first * vectorsEach + i) * sizeof(Vector4);
            Describe(gl, FirstInstanceAttribute + i, 4, GLEnum.Float, vectorsEach * sizeof(Vector4), (int)offset);
            gl.VertexAttribDivisor(FirstInstanceAttribute + i, 1);
        }

        gl.DrawElementsInstanced(GLEnum.Triangles, upload.IndexCount, GLEnum.UnsignedInt, null, (uint)count);
    }

    /// <summary>Points an attribute into the bound buffer. Bytes are read as 0..1.</summary>
    public static void Describe(GL gl, uint attribute, int size, GLEnum type, int stride, int offset)
    {
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(attribute, size, type, type == GLEnum.UnsignedByte, (uint)stride, (void*)offset);
    }

    /// <summary>Once the driver holds the triangles, this copy goes until the driver's goes too.</summary>
    protected override GpuMesh Upload(Mesh mesh)
    {
        MeshData data = mesh.Data;
        _ = mesh.Size;
        var upload = new GpuMesh(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), (uint)data.Indices.Length);
        gl.BindVertexArray(upload.VertexArray);
        gl.BindBuffer(GLEnum.ArrayBuffer, upload.Vertices);
        gl.BufferData<Vertex>(GLEnum.ArrayBuffer, data.Vertices, GLEnum.StaticDraw);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, upload.Indices);
        gl.BufferData<int>(GLEnum.ElementArrayBuffer, data.Indices, GLEnum.StaticDraw);

        ReadOnlySpan<int> floatCounts = [3, 3, 2, 4];
        for (int attribute = 0, offset = 0; attribute < floatCounts.Length; offset += floatCounts[attribute++] * sizeof(float))
            Describe(gl, (uint)attribute, floatCounts[attribute], GLEnum.Float, sizeof(Vertex), offset);
        mesh.LetGo();
        return upload;
    }

    protected override void Release(Mesh mesh, GpuMesh upload)
    {
        gl.DeleteVertexArray(upload.VertexArray);
        gl.DeleteBuffer(upload.Vertices);
        gl.DeleteBuffer(upload.Indices);
        mesh.Forget();
    }
}
