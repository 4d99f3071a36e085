using System.Diagnostics;
using System.Runtime.InteropServices;
using Corvane.Content.Sounds;

namespace Corvane.Desktop.Hosting;

/// <summary>Everything around an engine on the desktop: window, picture, devices, sound, and the loop that runs it.</summary>
internal sealed class GameShell : IDisposable
{
    private static readonly TimeSpan BackgroundNap = TimeSpan.FromMilliseconds(50);

    private readonly Stopwatch stopwatch = Stopwatch.StartNew();
    private readonly FramePacer pacer = new();
    private readonly PosixSignalRegistration[] signals;
    private Speakers? speakers;
    private volatile bool wasSignalled;

    public GameShell()
    {
        Window = new GameWindow();
        Events = new WindowEvents(Window);
        Picture = new Picture(Window.Gl);
        signals = [QuitOn(PosixSignal.SIGTERM), QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGHUP)];
    }

    public GameWindow Window { get; }
    public WindowEvents Events { get; }
    public Picture Picture { get; }
    public bool IsClosing => wasSignalled || Events.CloseRequested;

    /// <summary>Runs the engine in real time until the player, the game or the system ends it.</summary>
    public void Run(Engine engine)
    {
        Picture.Attach(engine);
        Window.WaitForRefresh(true);
        while (!IsClosing && !App.IsQuitting)
        {
            int due = AwaitFrames(engine);
            var (width, height) = Window.PixelSize;
            Display.Resize(width, height);
            for (; due > 0 && !App.IsQuitting && !Picture.IsLoading; due--) engine.Frame();

            // No frame runs while a scene's art bakes, yet what was earned just before it must not wait for that.
            if (Picture.IsLoading) engine.Settings.EndFrame();
            if (engine.IsInBackground) RestInBackground(engine);
            else Show(engine);
        }
    }

    /// <summary>Waits until logic frames are due, takes in what the devices have to say, and returns how many are due.</summary>
    public int AwaitFrames(Engine engine)
    {
        int due;
        while ((due = pacer.TakeDueFrames(stopwatch.Elapsed.TotalSeconds)) == 0)
        {
            SDL.SDL3.SDL_DelayNS((ulong)(pacer.SecondsToNextFrame(stopwatch.Elapsed.TotalSeconds) * 1e9));
        }
        Events.Pump(engine);
        return engine.IsInBackground ? 0 : due;
    }

    public void Show(Engine engine)
    {
        Picture.Draw(engine);
        Window.Present();

        speakers ??= StartDevices();
        speakers.Mixer = engine.Audio.Mixer;
        if (Window.KeepsScreenAwake != Display.KeepAwake) Window.KeepsScreenAwake = Display.KeepAwake;

        bool isTyping = engine.Enabled<TextField>().Length > 0;
        if (Window.TakesText != isTyping) Window.TakesText = isTyping;
    }

    public void Dispose()
    {
        speakers?.Dispose();
        Picture.Dispose();
        Window.Dispose();
        foreach (var signal in signals) signal.Dispose();
    }

    // None of this is needed for the first picture, so it waits until that is on the screen.
    private Speakers StartDevices()
    {
        Window.SetIcon(WindowIcon.PaintRgba(), WindowIcon.Size);
        GamepadEvents.Start();

        var started = new Speakers();
        if (started.IsOpen) _ = BakeEffectsOneByOne();
        return started;
    }

    private static async Task BakeEffectsOneByOne()
    {
        foreach (AudioClip clip in SoundLibrary.Effects) await clip.Preload();
    }

    // As on a phone, a game in the background is still and silent, and may never be brought back.
    private void RestInBackground(Engine engine)
    {
        speakers?.Mixer = null;
        engine.Settings.Flush();
        Thread.Sleep(BackgroundNap);
    }

    // The loop ends by itself, so that the settings are saved on the way out.
    private PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        wasSignalled = true;
    });
}
