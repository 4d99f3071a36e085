/*
 * Gathers a view's sprites, ribbons, particles and blended meshes into one QuadList, sorts them by
 * distance and draws them in that order. Corners are copied to the vertex buffer in sorted order,
 * so neighbouring layers with the same picture become one draw, while a blended mesh ends the run
 * and is drawn by MeshPass. MeshPass.Gather must have run for the same view before Draw, because
 * the mesh layers hold indices into its Blended list.
 */
using Corvane.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;
using Texture = Corvane.Platform.Rendering.Texture;

namespace Corvane.Desktop.Rendering.Passes;

/// <summary>Draws what is see-through from far to near. Alpha is premultiplied, so fire and smoke can share a batch.</summary>
internal sealed unsafe class BlendPass
{
    /// <summary>
    /// 4096 quads have 16384 corners, so the highest index, 16383, fits the 16-bit index buffer.
    /// </summary>
    private const int QuadsPerDraw = 4096;

    private readonly Workshop shop;
    private readonly QuadList quads = new();
    private readonly SpriteQuads sprites;
    private readonly RibbonQuads ribbons;
    private readonly StreamBuffer<QuadVertex> vertices;
    private readonly uint vertexArray;

    public BlendPass(Workshop shop)
    {
        GL gl = shop.Gl;
        (this.shop, sprites, ribbons, vertices) = (shop, new(quads, shop.Bakery), new(quads, shop.Bakery), new(gl));
        // The vertex array remembers the attribute layout and the index buffer that are set while
        // it is bound, so it is bound first and let go last.
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        gl.BindBuffer(GLEnum.ArrayBuffer, vertices.Name);
        MeshCache.Describe(gl, 0, 3, GLEnum.Float, sizeof(QuadVertex), 0);
        MeshCache.Describe(gl, 1, 2, GLEnum.Float, sizeof(QuadVertex), 12);
        MeshCache.Describe(gl, 2, 4, GLEnum.UnsignedByte, sizeof(QuadVertex), 20);
        MeshCache.Describe(gl, 3, 4, GLEnum.UnsignedByte, sizeof(QuadVertex), 24);

        int[] corners = [0, 1, 2, 2, 1, 3];
        ushort[] indices = [.. Enumerable.Range(0, QuadsPerDraw * 6).Select(i => (ushort)(i / 6 * 4 + corners[i % 6]))];
        gl.BindBuffer(GLEnum.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData<ushort>(GLEnum.ElementArrayBuffer, indices, GLEnum.StaticDraw);
        gl.BindVertexArray(0);
    }

    public void Draw(Engine engine, View view, MeshPass meshes, Lighting lighting)
    {
        Gather(engine, view, meshes, lighting);
        ReadOnlySpan<Layer> layers = quads.FarToNear();
        foreach (ref readonly Layer layer in layers)
            if (layer.Picture is not null) vertices.Items.AddRange(quads.VerticesOf(layer));
        vertices.Flush();

        // Layers of 4 and 8 corners with picture A, then a mesh, then 4 corners with B give
        // DrawQuads(0, 12), the mesh and DrawQuads(12, 4). A mesh layer counts no corners, and its
        // First is an index into the blended meshes.
        for (int i = 0, first = 0, count = 0; i < layers.Length; i++)
        {
            count += layers[i].Count;
            if (layers[i].Picture is not { } picture) meshes.DrawBlended(layers[i].First, view);
            else if (i + 1 == layers.Length || layers[i + 1].Picture != picture)
            {
                shop.Textures.Bind(Slot.Picture, picture);
                DrawQuads(first, count);
                (first, count) = (first + count, 0);
            }
        }
    }

    public void Rehearse(Texture picture)
    {
        vertices.Items.AddRange(stackalloc QuadVertex[4]);
        vertices.Flush();
        shop.Textures.Bind(Slot.Picture, picture);
        DrawQuads(0, 4);
    }

    private void Gather(Engine engine, View view, MeshPass meshes, Lighting lighting)
    {
        quads.Clear();
        for (int i = 0; i < meshes.Blended.Length; i++)
        {
            // Markings lie on something opaque, so nothing see-through can be behind them.
            ref readonly MeshDraw draw = ref meshes.Blended[i];
            // Among markings a larger bias is drawn later, and so on top: biases 1 and 2 give 4 *
            // Horizon - 1 and 4 * Horizon - 2.
            quads.AddMesh(draw.Material.DepthBias > 0 ? 4 * View.Horizon - draw.Material.DepthBias : draw.Centre.Length(), i);
        }

        foreach (BillboardRenderer field in engine.Enabled<BillboardRenderer>()) sprites.Add(field, view);
        foreach (SpriteRenderer sprite in engine.Enabled<SpriteRenderer>()) sprites.Add(sprite, view);
        foreach (RibbonRenderer ribbon in engine.Enabled<RibbonRenderer>()) ribbons.Add(ribbon, view);
        float? sea = SeaLevel(engine, view);
        foreach (ParticleEmitter emitter in engine.Enabled<ParticleEmitter>()) sprites.Add(emitter, view, sea);
        if (lighting is { Sun.Flare: { } flare, Air.Sky.Moon: null }) sprites.Add(flare, lighting.ToSun, view);
    }

    /// <summary>The height of the sea that the view sees, from its eye; null where there is none.</summary>
    private static float? SeaLevel(Engine engine, View view)
    {
        foreach (SeaRenderer sea in engine.Enabled<SeaRenderer>())
            if (view.Camera.Sees(sea.Object)) return view.Place(sea.Transform.PrecisePosition).Y;
        return null;
    }

    private void DrawQuads(int firstVertex, int vertexCount)
    {
        // A blended mesh may have been drawn since the last run, so shader, culling and vertex
        // array are set again.
        shop.Shaders.Use("quad").Set("shore", QuadList.ShoreSteepness);
        shop.Gl.Disable(EnableCap.CullFace);
        shop.Gl.BindVertexArray(vertexArray);
        // 20000 corners are 5000 quads: one draw of 4096 and one of 904, whose base vertex is
        // 16384 further on because the indices start again at 0.
        for (int done = 0; done < vertexCount; done += QuadsPerDraw * 4)
        {
            uint indices = (uint)Math.Min((vertexCount - done) / 4, QuadsPerDraw) * 6;
            shop.Gl.DrawElementsBaseVertex(GLEnum.Triangles, indices, GLEnum.UnsignedShort, null, firstVertex + done);
        }
    }
}
