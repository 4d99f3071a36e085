namespace Corvane.Content.Models.Surface.Hall;

/// <summary>Keeps an upside-down copy of every aircraft in the hall beneath its translucent floor, as the floor's reflection.</summary>
internal sealed class FloorMirror : Component
{
    private const float Reach = 60;

    private readonly List<MeshRenderer> images = [];

    protected override void LateUpdate()
    {
        var used = 0;
        foreach (var source in Engine.Current.Enabled<MeshRenderer>())
        {
            if (source.CastsShadow && source.Transform.DistanceTo(Transform) < Reach) Reflect(source, Image(used++, source));
        }

        for (var i = 0; i < images.Count; i++)
            images[i].Enabled = i < used;
    }

    private MeshRenderer Image(int index, MeshRenderer source)
    {
        if (index == images.Count) images.Add(Object.AddChild("Reflection").Add(new MeshRenderer(source.Mesh, source.Material)));
        return images[index];
    }

    private void Reflect(MeshRenderer source, MeshRenderer image)
    {
        var (place, turn) = (source.Transform.Position, source.Transform.Rotation);
        (image.Mesh, image.Material) = (source.Mesh, source.Material);
        image.Transform.Position = place with { Y = 2 * Transform.Position.Y - place.Y };
        image.Transform.Rotation = new(-turn.X, turn.Y, -turn.Z, turn.W);
        image.Transform.LocalScale = source.Transform.WorldScale * new Vector3(1, -1, 1);
    }
}
