namespace Corvane.Platform.Rendering;

/// <summary>The sky, ambient light and fog of a scene. They go with the scene when it is unloaded.</summary>
public sealed class Atmosphere
{
    /// <summary>That of the active scene. A builder uses <see cref="Scene.Atmosphere"/>.</summary>
    public static Atmosphere Current => SceneLoader.Active.Atmosphere;

    public Sky Sky { get; set; } = Sky.Plain;

    /// <summary>Multiplies the light that the sky and the ground give.</summary>
    public Colour Ambient { get; set; } = Colour.White;

    /// <summary>Without fog the air is clear, but the horizon still fades into the sky's haze.</summary>
    public bool Fog { get; set; }

    public Colour FogColour { get; set; } = Sky.Plain.Haze;

    /// <summary>At a distance of one over this, fog hides about two thirds.</summary>
    public float FogDensity { get; set; } = 0.00004f;
}
