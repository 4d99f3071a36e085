/*
 * Turns the visible mesh renderers and decals into an opaque and a blended list of MeshDraws, and
 * keeps the placement of both in one instance buffer. Gather fills them for a view, after
 * ShadowPass.Gather, whose casters decide which meshes are marked as shadowed. DrawOpaque then
 * draws runs of equal meshes, and BlendPass calls DrawBlended for one mesh at a time. The lists
 * must stay as they are between Gather and those draws, because a place in a list is also a place
 * in the buffer.
 */
using System.Runtime.InteropServices;
using Corvane.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;
using Shader = Corvane.Desktop.Rendering.Gpu.Shader;

namespace Corvane.Desktop.Rendering.Passes;

/// <summary>Culls the meshes, picks their levels of detail and draws them, equal ones as instances.</summary>
internal sealed class MeshPass(Workshop shop, Lighting lighting, ShadowPass shadow)
{
    /// <summary>A mesh whose radius is a smaller part of a pixel is left out.</summary>
    private const float LeastPixels = 0.45f;

    /// <summary>A surface no glossier than this is drawn without highlights and reflections, which nobody would see.</summary>
    private const float MatteGloss = 0.25f;

    /// <summary>About a millisecond of work for a software driver, during which its other cores should not stand idle.</summary>
    private const int TrianglesPerHandOver = 7000;

    private const float EmissionLight = 2.5f;
    private const Features SelfLit = Features.Unlit | Features.Flame | Features.Hologram;

    private static readonly Mesh Speck = Grids.Of("Speck", 1, 1, (_, _) => Vector3.Zero);

    private readonly List<MeshDraw> opaque = [];
    private readonly List<MeshDraw> blended = [];
    private readonly StreamBuffer<Vector4> instances = new(shop.Gl);

    /// <summary>The meshes that must be drawn in turn with everything else that is see-through.</summary>
    public ReadOnlySpan<MeshDraw> Blended => CollectionsMarshal.AsSpan(blended);

    public static bool IsBlended(Material material) => (FeaturesOf(material) & Features.Blended) != 0;

    public void Gather(Engine engine, View view)
    {
        opaque.Clear();
        blended.Clear();
        foreach (MeshRenderer renderer in engine.Enabled<MeshRenderer>()) Gather(renderer, view);
        foreach (SpriteRenderer sprite in engine.Enabled<SpriteRenderer>()) GatherDecal(sprite, view);

        // The sort comes before the rows are written, so that each run of equal draws is one range
        // of instances. The blended list stays as gathered, since BlendPass puts it in order.
        opaque.Sort();
        foreach (ref MeshDraw draw in CollectionsMarshal.AsSpan(opaque)) draw.AddRowsTo(instances.Items);
        foreach (ref readonly MeshDraw draw in Blended) draw.AddRowsTo(instances.Items);
        instances.Flush();
    }

    public void DrawOpaque(View view)
    {
        Span<MeshDraw> draws = CollectionsMarshal.AsSpan(opaque);
        int waiting = 0;
        for (int first = 0, next; first < draws.Length; first = next)
        {
            ref MeshDraw draw = ref draws[first];
            // The sort key holds only 16 bits of each hash, so unlike meshes can share a key and
            // are compared here in full. A mirrored one ends the run because the front face is set
            // once per run.
            for (next = first + 1; next < draws.Length; next++)
                if (draws[next].Mesh != draw.Mesh || !draws[next].LooksLike(draw) || draws[next].IsMirrored != draw.IsMirrored)
                    break;

            // The draw before this one has the look of the whole previous run, so a change of mesh
            // or mirroring alone keeps the shader settings.
            if (first == 0 || !draw.LooksLike(draws[first - 1])) Apply(draw);
            // Runs are not split: after runs of 5000 and 3000 triangles, 8000 is over the limit
            // and the work is handed over before the third.
            if (waiting > TrianglesPerHandOver)
            {
                shop.HandOver();
                waiting = 0;
            }

            DrawRun(draw, view, first, next - first);
            waiting += draw.Mesh.Size.TriangleCount * (next - first);
        }
    }

    public void DrawBlended(int index, View view)
    {
        // Blended instances follow the opaque ones: with 10 opaque draws, index 2 is instance 12.
        Apply(Blended[index]);
        DrawRun(Blended[index], view, opaque.Count + index, 1);
    }

    /// <summary>
    /// Uses a renderer's meshes, textures and shader once, on a mesh whose corners share one point
    /// and so cover no pixels. The features must be put together as in Add, with the caller's light
    /// in place of the lamp and shadow tests, or a different shader variant is rehearsed. It writes
    /// to the shared instance buffer, so it must not come between Gather and the draws.
    /// </summary>
    public void Rehearse(Renderer renderer, Features light)
    {
        foreach (Mesh mesh in renderer.Assets.OfType<Mesh>()) shop.Meshes.Get(mesh);

        var draw = new MeshDraw(Speck, renderer.Material, default, default, 0) { Features = FeaturesOf(renderer.Material) };
        if (renderer is SpriteRenderer decal) draw = draw with { Picture = decal.Sprite, Features = Features.Blended };
        if (draw.Picture is not null) draw.Features |= Features.Textured;
        if ((draw.Features & SelfLit) == 0) draw.Features |= light;

        draw.AddRowsTo(instances.Items);
        instances.Flush();
        Apply(draw);
        shop.Meshes.Draw(Speck, instances, 3, 0, 1);
    }

    /// <summary>
    /// Flame and hologram are blended whatever the material's blend mode says. Gloss 0.2 with metal
    /// 0 is matte, but with metal 0.1 it is not.
    /// </summary>
    private static Features FeaturesOf(Material material) =>
        (material.Detail is null ? 0 : Features.Detailed)
        | (material.EmissionMap is null ? 0 : Features.Glowing)
        | (material.PanelSize > 0 ? Features.Panelled : 0)
        | (material.Blend == Blend.Opaque ? 0 : Features.Blended)
        | material.Shading switch
        {
            Shading.Unlit => Features.Unlit,
            Shading.Flame => Features.Flame | Features.Blended,
            Shading.Hologram => Features.Hologram | Features.Blended,
            _ => material is { Gloss: <= MatteGloss, Metal: 0 } ? Features.Matte : Features.None,
        };

    private void Gather(MeshRenderer renderer, View view)
    {
        if (!view.Camera.Sees(renderer.Object)) return;
        float distance = view.Apparent(view.Place(renderer.Transform.PrecisePosition).Length());
        if (distance > renderer.DrawDistance) return;

        Mesh mesh = renderer.MeshAt(distance);
        if (!(shop.Bakery.Has(mesh) & shop.Bakery.Has(renderer.Material))) return;
        Add(MeshDraw.Of(renderer, mesh, view) with { Features = FeaturesOf(renderer.Material) }, view);
    }

    private void GatherDecal(SpriteRenderer decal, View view)
    {
        if (decal is not { Mesh: { } mesh, Sprite: { } sprite } || !view.Camera.Sees(decal.Object)) return;
        if (!(shop.Bakery.Has(mesh) & shop.Bakery.Has(sprite))) return;

        MeshDraw draw =
            MeshDraw.Of(decal, mesh, view) with { Picture = sprite, Tint = decal.Colour, Features = Features.Blended };
        // The model is relative to the eye, so scaling it afterwards moves the decal along the
        // line of sight without changing its outline on the screen.
        draw.Model *= Matrix4x4.CreateScale(view.Nearer(1));
        if (view.Apparent(draw.Centre.Length()) <= decal.DrawDistance) Add(draw, view);
    }

    private void Add(MeshDraw draw, View view)
    {
        // Where a pixel spans 0.1 units, a radius under 0.045 is left out.
        if (!view.Sees(draw.Centre, draw.Radius) || draw.Radius < view.PixelAt(draw.Centre.Length()) * LeastPixels) return;

        if (draw.Picture is not null) draw.Features |= Features.Textured;
        if ((draw.Features & SelfLit) == 0)
        {
            if (lighting.LampsReach(draw.Centre, draw.Radius)) draw.Features |= Features.Lamplit;
            if (shadow.Reaches(draw.Centre, draw.Radius)) draw.Features |= Features.Shadowed;
        }

        // The key contains the features, so they must be complete by now.
        draw.Rank();
        ((draw.Features & Features.Blended) == 0 ? opaque : blended).Add(draw);
    }

    /// <summary>
    /// Whatever is read here and differs between draws must also be compared in MeshDraw.LooksLike,
    /// or DrawOpaque would skip a needed change.
    /// </summary>
    private void Apply(in MeshDraw draw)
    {
        Material material = draw.Material;
        Shader shader = shop.Shaders.Use("mesh", draw.Features);
        shader.Set("lamplit", (draw.Features & Features.Lamplit) != 0 ? 1 : 0);
        shader.Set("tint", draw.Tint.ToVector4());
        shader.Set("tiling", new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y));
        shader.Set("detailScale", material.DetailScale);
        shader.Set("panelSize", material.PanelSize);
        shader.Set("emission", Lighting.Linear(material.Emission) * EmissionLight);
        shader.Set("finish", new Vector2(material.Gloss, material.Metal));
        shader.Set("hologram",
            new Vector2(material.GetFloat(Material.GlowIntensity, 1), material.GetFloat(Material.GlitchIntensity)));
        // With premultiplied alpha, coverage 0 adds light and hides nothing behind it.
        shader.Set("coverage", material.Blend == Blend.Additive || material.Shading == Shading.Flame ? 0 : 1);
        shop.Textures.Bind(Slot.Picture, draw.Picture);
        shop.Textures.Bind(Slot.Detail, material.Detail);
        shop.Textures.Bind(Slot.GlowMap, material.EmissionMap);
        shop.Switch(EnableCap.CullFace, !material.TwoSided);
    }

    private void DrawRun(in MeshDraw draw, View view, int first, int count)
    {
        // Mirroring and an upside-down view each reverse the winding, so either alone gives
        // counter-clockwise, and both together cancel out to clockwise again.
        shop.Gl.FrontFace(draw.IsMirrored == view.IsUpsideDown ? GLEnum.CW : GLEnum.Ccw);
        shop.Meshes.Draw(draw.Mesh, instances, 3, first, count);
    }
}
