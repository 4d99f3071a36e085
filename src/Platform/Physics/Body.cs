namespace Corvane.Platform.Physics;

/// <summary>The motions that a body is denied.</summary>
[Flags]
public enum Freeze { None = 0, X = 1, Y = 2, Z = 4, Position = X | Y | Z, Rotation = 8, All = Position | Rotation }

/// <summary>A point mass that carries the colliders on and below its object. Nothing bounces.</summary>
/// <remarks>A trigger needs a body on at least one side, and a contact needs one that is not kinematic.</remarks>
public sealed class Body : Component
{
    public const float Gravity = 9.81f;

    private Vector3 force;
    private Vector3 lag;

    public Vector3 Velocity { get; set; }

    /// <summary>Degrees a second about its own axes.</summary>
    public Vector3 Spin { get; set; }

    public float Mass { get; set; } = 1;
    public float Drag { get; set; }

    /// <summary>Whether it falls. A falling body comes to rest on any solid collider that is not itself free to move.</summary>
    public bool UseGravity { get; set; }

    public float GravityScale { get; set; } = 1;
    public Freeze Frozen { get; set; }

    /// <summary>A kinematic body moves only by its transform.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>How far its velocity carried it in the latest step.</summary>
    internal Vector3 Flown { get; private set; }

    /// <summary>The fraction of the latest step after which it landed; 1 if it did not.</summary>
    internal float Landing { get; set; } = 1;

    internal bool HasJumped { get; set; }
    internal bool IsFalling => UseGravity && Flown.Y < 0;

    /// <summary>Pushes it for one step.</summary>
    public void AddForce(Vector3 push) => force += push;

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>Pushes it away from a blast for one step, less toward the radius. Lift lowers the blast's centre.</summary>
    public void AddExplosionForce(float strength, Vector3 centre, float radius, float lift = 0)
    {
        Vector3 away = Transform.Position - centre;
        float share = radius > 0 ? 1 - Calc.Clamp01(away.Length() / radius) : 1;
        AddForce((away + Vector3.Up * lift).Normalized * strength * share);
    }

    /// <summary>Puts it somewhere else without touching what lies between, however short the way.</summary>
    public void Teleport(Vector3 position)
    {
        Transform.Position = position;
        lag = Vector3.Zero;
        HasJumped = true;
    }

    protected override void OnEnable() => Regroup(Object);

    protected override void OnDisable() => Regroup(Object);

    internal void Fly(float step)
    {
        Vector3 acceleration = force / Mass + (UseGravity ? Vector3.Down * Gravity * GravityScale : Vector3.Zero);
        (force, Flown, Landing) = (Vector3.Zero, Vector3.Zero, 1);
        if (IsKinematic || Object.IsDoomed) return;

        var free = new Vector3(IsFree(Freeze.X) ? 1 : 0, IsFree(Freeze.Y) ? 1 : 0, IsFree(Freeze.Z) ? 1 : 0);
        Velocity = (Velocity + acceleration * step) * free / (1 + Drag * step);
        Flown = Velocity * step;
        Shift(Flown);
        if (Spin != Vector3.Zero && IsFree(Freeze.Rotation)) Transform.Rotate(Spin * step);
    }

    /// <summary>Moves it along its latest step, by a fraction of that step.</summary>
    internal void Slide(float fraction) => Shift(Flown * fraction);

    internal void SettleIfLanded()
    {
        if (Landing >= 1) return;
        Slide(Landing - 1);
        (Velocity, Spin, Flown) = (Vector3.Zero, Vector3.Zero, Vector3.Zero);
        HasJumped = true;
    }

    /// <summary>Steps and frames do not line up, so between steps it is shown part of the way along the latest one.</summary>
    internal void HangBack(float fraction)
    {
        lag = Object.IsDoomed ? Vector3.Zero : Flown * fraction;
        Shift(-lag);
    }

    internal void CatchUp()
    {
        Shift(lag);
        lag = Vector3.Zero;
    }

    private bool IsFree(Freeze motion) => (Frozen & motion) == 0;

    private void Shift(Vector3 offset)
    {
        if (offset != Vector3.Zero) Transform.Move(offset);
    }

    private static void Regroup(SceneObject item)
    {
        foreach (Component component in item.Components) (component as Collider)?.Invalidate();
        for (int i = 0; i < item.Children.Count; i++) Regroup(item.Children[i]);
    }
}
