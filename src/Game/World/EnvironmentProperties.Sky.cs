/*
 * Sets the sky, light and fog of a level, and toggles night vision during play. PresetOf gathers
 * the values of one time of day into a SkyPreset, and GetSkyObj writes them to the shared
 * Atmosphere and the scene's sun. SetWeather does this once for a level's row, with the row's own
 * adjustments, while SetSkyObj does it for a bare time of day.
 */
namespace Corvane.Game.World;

public sealed partial class EnvironmentProperties
{
    private Light Sun => envColorAttributes.EnvironmentLight;

    /// <summary>
    /// Skips the row's Adjust, so calling it after SetWeather replaces the level's adjusted values
    /// with the plain preset.
    /// </summary>
    public void SetSkyObj(SKY_TYPE skySetType) => GetSkyObj(PresetOf(skySetType));

    /// <summary>Toggles night vision, which stands in for the chase camera while it is on.</summary>
    public void IR_Chnager()
    {
        if (ControlScheme.IsVr) return;

        // The effect's own state serves as the toggle: if it is active, turnOn is false, so effect
        // and label hide and the main camera returns.
        bool turnOn = envColorAttributes.IR_NightEffect is not { IsActive: true };
        envColorAttributes.IR_NightEffect?.SetShown(turnOn);
        envColorAttributes.IR_text?.SetShown(turnOn);
        GameController.instance?.MainCameraGO?.SetShown(!turnOn);
    }

    private static void SwitchSunOff(float intensity)
    {
        if (SceneObject.Find(ObjectNames.Sun) is not { } sun) return;

        sun.Require<Light>().Intensity = intensity;
        sun.Hide();
    }

    private void SetWeather(LevelEnvironment row)
    {
        if (row.Fog is { } fog) Atmosphere.Current.Fog = fog;
        if (row.TurnsSun) Sun.Transform.EulerAngles = envColorAttributes.lightRotationTransform;
        // Index 1 takes the sunset flare. An index past the end of the array assigns null instead
        // of throwing.
        if (row.Flare is { } flare) Sun.Flare = envColorAttributes.sunFlareType.ElementAtOrDefault(flare);
        GetSkyObj(row.Adjust(PresetOf(row.Sky)));
        if (row.NightVision && ControlScheme.IsVr) envColorAttributes.IR_NightEffect_VR?.Show();
        // Has to follow GetSkyObj, which writes the sun's intensity and would overwrite this one
        // if both reach the same light.
        if (row.SunOffAt is { } intensity) SwitchSunOff(intensity);
    }

    private void GetSkyObj(SkyPreset preset)
    {
        Atmosphere air = Atmosphere.Current;
        (air.Sky, air.Ambient, air.FogColour, air.FogDensity) = (preset.Sky, preset.Ambient, preset.FogColour, preset.FogDensity);
        (Sun.Colour, Sun.Intensity) = (preset.Light, preset.Intensity);
    }

    private SkyPreset PresetOf(SKY_TYPE type)
    {
        (EnvSkyAttributes skies, EnvLightAttributes light) = (envSkyAttributes, envColorAttributes);
        // Shine has no arm of its own; it takes the default, as would any undefined value.
        return type switch
        {
            SKY_TYPE.Mountain => new(skies.mountainSkyMaterial, light.MountainAmbientColor, light.MountainEnvLightColor,
                light.MountainEnvFogColor, light.MountainEnvFogDensity, light.MountainModeIntensity),
            SKY_TYPE.Sunset => new(skies.sunsetSkyMaterial, light.SunsetAmbientColor, light.SunsetEnvLightColor,
                light.SunsetEnvFogColor, light.SunsetEnvFogDensity, light.SunsetModeIntensity),
            SKY_TYPE.Night => new(skies.nightSkyMaterial, light.NightAmbientColor, light.NightEnvLightColor,
                light.NightEnvFogColor, light.NightEnvFogDensity, light.NightModeIntensity),
            _ => new(skies.shineSkyMaterial, light.ShineAmbientColor, light.ShineEnvLightColor,
                light.ShineEnvFogColor, light.ShineEnvFogDensity, light.ShineModeIntensity),
        };
    }
}
