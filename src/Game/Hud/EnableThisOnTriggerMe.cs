namespace Corvane.Game.Hud;

/// <summary>A ring of the tutorial: a trigger volume whose parent is its course. The first one passed ends it.</summary>
public sealed class EnableThisOnTriggerMe : Component
{
    private const float Lingering = 0.5f;
    private const float NextCourseAhead = 750;

    /// <summary>Shown when the ring is passed without ending its course, or missed.</summary>
    public SceneObject[] EnableThis = [];

    /// <summary>The collider that counts. Any other that comes first forfeits the whole course.</summary>
    public string HitterTriggerName = ObjectNames.PlayerColliders;

    /// <summary>The left-and-right course, which an up-and-down ring brings ahead of itself.</summary>
    public SceneObject? LeftRightRingsGO;

    public SceneObject? MyOutsideRing;

    private bool UnLock = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!UnLock || Object.Parent is not { } course || GamePlayHelpNew.instance is not { } tutorial) return;

        UnLock = false;
        if (other.Name == HitterTriggerName) Pass(course, tutorial);
        else GiveWay(course);
    }

    private void Pass(SceneObject course, GamePlayHelpNew tutorial)
    {
        MyOutsideRing?.Hide();
        if (course.Name is not (ObjectNames.UpDownRings or ObjectNames.LeftRightRings)) return;

        bool isUpDown = course.Name == ObjectNames.UpDownRings;
        if ((isUpDown ? ++tutorial.UpDownRingsCounter : ++tutorial.LeftRightRingsCounter) > 1)
        {
            tutorial.Praise();
            GiveWay(Object);
            return;
        }

        if (isUpDown)
        {
            tutorial.UpDownFiveRingsCollected();
            LeftRightRingsGO?.Transform.Position = Transform.Position + Vector3.UnitZ * NextCourseAhead;
        }
        else
        {
            tutorial.LeftRightRingsCompleted();
        }

        course.Destroy();
    }

    private void GiveWay(SceneObject spent)
    {
        foreach (SceneObject next in EnableThis) next.Show();
        CallAfter(Lingering, () => spent.Destroy());
    }
}
