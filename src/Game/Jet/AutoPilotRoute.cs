namespace Corvane.Game.Jet;

/// <summary>Shows the autopilot the way in a scene whose ground its coarse chase would fly into.</summary>
/// <param name="markFrom">The point to fly at from a place, if there is one.</param>
public sealed class AutoPilotRoute(Func<Vector3, Vector3?> markFrom) : Component
{
    public static AutoPilotRoute? instance { get => field.OrNull(); private set; }

    public Vector3? MarkFrom(Vector3 place) => markFrom(place);

    protected override void OnCreate() => instance = this;
}
