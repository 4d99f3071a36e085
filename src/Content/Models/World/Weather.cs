/*
 * Supplies ready-made settings of sky, sunlight and fog, and puts them into a scene. AddTo makes a
 * light and hands it to ApplyTo, which writes the settings over those that the scene and the light
 * had. The sun's direction comes from one fixed bearing and the preset's own elevation, given both
 * as a vector towards the sun and as angles for the light. Survey shades the land by Day's vector,
 * so Day also decides how painted ground looks under the other presets.
 */
namespace Corvane.Content.Models.World;

/// <summary>A time of day: the sky, and the sun and fog that go with it.</summary>
internal sealed record Weather(
    Sky Sky, Colour SunColour, float SunIntensity, float SunElevation, float FogDensity, LensFlare? Flare)
{
    /// <summary>Degrees right of north. It is the same at every hour, because the land has its shadows painted in.</summary>
    private const float SunBearing = 38;

    /// <summary>
    /// Static initialisers run from top to bottom. Canyon copies this sky and Frost copies
    /// Sunset's, so both sources must stay above their copies. A new SunElevation here also moves
    /// the shadows that Survey works out.
    /// </summary>
    public static Weather Day { get; } = new(
        new Sky
        {
            Zenith = Colour.Hex(0x2a5fb4),
            LowSky = Colour.Hex(0x6ea2da),
            Haze = Colour.Hex(0xb2c8e0),
            SunHaze = Colour.Hex(0xeee2d2),
            SkyLight = Colour.Hex(0x8b9cbb),
            GroundLight = Colour.Hex(0x5a6672),
            Disc = Colour.Hex(0xfff4dc),
            DiscRadius = 1.9f,
            Cirrus = SkyPictures.Cirrus,
            CirrusColour = Colour.Hex(0xf1f4fa, 0.6f),
        },
        Colour.Hex(0xfff6e8), SunIntensity: 1, SunElevation: 27, FogDensity: 0.00004f, Ghosts(Colour.White));

    /// <summary>
    /// Frost keeps the disc, its radius and the cirrus picture from here, so a change to those
    /// shows there too.
    /// </summary>
    public static Weather Sunset { get; } = new(
        new Sky
        {
            Zenith = Colour.Hex(0x27366e),
            LowSky = Colour.Hex(0x8f78a6),
            Haze = Colour.Hex(0xc98f92),
            SunHaze = Colour.Hex(0xffb062),
            SkyLight = Colour.Hex(0x857b9e),
            GroundLight = Colour.Hex(0x57475a),
            Daylight = Colour.Hex(0xf2b5a0),
            Disc = Colour.Hex(0xffdca0),
            DiscRadius = 2.3f,
            Cirrus = SkyPictures.Cirrus,
            CirrusColour = Colour.Hex(0xffa484, 0.75f),
        },
        Colour.Hex(0xffc08a), SunIntensity: 1.1f, SunElevation: 8, FogDensity: 0.00004f, Ghosts(Colour.Hex(0xffb888)));

    /// <summary>
    /// The moon hangs at a bearing of 20, while the light still comes from SunBearing. The two
    /// share an elevation of 19, which is written twice and has to be changed in both places.
    /// </summary>
    public static Weather Night { get; } = new(
        new Sky
        {
            Zenith = Colour.Hex(0x060c20),
            LowSky = Colour.Hex(0x101e3e),
            Haze = Colour.Hex(0x213252),
            SunHaze = Colour.Hex(0x3b4e74),
            SkyLight = Colour.Hex(0x3e4c70),
            GroundLight = Colour.Hex(0x222b42),
            Daylight = Colour.Hex(0x415278),
            Disc = Colour.Hex(0x8098c8),
            DiscRadius = 2.4f,
            Cirrus = SkyPictures.Cirrus,
            CirrusColour = Colour.Hex(0x33446a, 0.6f),
            Moon = new Moon(Towards(bearing: 20, elevation: 19), SkyPictures.Moon, Colour.Hex(0x7684a4)),
        },
        Colour.Hex(0x7684a4), SunIntensity: 0.2f, SunElevation: 19, FogDensity: 0.00003f, Flare: null);

    /// <summary>A frosty morning: a low golden sun, and blue shade on the snow.</summary>
    public static Weather Frost { get; } = new(
        Sunset.Sky with
        {
            Zenith = Colour.Hex(0x1a3a7c),
            LowSky = Colour.Hex(0x5582bc),
            Haze = Colour.Hex(0x9aa9cf),
            SunHaze = Colour.Hex(0xffcf98),
            SkyLight = Colour.Hex(0x7888b4),
            GroundLight = Colour.Hex(0x6a7598),
            Daylight = Colour.Hex(0xc9cde8),
            CirrusColour = Colour.Hex(0xffd6c0, 0.6f),
        },
        Colour.Hex(0xffdcb4), SunIntensity: 1.05f, SunElevation: 12, FogDensity: 0.00004f, Ghosts(Colour.Hex(0xffd8b0)));

    /// <summary>A high sun that reaches the floor of a gorge, dusty air, and red light thrown back by the rock.</summary>
    public static Weather Canyon { get; } = new(
        Day.Sky with { Haze = Colour.Hex(0xd2ccd0), SkyLight = Colour.Hex(0x8f96b2), GroundLight = Colour.Hex(0x96705a) },
        Colour.Hex(0xffeed4), SunIntensity: 1.05f, SunElevation: 42, FogDensity: 0.00011f, Flare: null);

    public Colour Ambient => Colour.White;
    /// <summary>
    /// Taken from the sky, so a preset that changes Haze, as Canyon does, changes its fog to match.
    /// </summary>
    public Colour FogColour => Sky.Haze;
    /// <summary>
    /// The light shines away from the sun, so this is the opposite of ToSun: half a turn round, and
    /// pitched down instead of up. For Day it is (27, 218, 0).
    /// </summary>
    public Vector3 SunAngles => new(SunElevation, SunBearing + 180, 0);
    public Vector3 ToSun => Towards(SunBearing, SunElevation);

    /// <summary>Gives a scene this sky and fog, and adds the sun to it.</summary>
    public Light AddTo(Scene scene)
    {
        var sun = new Light();
        scene.Add(ObjectNames.Sun).Add(sun);
        // ApplyTo turns the light through its Transform, so the light is put on its object first.
        ApplyTo(scene, sun);
        return sun;
    }

    /// <summary>The same for a scene that has its sun already.</summary>
    public void ApplyTo(Scene scene, Light sun)
    {
        // Each setting is written even when it is null, so going from Day to Night also takes the
        // flare away.
        Atmosphere air = scene.Atmosphere;
        (air.Sky, air.Ambient, air.Fog, air.FogColour, air.FogDensity) = (Sky, Ambient, true, FogColour, FogDensity);
        (sun.Colour, sun.Intensity, sun.Flare, sun.Transform.EulerAngles) = (SunColour, SunIntensity, Flare, SunAngles);
    }

    /// <summary>
    /// A positive pitch tips forward downwards, so the elevation is negated to point up. At 0 and 0
    /// the result is Forward.
    /// </summary>
    private static Vector3 Towards(float bearing, float elevation) => Quaternion.Euler(-elevation, bearing, 0) * Vector3.Forward;

    /// <summary>
    /// Only the colours vary between presets. The tint multiplies each ghost's own colour, and
    /// Day's white leaves them as written.
    /// </summary>
    private static LensFlare Ghosts(Colour tint) => new(
        SkyPictures.Ghost,
        new(0.38f, 0.05f, Colour.Hex(0xffe0a0, 0.10f) * tint),
        new(0.62f, 0.11f, Colour.Hex(0x90ffc0, 0.05f) * tint),
        new(1.30f, 0.04f, Colour.Hex(0xffc890, 0.11f) * tint),
        new(1.55f, 0.17f, Colour.Hex(0x80b0ff, 0.06f) * tint),
        new(1.85f, 0.08f, Colour.Hex(0xd8a0ff, 0.07f) * tint));
}
