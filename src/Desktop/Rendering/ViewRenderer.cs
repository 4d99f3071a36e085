using Corvane.Desktop.Rendering.Gpu;
using Corvane.Desktop.Rendering.Passes;
using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering;

/// <summary>
/// Draws what one camera sees. Near things go first, so that the sea and the sky shade only what is left of them.
/// </summary>
internal sealed class ViewRenderer
{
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

    public ViewRenderer(Workshop shop)
    {
        (this.shop, gl, view, lighting) = (shop, shop.Gl, new(shop.Gpu.HasClipControl), new(shop.Gl));
        (shadow, terrain, sea, sky, blended) = (new(shop), new(shop), new(shop), new(shop), new(shop));
        meshes = new MeshPass(shop, lighting, shadow);
    }

    public void Draw(Engine engine, Camera camera, Surface surface, int width, int height)
    {
        var pixels = FinishPass.Pixels(camera.Target is null ? camera.Viewport : Rect.Unit, width, height);
        view.Aim(camera, pixels.Width, pixels.Height);
        lighting.Gather(engine, view);
        shadow.Gather(engine, view, lighting.ToSun);
        meshes.Gather(engine, view);
        lighting.Upload(view, shadow);

        SetOpaque(true);
        shadow.Draw();
        surface.Begin(width, height);
        gl.Viewport(pixels.X, pixels.Y, pixels.Width, pixels.Height);
        gl.Scissor(pixels.X, pixels.Y, pixels.Width, pixels.Height);
        Clear(camera, partly: pixels.Width < width || pixels.Height < height);
        DrawOpaque(engine);

        gl.Enable(EnableCap.Blend);
        DrawTerrain(engine, islands: true);
        SetOpaque(false);
        blended.Draw(engine, view, meshes, lighting);
    }

    public void EndFrame() => terrain.Reliefs.EndFrame();

    private static bool ShowsSky(Camera camera) => camera is { Backdrop: Backdrop.Sky, Orthographic: false };

    private void Clear(Camera camera, bool partly)
    {
        Colour colour = camera.Background;
        bool keepsColour = ShowsSky(camera) || (camera is { Backdrop: Backdrop.Keep, Target: null });
        shop.Switch(EnableCap.ScissorTest, partly);
        gl.ClearColor(colour.R * colour.A, colour.G * colour.A, colour.B * colour.A, colour.A);
        gl.Clear(ClearBufferMask.DepthBufferBit | (keepsColour ? 0 : ClearBufferMask.ColorBufferBit));
        gl.Disable(EnableCap.ScissorTest);
    }

    private void DrawOpaque(Engine engine)
    {
        meshes.DrawOpaque(view);
        HandOver();
        DrawTerrain(engine, islands: false);
        HandOver();
        sea.Draw(engine, view, shadow);
        if (ShowsSky(view.Camera)) sky.Draw(lighting.Air.Sky);
        HandOver();
    }

    /// <summary>
    /// A software driver starts on pixels only when told to. Told early, it shades while we prepare the next pass.
    /// </summary>
    private void HandOver()
    {
        if (shop.Gpu.IsSoftware) gl.Flush();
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
