namespace Corvane.Game.World;

/// <summary>Where a shake is in its life.</summary>
public enum CameraShakeState { FadingIn, FadingOut, Sustained, Inactive }

/// <summary>One shake: smooth noise that fades in, holds and fades out. Without a fade-out time it holds until told.</summary>
public sealed class CameraShakeInstance
{
    private const int NoiseSpread = 100;

    private float fadeInDuration;
    private float fadeOutDuration;
    private bool sustain;
    private float tick = Rng.Range(-NoiseSpread, NoiseSpread);

    public CameraShakeInstance(float magnitude, float roughness, float fadeIn, float fadeOut)
    {
        (Magnitude, Roughness, fadeInDuration, fadeOutDuration) = (magnitude, roughness, fadeIn, fadeOut);
        sustain = fadeIn > 0;
        NormalizedFadeTime = sustain ? 0 : 1;
    }

    public float Magnitude { get; set; }
    public float Roughness { get; set; }
    public Vector3 PositionInfluence { get; set; }
    public Vector3 RotationInfluence { get; set; }

    /// <summary>Its present strength, from 0 to 1.</summary>
    public float NormalizedFadeTime { get; private set; }

    public CameraShakeState CurrentState => sustain
        ? NormalizedFadeTime < 1 && fadeInDuration > 0 ? CameraShakeState.FadingIn : CameraShakeState.Sustained
        : NormalizedFadeTime > 0 ? CameraShakeState.FadingOut : CameraShakeState.Inactive;

    /// <summary>Advances by one frame's time and returns the displacement.</summary>
    public Vector3 UpdateShake()
    {
        Vector3 amt = new Vector3(Perlin.Noise(tick, 0), Perlin.Noise(0, tick), Perlin.Noise(tick, tick)) - new Vector3(0.5f);
        if (sustain && fadeInDuration > 0)
        {
            if (NormalizedFadeTime < 1) NormalizedFadeTime += Clock.Delta / fadeInDuration;
            else if (fadeOutDuration > 0) sustain = false;
        }

        if (!sustain)
            NormalizedFadeTime = fadeOutDuration > 0 ? MathF.Max(NormalizedFadeTime - Clock.Delta / fadeOutDuration, 0) : 0;
        tick += Clock.Delta * Roughness * (sustain ? 1 : NormalizedFadeTime);
        return amt * Magnitude * NormalizedFadeTime;
    }

    public void StartFadeOut(float fadeOutTime) => (fadeInDuration, fadeOutDuration, sustain) = (0, fadeOutTime, false);

    public void StartFadeIn(float fadeInTime)
    {
        if (fadeInTime == 0) NormalizedFadeTime = 1;
        (fadeInDuration, fadeOutDuration, sustain) = (fadeInTime, 0, true);
    }
}
