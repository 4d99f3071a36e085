namespace Corvane.Game.Hud;

/// <summary>One eye's markers in the stereo view, on that eye's canvas. They wait for take-off, and have no arrows.</summary>
public abstract class StereoMarkers : TargetMarkers
{
    protected override void Paint(Camera camera)
    {
        if (ImpFunctions.instance is not { AllowPointerActivation: true }) return;
        if (JetController.instance is { AllowToControlJet: false }) return;

        float reach = Reach(camera, EnemyTag);
        foreach (SceneObject target in SceneObject.AllWithTag(EnemyTag))
        {
            if (camera.Transform.DistanceTo(target.Transform) > reach) continue;
            if (TryMark(camera, target, out OnscreenPointerAdjuster? details) && details is not null) Describe(target, details);
        }
    }

    private static void Describe(SceneObject target, OnscreenPointerAdjuster details)
    {
        details.ShowHealth(HealthOf(target));
        if (Player is not { } player) return;

        if (CrossHair_Working.instance is { outofrangeBool: true } aim && aim.CurrentFocusedEnemy == target)
            details.ShowOutOfRange(OutOfRangeColour);
        else
            details.ShowDistance(DistanceTo(target, player), details.PlaceColour ?? MarkerColours.Hostile);
    }
}

/// <summary>The markers of the main camera's eye.</summary>
public sealed class pointer_Left : StereoMarkers;

/// <summary>The markers of the second eye.</summary>
public sealed class pointer_Right : StereoMarkers
{
    public pointer_Right() => IamForVR = true;
}
