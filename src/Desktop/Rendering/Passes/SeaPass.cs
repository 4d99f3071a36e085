using Corvane.Desktop.Rendering.Gpu;

namespace Corvane.Desktop.Rendering.Passes;

/// <summary>Draws the sea as one disc about the camera, so that it has neither seams nor an edge.</summary>
internal sealed class SeaPass(Workshop shop)
{
    private const int Sectors = 40;
    private const int Rings = 30;

    private static readonly Mesh Disc = Grids.Of("Sea disc", Sectors, Rings + 1, (sector, ring) =>
        ring == 0 ? Vector3.Zero : Grids.Heading(sector, Sectors) + Vector3.Up * MathF.Pow((ring - 1f) / Rings, 0.7f));

    /// <summary>Says whether there was a sea to draw.</summary>
    public bool Draw(Engine engine, View view, ShadowPass shadow)
    {
        foreach (SeaRenderer sea in engine.Enabled<SeaRenderer>())
        {
            if (!view.Camera.Sees(sea.Object) || !shop.Bakery.Has(sea.Material)) continue;

            float level = view.Place(sea.Transform.PrecisePosition).Y;
            Draw(sea, level, shadow.ReachesDownTo(level) ? Features.Shadowed : Features.None);
            return true;
        }

        return false;
    }

    public void Draw(SeaRenderer sea, float level, Features features)
    {
        Shader shader = shop.Shaders.Use("sea", features);
        shader.Set("level", level);
        shader.Set("water", Lighting.Linear(sea.Material.Colour));
        shop.Textures.Bind(Slot.Picture, sea.Material.Texture);
        shop.Meshes.Draw(Disc);
    }
}
