/*
 * Switches between three panels, of which one shows at a time, and keeps two volume bars in step
 * with the stored volumes. OnCreate stores the defaults and sets the bars, and Start passes the
 * volumes to the sound sources. After that, each press on a bar's buttons goes through Adjust,
 * which moves the bar, stores its volume and applies both volumes again.
 */
namespace Corvane.Older.Game.Frontend;

/// <summary>The menu of the earlier template, with a quit dialog and bars for the volumes.</summary>
/// <remarks>Its music is the sound source on the main camera.</remarks>
public sealed class MainMenuController : Component
{
    private const float FirstSound = 0.6f, FirstMusic = 0.3f;
    private const float BarStep = 0.071f;
    /// <summary>
    /// The music bar shows three times the stored volume, so a full bar means a volume of one
    /// third.
    /// </summary>
    private const float BarPerMusicVolume = 3;

    public SceneObject Menu = null!, Setting = null!, quitdialog = null!;
    public Image soundBar = null!, musicBar = null!;
    public AudioClip? click;
    public AudioSource[] Soundaudio = [];

    private bool Quit => quitdialog.IsShown;

    /// <summary>Plays a clip at the volume that this menu stores.</summary>
    public static void PlayAtStoredVolume(AudioClip? clip) => Sound.Play(clip, Settings.GetFloat(Keys.Older.SoundVolume));

    public void play()
    {
        Click();
        SceneLoader.Load(SceneNames.Older.TemplateStore);
    }

    public void settings() => TurnTo(Setting);

    public void back() => TurnTo(Menu);

    public void Dissmissquit() => TurnTo(Menu);

    public void QuitApp()
    {
        Click();
        App.Quit();
    }

    public void share() => Click();

    public void more()
    {
        Click();
        Links.Open(LinkNames.DeveloperPage);
    }

    public void Rate() => Links.Open(LinkNames.StorePage);

    public void soundIncrease() => Adjust(soundBar, BarStep);

    public void soundDecrease() => Adjust(soundBar, -BarStep);

    public void MusicIncrease() => Adjust(musicBar, BarStep);

    public void MusicDecrease() => Adjust(musicBar, -BarStep);

    protected override void OnCreate()
    {
        Display.KeepAwake = true;
        // The defaults must be in place before the bars are read. With them the sound bar stands
        // at 0.6 and the music bar at 0.3 * 3 = 0.9.
        Settings.SetDefault(Keys.Older.SoundVolume, FirstSound);
        Settings.SetDefault(Keys.Older.MusicVolume, FirstMusic);
        soundBar.Fill = Settings.GetFloat(Keys.Older.SoundVolume);
        musicBar.Fill = Settings.GetFloat(Keys.Older.MusicVolume) * BarPerMusicVolume;
    }

    protected override void Start() => ApplyVolumes();

    protected override void Update()
    {
        // From the settings or the quit dialog the back key returns to the menu; from the menu it
        // opens the quit dialog.
        if (BackKey.Pressed) TurnTo(Setting.IsShown || Quit ? Menu : quitdialog);
    }

    private void Click() => PlayAtStoredVolume(click);

    private void TurnTo(SceneObject panel)
    {
        Click();
        foreach (SceneObject each in new[] { Menu, Setting, quitdialog }) each.SetShown(each == panel);
    }

    private void Adjust(Image bar, float step)
    {
        // The click is played before the step, so it is heard at the volume stored until now.
        Click();
        bar.Fill += step;
        // The fill is read back from the bar, so any limit the bar puts on it also holds for the
        // stored volume. One music step of 0.071 changes the volume by about 0.024.
        if (bar == soundBar) Settings.SetFloat(Keys.Older.SoundVolume, bar.Fill);
        else Settings.SetFloat(Keys.Older.MusicVolume, bar.Fill / BarPerMusicVolume);
        ApplyVolumes();
    }

    private void ApplyVolumes()
    {
        Camera.Main?.Get<AudioSource>()?.Volume = Settings.GetFloat(Keys.Older.MusicVolume);
        foreach (AudioSource source in Soundaudio) source.Volume = Settings.GetFloat(Keys.Older.SoundVolume);
    }
}
