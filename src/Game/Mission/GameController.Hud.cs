/*
 * Writes the ammunition and kill counts, and decides when the map, the radar and the enemy blips
 * show. The weapons' counts come in as arguments or from the settings, while UpdateGameTexts and
 * minimapHide are called from the frame update and work from the current mission state.
 * ShowMinimapInFlight runs in frames where an active jet was found.
 */
namespace Corvane.Game.Mission;

public sealed partial class GameController
{
    private const string LoadedSuffix = "/";

    /// <summary>
    /// No real count equals this pair, so the first call of ShowKills gets past its comparison and
    /// writes the text.
    /// </summary>
    private (int Kills, int Target) shownKills = (-1, -1);

    /// <summary>The view that the radar button has chosen: 0 the map, 1 the radar.</summary>
    public int RadarIndex_ { get; private set; }

    public void ShowBulletCount(int CurrentLoaded) => NormalBullets?.SetNumber(CurrentLoaded, LoadedSuffix);

    /// <summary>
    /// Loaded and spare missiles show as one number: 2 loaded and 6 in reserve read 8.
    /// </summary>
    public void ShowMissileCount(int CurrentLoaded, int toalRemainingAmmo) =>
        guidedMissiles?.SetNumber(CurrentLoaded + toalRemainingAmmo);

    public void currentBulletsShowAfterPause() => txtTotalCannons?.SetNumber(Settings.GetInt(Keys.NoOfCannons));

    public void ActiveMissileReloader() => ReloaderMissileGO?.Show();

    public void ActiveCannonReloader() => ReloaderCannonGO?.Show();

    public void bulletInteractableFalse() => BulletsFireButtonGO?.Get<Button>()?.Interactable = false;

    public void CheckRadar()
    {
        Minmap2_?.Show();
        ShowEnemyBlips(true);
    }

    public void ChangeRadarViewBtn()
    {
        // Swaps 0 and 1, so each press goes to the other view.
        RadarIndex_ = 1 - RadarIndex_;
        bool radar = RadarIndex_ == 1;
        minimapGO_Non_VR?.SetShown(!radar);
        MinimapCamera_?.SetShown(!radar);
        Minmap2_?.SetShown(radar);
        ShowEnemyBlips(radar);
    }

    private void ShowEnemyBlips(bool shown)
    {
        foreach (SceneObject enemy in Enimies_) enemy.Switch<MinimapItem>(shown);
    }

    /// <summary>Comes once the jet has set its hit points and the launchers their stock.</summary>
    private void LateLoadedBulletsTextUpdate()
    {
        // Whole-number division: 250 hit points give 25, and fewer than 10 give 0, which the win's
        // health sum has to allow for. Without a jet it is 1.
        if (!PlayState.IsVrDemo) initialHealthVal = JetHealth?.HP / 10 ?? 1;
        ShowBulletCount(Settings.GetInt(Keys.CurrentLoadedBullets));
        guidedMissiles?.SetNumber(Settings.GetInt(Keys.NoOfGuidedMissiles));
    }

    private void UpdateGameTexts()
    {
        normalMissiles?.SetNumber(Settings.GetInt(Keys.NoOfMissiles));

        // The two campaign scenes count each kind of enemy in a box of its own.
        bool countsByKind = !ControlScheme.IsVr && (PlayState.InScene(SceneNames.Sea) || PlayState.InScene(SceneNames.Land));
        if (!countsByKind) ShowKills(enemiesKilled, TotalEnemies);
        else if (PlayState.Row is { IsLandingPractice: true }) ShowKills(0, 0);
    }

    private void ShowKills(int kills, int target)
    {
        // Asked every frame, so the text is built again only when a number has changed.
        if (shownKills == (kills, target)) return;
        shownKills = (kills, target);
        EnemiesCounter?.Value = FormattableString.Invariant($"{kills} / {target}");
    }

    private void minimapHide()
    {
        bool resultShows = missionCompletePanel.Shows() || missionFailedPanel.Shows()
            || MissionCompleteDetailsGO.Shows() || MissionFailedDetailsGO.Shows();
        bool weaponsHidden = JetController.instance?.weapon1_ is { ShowHUD: false };
        Minmap2_?.SetShown(!(resultShows || isPause || weaponsHidden || JetDestroyed));
    }

    private void ShowMinimapInFlight()
    {
        JetController? jet = JetController.instance;
        // Survival sets the map both ways and hides it while braking or without a jet; the other
        // modes can only turn it on here.
        if (PlayState.IsSurvival) minimapGO_Non_VR?.SetShown(jet is { ApplyBrakes: false });
        else if (jet is { AllowToControlJet: true } && !ControlScheme.IsVr && !PlayState.IsTutorial) minimapGO_Non_VR?.Show();
    }
}
