namespace Corvane.Content.Scenes.Front;

/// <summary>Has the art of the scene that usually comes next baked, once its own scene has settled.</summary>
internal sealed class BakesAhead(string next) : Component
{
    private const float SettleSeconds = 0.8f;

    protected override void Start() => CallAfterRealTime(SettleSeconds, () => SceneLoader.BakeAhead(next));
}
