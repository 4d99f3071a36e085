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

    /// <summary>A shake that holds, and has no strength until it is told to fade in.</summary>
    public CameraShakeInstance(float magnitude, float roughness) =>
        (Magnitude, Roughness, sustain) = (magnitude, roughness, true);

    public float Magnitude { get; set; }
    public float Roughness { get; set; }
    public Vector3 PositionInfluence { get; set; }
    public Vector3 RotationInfluence { get; set; }
    public float ScaleMagnitude { get; set; } = 1;
    public float ScaleRoughness { get; set; } = 1;

    /// <summary>Without it, the shaker keeps the shake once it has faded, so that it can fade in again.</summary>
    public bool DeleteOnInactive { get; set; } = true;

    /// <summary>Its present strength, from 0 to 1.</summary>
    public float NormalizedFadeTime { get; private set; }

    public bool IsFadingIn => sustain && NormalizedFadeTime < 1 && fadeInDuration > 0;
    public bool IsFadingOut => !sustain && NormalizedFadeTime > 0;
    public bool IsShaking => sustain || NormalizedFadeTime > 0;

    public CameraShakeState CurrentState =>
        IsFadingIn ? CameraShakeState.FadingIn
        : IsFadingOut ? CameraShakeState.FadingOut
        : IsShaking ? CameraShakeState.Sustained
        : CameraShakeState.Inactive;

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
        tick += Clock.Delta * Roughness * ScaleRoughness * (sustain ? 1 : NormalizedFadeTime);
        return amt * Magnitude * ScaleMagnitude * NormalizedFadeTime;
    }

    public void StartFadeOut(float fadeOutTime)
    {
        if (fadeOutTime == 0) NormalizedFadeTime = 0;
        (fadeInDuration, fadeOutDuration, sustain) = (0, fadeOutTime, false);
    }

    public void StartFadeIn(float fadeInTime)
    {
        if (fadeInTime == 0) NormalizedFadeTime = 1;
        (fadeInDuration, fadeOutDuration, sustain) = (fadeInTime, 0, true);
    }
}
