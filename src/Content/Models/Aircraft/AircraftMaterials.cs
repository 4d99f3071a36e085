/*
 * Holds the surface finishes used by aircraft parts, and a shortcut for turning a mesh into an
 * object that wears one. The fixed finishes are single shared instances, so changing a property on
 * one changes it for whatever uses it. Painted differs: it makes a new material at each call, as
 * the skin texture varies.
 */
using Corvane.Content.Models.Aircraft.Paint;

namespace Corvane.Content.Models.Aircraft;

/// <summary>The finishes that aircraft share.</summary>
internal static class AircraftMaterials
{
    /// <summary>For parts that carry their colours in their vertices.</summary>
    public static readonly Material Plain = new() { Gloss = 0.4f };

    public static readonly Material Cloth = new() { Gloss = 0.05f, TwoSided = true };
    public static readonly Material Glass =
        new() { Blend = Blend.Alpha, Colour = Colour.Hex(0x5E86B8, 0.34f), Gloss = 0.93f, Metal = 1 };
    public static readonly Material Lamp = new() { Shading = Shading.Unlit };
    public static readonly Material Blur = new() { Blend = Blend.Alpha, Gloss = 0, TwoSided = true };
    /// <summary>
    /// The depth bias separates a marking from the surface it lies flush with, where the two would
    /// otherwise flicker.
    /// </summary>
    public static readonly Material Decal = new() { Blend = Blend.Alpha, Gloss = 0.45f, DepthBias = 1 };
    public static readonly Material Charred = new() { Colour = Colour.Hex(0x4A4542), Gloss = 0.05f, Detail = PanelLines.Texture };

    /// <summary>
    /// Call this once per skin and keep the result, since two calls with the same texture give two
    /// separate materials.
    /// </summary>
    public static Material Painted(Texture skin) =>
        new() { Texture = skin, Detail = PanelLines.Texture, Gloss = 0.66f, Metal = 0.16f };

    /// <summary>An object that shows a mesh, plain unless a material is given.</summary>
    public static SceneObject Shown(this Mesh mesh, string name, Material? material = null,
        float drawDistance = float.PositiveInfinity) =>
        new SceneObject(name).With(new MeshRenderer(mesh, material ?? Plain) { DrawDistance = drawDistance });
}
