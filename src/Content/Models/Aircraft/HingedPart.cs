using Corvane.Content.Models.Aircraft.Airframes;

namespace Corvane.Content.Models.Aircraft;

/// <summary>A moving surface, built in a frame in which one chosen local axis runs along its hinge.</summary>
internal sealed class HingedPart
{
    private readonly string name;
    private readonly Vector3 pivot;
    private readonly Quaternion frame;
    private readonly Mesh mesh;

    public HingedPart(string name, Hinge hinge, Vector3 localAxis, Action<MeshBuilder> shape)
    {
        (this.name, pivot, frame) = (name, hinge.Point, Turn(localAxis, hinge.Axis));
        mesh = MeshBuilder.Recipe(name, builder =>
        {
            shape(builder);
            builder.Move(Matrix4x4.CreateTranslation(-pivot) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(frame)));
        });
    }

    /// <summary>One of a pair whose hinge and shape are given for the right side.</summary>
    public static HingedPart Mirrored(JetDesign airframe, string name, Hinge hinge, int side, Vector3 localAxis,
        Action<AirframeShaper> shape) =>
        new(name, hinge.OnSide(side), localAxis, builder =>
        {
            using (builder.At(Matrix4x4.CreateScale(side, 1, 1)))
                shape(new AirframeShaper(airframe, builder, Detail.Near));
        });

    public MeshRenderer HangOn(SceneObject jet, Material paint)
    {
        var hinge = jet.AddChild("Hinge").At(pivot);
        hinge.Transform.LocalRotation = frame;
        var renderer = new MeshRenderer(mesh, paint) { DrawDistance = JetKit.PartsDistance, CastsShadow = true };
        return hinge.AddChild(name).Add(renderer);
    }

    private static Quaternion Turn(Vector3 from, Vector3 to)
    {
        var turn = new Quaternion(Vector3.Cross(from, to), 1 + Vector3.Dot(from, to));
        // Only x is ever turned right about, and any axis across it will do for that.
        return turn.Length() < 1e-4f ? new Quaternion(Vector3.UnitY, 0) : Quaternion.Normalize(turn);
    }
}
