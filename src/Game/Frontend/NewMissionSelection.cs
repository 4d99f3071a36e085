namespace Corvane.Game.Frontend;

/// <summary>The mission map: a first tap selects a mission, and a second opens its briefing.</summary>
public sealed partial class NewMissionSelection : Component
{
    /// <summary>How far the map scrolls for each mission, as a share of its whole travel.</summary>
    public const float ScrollPerMission = 0.045f;

    private const float VrBriefingAfter = 8;
    private const float GamepadLoadAfter = 3;
    private const float BriefingHoldSeconds = 3;

    /// <summary>The level being played, under the map's name for it; <see cref="PlayState.Level"/> owns it.</summary>
    public static int currentLoadedLevelNum { get => PlayState.Level; }

    /// <summary>The main menu is to open its coins store, and come back here from it.</summary>
    public static bool isComeDueToCoinsStore;

    /// <summary>Twenty pins: the tutorial's, and then one for each mission.</summary>
    public MissionDetails[] LevelDetails = [];

    public ScrollView scrollRectBG = null!;

    /// <summary>The marker on the selected mission.</summary>
    public SceneObject? LevelRotatorGO;

    // The selected mission on the map; one of the two buttons shows.
    public Text Heading_MissionTitle = null!, Heading_MissionDescription = null!;
    public SceneObject PlayBtnGO = null!, LockedBtnGO = null!;

    /// <summary>
    /// The hidden briefing, with a button for <see cref="LoadMissionNow"/> and one for <see cref="CloseBriefing"/>.
    /// </summary>
    public SceneObject MissionDescGO = null!;

    // Its hidden variants, its texts, and the cover that gives a player time to put the viewer on.
    public SceneObject? MissionDesc_Non_VR, MissionDesc_VR;
    public Text? ObjectiveTitle, ShortMissionDesc1, MissionDesc;
    public SceneObject? VR_LoadingTex;

    /// <summary>Inside the briefing, which stays readable while the mission loads. It starts hidden.</summary>
    public LoadingScreen missionLoading = null!;

    /// <summary>Covers the map on the way back, or to the coins store. It starts hidden.</summary>
    public LoadingScreen loadingTex = null!;

    /// <summary>Played on the sound source beside this component.</summary>
    public AudioClip? buttonClickSound;

    private int MissionClickNum = Levels.Tutorial;

    /// <summary>Play has been pressed, so the choice stands.</summary>
    private bool isChosen;

    private bool isMissionLoadingStart => missionLoading.IsLoading;
    private bool IsLoading => isMissionLoadingStart || loadingTex.IsLoading;
    private bool IsBusy => isChosen || IsLoading;

    /// <summary>A pin's button. The tutorial's passes <see cref="Levels.Tutorial"/>.</summary>
    public void MissionBtnClick(int level)
    {
        if (IsBusy) return;

        if (level == MissionClickNum && !IsLocked(level))
        {
            PlayBtnClick();
            return;
        }

        ClickSound();
        Select(level);
    }

    public void PlayBtnClick()
    {
        if (IsBusy || IsLocked(MissionClickNum)) return;

        ClickSound();
        isChosen = true;
        scrollRectBG.Horizontal = false;
        VR_LoadingTex?.SetShown(ControlScheme.IsVr);
        if (ControlScheme.IsVr) CallAfter(VrBriefingAfter, ShowMissionTasks);
        else ShowMissionTasks();
    }

    public void LoadMissionNow()
    {
        if (IsLoading || !isChosen) return;

        ClickSound();
        missionLoading.Load(MissionSceneTable.SceneOf(MissionClickNum), BriefingHoldSeconds);
    }

    /// <summary>Goes back from the briefing to the map, unless the mission is loading already.</summary>
    public void CloseBriefing()
    {
        if (IsLoading) return;
        ClickSound();
        CancelCalls(LoadMissionNow);
        MissionDescGO.Hide();
        isChosen = false;
        scrollRectBG.Horizontal = true;
    }

    public void BackClicked()
    {
        if (IsLoading) return;

        ClickSound();
        loadingTex.Load(SceneNames.ModeSelection);
    }

    /// <summary>A button that advertises another game.</summary>
    public void OpenPromotion(string link)
    {
        ClickSound();
        Links.Open(link);
    }

    public void MapScroller(int mission) => scrollRectBG.HorizontalPosition = mission * ScrollPerMission;

    protected override void Start()
    {
        GameClock.Release();
        isComeDueToCoinsStore = false;
        levelsStatusCheckerOnStart();

        int opening =
            Campaign.IsCleared(Levels.LastMission) ? Rng.Range(Levels.FirstMission, Levels.LastMission + 1) : CurrentMission;
        Select(opening);
        MapScroller(opening);
        LevelDetails[opening].Pin.Get<Control>()?.Focus();
    }

    protected override void OnDisable() => CancelAllCalls();

    private void ClickSound() => this.PlayClick(buttonClickSound);

    private void Select(int level)
    {
        MissionClickNum = level;
        PlayState.ChooseLevel(level);
        MissionDetails details = LevelDetails[Math.Max(level, 0)];
        Heading_MissionTitle.ShowKey(details.MissionTitle);
        Heading_MissionDescription.ShowKey(details.MissionBriefing);
        ObjectiveTitle?.ShowKey(details.MissionTitle);
        ShortMissionDesc1?.ShowKey(details.MissionShortBrief1);
        MissionDesc?.ShowKey(details.MissionBriefing);

        if (!IsLocked(level)) LevelRotatorGO?.PinTo(details.Pin);
        ShowPlayButton();
    }

    private void ShowPlayButton()
    {
        PlayBtnGO.SetShown(!IsLocked(MissionClickNum));
        LockedBtnGO.SetShown(IsLocked(MissionClickNum));
    }

    private void ShowMissionTasks()
    {
        VR_LoadingTex?.Hide();
        MissionDescGO.Show();
        (ControlScheme.IsVr ? MissionDesc_VR : MissionDesc_Non_VR)?.Show();
        if (ControlScheme.IsGamepad) CallAfter(GamepadLoadAfter, LoadMissionNow);

        if (ControlScheme.IsVr) AdsManager.Instance?.hideBanner();
        else AdvertCallGuard.Manager?.showBanner();
    }
}
