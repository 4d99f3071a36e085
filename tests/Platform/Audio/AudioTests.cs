/*
 * Plays clips of a constant level and reads the mixer's output as speakers would. Level makes such
 * a clip, and Listen runs frames, pulls one frame of sound after each and returns the last pair of
 * samples. With constant clips a single sample shows the volume, so the tests can compare plain
 * numbers. The first test pulls nothing and so covers a machine without speakers.
 */
namespace Corvane.Tests.Platform.Audio;

/// <summary>Sound sources and the mixer.</summary>
public sealed class AudioTests : EngineTest
{
    /// <summary>
    /// Counted for one channel. Buffers hold twice as many, as left and right alternate.
    /// </summary>
    private const int SamplesPerFrame = AudioClip.SampleRate / Engine.FramesPerSecond;

    [Fact]
    public void WithoutSpeakersAClipKeepsRealTimeAndIsNeverBaked()
    {
        // The clip's maker throws, so any attempt to bake it would fail the test.
        var clip = new AudioClip("Unheard", 1, () => throw new InvalidOperationException());
        Clock.Rate = 0;
        AudioSource source = Place(new AudioSource { Clip = clip, Pitch = 2 });

        Seconds(0.4);
        AudioListener.Paused = true;
        // At pitch 2 the one-second clip lasts 0.5 seconds. After 0.4 it has 0.1 left, which three
        // paused seconds must not use up, while 0.2 more without the pause finish it. The stopped
        // clock must not matter.
        Seconds(3);
        Assert.True(source.IsPlaying);

        AudioListener.Paused = false;
        Seconds(0.2);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ASoundIsLouderOnItsSideAndFadesWithDistance()
    {
        Place(new AudioListener());
        AudioSource source = Place(new AudioSource { Clip = Level(0.5f, 1), Loop = true, SpatialBlend = 1 });

        source.Transform.Position = new Vector3(300, 0, 0);
        Vector2 near = Listen(10);
        source.Transform.Position = new Vector3(-3000, 0, 0);
        Vector2 far = Listen(10);
        source.Transform.Position = new Vector3(0, 0, AudioSource.DefaultMaxDistance);

        Assert.True(near.Y > 2 * near.X && far.X > 2 * far.Y);
        // Ten times the distance, 3000 against 300, leaves a tenth of the volume.
        Assert.Equal(near.Y / 10, far.X, 0.001f);
        Assert.Equal(Vector2.Zero, Listen(10));
    }

    [Fact]
    public void ASourceWhosePlaceOrPitchIsNoNumberSpoilsNoOtherSound()
    {
        Place(new AudioListener());
        Place(new AudioSource { Clip = Level(0.5f, 1), Loop = true });
        // This clip and the next are silent, so the sum should still be 0.5. A single sample that
        // is no number would turn the whole sum into none.
        Place(new AudioSource { Clip = Level(0, 1), Loop = true, Pitch = float.NaN });
        Place(new AudioSource { Clip = Level(0, 1), Loop = true, SpatialBlend = 1 }).Transform.Position = new(float.NaN);

        Assert.Equal(0.5f, Listen(10).X, 0.001f);
    }

    [Fact]
    public void ASalvoIsLimitedAndHidingOrPausingSilencesIt()
    {
        AudioClip bang = Level(1, 5);
        AudioSource source = Place(new AudioSource());
        // Unlimited, a hundred shots of level 1 at double volume would add up to 200.
        for (int i = 0; i < 100; i++) source.PlayOneShot(bang, volumeScale: 2);
        Assert.InRange(Listen(5).X, 0.9f, 1);

        AudioListener.Paused = true;
        // The test takes about half a second and the clip lasts five, so silence here cannot be
        // the clip's end.
        Assert.Equal(Vector2.Zero, Listen(10));
        AudioListener.Paused = false;
        Assert.InRange(Listen(5).X, 0.9f, 1);

        source.Object.Hide();
        Assert.Equal(Vector2.Zero, Listen(10));
    }

    [Fact]
    public void OnlyAClipThatIgnoresTheListenerIsHeardInAPause()
    {
        // Pulls once before anything plays, so that the mixer already has a listener at its
        // output.
        Listen(1);
        (AudioListener.Volume, AudioListener.Paused) = (0, true);
        AudioClip plain = Level(0.25f, 5);
        var click = new AudioClip("Click", plain.Length, () => plain.Data) { IgnoresListener = true };
        click.Bake();
        Sound.Play(plain);
        Sound.Play(click);
        // The value tells which clips got through: 0.25 is the click alone, 0.5 would be both and
        // 0 neither.
        Assert.InRange(Listen(5).X, 0.24f, 0.26f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    public void AClickIsHeardWholeAndOnceHoweverTheSpeakersLag(int framesPerPull)
    {
        // The first pull comes before the click, so that the click starts with speakers already at
        // work.
        Listen(1);
        Sound.Play(Level(0.5f, 0.05f));

        int heard = 0;
        var buffer = new float[2 * SamplesPerFrame * framesPerPull];
        for (int pull = 0; pull < 20; pull++)
        {
            // With 12 frames to a pull, 0.2 seconds go by between pulls, while the click lasts
            // 0.05, or 3 frames. It is over by game time before the mixer is asked for it and must
            // still be heard in full.
            Frames(framesPerPull);
            Engine.Audio.Mixer.Read(buffer);
            // Halved because the click sounds in both channels.
            heard += buffer.Count(sample => sample > 0.4f) / 2;
        }

        Assert.Equal(0.05f * AudioClip.SampleRate, heard, 2f);
    }

    private static AudioClip Level(float level, float seconds)
    {
        var clip = new AudioClip("Level", seconds, () => [.. Enumerable.Repeat(level, (int)(seconds * AudioClip.SampleRate))]);
        // Baked at once, so the samples are there before the first pull and other clips can borrow
        // Data.
        clip.Bake();
        return clip;
    }

    /// <summary>The last left and right sample after so many frames with speakers.</summary>
    private Vector2 Listen(int frames)
    {
        var buffer = new float[2 * SamplesPerFrame];
        for (int i = 0; i < frames; i++)
        {
            Frames(1);
            Engine.Audio.Mixer.Read(buffer);
        }

        return new Vector2(buffer[^2], buffer[^1]);
    }
}
