/*
 * Eases one object after a leader in each late update, and leaves it where it is when no leader is
 * set. The base type calls Follow, which turns the object; the derived type overrides it to add a
 * pitch offset and to move as well.
 */
namespace Corvane.Older.Game.World;

/// <summary>Eases its rotation toward another object's.</summary>
public class turning : Component
{
    private const float PitchAndRollRate = 6, YawRate = 4;

    public SceneObject? player_homove_parent;

    protected override void LateUpdate()
    {
        if (player_homove_parent != null) Follow(player_homove_parent.Transform);
    }

    protected virtual void Follow(Transform leader) => EaseAngles(leader.EulerAngles);

    protected void EaseAngles(Vector3 wanted)
    {
        Vector3 angles = Transform.EulerAngles;
        // Each angle is eased by itself, so that yaw can lag behind pitch and roll.
        Transform.EulerAngles = new Vector3(
            angles.X.AngleEasedTo(wanted.X, PitchAndRollRate),
            angles.Y.AngleEasedTo(wanted.Y, YawRate),
            angles.Z.AngleEasedTo(wanted.Z, PitchAndRollRate));
    }
}

/// <summary>Trails another object in place and rotation, and is slow to follow its height.</summary>
public sealed class follow_homove_obj : turning
{
    private const float LevelRate = 5, HeightRate = 0.5f;

    /// <summary>Degrees added to the pitch.</summary>
    public int Xdeviation;

    public float Yabove;

    protected override void Follow(Transform leader)
    {
        EaseAngles(leader.EulerAngles + Vector3.UnitX * Xdeviation);
        Vector3 gap = leader.PrecisePosition + Vector3.Up * Yabove - Transform.PrecisePosition;
        // At 0.02 seconds a frame, a gap of 10 closes by 1 sideways but by only 0.1 in height.
        Transform.Move(gap * new Vector3(LevelRate, HeightRate, LevelRate) * Clock.Delta);
    }
}
