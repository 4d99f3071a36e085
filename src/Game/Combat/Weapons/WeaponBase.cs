namespace Corvane.Game.Combat.Weapons;

/// <summary>What launchers and the movers of their shots have in common: who fires, and at what.</summary>
public abstract class WeaponBase : Component
{
    public IReadOnlyList<string> TargetTag = [Tags.Enemy];

    /// <summary>Shots are pushed out by a force and keep the shooter's velocity, and not driven by their mover.</summary>
    public bool RigidbodyProjectile;

    public SceneObject? Owner { get => field.OrNull(); set; }
    public SceneObject? Target { get => field.OrNull(); set; }

    /// <summary>The nearest target that the weapon's reach covers. Where several tags have one, the last tag wins.</summary>
    protected SceneObject? NearestTarget()
    {
        SceneObject? chosen = null;
        for (int i = 0; i < TargetTag.Count; i++)
        {
            float nearest = float.MaxValue;
            foreach (SceneObject candidate in SceneObject.AllWithTag(TargetTag[i]))
            {
                float distance = Transform.DistanceTo(candidate.Transform);
                if (distance < nearest && Covers(candidate)) (chosen, nearest) = (candidate, distance);
            }
        }
        return chosen;
    }

    /// <summary>Whether an object lies within the cone and the range that the weapon can lock in.</summary>
    protected virtual bool Covers(SceneObject candidate) => false;

    protected bool IsWithin(SceneObject candidate, float range, float cosine) =>
        Transform.DistanceTo(candidate.Transform) < range && Transform.AlignmentWith(candidate.Transform) >= cosine;
}
