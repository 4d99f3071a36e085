namespace Corvane.Older.Game.Combat;

/// <summary>A prototype shot: it bursts on anything but what is tagged "arms", and takes a cube that it hits with it.</summary>
public abstract class PrototypeShot : Component
{
    private const float ExplosionSeconds = 1;

    protected abstract Template Explosion { get; }

    protected void Burst(Vector3 point)
    {
        Explosion.Spawn(point, Quaternion.Identity).DestroyAfter(ExplosionSeconds);
        Object.Destroy();
    }

    protected virtual void Missed() { }

    protected override void OnContact(Contact contact)
    {
        if (contact.Object.Tag == Tags.Older.Arms || Object.IsDoomed) return;

        if (contact.Object.Tag == Tags.Older.Cube) contact.Object.Destroy();
        else Missed();
        Burst(contact.Point);
    }
}

/// <summary>The prototype bullet.</summary>
public sealed class Bullet : PrototypeShot
{
    private const float Lifetime = 5;

    public Template miniExplosion = null!;

    protected override Template Explosion => miniExplosion;

    protected override void Start() => Object.DestroyAfter(Lifetime);
}

/// <summary>The prototype missile, whose near miss still brings cubes down.</summary>
public sealed class missile : PrototypeShot
{
    private const float Lifetime = 3;
    private const float BlastRadius = 20;
    private const float BlastDelay = 0.45f;

    public Template maxExplosion = null!;

    private SceneObject[] cubes = [];

    protected override Template Explosion => maxExplosion;

    protected override void Start()
    {
        cubes = [.. SceneObject.AllWithTag(Tags.Older.Cube)];
        CallAfter(Lifetime, () => Burst(Transform.Position));
    }

    protected override void Missed()
    {
        foreach (SceneObject cube in cubes)
            if (cube != null && cube.Transform.DistanceTo(Transform) < BlastRadius) cube.DestroyAfter(BlastDelay);
    }
}

/// <summary>Fires a launcher while Space is held.</summary>
public sealed class tttt : Component
{
    public WeaponLauncher wp = null!;

    protected override void Update()
    {
        if (Keyboard.Held(Key.Space)) wp.Shoot();
    }
}
