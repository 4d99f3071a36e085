/*
 * Gives the autopilot a mark 700 ahead on the level, towards the current goal and high enough for
 * the ground. SurvivalForm hands MarkFrom to the route component, and it answers null while there
 * is no jet. No state is kept, so the goal is chosen afresh on every call.
 */
namespace Corvane.Content.Scenes.Survival;

/// <summary>The autopilot's way in survival: off the runway, to the intrusion and after its jets, above the peaks.</summary>
internal static class Patrol
{
    private const float LookAhead = 700;
    private const float Clearance = 450;
    private const int Soundings = 3;

    public static Vector3? MarkFrom(Vector3 place)
    {
        if (JetController.instance is not { } jet) return null;

        SceneObject? goal = SceneObject.FindWithTag(Tags.Enemy) ?? SceneObject.FindWithTag(Tags.EnemyJet)
            ?? SceneObject.FindWithTag(Tags.IntrusionPoint);
        Vector3 way = goal is null || !jet.isTakeOffDone ? jet.Transform.Forward : goal.Transform.Position - place;
        Vector3 step = (way with { Y = 0 }).Normalized * LookAhead;

        float height = goal?.Transform.Position.Y ?? 0;
        // Samples 0, 700, 1400 and 2100 ahead, along the way and the nose, since a turning jet
        // still crosses the ground before it. A peak of 800 lifts the mark to at least 1250.
        for (int i = 0; i <= Soundings; i++)
        {
            Vector3 onTheWay = place + step * i, onTheNose = place + jet.Transform.Forward * LookAhead * i;
            height = MathF.Max(height, MathF.Max(SafeHeightAt(onTheWay), SafeHeightAt(onTheNose)));
        }

        return (place + step) with { Y = height };
    }

    private static float SafeHeightAt(Vector3 place) => Land.Arctic.HeightAt(place.X, place.Z) + Clearance;
}
