namespace Corvane.Content.Scenes.Play;

/// <summary>The sun, the three times of day that the level table chooses from, and the clouds.</summary>
internal static class Skies
{
    private const float CloudTileSide = 6000;

    private static readonly Template CloudTile = new("CloudTile", () => Clouds.Tile(CloudTileSide).With(new SearchMyParent()));

    /// <summary>Gives the scene a fine day, which stays on the levels that have no row in the table.</summary>
    public static EnvironmentProperties AddTo(Scene scene)
    {
        (Weather day, Weather sunset, Weather night) = (Weather.Day, Weather.Sunset, Weather.Night);
        var light = new EnvLightAttributes
        {
            EnvironmentLight = day.AddTo(scene),
            sunFlareType = [day.Flare!, sunset.Flare!],
            lightRotationTransform = sunset.SunAngles,
            IR_NightEffect = scene.Add("Night vision").With(new NightVision()).Hidden(),
            IR_NightEffect_VR = scene.Add("Stereo night vision").With(new NightVision()).Hidden(),
        };
        (light.ShineEnvLightColor, light.ShineModeIntensity, light.ShineEnvFogColor, light.ShineEnvFogDensity) = Values(day);
        (light.SunsetEnvLightColor, light.SunsetModeIntensity, light.SunsetEnvFogColor, light.SunsetEnvFogDensity) =
            Values(sunset);
        (light.NightEnvLightColor, light.NightModeIntensity, light.NightEnvFogColor, light.NightEnvFogDensity) = Values(night);

        return scene.Add("Environment").Add(new EnvironmentProperties
        {
            envColorAttributes = light,
            envSkyAttributes = new() { shineSkyMaterial = day.Sky, sunsetSkyMaterial = sunset.Sky, nightSkyMaterial = night.Sky },
        });
    }

    /// <summary>
    /// The banks on the horizon and the three layers to fly through. The clouds setting hides all that it holds.
    /// </summary>
    public static SceneObject AllClouds()
    {
        var layers = new CloudsActivator
        {
            cloudsObjDown = Layer(ObjectNames.LowClouds),
            cloudsObjMiddle = Layer(ObjectNames.MiddleClouds),
            cloudsObjUp = Layer(ObjectNames.HighClouds),
        };
        return new SceneObject(ObjectNames.CloudsManager).With(layers)
            .Holding(Clouds.Banks(), layers.cloudsObjDown, layers.cloudsObjMiddle, layers.cloudsObjUp);
    }

    private static (Colour, float, Colour, float) Values(Weather weather) =>
        (weather.SunColour, weather.SunIntensity, weather.FogColour, weather.FogDensity);

    private static SceneObject Layer(string name) => new SceneObject(name)
        .With(new TerrainGenerator { terrainPlane = CloudTile, singlePlaneSize = CloudTileSide / 10 }).Hidden();
}
