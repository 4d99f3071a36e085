/*
 * Mirrors in memory the uniform block that the shaders read, so the order, types and sizes of the
 * fields are a contract: moving one here shifts all that follow.
 */
using System.Runtime.CompilerServices;

namespace Corvane.Desktop.Rendering;

/// <summary>The uniform block "View" of common.glsl, byte for byte.</summary>
internal struct ViewBlock
{
    public const int MostLamps = 6;

    public Matrix4x4 ViewProjection;
    public Matrix4x4 ShadowProjection;
    public Vector4 ToSunAndTime;
    public Vector4 SunLightAndFogDensity;
    public Vector4 SkyLightAndHazeClosure;
    public Vector4 GroundLightAndLampCount;
    public Vector4 ZenithAndShadowStrength;
    public Vector4 LowSkyAndDepthSpan;
    public Vector4 Haze;
    public Vector4 SunHaze;
    public Vector4 Eye;
    public Vector4 Daylight;
    public PerLamp LampPlaces;
    public PerLamp LampLights;

    /// <summary>One vector for each lamp.</summary>
    [InlineArray(MostLamps)]
    public struct PerLamp
    {
        /// <summary>
        /// Repeated MostLamps times by the attribute, so six vectors of 16 bytes make 96.
        /// </summary>
        private Vector4 first;
    }
}
