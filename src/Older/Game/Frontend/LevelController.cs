/*
 * Play leads through PlayBtnClicked, ShowMissionTasks and LoadMissionNow to LoadThisLevel, with
 * timed waits on the way, and ends in a held background load. Update then paces the shown
 * percentage and releases the scene when it is high enough. The steps share asyncvar: once set it
 * is not cleared, and from then on LoadMissionNow, CrossClicked and BackClicked do nothing.
 * LevelToBeLoaded is read only when LoadMissionNow runs, so it must be set by then.
 */
namespace Corvane.Older.Game.Frontend;

/// <summary>The mission panel of the 3D map.</summary>
public sealed class MapPanel
{
    public required SceneObject MissionPanel { get; init; }
    public SceneObject? mapUpperLayer { get; init; }
    public required SceneObject ClickablePlayBtn { get; init; }
    public required SceneObject unclickabalePlayBtn { get; init; }
    public Image? missionScreen { get; init; }
    public required Text missionTitle { get; init; }
    public required Text missionText { get; init; }
    public Text? MissionTaskText { get; init; }
    public Text? MissionTaskText2 { get; init; }
    public Text? ObjectivesText { get; init; }

    /// <summary>
    /// The upper layer is optional and follows the panel. Update reads the panel's own state to
    /// decide what the back key does.
    /// </summary>
    internal void SetShown(bool shown)
    {
        MissionPanel.SetShown(shown);
        mapUpperLayer?.SetShown(shown);
    }
}

/// <summary>Runs the older 3D mission map: its panel, the briefing, and a load whose percentage is paced by the clock.</summary>
public sealed class LevelController : Component
{
    private const float HeadsetSeconds = 8;
    private const float BriefingSeconds = 3;
    private const float PercentPerSecond = 10;
    private const float LastPacedPercent = 98;

    /// <summary>The scene of the mission that was chosen last.</summary>
    public static string LevelToBeLoaded = "";

    public MapPanel panel = null!;
    public SceneObject? loadingTex, VR_LoadingTex, missionDescText, playBtn;

    /// <summary>The briefing: the whole, and its flat and stereo forms.</summary>
    public SceneObject? MissionDescGO, MissionDesc_Non_VR, MissionDesc_VR;

    public Image? LoadingFiller;
    public Text? LoadingPercentage, LoadingPercentageTextBack;
    public string previosScene = SceneNames.MainMenu;
    public AudioClip? buttonClickSound;

    private SceneLoad? asyncvar;

    public static LevelController? instance { get => field.OrNull(); private set; }

    /// <summary>The paced percentage.</summary>
    public float FakeLoadingCalculation { get; private set; } = 1;

    private bool IsLoading => asyncvar is not null;

    public void PlayBtnClicked()
    {
        if (!ControlScheme.IsVr)
        {
            ClickSound();
            ShowMissionTasks();
            return;
        }

        VR_LoadingTex?.Show();
        // In VR this wait comes before the briefing's, so the load begins about 8 + 3 = 11 seconds
        // after the press.
        CallAfter(HeadsetSeconds, ShowMissionTasks);
    }

    public void ShowMissionTasks()
    {
        ClickSound();
        MissionDescGO?.Show();
        (ControlScheme.IsVr ? MissionDesc_VR : MissionDesc_Non_VR)?.Show();
        // Repeated presses can queue several calls; LoadMissionNow checks again, so those that
        // come after a load has begun do nothing.
        if (!IsLoading) CallAfter(BriefingSeconds, LoadMissionNow);
    }

    public void LoadMissionNow()
    {
        if (IsLoading) return;

        ClickSound();
        LoadThisLevel(LevelToBeLoaded);
        missionDescText?.Hide();
        playBtn?.Hide();
    }

    public void CrossClicked()
    {
        if (!IsLoading) panel.SetShown(false);
    }

    public void BackClicked()
    {
        if (IsLoading) return;

        MenuManager.GoToControllerSelection = true;
        loadingTex?.Show();
        LoadThisLevel(previosScene);
    }

    public void LoadThisLevel(string name)
    {
        // A name that does not exist starts nothing and leaves IsLoading false. Otherwise the
        // first load wins, and it stays held until PaceLoad lets it go.
        if (SceneLoader.Exists(name)) asyncvar ??= SceneLoader.LoadInBackground(name, held: true);
    }

    public void ClickSound() => this.PlayClick(buttonClickSound);

    protected override void OnCreate() => instance = this;

    protected override void Update()
    {
        if (asyncvar is not null) PaceLoad(asyncvar);
        if (!BackKey.Released) return;

        // An open panel takes the back key, even during a load, when CrossClicked ignores it.
        if (panel.MissionPanel.IsShown) CrossClicked();
        else SceneLoader.Load(SceneNames.Older.JetStore);
    }

    /// <summary>
    /// Drops the headset and briefing waits, so that neither goes on to start a load.
    /// </summary>
    protected override void OnDisable() => CancelAllCalls();

    private void PaceLoad(SceneLoad load)
    {
        // The hold is judged on the percentage of the frame before. From 1, at 10 a second, it
        // takes about 9.7 seconds to reach 98; the next frame releases the scene and shows 100.
        // The texts show this paced figure, while the filler shows the load's real progress.
        load.IsHeld = FakeLoadingCalculation < LastPacedPercent;
        FakeLoadingCalculation = load.IsHeld ? FakeLoadingCalculation + PercentPerSecond * Clock.Delta : 100;
        LoadingFiller?.Fill = load.Progress;
        LoadingPercentage?.SetNumber((int)FakeLoadingCalculation, "%");
        LoadingPercentageTextBack?.SetNumber((int)FakeLoadingCalculation, "%");
    }
}
