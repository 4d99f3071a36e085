namespace Corvane.Content.Screens.Shared;

/// <summary>Hidden objects that the rules show in order to make a sound.</summary>
internal static class Speakers
{
    /// <summary>Sounds once when it is shown, and hides itself again.</summary>
    public static SceneObject Once(string name, AudioClip clip) =>
        new SceneObject(name).With(new PlaysAndHides(clip)).Hidden();

    /// <summary>The chink of coins arriving.</summary>
    public static SceneObject Coins() => new SceneObject("CoinSound")
        .With(new AudioSource { Clip = InterfaceSounds.Coins, Enabled = false }, new coinsEffectSndManager()).Hidden();

    /// <summary>Sounds for as long as it is shown.</summary>
    public static SceneObject Looping(string name, AudioClip clip) =>
        new SceneObject(name).With(new AudioSource { Clip = clip, Loop = true }, new SoundController()).Hidden();

    /// <summary>Plays its clip and puts its object away.</summary>
    private sealed class PlaysAndHides(AudioClip clip) : Component
    {
        protected override void OnEnable() => Sound.Play(clip);

        protected override void LateUpdate() => Object.Hide();
    }
}
