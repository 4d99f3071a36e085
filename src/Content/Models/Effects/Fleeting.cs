namespace Corvane.Content.Models.Effects;

/// <summary>Removes a one-off effect once it has played.</summary>
internal sealed class Fleeting(float seconds) : Component
{
    protected override void Start() => CallAfter(seconds, Object.Destroy);
}
