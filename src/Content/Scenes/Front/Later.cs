namespace Corvane.Content.Scenes.Front;

/// <summary>Does something once, so many real seconds after it starts.</summary>
internal sealed class Later(float seconds, Action act) : Component
{
    protected override void Start() => CallAfterRealTime(seconds, act);
}
