using Corvane.Content.Sounds.Synth;
using static Corvane.Content.Sounds.Synth.Oscillators;

namespace Corvane.Content.Sounds;

/// <summary>Engines and other steady noises, all loops. An engine is meant for pitches from 0.3 to 1.3.</summary>
public static class EngineSounds
{
    // Tones and wobbles are whole multiples of a quarter hertz, so that they meet themselves after the four seconds.
    private const float Length = 4;

    // Noise is made a little longer, and the surplus faded over its start.
    private const float Raw = Length + 0.5f;
    private const float Level = 0.6f;

    /// <summary>A broad, even roar under a thin whine.</summary>
    public static AudioClip Turbofan { get; } = Clips.Loop(Length, Level, () =>
        Rumble(Raw, 420).Add(Hiss(Raw, 1300, 0.6f), 0.4f).Add(Hiss(Raw, 3100, 40), 0.18f).Loop(Length)
            .Add(Sine(Length, Curve.Wobble(2350, 0.002f, 0.75f)), 0.03f).Add(Sine(Length, 118), 0.07f));

    /// <summary>A high turbine scream.</summary>
    public static AudioClip Turbojet { get; } = Clips.Loop(Length, Level * 0.8f, () =>
        Hiss(Raw, 2600, 0.9f).Add(Rumble(Raw, 300), 0.5f).Add(Hiss(Raw, 5200, 30), 0.3f).Loop(Length)
            .Add(Sine(Length, Curve.Wobble(1760, 0.004f, 0.5f)), 0.13f)
            .Add(Sine(Length, Curve.Wobble(3524, 0.003f, 1.25f)), 0.07f));

    /// <summary>Deep thunder that crackles.</summary>
    public static AudioClip Afterburner { get; } = Clips.Loop(Length, Level, () =>
        Rumble(Raw, 150).Add(Hiss(Raw, 480), 0.35f).Drive(2).Add(Crackle(Raw, 260, 1300), 0.9f).Loop(Length));

    /// <summary>A hard, throbbing buzz.</summary>
    public static AudioClip Pulsejet { get; } = Clips.Loop(Length, Level, () =>
        Hiss(Raw, 900, 0.8f).Loop(Length).Gain(Curve.Wobble(0.4f, 1, 82))
            .AddAround(Saw(Length, 82).Cut(Raw).LowPass(1100, 2), 0.45f, 0).Gain(Curve.Wobble(1, 0.3f, 7)));

    /// <summary>A hollow howl that slowly beats.</summary>
    public static AudioClip Ramjet { get; } = Clips.Loop(Length, Level, () =>
        Hiss(Raw, Curve.Wobble(520, 0.1f, 0.5f), 22).Add(Hiss(Raw, Curve.Wobble(790, 0.1f, 0.5f), 26, seed: 7), 0.7f)
            .Add(Rumble(Raw, 200), 0.35f).Loop(Length).Add(Sine(Length, 196), 0.14f).Add(Sine(Length, 198), 0.12f));

    /// <summary>The five that the hangar sells; the first is every jet's own.</summary>
    public static IReadOnlyList<AudioClip> Jets { get; } = [Turbofan, Turbojet, Afterburner, Pulsejet, Ramjet];

    public static AudioClip Helicopter { get; } = Clips.Loop(Length, 0.7f, () =>
    {
        const int slaps = 48;
        var wave = Rumble(Raw, 240).Add(Hiss(Raw, 2900, 25), 0.25f).Loop(Length).Gain(0.25f);
        for (int slap = 0; slap < slaps; slap++)
        {
            var blade = Thump(130, 62, 0.022f).Add(Hiss(0.07f, 650, seed: slap).Decay(0.014f, 0.003f), 0.8f);
            wave.AddAround(blade, slap % 4 == 0 ? 1 : 0.8f, slap * Length / slaps);
        }
        return wave;
    });

    public static AudioClip Wind { get; } = Clips.Loop(Length, 0.5f, () =>
        Hiss(Raw, Curve.Wobble(520, 0.35f, 0.25f), 2.2f).Add(Hiss(Raw, Curve.Wobble(1250, 0.25f, 0.5f), 7, seed: 9), 0.3f)
            .Add(Rumble(Raw, 130), 0.6f).Loop(Length).Gain(Curve.Wobble(1, 0.2f, 0.75f)));

    /// <summary>A burning wreck.</summary>
    public static AudioClip Fire { get; } = Clips.Loop(Length, 0.5f, () =>
        Rumble(Raw, 280).Gain(0.5f).Add(Crackle(Raw, 45, 2400)).Add(Crackle(Raw, 20, 800, seed: 8), 0.6f).Loop(Length));

    /// <summary>Fuel being pumped.</summary>
    public static AudioClip FuelPump { get; } = Clips.Loop(Length, 0.35f, () =>
        Hiss(Raw, Curve.Wobble(700, 0.3f, 6), 4).Loop(Length).Add(Saw(Length, 100).LowPass(400), 0.3f)
            .Gain(Curve.Wobble(1, 0.4f, 3)));
}
