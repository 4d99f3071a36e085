namespace Corvane.Game.World;

/// <summary>Hangs over a target at its own height, looking straight down with the target's heading up.</summary>
public class RadarCam : Component
{
    /// <summary>Without one, the player's jet.</summary>
    public SceneObject? target_;

    protected override void LateUpdate()
    {
        if ((target_.OrNull() ?? Combatants.Player)?.Transform is not { } target) return;

        Transform.PrecisePosition = target.PrecisePosition with { Y = Transform.PrecisePosition.Y };
        Transform.EulerAngles = new Vector3(90, target.EulerAngles.Y, 0);
    }
}
