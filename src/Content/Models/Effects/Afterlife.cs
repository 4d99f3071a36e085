namespace Corvane.Content.Models.Effects;

/// <summary>Removes a one-off effect once it has played.</summary>
internal sealed class Fleeting(float seconds) : Component
{
    protected override void Start() => CallAfter(seconds, Object.Destroy);
}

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

/// <summary>Dims its object's light to nothing.</summary>
internal sealed class DyingLight(float seconds) : Component
{
    private Light light = null!;
    private float fall;

    protected override void Start()
    {
        light = Require<Light>();
        fall = light.Intensity / seconds;
    }

    protected override void Update()
    {
        light.Intensity = Math.Max(0, light.Intensity - fall * Clock.Delta);
        light.Enabled = Enabled = light.Intensity > 0;
    }
}
