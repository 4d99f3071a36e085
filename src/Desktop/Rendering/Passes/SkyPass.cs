using Corvane.Desktop.Rendering.Gpu;

namespace Corvane.Desktop.Rendering.Passes;

/// <summary>
/// Fills what nothing else has covered with the sky: a dome coloured at its corners, the sun or moon, and cirrus.
/// </summary>
internal sealed class SkyPass(Workshop shop)
{
    private const int Sectors = 48;

    /// <summary>The rings' heights in degrees, close together where the haze gives way to the open sky.</summary>
    private static readonly float[] Rings =
        [-90, -30, -8, 0, 1, 2, 3.5f, 5, 7, 9.5f, 12.5f, 16, 20, 25, 30, 36, 43, 51, 62, 75, 90];

    private static readonly Mesh Dome = Grids.Of("Sky dome", Sectors, Rings.Length - 1, (sector, ring) =>
        Grids.Heading(sector, Sectors) * float.CosPi(Rings[ring] / 180) + Vector3.Up * float.SinPi(Rings[ring] / 180));

    public void Draw(Sky sky)
    {
        bool hasCirrus = sky.Cirrus is not null && shop.Bakery.Has(sky.Cirrus);
        bool isNight = sky.Moon is not null && shop.Bakery.Has(sky.Moon.Face);
        if (hasCirrus) shop.Textures.Bind(Slot.Picture, sky.Cirrus);
        if (isNight) shop.Textures.Bind(Slot.Detail, sky.Moon!.Face);

        Shader shader = shop.Shaders.Use("sky", isNight ? Features.Night : Features.None);
        shader.Set("cirrus", hasCirrus ? sky.CirrusColour.ToVector4() : Vector4.Zero);
        shader.Set("disc", new Vector4(Lighting.Seen(sky.Disc), sky.DiscRadius * Calc.DegToRad));
        shop.Meshes.Draw(Dome);
    }
}
