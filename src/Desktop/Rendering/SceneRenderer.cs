/*
 * Draws a frame from the active scene's cameras in order of depth. Cameras with a target texture
 * are drawn to one surface and copied into their texture; the others share a second surface, which
 * the finish pass brings to the framebuffer that was bound on entry. A change of scene is noticed
 * at the start of a frame and passed to the scene art, and while that is loading no camera is
 * chosen, so the frame is blank but for an activity sign.
 */
using Corvane.Desktop.Rendering.Gpu;
using Corvane.Desktop.Rendering.Passes;
using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering;

/// <summary>Draws the 3D view of every enabled camera. What it holds on the GPU goes with the OpenGL context.</summary>
internal sealed class SceneRenderer
{
    private static readonly Colour Blank = Colour.Hex(0x060b16), Activity = Colour.Hex(0xffb02e);

    private readonly GL gl;
    private readonly Workshop shop;
    private readonly ViewRenderer views;
    private readonly FinishPass finish;
    private readonly Surface screen;
    private readonly Surface offScreen;
    private readonly List<Camera> cameras = [];
    private readonly HashSet<Camera> stillsTaken = [];
    private Scene? scene;

    public SceneRenderer(GL gl)
    {
        (this.gl, shop) = (gl, new Workshop(gl));
        (views, finish, screen, offScreen) = (new(shop), new(shop), new(gl, shop.Gpu.Samples), new(gl, shop.Gpu.Samples));
        Art = new SceneArt(shop, views);
    }

    public SceneArt Art { get; }
    public TextureCache Textures => shop.Textures;

    /// <summary>Whether a picture waits for its meshes and textures, as a screenshot must, or goes without them.</summary>
    public bool WaitForAssets { get => shop.Bakery.Waits; set => shop.Bakery.Waits = value; }

    /// <summary>
    /// Whether what a new scene opens with is still baking. Its 3D view is blank meanwhile, so play should wait.
    /// </summary>
    public bool IsLoading => Art.IsLoading;

    /// <summary>Fills the bound framebuffer, and leaves it bound with depth test, culling and blending off.</summary>
    public void Draw(Engine engine, int width, int height)
    {
        // Read before anything else, because the art's work and the cameras bind framebuffers of
        // their own.
        uint window = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        FollowScene(engine);
        SetUpState();
        // Rehearsal draws with the state just set. This may also end the loading, so it precedes
        // the choice of cameras, which depends on it.
        Art.Continue();
        ChooseCameras(engine);
        bool anyOnScreen = DrawCameras(engine, width, height);

        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
        gl.BindFramebuffer(GLEnum.Framebuffer, window);
        if (anyOnScreen) finish.Draw(engine, cameras, screen, window, width, height);
        else ClearToBlank();
        if (IsLoading) ShowActivity(width, height);
        EndFrame(width, height);
    }

    private void FollowScene(Engine engine)
    {
        if (scene == engine.Scenes.Active) return;
        scene = engine.Scenes.Active;
        // Still cameras are drawn once per opened scene, so a new scene starts with none taken.
        stillsTaken.Clear();
        Art.Open(engine);
    }

    private void ChooseCameras(Engine engine)
    {
        cameras.Clear();
        if (IsLoading) return;
        foreach (Camera camera in engine.Enabled<Camera>())
        {
            // Inserting after equal depths keeps the engine's order among them: depths 0, 1, 0
            // become first, third, second.
            int place = cameras.Count;
            while (place > 0 && cameras[place - 1].Depth > camera.Depth) place--;
            cameras.Insert(place, camera);
        }

        // Going backwards, a removal shifts only cameras that have already been checked.
        for (int i = cameras.Count - 1; i >= 0; i--)
            if (IsCovered(i)) cameras.RemoveAt(i);
    }

    /// <summary>Whether later cameras, alone or as a stereo pair, paint over all that this one would draw.</summary>
    private bool IsCovered(int index)
    {
        // What is left uncovered, trimmed from the left or right by each later camera. For a full
        // view, a left half leaves X from 0.5 to 1, and a right half then leaves nothing.
        Rect area = cameras[index].Viewport;
        for (int i = index + 1; i < cameras.Count && !area.IsEmpty; i++)
        {
            // Only a camera that draws to the screen, replaces its backdrop and spans the area's
            // full height can trim it. An overlap touching neither side is passed over, as the
            // rest would not be one rectangle.
            Rect over = cameras[i].Viewport.Intersect(area);
            if (cameras[i] is not { Target: null, Backdrop: not Backdrop.Keep } || over.IsEmpty || over.Height < area.Height)
                continue;
            if (over.X <= area.X) area = Rect.Spanning(new(over.Max.X, area.Y), area.Max);
            else if (over.Max.X >= area.Max.X) area = area with { Width = over.X - area.X };
        }

        return area.IsEmpty && cameras[index].Target is null;
    }

    private void SetUpState()
    {
        if (shop.Gpu.HasClipControl) gl.ClipControl(GLEnum.LowerLeft, GLEnum.ZeroToOne);
        gl.Disable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.DepthTest);
        // Depth is reversed: it is cleared to 0, the farthest value, and greater or equal depths
        // win.
        gl.DepthFunc(GLEnum.Gequal);
        gl.ClearDepth(0.0);
        // Expects colours already multiplied by their alpha.
        gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
    }

    private bool DrawCameras(Engine engine, int width, int height)
    {
        // The square root spreads the pixel limit over both sides: at a quarter of the window's
        // pixels, each side is halved.
        float scale = MathF.Min(Display.RenderScale, MathF.Sqrt((float)shop.Gpu.MostPixels / (width * height)));
        (width, height) = ((int)MathF.Ceiling(width * scale), (int)MathF.Ceiling(height * scale));
        bool anyOnScreen = false;
        foreach (Camera camera in cameras)
        {
            if (camera.Target is not null)
            {
                if (!camera.IsStill || stillsTaken.Add(camera)) DrawToTexture(engine, camera);
                continue;
            }

            // Only the first camera on screen can leave parts unpainted or keep a backdrop that
            // nobody has drawn yet.
            if (!anyOnScreen && (camera.Viewport != Rect.Unit || camera.Backdrop == Backdrop.Keep))
            {
                screen.Begin(width, height);
                ClearToBlank();
            }

            views.Draw(engine, camera, screen, width, height);
            anyOnScreen = true;
        }

        return anyOnScreen;
    }

    private void DrawToTexture(Engine engine, Camera camera)
    {
        var target = camera.Target!;
        views.Draw(engine, camera, offScreen, target.Width, target.Height);
        offScreen.Resolve();
        Textures.Bind(Slot.Picture, target);
        // The copy fills level 0 alone, so the filter must not ask for mipmaps.
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.CopyTexSubImage2D(GLEnum.Texture2D, 0, 0, 0, 0, 0, (uint)target.Width, (uint)target.Height);
    }

    private void ClearToBlank()
    {
        gl.ClearColor(Blank.R, Blank.G, Blank.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>Three squares that light up in turn. They go by the wall clock, since the game's clocks are held.</summary>
    private void ShowActivity(int width, int height)
    {
        int side = Math.Max(height / 72, 1);
        gl.Enable(EnableCap.ScissorTest);
        for (int i = -1; i <= 1; i++)
        {
            // One cycle a second; subtracting i makes each square peak after the one to its left.
            // The blend below runs from 0.1 to 1.
            float pulse = MathF.Sin(Environment.TickCount64 % 1000 / 1000f * MathF.Tau - i);
            Colour colour = Colour.Lerp(Blank, Activity, 0.55f + 0.45f * pulse);
            // The scissor confines the clear to one square, with a gap of one side between
            // neighbours.
            gl.Scissor(width / 2 + 2 * side * i - side / 2, height / 2, (uint)side, (uint)side);
            gl.ClearColor(colour.R, colour.G, colour.B, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    private void EndFrame(int width, int height)
    {
        // The passes draw at other sizes, so the viewport returns to the window's.
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.BindVertexArray(0);
        gl.ActiveTexture(TextureUnit.Texture0);
        Textures.EndFrame(Art.Held);
        shop.Meshes.EndFrame(Art.Held);
        views.EndFrame(Art.Held);
    }
}
