namespace Corvane.Game.Combat.Weapons;

/// <summary>Drives the missile that the kill camera rides on. It starts disabled, on the shot's root, beside a body.</summary>
/// <remarks>The <see cref="Damage"/> beside it does the harm, as on any other missile.</remarks>
public sealed class ActionBullet : Component
{
    private const float SpinPerFrame = 100;

    /// <summary>The child that carries the kill camera.</summary>
    public SceneObject ChildCam = null!;

    /// <summary>The part of the missile that spins.</summary>
    public SceneObject? BulletRotGO;

    /// <summary>The push for each unit of distance to the enemy.</summary>
    public float ForceShoot = 3000;

    private SceneObject? Enemy => ChildCam.OrNull()?.Get<myActionCam>()?.enemy.OrNull();

    public void AddForceNow()
    {
        if (Enemy?.Transform.DistanceTo(Transform) is { } distanceFactor)
            Get<Body>()?.AddForce(Transform.Forward * ForceShoot * distanceFactor);
    }

    protected override void Start()
    {
        if (Name != ObjectNames.ActionRocket && Enemy is { } enemy) Transform.LookAt(enemy.Transform);
        AddForceNow();
    }

    // Only jets are held still for the camera: a straight shot would miss a ship.
    protected override void PhysicsStep()
    {
        if (Enemy is not { } enemy || Get<Body>() is not { } body) return;
        Transform.LookAt(enemy.Transform);
        body.Velocity = Transform.Forward * body.Velocity.Length();
    }

    protected override void Update() => BulletRotGO?.Transform.Rotate(0, 0, Clock.Rate * SpinPerFrame);

    protected override void OnContact(Contact contact)
    {
        myActionCam.Static?.normalGamePlay();
        Object.Destroy();
    }
}
