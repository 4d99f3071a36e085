using Corvane.Desktop.Rendering.Gpu;
using Corvane.Desktop.Rendering.Passes;
using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering;

/// <summary>Draws what one camera sees.</summary>
internal sealed class ViewRenderer
{
    /// <summary>The height from which decks and buildings no longer fill the view.</summary>
    private const float Aloft = 200;

    /// <summary>A picture of no more pixels than this, such as the minimap, goes to the driver only once it is done.</summary>
    private const int SmallPicture = 512 * 512;

    private readonly Workshop shop;
    private readonly GL gl;
    private readonly View view;
    private readonly Lighting lighting;
    private readonly ShadowPass shadow;
    private readonly MeshPass meshes;
    private readonly TerrainPass terrain;
    private readonly SeaPass sea;
    private readonly SkyPass sky;
    private readonly BlendPass blended;
    private (Surface Surface, int Width, int Height) target;
    private (int X, int Y, uint Width, uint Height) pixels;

    public ViewRenderer(Workshop shop)
    {
        (this.shop, gl, view, lighting) = (shop, shop.Gl, new(shop.Gpu.HasClipControl), new(shop.Gl));
        (shadow, terrain, sea, sky, blended) = (new(shop), new(shop), new(shop), new(shop), new(shop));
        meshes = new MeshPass(shop, lighting, shadow);
    }

    public void Draw(Engine engine, Camera camera, Surface surface, int width, int height)
    {
        target = (surface, width, height);
        shop.HandsOver = width * height > SmallPicture;
        pixels = FinishPass.Pixels(camera.Target is null ? camera.Viewport : Rect.Unit, width, height);
        view.Aim(camera, pixels.Width, pixels.Height);
        lighting.Gather(engine, view);
        shadow.Gather(engine, view, lighting.ToSun);
        meshes.Gather(engine, view);
        lighting.Upload(view, shadow);

        SetOpaque(true);
        if (shop.Gpu.IsSoftware && ShowsSky(camera) && IsAloft(engine)) DrawFarToNear(engine);
        else DrawNearToFar(engine);

        gl.Enable(EnableCap.Blend);
        DrawTerrain(engine, islands: true);
        SetOpaque(false);
        blended.Draw(engine, view, meshes, lighting);
        shop.HandsOver = true;
    }

    /// <summary>Draws it anyhow into the bound framebuffer, with the shaders and settings that it gets in that light.</summary>
    public void Rehearse(Renderer renderer, Features light)
    {
        lighting.UploadNothing();
        shadow.BindMap();
        SetOpaque(renderer switch
        {
            MeshRenderer => !MeshPass.IsBlended(renderer.Material),
            _ => renderer is SeaRenderer or TerrainRenderer,
        });

        switch (renderer)
        {
            case MeshRenderer or SpriteRenderer { Mesh: not null }:
                meshes.Rehearse(renderer, light);
                break;
            case TerrainRenderer ground:
                shop.Switch(EnableCap.Blend, ground.Material.Blend != Blend.Opaque);
                terrain.Rehearse(ground, light);
                break;
            case SeaRenderer water:
                sea.Draw(water, level: 0, light & Features.Shadowed);
                break;
            default:
                blended.Rehearse((renderer as SpriteRenderer)?.Sprite ?? renderer.Material.Texture ?? SoftPictures.Dot);
                break;
        }
    }

    public void EndFrame(IReadOnlySet<Asset> kept) => terrain.Reliefs.EndFrame(kept);

    private static bool ShowsSky(Camera camera) => camera is { Backdrop: Backdrop.Sky, Orthographic: false };

    /// <summary>Whether land or sea lies all round, and far enough below that little stands in front of it or of the sky.</summary>
    private bool IsAloft(Engine engine)
    {
        if (view.Eye.Y is < Aloft or > SkyPass.HighestEye || view.Camera.FarPlane < View.Horizon) return false;
        foreach (SeaRenderer water in engine.Enabled<SeaRenderer>())
            if (view.Camera.Sees(water.Object)) return true;
        foreach (TerrainRenderer ground in engine.Enabled<TerrainRenderer>())
            if (ground.Endless && view.Camera.Sees(ground.Object)) return true;
        return false;
    }

    /// <summary>The sea and the sky shade only what is left of them.</summary>
    private void DrawNearToFar(Engine engine)
    {
        shadow.Draw();
        BeginTarget();
        bool keepsColour = ShowsSky(view.Camera) || view.Camera is { Backdrop: Backdrop.Keep, Target: null };
        Clear(keepsColour ? null : view.Camera.Background);
        meshes.DrawOpaque(view);
        shop.HandOver();
        DrawTerrain(engine, islands: false);
        sea.Draw(engine, view, shadow);
        if (ShowsSky(view.Camera)) sky.Draw(lighting.Air.Sky);
        shop.HandOver();
    }

    /// <summary>
    /// A software driver shades pixels on all cores but places corners on this one. So the sky and the sea, which are many
    /// pixels and few corners, keep the others busy while this one works through the aircraft and its shadow.
    /// </summary>
    private void DrawFarToNear(Engine engine)
    {
        BeginTarget();
        Clear(lighting.Air.Sky.Haze);
        sky.DrawAboveHorizon(lighting.Air.Sky);
        shop.HandOver();
        shadow.Draw();

        // The first reader of the shadow map waits for all that has been handed over, which had better not include the sea.
        if (shadow.IsCast) gl.Finish();
        BeginTarget();
        if (sea.Draw(engine, view, shadow)) shop.HandOver();
        meshes.DrawOpaque(view);
        shop.HandOver();
        DrawTerrain(engine, islands: false);
    }

    private void BeginTarget()
    {
        target.Surface.Begin(target.Width, target.Height);
        gl.Viewport(pixels.X, pixels.Y, pixels.Width, pixels.Height);
        gl.Scissor(pixels.X, pixels.Y, pixels.Width, pixels.Height);
    }

    private void Clear(Colour? background)
    {
        shop.Switch(EnableCap.ScissorTest, pixels.Width < target.Width || pixels.Height < target.Height);
        if (background is { } colour) gl.ClearColor(colour.R * colour.A, colour.G * colour.A, colour.B * colour.A, colour.A);
        gl.Clear(ClearBufferMask.DepthBufferBit | (background is null ? 0 : ClearBufferMask.ColorBufferBit));
        gl.Disable(EnableCap.ScissorTest);
    }

    private void DrawTerrain(Engine engine, bool islands)
    {
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(view.IsUpsideDown ? GLEnum.Ccw : GLEnum.CW);
        terrain.Draw(engine, view, shadow, islands);
        gl.Disable(EnableCap.CullFace);
    }

    private void SetOpaque(bool opaque)
    {
        shop.Switch(EnableCap.Blend, !opaque);
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(opaque);
    }
}
