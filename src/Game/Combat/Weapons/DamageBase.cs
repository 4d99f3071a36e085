namespace Corvane.Game.Combat.Weapons;

/// <summary>The part of a shot that hurts what it hits.</summary>
public abstract class DamageBase : Component
{
    public int Damage = 20;

    /// <summary>Whether it bursts, and hurts everything around it in place of the one thing it touched.</summary>
    public bool Explosive;

    public float ExplosionRadius = 20;
    public float ExplosionForce = 1000;

    /// <summary>The impact effect.</summary>
    public Template? Effect;

    public float LifeTimeEffect = 3;

    public SceneObject? Owner { get => field.OrNull(); private set; }

    /// <summary>Names the shooter, who answers for the kill and whom the shot never touches.</summary>
    public void FiredBy(SceneObject? shooter)
    {
        Owner = shooter;
        if (shooter is null) return;
        foreach (Component part in Object.Components) (part as Collider)?.Ignore(shooter);
    }

    protected void ShowEffect(Template? effect, Vector3 position, Quaternion rotation) =>
        effect?.Spawn(position, rotation).DestroyAfter(LifeTimeEffect);
}
