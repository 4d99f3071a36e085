namespace Corvane.Content.Scenes.Play;

/// <summary>The autopilot's way off a deck or runway, and past each enemy in turn, clear of the ground.</summary>
/// <remarks>It needs no way home: under the gyro scheme the last kill wins these missions.</remarks>
internal sealed class StrikeRoute
{
    private const float LookAhead = 600;
    private const float Clearance = 330, SoundingHeight = 4000;
    private const int Soundings = 4;

    // A pass goes by so far beside and above its target, and runs straight on until there is room to turn in again.
    private const float PassAside = 160, PassAbove = 200;
    private const float BreakRange = 600, TurnInRange = 1500;

    /// <summary>Enemy jets come to the player's height by themselves.</summary>
    private const float CruiseHeight = 900;

    private bool isRunningOut;

    public Vector3? MarkFrom(Vector3 place)
    {
        if (JetController.instance is not { } jet) return null;

        Vector3 ahead = place + Level(jet.Transform.Forward) * LookAhead;
        if (!jet.isTakeOffDone) return jet.sp < JetController.TakeOffSpeed ? ahead : ahead with { Y = Clearance };

        AutoPilotController autopilot = jet.Require<AutoPilotController>();
        if (autopilot.GoingAfterThisEnemy is null) autopilot.FillEnemiesArray();
        return autopilot.GoingAfterThisEnemy is { } target
            ? Pass(jet.Transform, target)
            : Towards(jet.Transform, ahead with { Y = CruiseHeight });
    }

    private static Vector3 Level(Vector3 direction) => (direction with { Y = 0 }).Normalized;

    private static float RangeOf(Vector3 offset) => (offset with { Y = 0 }).Length();

    /// <summary>The mark on the way to a goal: at the goal's height, or as much higher as the ground ahead calls for.</summary>
    private static Vector3 Towards(Transform jet, Vector3 goal)
    {
        Vector3 step = Level(goal - jet.Position) * LookAhead, nose = Level(jet.Forward) * LookAhead;
        float ground = GroundAt(jet.Position);
        for (int i = 1; i <= Soundings; i++)
            ground = MathF.Max(ground, MathF.Max(GroundAt(jet.Position + step * i / 2), GroundAt(jet.Position + nose * i / 2)));
        return (jet.Position + step) with { Y = MathF.Max(goal.Y, ground + Clearance) };
    }

    private static float GroundAt(Vector3 place) =>
        Probe.Ray(place with { Y = SoundingHeight }, Vector3.Down, SoundingHeight, Layers.Mask(Layers.Ground))?.Point.Y ?? 0;

    private Vector3 Pass(Transform jet, SceneObject target)
    {
        Vector3 line = target.Transform.Position - jet.Position;
        isRunningOut = RangeOf(line) < (isRunningOut ? TurnInRange : BreakRange);
        Vector3 way = isRunningOut ? jet.Forward : line + Vector3.Cross(Vector3.Up, Level(line)) * PassAside;
        float height = target.Tag == Tags.EnemyJet ? CruiseHeight : target.Transform.Position.Y + PassAbove;
        return Towards(jet, (jet.Position + way) with { Y = height });
    }
}
