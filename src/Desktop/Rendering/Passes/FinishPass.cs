/*
 * Resolves the scene, then draws it to the window as rectangles: the whole picture unless lenses
 * cover the window, and one for each camera with a lens. Where the GPU takes no multiple samples,
 * edges are smoothed in the shader, either during that copy or beforehand into a surface of the
 * scene's size.
 */
using Corvane.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;
using Shader = Corvane.Desktop.Rendering.Gpu.Shader;

namespace Corvane.Desktop.Rendering.Passes;

/// <summary>Copies the 3D view to the window, with smoothed edges, the lenses of a stereo viewer and night vision.</summary>
internal sealed class FinishPass(Workshop shop)
{
    /// <summary>
    /// The draw reads no vertex attributes, but a core profile still wants a vertex array bound.
    /// </summary>
    private readonly uint noVertices = shop.Gl.GenVertexArray();
    private readonly Surface smoothed = new(shop.Gl, samples: 0);

    public void Draw(Engine engine, List<Camera> cameras, Surface scene, uint window, int width, int height)
    {
        // Viewports are shares of the window, so this is the share that lenses cover: two halves
        // add up to 1, and the plain copy underneath is left out.
        float lensed = 0;
        foreach (Camera camera in cameras)
            if (HasLens(camera)) lensed += camera.Viewport.Width * camera.Viewport.Height;

        scene.Resolve();
        shop.Gl.BindVertexArray(noVertices);
        Features features = engine.Enabled<NightVision>().IsEmpty ? Features.None : Features.NightVision;
        if (shop.Gpu.Samples == 0)
        {
            // Smoothing works pixel for pixel, so a picture that is to be stretched or bent is smoothed first.
            if (lensed == 0 && (scene.Width, scene.Height) == (width, height)) features |= Features.Smoothed;
            else scene = Smoothed(scene);
        }

        // Smoothed draws into its own surface, so the window is bound only after it.
        shop.Gl.BindFramebuffer(GLEnum.Framebuffer, window);
        if (lensed < 1) Copy(scene, features, Rect.Unit, Vector3.Zero, width, height);
        foreach (Camera camera in cameras)
            if (HasLens(camera)) Copy(scene, features | Features.Lens, camera.Viewport, LensOf(camera), width, height);
        shop.HandOver();
    }

    /// <summary>The pixels of a share of a picture, rounded so that neighbouring shares leave no gap.</summary>
    public static (int X, int Y, uint Width, uint Height) Pixels(Rect share, int width, int height)
    {
        // Edges are rounded, not sizes: thirds of 1000 pixels meet at 333 and 667 and are 333, 334
        // and 333 wide.
        Vector2 size = new(width, height), min = Vector2.Round(share.Min * size), max = Vector2.Round(share.Max * size);
        return ((int)min.X, (int)min.Y, (uint)MathF.Max(max.X - min.X, 1), (uint)MathF.Max(max.Y - min.Y, 1));
    }

    private static bool HasLens(Camera camera) => camera.Target is null && camera.LensDistortion != Vector2.Zero;

    private static Vector3 LensOf(Camera camera) => new(camera.LensDistortion, camera.LensZoom);

    private Surface Smoothed(Surface scene)
    {
        smoothed.Begin(scene.Width, scene.Height);
        Copy(scene, Features.Smoothed, Rect.Unit, Vector3.Zero, scene.Width, scene.Height);
        return smoothed;
    }

    private void Copy(Surface scene, Features features, Rect share, Vector3 lens, int width, int height)
    {
        var pixels = Pixels(share, width, height);
        shop.Gl.Viewport(pixels.X, pixels.Y, pixels.Width, pixels.Height);
        Shader shader = shop.Shaders.Use("finish", features);
        // The shader gets the share's size in x and y and its origin in z and w.
        shader.Set("region", new Vector4(share.Size, share.X, share.Y));
        shader.Set("lens", lens);
        shop.Textures.Bind(Slot.Picture, scene.Picture);
        shop.Gl.DrawArrays(GLEnum.TriangleStrip, 0, 4);
    }
}
