using Corvane.Content.Sounds.Synth;
using static Corvane.Content.Sounds.Synth.Oscillators;

namespace Corvane.Content.Sounds;

/// <summary>A controller's voice on a bad radio. It has a sentence's rhythm and vowels; a subtitle carries the words.</summary>
public static class RadioSounds
{
    private const float VowelSeconds = 0.11f;
    private const float ConsonantSeconds = 0.03f;
    private const float SquelchSeconds = 0.16f;

    private static readonly Dictionary<char, (float Low, float High)> Formants = new()
    {
        ['a'] = (700, 1250),
        ['e'] = (520, 1850),
        ['i'] = (360, 2150),
        ['o'] = (520, 900),
        ['u'] = (380, 1000),
        ['y'] = (330, 2200),
    };

    /// <summary>The chirp of a channel opening, for a message that is only shown.</summary>
    public static AudioClip Squelch { get; } = Clips.Effect(0.2f, 0.3f, Chirp);

    public static AudioClip Call(string sentence) => Clips.Effect(SecondsToSay(sentence), 0.4f, () =>
    {
        var voice = Speak(sentence.ToLowerInvariant()).Drive(3).HighPass(380).LowPass(2700);
        return Chirp().Add(Hiss(voice.Seconds, 2000, 0.7f), 0.12f, SquelchSeconds).Add(voice, 1, SquelchSeconds)
            .Add(Hiss(0.12f, 2400, 0.7f).Decay(0.05f), 0.9f, SquelchSeconds + voice.Seconds);
    }, sentence);

    private static float SecondsToSay(string sentence) =>
        3 * SquelchSeconds
        + sentence.ToLowerInvariant().Sum(letter => Formants.ContainsKey(letter) ? VowelSeconds : ConsonantSeconds);

    private static Wave Chirp() =>
        Sine(0.06f, 1750).Fade(0.004f, 0.01f).Gain(0.35f).Add(Hiss(0.1f, 2200, 0.8f).Decay(0.04f), 0.7f, SquelchSeconds - 0.1f);

    private static Wave Speak(string sentence)
    {
        var wave = new Wave(0);
        var mouth = Formants['e'];
        float at = 0;
        foreach (var (index, letter) in sentence.Index())
        {
            if (Formants.TryGetValue(letter, out var vowel))
            {
                float pitch = 128 - 32f * index / sentence.Length + 9 * MathF.Sin(index * 1.7f);
                wave.Add(Vowel(pitch, mouth, vowel), 1, at);
                mouth = vowel;
                at += VowelSeconds;
                continue;
            }
            if ("cfkpstxz".Contains(letter)) wave.Add(Hiss(0.05f, 2600, seed: letter).Fade(0.01f, 0.03f), 0.2f, at);
            at += ConsonantSeconds;
        }
        return wave;
    }

    private static Wave Vowel(float pitch, (float Low, float High) from, (float Low, float High) to)
    {
        Wave Formant(float fromHz, float toHz) =>
            Saw(VowelSeconds + ConsonantSeconds * 2, Curve.Glide(pitch, pitch * 0.94f, VowelSeconds))
                .BandPass(Curve.Settle(fromHz, toHz, 0.025f), 7);

        return Formant(from.Low, to.Low).Add(Formant(from.High, to.High), 1.3f).Normalise().Fade(0.02f, 0.06f);
    }
}
