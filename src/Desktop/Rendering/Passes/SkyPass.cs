using Corvane.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;
using Shader = Corvane.Desktop.Rendering.Gpu.Shader;

namespace Corvane.Desktop.Rendering.Passes;

/// <summary>
/// Fills what nothing else has covered with the sky: a dome coloured at its corners, the sun or moon, and cirrus.
/// </summary>
internal sealed class SkyPass(Workshop shop)
{
    /// <summary>From higher up, the horizon lies below the rim of the sky that <see cref="DrawAboveHorizon"/> draws.</summary>
    public const float HighestEye = 6000;

    private const int Sectors = 48;
    private const int RingsBelowRim = 2;

    /// <summary>The rings' heights in degrees, close together where the haze gives way to the open sky.</summary>
    private static readonly float[] Rings =
        [-90, -30, -8, 0, 1, 2, 3.5f, 5, 7, 9.5f, 12.5f, 16, 20, 25, 30, 36, 43, 51, 62, 75, 90];

    private static readonly Mesh Globe = DomeOf(Rings), Dome = DomeOf(Rings[RingsBelowRim..]);

    public void Draw(Sky sky) => Draw(sky, Globe);

    /// <summary>For a view that is still empty, and whose lower half land or sea is going to cover.</summary>
    public void DrawAboveHorizon(Sky sky)
    {
        shop.Gl.Disable(EnableCap.DepthTest);
        Draw(sky, Dome);
        shop.Gl.Enable(EnableCap.DepthTest);
    }

    private static Mesh DomeOf(float[] rings) => Grids.Of("Sky dome", Sectors, rings.Length - 1, (sector, ring) =>
        Grids.Heading(sector, Sectors) * float.CosPi(rings[ring] / 180) + Vector3.Up * float.SinPi(rings[ring] / 180));

    private void Draw(Sky sky, Mesh dome)
    {
        bool hasCirrus = sky.Cirrus is not null && shop.Bakery.Has(sky.Cirrus);
        bool isNight = sky.Moon is not null && shop.Bakery.Has(sky.Moon.Face);
        if (hasCirrus) shop.Textures.Bind(Slot.Picture, sky.Cirrus);
        if (isNight) shop.Textures.Bind(Slot.Detail, sky.Moon!.Face);

        Shader shader = shop.Shaders.Use("sky", isNight ? Features.Night : Features.None);
        shader.Set("cirrus", hasCirrus ? sky.CirrusColour.ToVector4() : Vector4.Zero);
        shader.Set("disc", new Vector4(Lighting.Seen(sky.Disc), sky.DiscRadius * Calc.DegToRad));
        shop.Meshes.Draw(dome);
    }
}
