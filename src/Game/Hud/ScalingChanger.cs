namespace Corvane.Game.Hud;

/// <summary>Sizes a map icon for the stereo view and, if it is named "MapDot", for the level's map.</summary>
public sealed class ScalingChanger : Component
{
    private const float SmallDot = 200, UsualDot = 300;

    /// <summary>The scale in the stereo view.</summary>
    public Vector3 normalScale = Vector3.One;

    protected override void OnEnable()
    {
        float side = PlayState.InMultiPlayerScene || PlayState.Row is { CloseUpIcons: true } ? SmallDot : UsualDot;
        if (ControlScheme.IsVr) Transform.LocalScale = normalScale;
        else if (Name == ObjectNames.MapDot) Transform.LocalScale = new Vector3(side, side, 1);
    }
}
