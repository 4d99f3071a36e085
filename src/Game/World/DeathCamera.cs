namespace Corvane.Game.World;

/// <summary>On the player's wreck: shows the camera that watches it, unless the pilot has ejected. Both start hidden.</summary>
public sealed class DeathCamera : Component
{
    public SceneObject Non_VR_Camera = null!;
    public SceneObject VR_Camera = null!;

    protected override void OnCreate()
    {
        if (!ImpFunctions.isInEjectMode) (ControlScheme.IsVr ? VR_Camera : Non_VR_Camera).Show();
    }

    protected override void Start() => Clock.Rate = 1;
}
