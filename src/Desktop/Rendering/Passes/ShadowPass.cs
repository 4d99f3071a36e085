using Corvane.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering.Passes;

/// <summary>The sun's shadow of the one aircraft nearest to the camera, in a map fitted tightly round it.</summary>
internal sealed class ShadowPass
{
    private const float Darkness = 0.92f;
    private const float CasterRange = 260;

    /// <summary>Casters within this of the nearest one are taken for parts of the same aircraft.</summary>
    private const float AircraftSize = 32;

    /// <summary>How far behind its caster a shadow has faded away.</summary>
    private const float Reach = 520;

    private readonly Workshop shop;
    private readonly uint size;
    private readonly uint framebuffer;
    private readonly uint map;
    private readonly StreamBuffer<Vector4> instances;
    private readonly List<MeshDraw> casters = [];
    private Vector3 centre;
    private Vector3 toSun;
    private float radius;

    public unsafe ShadowPass(Workshop shop)
    {
        GL gl = shop.Gl;
        (this.shop, size, instances) = (shop, shop.Gpu.IsSoftware ? 640u : 2048u, new(gl));
        map = TextureCache.Create(gl, GLEnum.Linear, GLEnum.Linear);
        gl.TexImage2D(
            GLEnum.Texture2D, 0, InternalFormat.DepthComponent32f, size, size, 0, GLEnum.DepthComponent, GLEnum.Float, null);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareFunc, (int)GLEnum.Gequal);

        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, map, 0);
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
        gl.BindFramebuffer(GLEnum.Framebuffer, 0);
    }

    /// <summary>To the map's u and v, and a depth that is 1 on the casters' sunny side and 0 on their far side.</summary>
    public Matrix4x4 Projection { get; private set; }

    public bool IsCast => casters.Count > 0;
    public float Strength { get; private set; }
    public float DepthSpan => 2 * radius / Reach;

    public bool ReachesDownTo(float height) => IsCast && centre.Y - height < Reach * toSun.Y + radius;

    public bool Reaches(Vector3 place, float placeRadius)
    {
        float behind = Calc.Clamp(Vector3.Dot(centre - place, toSun), 0, Reach);
        return IsCast && Vector3.Distance(centre - toSun * behind, place) < radius + placeRadius;
    }

    public void Gather(Engine engine, View view, Vector3 sunDirection)
    {
        casters.Clear();
        toSun = sunDirection;

        // High up it would fall only on the aircraft itself, which is not worth a second pass without a GPU.
        Strength = Darkness * (shop.Gpu.IsSoftware ? Calc.InverseLerp(1.3f * Reach, Reach, (float)view.Eye.Y) : 1);
        if (view.Camera.Orthographic || Strength == 0) return;

        foreach (MeshRenderer renderer in engine.Enabled<MeshRenderer>())
        {
            if (!renderer.CastsShadow || !view.Camera.Sees(renderer.Object)) continue;
            float distance = view.Place(renderer.Transform.PrecisePosition).Length();
            Mesh mesh = renderer.MeshAt(view.Apparent(distance));
            if (distance < CasterRange && shop.Bakery.Has(mesh)) casters.Add(MeshDraw.Of(renderer, mesh, view));
        }

        if (casters.Count > 0) FitToNearest();
    }

    public void Draw()
    {
        if (casters.Count == 0) return;
        foreach (MeshDraw caster in casters) caster.AddRowsTo(instances.Items);
        instances.Flush();

        GL gl = shop.Gl;
        shop.Textures.Bind(Slot.ShadowMap, 0);
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.Viewport(0, 0, size, size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(-2.5f, -40_000);
        shop.Shaders.Use("shadow", shop.Gpu.HasClipControl ? Features.DepthFromZero : Features.None);
        for (int i = 0; i < casters.Count; i++)
        {
            // Only the sunny side of a solid counts.
            shop.Switch(EnableCap.CullFace, !casters[i].Material.TwoSided);
            gl.FrontFace(casters[i].IsMirrored ? GLEnum.CW : GLEnum.Ccw);
            shop.Meshes.Draw(casters[i].Mesh, instances, 3, i, 1);
        }

        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.PolygonOffsetFill);
        BindMap();
    }

    public void BindMap()
    {
        shop.Textures.Bind(Slot.ShadowMap, map);

        // A texture that is created later binds itself to the active unit, which must not be the map's.
        shop.Gl.ActiveTexture(TextureUnit.Texture0);
    }

    private void FitToNearest()
    {
        MeshDraw nearest = casters[0];
        foreach (MeshDraw caster in casters)
            if (caster.Centre.Length() - caster.Radius < nearest.Centre.Length() - nearest.Radius) nearest = caster;

        MeshDraw largest = nearest;
        for (int i = casters.Count - 1; i >= 0; i--)
        {
            if (Vector3.Distance(casters[i].Centre, nearest.Centre) > AircraftSize) casters.RemoveAt(i);
            else if (casters[i].Radius > largest.Radius) largest = casters[i];
        }

        (centre, radius) = (largest.Centre, 0);
        foreach (MeshDraw caster in casters) radius = MathF.Max(radius, Vector3.Distance(caster.Centre, centre) + caster.Radius);

        // The margin keeps the map's rim clear, and it is the rim that everything outside the map reads.
        radius = MathF.Ceiling(radius * 1.02f + 0.01f);
        Projection = Matrix4x4.CreateTranslation(-centre)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.Looking(toSun)))
            * Matrix4x4.CreateScale(0.5f / radius) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
    }
}
