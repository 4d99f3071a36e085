/*
 * Takes an equal amount from the light's intensity each second until none is left, then switches
 * off both the light and itself.
 */
namespace Corvane.Content.Models.Effects;

/// <summary>Dims its object's light to nothing.</summary>
internal sealed class DyingLight(float seconds) : Component
{
    private Light light = null!;
    private float fall;

    protected override void Start()
    {
        light = Require<Light>();
        // An intensity of 3 over 0.7 seconds falls by about 4.3 a second.
        fall = light.Intensity / seconds;
    }

    protected override void Update()
    {
        light.Intensity = Math.Max(0, light.Intensity - fall * Clock.Delta);
        light.Enabled = Enabled = light.Intensity > 0;
    }
}
