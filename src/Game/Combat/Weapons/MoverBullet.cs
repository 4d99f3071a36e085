namespace Corvane.Game.Combat.Weapons;

/// <summary>Flies a gun round along its nose, which follows the target it was given. It needs a body.</summary>
public sealed class MoverBullet : WeaponBase
{
    public float Lifetime = 3;
    public float Speed = 80;
    public float SpeedMax = 80;

    /// <summary>The speed gained each second.</summary>
    public float SpeedMult = 1;

    protected override void Start() => Object.DestroyAfter(Lifetime);

    protected override void PhysicsStep()
    {
        if (Get<Body>() is not { } body) return;
        if (!RigidbodyProjectile) body.Velocity = Transform.Forward * Speed;
        else if (body.Velocity != Vector3.Zero) Transform.Rotation = Quaternion.Looking(body.Velocity);
        if (Speed < SpeedMax) Speed += SpeedMult * Clock.Delta;
    }

    protected override void Update()
    {
        if (Target is { } quarry) Transform.LookAt(quarry.Transform);
    }
}
