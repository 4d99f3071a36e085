namespace Corvane.Game.Combat.Enemies;

/// <summary>What the pilots of mission jets and survival jets share: whom they are after, and when they take notice.</summary>
public abstract class Pilot : Component
{
    private const int LockDrawToBeat = 80;

    public IReadOnlyList<string> TargetTag = [Tags.Player];

    /// <summary>How long after its start it first takes a target.</summary>
    public float TimeToLock;

    public float DistanceLock = float.MaxValue;

    /// <summary>The range of its gun, and the cosine of the cone that it fires in.</summary>
    public float DistanceAttack = 300, AttackDirection = 0.5f;

    /// <summary>Each aimed frame draws 0..99: a mission pilot fires above this, a survival pilot up to it.</summary>
    public int AttackRate = 80;

    private double timetolockcount;

    public SceneObject? Target { get => field.OrNull(); protected set; }

    protected static int Draw => Rng.Range(0, 100);

    protected override void Start()
    {
        timetolockcount = Clock.Now;
        Get<Airframe>()?.AutoPilot = true;
    }

    /// <summary>Looks at every possible target in turn, taking one of them if it has none, and attacks them all.</summary>
    protected void Scan()
    {
        for (int i = 0; i < TargetTag.Count; i++)
            foreach (SceneObject candidate in SceneObject.AllWithTag(TargetTag[i]))
            {
                if (Target is null && Notices(candidate)) Lock(candidate);
                Attack(candidate.Transform);
            }
    }

    protected virtual void Lock(SceneObject candidate) => Target = candidate;

    protected abstract void Attack(Transform quarry);

    private bool Notices(SceneObject candidate) =>
        Clock.Now > timetolockcount + TimeToLock && Transform.DistanceTo(candidate.Transform) < DistanceLock
        && Draw > LockDrawToBeat;
}
