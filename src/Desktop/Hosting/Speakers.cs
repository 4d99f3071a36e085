using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop.Hosting;

/// <summary>Plays a mixer through the system's sound device, which pulls from it on a thread of its own.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int FramesPerPull = 512;
    private const int BytesPerFrame = Mixer.Channels * sizeof(float);

    private readonly SDL_AudioStream* stream;
    private GCHandle self;
    private volatile Mixer? mixer;

    /// <summary>Without a sound device this is silence, not an error.</summary>
    public Speakers()
    {
        // With no sound card to find, ALSA would fill the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd")) SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return;

        self = GCHandle.Alloc(this);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, GCHandle.ToIntPtr(self));
        if (IsOpen) SDL_ResumeAudioStreamDevice(stream);
    }

    public bool IsOpen => stream is not null;

    /// <summary>What is heard; null is silence.</summary>
    public Mixer? Mixer { get => mixer; set => mixer = value; }

    public void Dispose()
    {
        if (IsOpen) SDL_DestroyAudioStream(stream);
        if (self.IsAllocated) self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(nint owner, SDL_AudioStream* stream, int bytesWanted, int bytesQueued)
    {
        if (GCHandle.FromIntPtr(owner).Target is not Speakers { Mixer: { } source }) return;

        float* samples = stackalloc float[FramesPerPull * Mixer.Channels];
        for (; bytesWanted > 0; bytesWanted -= FramesPerPull * BytesPerFrame)
        {
            source.Read(new Span<float>(samples, FramesPerPull * Mixer.Channels));
            SDL_PutAudioStreamData(stream, (nint)samples, FramesPerPull * BytesPerFrame);
        }
    }
}
