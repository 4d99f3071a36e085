using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Corvane.Desktop.Hosting;

/// <summary>Why the window could not be opened, in a line fit for the player.</summary>
internal sealed class WindowException(string message) : Exception(message);

/// <summary>The native window and its OpenGL 3.3 context.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Corvane Skies";

    private const int LeastWidth = 640;
    private const int LeastHeight = 360;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    public GameWindow()
    {
        NativeHeap.KeepFreedMemory();
        StartVideo();
        AskForCoreProfile();

        // Hidden until it has its place, so that it never shows where it does not fit.
        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var place = WindowPlacement.Within(FreeArea());
        window = SDL_CreateWindow(Title, place.Width, place.Height, flags);
        if (window is null) throw new WindowException($"{Title} could not open its window: {SDL_GetError()}");

        context = SDL_GL_CreateContext(window);
        if (context is null) throw new WindowException($"{Title} needs OpenGL 3.3: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(window, Math.Min(LeastWidth, place.Width), Math.Min(LeastHeight, place.Height));
        SDL_SetWindowPosition(window, place.X, place.Y);
        SDL_ShowWindow(window);
        SDL_SyncWindow(window);
        MakeRoomForTheFrame();
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>Whether the system names a display to open a window on. Only Linux and its kin can be without one.</summary>
    public static bool HasDisplay => !(OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()) || NamedDisplay is not null;

    private static string? NamedDisplay => new[] { "WAYLAND_DISPLAY", "DISPLAY" }
        .Select(Environment.GetEnvironmentVariable).FirstOrDefault(name => !string.IsNullOrEmpty(name));

    /// <summary>The size of the picture, which on a dense display is larger than the size in window units.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public bool IsFullScreen
    {
        get => SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set => SDL_SetWindowFullscreen(window, value);
    }

    /// <summary>Whether characters are reported. Off, an input method cannot swallow the flight keys.</summary>
    public bool TakesText
    {
        get => SDL_TextInputActive(window);
        set => _ = value ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    public bool KeepsScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    /// <summary>From window units, y down, to pixels from the bottom left.</summary>
    public Vector2 ToPixels(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(window);
        return new Vector2(x * density, PixelSize.Height - y * density);
    }

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(window, width, height);
        SDL_SyncWindow(window);

        // The driver notices the new size only when a picture is handed over.
        Present();
    }

    public void WaitForRefresh(bool wait) => SDL_GL_SetSwapInterval(wait ? 1 : 0);

    public void Present() => SDL_GL_SwapWindow(window);

    public void SetIcon(ReadOnlySpan<byte> rgba, int size)
    {
        fixed (byte* pixels = rgba)
        {
            var surface = SDL_CreateSurfaceFrom(size, size, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, size * 4);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>The primary display's area less its panels, or the whole of it where the system does not say.</summary>
    private static (int X, int Y, int Width, int Height) FreeArea()
    {
        SDL_DisplayID display = SDL_GetPrimaryDisplay();
        SDL_Rect area;
        bool isKnown = SDL_GetDisplayUsableBounds(display, &area) || SDL_GetDisplayBounds(display, &area);
        return isKnown ? (area.x, area.y, area.w, area.h) : (0, 0, WindowPlacement.PreferredWidth, WindowPlacement.PreferredHeight);
    }

    /// <summary>Fits the window again with the frame that a desktop draws around it, which is known only once it shows.</summary>
    private void MakeRoomForTheFrame()
    {
        int top, left, bottom, right;
        if (!SDL_GetWindowBordersSize(window, &top, &left, &bottom, &right) || (top | left | bottom | right) == 0) return;

        var place = WindowPlacement.Within(FreeArea(), (top, left, bottom, right));
        SDL_SetWindowSize(window, place.Width, place.Height);
        SDL_SetWindowPosition(window, place.X, place.Y);
        SDL_SyncWindow(window);
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "corvane-skies");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With XInput2 a very short click, such as a touchpad's tap, arrives twice under window managers that grab the button.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Left to itself SDL falls back on a driver that shows nothing.
        bool started = SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        if (started && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy")) return;

        string reason = SDL_GetError() is { Length: > 0 } error ? error : "the window library gave no reason";
        if (started) SDL_Quit();
        throw new WindowException(HasDisplay
            ? $"{Title} could not start its window{(NamedDisplay is { } display ? $" on {display}" : "")}: {reason}"
            : $"{Title} needs a display to open its window on, and there is none.");
    }

    private static void AskForCoreProfile()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);

        // The 3D view is drawn off screen, with a depth buffer of its own.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }
}
