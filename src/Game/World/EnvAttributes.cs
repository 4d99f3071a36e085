namespace Corvane.Game.World;

/// <summary>The scene's sun, and its light and fog at each time of day.</summary>
public sealed class EnvLightAttributes
{
    private const float ClearAir = 0.00004f;

    /// <summary>Night levels switch it off if its object is named "Directional light".</summary>
    public required Light EnvironmentLight;

    public Colour ShineAmbientColor = Colour.White, ShineEnvLightColor = Colour.White, ShineEnvFogColor = Colour.White;
    public Colour MountainAmbientColor = Colour.White, MountainEnvLightColor = Colour.White, MountainEnvFogColor = Colour.White;
    public Colour SunsetAmbientColor = Colour.White, SunsetEnvLightColor = Colour.White, SunsetEnvFogColor = Colour.White;
    public Colour NightAmbientColor = Colour.White, NightEnvLightColor = Colour.White, NightEnvFogColor = Colour.Black;
    public float ShineEnvFogDensity = ClearAir, ShineModeIntensity = 1;
    public float MountainEnvFogDensity = ClearAir, MountainModeIntensity = 1;
    public float SunsetEnvFogDensity = ClearAir, SunsetModeIntensity = 1;
    public float NightEnvFogDensity = ClearAir, NightModeIntensity = 1;

    /// <summary>The lens flare by day, then the one at sunset.</summary>
    public LensFlare[] sunFlareType = [];

    /// <summary>The sun's Euler angles at sunset.</summary>
    public Vector3 lightRotationTransform;

    /// <summary>The night vision of the cockpit view, its label, and the variant for the stereo view. All start hidden.</summary>
    public SceneObject? IR_NightEffect, IR_text, IR_NightEffect_VR;
}

/// <summary>The sky at each time of day.</summary>
public sealed class EnvSkyAttributes
{
    public Sky shineSkyMaterial = Sky.Plain;
    public Sky mountainSkyMaterial = Sky.Plain;
    public Sky sunsetSkyMaterial = Sky.Plain;
    public Sky nightSkyMaterial = Sky.Plain;
}

/// <summary>The scene's ground, carrier and airbases. A scene gives only what its levels use.</summary>
public sealed class EnvTerrainAttributes
{
    /// <summary>Objects with a renderer, for scenes whose ground takes its material from the level.</summary>
    public SceneObject? myTerrainObj, myTerrainGreenLandObj16x16, myTerrainGreenLandObj8x8, myTerrainGreenLandObj2x2;

    public Material? seaTerrainMaterial, desertTerrainMaterial, greenTerrainMaterial, snowTerrainMaterial;

    /// <summary>The dressing of each kind of ground. A kind without any is not applied.</summary>
    public Template[] mounDesertObj = [], mounGreenObj = [], mounSnowObj = [];

    /// <inheritdoc cref="mounDesertObj"/>
    public Template[] seaRigObj = [], seaIslandObj = [], plainBuildingsObj = [];

    /// <summary>The player's carrier, which starts shown, and the two places that it is moved to.</summary>
    public SceneObject? CarrierObj, CarrierObjPos1, CarrierObjPos2;

    /// <summary>The airbases, which start hidden until a level's row shows one. Levels may share a runway.</summary>
    public SceneObject? Runway3Obj, Runway6Obj, Runway14Obj;
}
