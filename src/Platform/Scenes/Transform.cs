namespace Corvane.Platform.Scenes;

/// <summary>Where an object is, how it is turned and how large it is, in its parent and in the world.</summary>
public sealed class Transform
{
    private Double3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Double3 position;
    private Quaternion rotation;
    private Vector3 scale;
    private bool stale = true;
    private int stamp;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }
    public Transform? Parent => Object.Parent?.Transform;

    public Vector3 LocalPosition
    {
        get => (Vector3)localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, Quaternion.Normalize(value));
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    /// <summary>The world position without rounding to floats: for cameras, and whatever must hold still before one.</summary>
    public Double3 PrecisePosition
    {
        get => Resolved.position;
        set => Change(ref localPosition, Parent is { } parent ? parent.InverseTransformPoint(value) : value);
    }

    public Vector3 Position
    {
        get => (Vector3)PrecisePosition;
        set => PrecisePosition = value;
    }

    public Quaternion Rotation
    {
        get => Resolved.rotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales down the tree; an uneven scale above a turned child does not shear it.</summary>
    public Vector3 WorldScale => Resolved.scale;

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>Changes whenever the world pose may have changed, so that what is derived from it can be cached.</summary>
    public int Stamp => Resolved.stamp;

    private Transform Resolved
    {
        get
        {
            if (stale) Resolve();
            return this;
        }
    }

    /// <summary>Moves along its own axes.</summary>
    public void MoveLocal(Vector3 offset) => Move(Rotation * offset);

    /// <summary>Moves along the world's axes.</summary>
    public void Move(Vector3 offset) => PrecisePosition += offset;

    /// <summary>Turns about its own axes.</summary>
    public void Rotate(float pitch, float yaw, float roll) => LocalRotation *= Quaternion.Euler(pitch, yaw, roll);

    public void Rotate(Vector3 angles) => Rotate(angles.X, angles.Y, angles.Z);

    /// <summary>Swings about a world axis through a world point, turning as it goes.</summary>
    public void RotateAround(Vector3 centre, Vector3 axis, float degrees)
    {
        Quaternion turn = Quaternion.Around(axis, degrees);
        PrecisePosition = (Double3)centre + turn * (PrecisePosition - (Double3)centre);
        Rotation = turn * Rotation;
    }

    /// <summary>Points its nose at a world point, upright. At that very point it stays as it is.</summary>
    public void LookAt(Double3 point)
    {
        Vector3 direction = point - PrecisePosition;
        if (direction != Vector3.Zero) Rotation = Quaternion.Looking(direction);
    }

    public void LookAt(Transform target) => LookAt(target.PrecisePosition);

    public float DistanceTo(Transform other) => (other.PrecisePosition - PrecisePosition).Length();

    public Vector3 TransformPoint(Vector3 local) => (Vector3)(PrecisePosition + Rotation * (local * WorldScale));

    public Vector3 InverseTransformPoint(Double3 world) => Unscale(InverseTransformDirection(world - PrecisePosition), WorldScale);

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    /// <summary>The matrix from its own space to the world's, with the world's origin moved to <paramref name="origin"/>.</summary>
    public Matrix4x4 MatrixRelativeTo(Double3 origin)
    {
        Matrix4x4 matrix = Matrix4x4.CreateScale(WorldScale) * Matrix4x4.CreateFromQuaternion(rotation);
        matrix.Translation = position - origin;
        return matrix;
    }

    internal void SetWorldPose(Double3 worldPosition, Quaternion worldRotation, Vector3 worldScale)
    {
        PrecisePosition = worldPosition;
        Rotation = worldRotation;
        LocalScale = Unscale(worldScale, Parent?.WorldScale ?? Vector3.One);
    }

    internal void Invalidate()
    {
        // Below a stale transform everything is stale already.
        if (stale) return;
        stale = true;
        IReadOnlyList<SceneObject> children = Object.Children;
        for (int i = 0; i < children.Count; i++) children[i].Transform.Invalidate();
    }

    private static Vector3 Unscale(Vector3 value, Vector3 by) =>
        new(by.X == 0 ? 0 : value.X / by.X, by.Y == 0 ? 0 : value.Y / by.Y, by.Z == 0 ? 0 : value.Z / by.Z);

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value)) return;
        part = value;
        Invalidate();
    }

    private void Resolve()
    {
        (position, rotation, scale) = Parent?.Resolved is { } parent
            ? (parent.position + parent.rotation * (LocalPosition * parent.scale), parent.rotation * localRotation, parent.scale * localScale)
            : (localPosition, localRotation, localScale);
        stale = false;
        stamp++;
    }
}
