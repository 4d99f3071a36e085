/*
 * Prepares the stored state at launch, with settling, repair and grants all called before the
 * delayed load of the next scene is scheduled.
 */
namespace Corvane.Game.Frontend;

/// <summary>The first scene: makes the first-run grants, then gives way to the splash.</summary>
public sealed class SplashLoadScene : Component
{
    private const float SplashAfter = 0.5f;

    public string SceneName = SceneNames.Splash;
    public SceneObject? faderBlackGO;

    public void StartFadeIn() => faderBlackGO?.Show();

    protected override void Start()
    {
        Clock.Rate = 1;
        Settings.SetDefault(Keys.CanShowFirstTimeAdsNow, false);
        Deliveries.SettleLastRun();
        SaveRepair.Run();
        FirstRun.GrantEquipment();
        // Must read the flag before the next line sets it: the first run only sets
        // FirstTimeAdsCheck, and the second finds 1 and marks the repeat.
        if (Settings.GetInt(Keys.FirstTimeAdsCheck) == 1) Settings.SetInt(Keys.FirstTimeAdsCheckRepeated, 1);
        Settings.SetInt(Keys.FirstTimeAdsCheck, 1);
        CallAfter(SplashAfter, LoadSceneAfter);
    }

    protected override void OnDisable() => CancelAllCalls();

    private void LoadSceneAfter() => SceneLoader.LoadInBackground(SceneName);
}
