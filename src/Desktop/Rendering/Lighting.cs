using Corvane.Desktop.Rendering.Gpu;
using Corvane.Desktop.Rendering.Passes;
using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering;

/// <summary>Gathers the sun, sky, haze and lamps that a view is lit by, and hands them to the shaders.</summary>
internal sealed class Lighting(GL gl)
{
    /// <summary>The linear light of a source of intensity 1.</summary>
    private const float FullLight = 1.35f;

    /// <summary>The haze of clear air.</summary>
    private const float LeastFogDensity = 0.00003f;

    private const float VeilPerColourGap = 2, ThickestVeil = 0.9f;

    /// <summary>Keeps the numbers small that waves and cirrus are placed by. Every pattern repeats within these.</summary>
    private const double PlacePeriod = 65_536;
    private const double TimePeriod = 10_000;

    private readonly uint buffer = gl.GenBuffer();
    private readonly List<Lamp> lamps = [];

    public Atmosphere Air { get; private set; } = new();
    public Light? Sun { get; private set; }

    /// <summary>Towards the sun, or by night the moon.</summary>
    public Vector3 ToSun { get; private set; }

    public static Vector3 Seen(Colour colour) => new(colour.R, colour.G, colour.B);

    /// <summary>As the shaders do it, with a gamma of 2.</summary>
    public static Vector3 Linear(Colour colour) => Seen(colour) * Seen(colour);

    public void Gather(Engine engine, View view)
    {
        (Air, Sun) = (view.Camera.Atmosphere ?? engine.Scenes.Active.Atmosphere, view.Camera.Sun);
        lamps.Clear();
        foreach (Light light in engine.Enabled<Light>())
        {
            Vector3 place = view.Place(light.Transform.PrecisePosition);
            if (light.Kind == LightKind.Sun) Sun ??= light;
            else if (light.Intensity > 0 && view.Sees(place, light.Range)) lamps.Add(new Lamp(light, place));
        }

        lamps.Sort();
        if (lamps.Count > ViewBlock.MostLamps) lamps.RemoveRange(ViewBlock.MostLamps, lamps.Count - ViewBlock.MostLamps);
        ToSun = Air.Sky.Moon?.Direction.Normalized ?? -Sun?.Transform.Forward ?? Vector3.Up;
    }

    public bool LampsReach(Vector3 centre, float radius)
    {
        foreach (Lamp lamp in lamps)
            if (Vector3.Distance(lamp.Place, centre) < lamp.Light.Range + radius) return true;
        return false;
    }

    public void Upload(View view, ShadowPass shadow)
    {
        ViewBlock block = Describe(view, shadow);
        for (int i = 0; i < lamps.Count; i++)
        {
            Light light = lamps[i].Light;
            block.LampPlaces[i] = new(lamps[i].Place, 1 / (light.Range * light.Range));
            block.LampLights[i] = new(Strength(light), 0);
        }

        Send(block);
    }

    /// <summary>A view in which nothing can be seen.</summary>
    public void UploadNothing() => Send(default);

    private static Vector3 Strength(Light? light) => light is null ? default : Linear(light.Colour) * light.Intensity * FullLight;

    private unsafe void Send(ViewBlock block)
    {
        gl.BindBufferBase(GLEnum.UniformBuffer, ShaderLibrary.ViewBinding, buffer);
        gl.BufferData(GLEnum.UniformBuffer, (nuint)sizeof(ViewBlock), &block, GLEnum.StreamDraw);
    }

    private ViewBlock Describe(View view, ShadowPass shadow)
    {
        Sky sky = Air.Sky;
        bool isMap = view.Camera.Orthographic;
        Vector3 ambient = Linear(Air.Ambient), haze = Seen(Air.Fog ? Air.FogColour : sky.Haze);
        Vector3 sunLight = sky.Moon is { } moon ? Linear(moon.Light) * FullLight : Strength(Sun);
        float density = isMap ? 0 : MathF.Max(Air.Fog ? Air.FogDensity : 0, LeastFogDensity);

        // A fog of another colour than the sky's own haze veils the sky too, or far clouds would stand out against it.
        float veil = MathF.Min(Vector3.Distance(haze, Seen(sky.Haze)) * VeilPerColourGap, ThickestVeil);
        return new ViewBlock
        {
            ViewProjection = view.ViewProjection,
            ShadowProjection = shadow.Projection,
            ToSunAndTime = new(ToSun, (float)(Clock.Now % TimePeriod)),
            SunLightAndFogDensity = new(sunLight, density),
            SkyLightAndHazeClosure = new(Linear(sky.SkyLight) * ambient, (isMap ? 0.2f : 1) / View.Horizon),
            GroundLightAndLampCount = new(Linear(sky.GroundLight) * ambient, lamps.Count),
            ZenithAndShadowStrength = new(Vector3.Lerp(Seen(sky.Zenith), haze, veil * veil), shadow.Strength),
            LowSkyAndDepthSpan = new(Vector3.Lerp(Seen(sky.LowSky), haze, veil), shadow.DepthSpan),
            Haze = new(haze, 0),
            SunHaze = new(Vector3.Max(Seen(sky.SunHaze) + haze - Seen(sky.Haze), haze / 2 + new Vector3(0.01f)), 0),
            Eye = new((float)(view.Eye.X % PlacePeriod), (float)view.Eye.Y, (float)(view.Eye.Z % PlacePeriod), 0),
            Daylight = new(Seen(sky.Daylight), 0),
        };
    }

    /// <summary>A point light in view. Those that look largest sort first.</summary>
    private readonly record struct Lamp(Light Light, Vector3 Place) : IComparable<Lamp>
    {
        public int CompareTo(Lamp other) => (Place.Length() / Light.Range).CompareTo(other.Place.Length() / other.Light.Range);
    }
}
