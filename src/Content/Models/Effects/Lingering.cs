namespace Corvane.Content.Models.Effects;

/// <summary>
/// Lets smoke outlive whatever laid it: the object leaves its parent and follows it instead, and when that is destroyed it
/// stays where it is until the smoke has thinned away.
/// </summary>
internal sealed class Lingering(float seconds) : Component
{
    private SceneObject? source;
    private Vector3 offset;

    protected override void Start()
    {
        (source, offset) = (Object.Parent, Transform.LocalPosition);
        Object.SetParent(null);
    }

    protected override void LateUpdate()
    {
        if (source.OrNull() is { } alive)
        {
            var place = alive.Transform;
            Transform.Rotation = place.Rotation;
            Transform.PrecisePosition = place.PrecisePosition + place.Rotation * (offset * place.WorldScale);
            return;
        }

        Get<ParticleEmitter>()?.Stop();
        CallAfter(seconds, Object.Destroy);
        Enabled = false;
    }
}
