/*
 * Builds boxes without a picture: Solid blocks on the ground layer, while Zone is a trigger whose
 * rule sits on the same object as its collider.
 */
using Corvane.Content.Models.Surface;

namespace Corvane.Content.Scenes.Play;

/// <summary>The unseen boxes that the jet meets.</summary>
internal static class Volumes
{
    public static SceneObject Solid(string name, string tag, SolidBox box) =>
        new SceneObject(name, tag).At(box.Centre).OnLayer(Layers.Ground).With(new BoxCollider { Size = box.Size });

    public static SceneObject Zone(string name, SolidBox box, Component rule) =>
        new SceneObject(name, Tags.Airport).At(box.Centre).OnLayer(Layers.Zones)
            .With(new BoxCollider { Size = box.Size, IsTrigger = true }, rule);
}
