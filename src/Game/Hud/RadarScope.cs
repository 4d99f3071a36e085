namespace Corvane.Game.Hud;

/// <summary>The round radar display: a blip for every minimap item, with the jet at its middle and heading up.</summary>
/// <remarks>It fills its square rectangle, and is blank unless the jet has a <see cref="RadarSystem"/> running.</remarks>
public sealed class RadarScope : Component
{
    private const float Rim = 0.92f;

    /// <summary>A white image anchored at the middle.</summary>
    public Template Blip = null!;

    private readonly MarkerPool blips = new();
    private Image? plainBlip;

    protected override void LateUpdate()
    {
        if (SceneObject.FindComponent<RadarSystem>() is { } radar)
        {
            foreach (MinimapItem item in Engine.Current.Enabled<MinimapItem>())
                if (!item.IsRemoved) Paint(item, radar);
        }

        blips.EndFrame();
    }

    private void Paint(MinimapItem item, RadarSystem radar)
    {
        float heading = radar.Transform.EulerAngles.Y;
        Vector3 offset = Quaternion.Euler(0, -heading, 0) * (item.Transform.PrecisePosition - radar.Transform.PrecisePosition);
        Vector2 place = new Vector2(offset.X, offset.Z) / radar.Range;
        bool isInRange = place.Length() <= 1;
        if (!isInRange && !item.StaysOnRim) return;

        plainBlip ??= Blip.Build().Require<Image>();
        Image blip = blips.Take(Blip, Object);
        (blip.Sprite, blip.Colour) = (item.Icon ?? plainBlip.Sprite, item.Colour);
        blip.Rect.AnchoredPosition = (isInRange ? place : place.Normalized) * Object.Rect.Bounds.Size / 2 * Rim;
        blip.Transform.LocalScale = new Vector3(item.Scale);
        blip.Transform.LocalEulerAngles = new Vector3(0, 0, heading - item.Transform.EulerAngles.Y);
    }
}

/// <summary>The jet's radar, which feeds the scope while it is enabled.</summary>
public sealed class RadarSystem : Component
{
    /// <summary>The distance at the scope's rim.</summary>
    public float Range = 10000;
}
