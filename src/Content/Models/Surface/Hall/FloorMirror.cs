/*
 * Goes through the enabled mesh renderers in LateUpdate, picks the visitors and copies them,
 * flipped, onto pooled child renderers. The pool in images grows when a frame needs more, and
 * surplus entries are switched off, not removed. As the images are children of this object, the
 * IsWithin test keeps them from being reflected in turn.
 */
namespace Corvane.Content.Models.Surface.Hall;

/// <summary>On the hall's root: keeps an upside-down copy of whatever is brought in beneath the translucent floor.</summary>
internal sealed class FloorMirror : Component
{
    private const float Reach = 60;

    private readonly List<MeshRenderer> images = [];

    protected override void LateUpdate()
    {
        var used = 0;
        foreach (var source in Engine.Current.Enabled<MeshRenderer>())
        {
            if (IsVisitor(source)) Reflect(source, Image(used++, source));
        }

        for (var i = 0; i < images.Count; i++)
            images[i].Enabled = i < used;
    }

    private bool IsVisitor(MeshRenderer source) =>
        source.Material.Blend == Blend.Opaque && !source.Object.IsWithin(Object) &&
            source.Transform.DistanceTo(Transform) < Reach;

    private MeshRenderer Image(int index, MeshRenderer source)
    {
        // Indices arrive in order from 0, so a single append is enough when the pool runs out.
        if (index == images.Count) images.Add(Object.AddChild("Reflection").Add(new MeshRenderer(source.Mesh, source.Material)));
        return images[index];
    }

    private void Reflect(MeshRenderer source, MeshRenderer image)
    {
        var (place, turn) = (source.Transform.Position, source.Transform.Rotation);
        (image.Mesh, image.Material) = (source.Mesh, source.Material);
        image.Object.Layer = source.Object.Layer;
        image.Transform.Position = place with { Y = 2 * Transform.Position.Y - place.Y };
        // Mirroring in a level plane keeps yaw and reverses turns about x and z; the -1 in the
        // scale below supplies the flip that no rotation can.
        image.Transform.Rotation = new(-turn.X, turn.Y, -turn.Z, turn.W);
        image.Transform.LocalScale = source.Transform.WorldScale * new Vector3(1, -1, 1);
    }
}
