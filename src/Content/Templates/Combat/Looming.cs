namespace Corvane.Content.Templates.Combat;

/// <summary>Makes a ship, a building or its wreck larger from afar, where most are sunk; close by it is true to size.</summary>
/// <param name="size">The width of its fireball. The larger a thing is, the less it needs to grow.</param>
internal sealed class Looming(float size) : Component
{
    private const float TrueWithin = 700, LargestFrom = 4200;
    private const float LargestSize = 1050, MostGrowth = 3.6f;

    public static float ScaleAt(Transform place, float size)
    {
        SceneObject? viewer = myActionCam.ActionCamLive ? myActionCam.Static?.Object : Combatants.Player;
        if (viewer is null) return 1;

        float farness = Calc.InverseLerp(TrueWithin, LargestFrom, place.DistanceTo(viewer.Transform));
        return Calc.Lerp(1, MathF.Min(LargestSize / size, MostGrowth), farness);
    }

    protected override void LateUpdate()
    {
        // Once the jet is lost, everything stays as it was last seen.
        if (Combatants.Player is not null) Object.Scaled(ScaleAt(Transform, size));
    }
}
