namespace Corvane.Older.Game.Combat;

/// <summary>Flies from waypoint to waypoint at the player's speed, laying the set again from its end, lap after lap.</summary>
public sealed class MoveOnWaypointsMine : Component
{
    private const int JoinIndex = 29;
    private const float ArrivalRange = 1.5f;
    private const float UnitsPerSpeed = 0.2f;
    private const float TurnRate = 2;

    /// <summary>The set: an object with at least thirty children, which are the waypoints.</summary>
    public Template Waypoints_ = null!;

    private SceneObject lap = null!;
    private int count_;

    protected override void Start() => lap = Waypoints_.Spawn();

    protected override void Update()
    {
        if (Clock.Rate != 1 || SceneObject.FindWithTag(Tags.Player)?.Get<JetController>() is not { } player) return;
        if (count_ < lap.Children.Count)
        {
            FlyToward(lap.Children[count_].Transform, player.sp * UnitsPerSpeed);
            return;
        }

        lap.Destroy();
        (lap, count_) = (Waypoints_.SpawnAt(lap.Children[JoinIndex].Transform), 0);
    }

    private void FlyToward(Transform point, float speed)
    {
        if (Transform.DistanceTo(point) <= ArrivalRange)
        {
            count_++;
            return;
        }

        Transform.Rotation = Calc.Slerp(Transform.Rotation, Transform.Facing(point), TurnRate * Clock.Delta);
        Transform.Position = Calc.MoveTowards(Transform.Position, point.Position, speed * Clock.Delta);
    }
}
