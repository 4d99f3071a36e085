namespace Corvane.Content.Scenes.Play;

/// <summary>The autopilot's way along the valley floor. It turns back for what has been missed, where there is room to.</summary>
internal sealed class ValleyRoute(float heading)
{
    private const float Height = 85, LookAhead = 350;

    /// <summary>The basins lie half-way between the multiples of this, and are wide for so far to either side.</summary>
    private const float BasinSpacing = Land.PatchSize / 2, BasinReach = 300;

    /// <summary>A target that is no further behind can still be shot at over the shoulder.</summary>
    private const float MissedBy = 1500;

    /// <summary>Which way along z it is following the valley: 1 or -1.</summary>
    private float way = Calc.Sign(float.CosPi(heading / 180));

    public Vector3? MarkFrom(Vector3 place)
    {
        bool isInBasin = MathF.Abs(MathF.IEEERemainder(place.Z - BasinSpacing / 2, BasinSpacing)) < BasinReach;
        if (isInBasin && !HasTargetAhead(place)) way = -way;

        float z = place.Z + way * LookAhead;
        return new(Land.Valley.CourseAt(z), Height, z);
    }

    private bool HasTargetAhead(Vector3 place)
    {
        bool isAnyLeft = false;
        for (int i = 0; i < Combatants.EnemyTags.Count; i++)
            foreach (SceneObject target in SceneObject.AllWithTag(Combatants.EnemyTags[i]))
            {
                if ((target.Transform.Position.Z - place.Z) * way > -MissedBy) return true;
                isAnyLeft = true;
            }

        return !isAnyLeft;
    }
}
