/*
 * Keeps the options panel and the stored settings in step. OnCreate gives the audio flags a
 * default, fills in the device texts and binds the toggles, while OnEnable closes the advanced
 * panel and redraws everything from storage. A toggle's change runs through Bind to its handler
 * and then to ShowStored, whereas the audio buttons go through Flip, which redraws just the one
 * pressed.
 */
namespace Corvane.Game.Frontend;

/// <summary>The icon and label of the music or the sound button, which turn grey while it is off.</summary>
public sealed record AudioSwitch(params Graphic[] Parts)
{
    private static readonly Colour Off = Colour.Bytes(126, 126, 126);

    public void Show(bool on)
    {
        foreach (Graphic part in Parts) part.Colour = on ? Colour.White : Off;
    }
}

/// <summary>The options panel of the main menu. It binds its toggles itself, and they always show what is stored.</summary>
public sealed class OptionsManager : Component
{
    private const float MegabytesPerGigabyte = 1024;

    /// <summary>Their buttons are bound to <see cref="ToggleMusic"/> and <see cref="ToggleSound"/>.</summary>
    public AudioSwitch music = null!, sound = null!;

    public Toggle toggleBtnInvertY = null!, toggleBtnFog = null!, toggleBtnClouds = null!, toggleBtnFX = null!;

    /// <summary>Holds the fog, cloud and effect toggles, if they are kept off the panel itself.</summary>
    public SceneObject? advancedQualityPanel;

    // The row that only the test mode shows.
    public SceneObject? mainObjCountryStatus;
    public Toggle? toggleBtnCountry;
    public Text? txtCountry;

    public Text? txtAppVersion, txtDeviceRAM, txtDeviceGraphicsAPI;

    private bool isShowingStored;

    public void ToggleMusic() => Flip(Keys.MusicOn, music);

    public void ToggleSound() => Flip(Keys.SoundOn, sound);

    public void AdvancedQualityClickFunc() => advancedQualityPanel?.Show();

    public void CrossAdvancedQualityClickFunc() => advancedQualityPanel?.Hide();

    protected override void OnCreate()
    {
        Settings.SetInt(Keys.FirstTimeGameInstall, 1);
        // Flip stores the opposite of what it reads, so with a default of true the first press
        // switches the music off.
        Settings.SetDefault(Keys.MusicOn, true);
        Settings.SetDefault(Keys.SoundOn, true);

        txtAppVersion?.Value = LocalizationManager.Format("Version {0}", App.Version);
        // The divisor is a float, so 1536 MB gives 1.50 rather than 1, and the invariant format
        // keeps the decimal point in every language.
        txtDeviceRAM?.Value =
            LocalizationManager.Format("RAM {0} gb", FormattableString.Invariant($"{Hardware.MemoryMb / MegabytesPerGigabyte:F2}"));
        txtDeviceGraphicsAPI?.Value = LocalizationManager.Format("Graphics API {0}", Hardware.GraphicsApi);

        Bind(toggleBtnFog, advancedOptionsFogBtnClickHandler);
        Bind(toggleBtnClouds, advancedOptionsCloudsBtnClickHandler);
        Bind(toggleBtnFX, advancedOptionsFXBtnClickHandler);
        Bind(toggleBtnCountry, advancedOptionsCountryBtnClickHandler);
        Bind(toggleBtnInvertY, invertY_BtnClickHandler);
    }

    protected override void OnEnable()
    {
        advancedQualityPanel?.Hide();
        ShowStored();
        if (OncePerRun.IsFirst("Options")) Analytics.Custom("Options");
    }

    private static void advancedOptionsFogBtnClickHandler(bool on) => Settings.SetFlag(Keys.FogQuality, on);

    private static void advancedOptionsCloudsBtnClickHandler(bool on) => Settings.SetFlag(Keys.CloudsQuality, on);

    private static void advancedOptionsFXBtnClickHandler(bool on) => Settings.SetFlag(Keys.FxQuality, on);

    private static void advancedOptionsCountryBtnClickHandler(bool on) => Settings.SetFlag(Keys.RichCountry, on);

    /// <summary>
    /// Stored as a sign, not a flag: -1 for inverted, 1 for normal. ShowStored tests for -1, so the
    /// two must change together.
    /// </summary>
    private static void invertY_BtnClickHandler(bool on) => Settings.SetInt(Keys.InvertY, on ? -1 : 1);

    private static void Flip(string key, AudioSwitch look)
    {
        MenuManager.Instance?.clickSound();
        Settings.SetFlag(key, !Settings.IsTrue(key));
        Settings.Save();
        look.Show(Settings.IsTrue(key));
    }

    private void Bind(Toggle? toggle, Action<bool> store) => toggle?.Changed += on =>
    {
        // ShowStored assigns IsOn, which can raise Changed; without this return, a mere redraw
        // would store values and call ShowStored again from within itself.
        if (isShowingStored) return;

        store(on);
        // Redraws what depends on the new value, such as the label that turns from POOR to RICH.
        ShowStored();
    };

    private void ShowStored()
    {
        music.Show(Options.MusicOn);
        sound.Show(Options.SoundOn);
        mainObjCountryStatus?.SetShown(Settings.IsTrue(Keys.CheatCodeOn));
        txtCountry?.ShowKey(Settings.IsTrue(Keys.RichCountry) ? "RICH" : "POOR");

        isShowingStored = true;
        // These three are off only where IsFalse holds, while the country toggle is on only where
        // IsTrue holds, so the tests are not interchangeable for a value that is neither.
        toggleBtnFog.IsOn = !Settings.IsFalse(Keys.FogQuality);
        toggleBtnClouds.IsOn = !Settings.IsFalse(Keys.CloudsQuality);
        toggleBtnFX.IsOn = !Settings.IsFalse(Keys.FxQuality);
        toggleBtnCountry?.IsOn = Settings.IsTrue(Keys.RichCountry);
        toggleBtnInvertY.IsOn = Settings.GetInt(Keys.InvertY) == -1;
        isShowingStored = false;
    }
}
