namespace Corvane.Game.Jet;

/// <summary>A hinged surface that trails one axis of the stick. It keeps its angles about the other two axes.</summary>
internal sealed class ControlSurface(Transform pivot, Vector3 stickAxis, Vector3 fullSwing)
{
    private const float Rate = 1.5f;

    private Vector3 angles = pivot.LocalEulerAngles;

    /// <summary>A surface on each of the pivots that the jet has.</summary>
    public static IEnumerable<ControlSurface> On(Vector3 stickAxis, Vector3 fullSwing, params Transform?[] pivots) =>
        pivots.OfType<Transform>().Select(pivot => new ControlSurface(pivot, stickAxis, fullSwing));

    public void Follow(Vector3 stick)
    {
        Vector3 goal = fullSwing * Vector3.Dot(stick, stickAxis);
        for (int axis = 0; axis < 3; axis++)
            if (fullSwing[axis] != 0) angles[axis] = angles[axis].AngleEasedTo(goal[axis], Rate);
        pivot.LocalEulerAngles = angles;
    }
}
