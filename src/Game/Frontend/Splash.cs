namespace Corvane.Game.Frontend;

/// <summary>The logo, the consent dialog and the way through the calendar to the slides or the main menu.</summary>
public sealed class Splash : Component
{
    private const float LogoSeconds = 2;
    private const float CalendarCheckAfter = 0.1f;
    private const float LoadAfter = 2;

    /// <summary>Consent and calendar have been passed in this run, so the logo is not shown again.</summary>
    private static bool isOneTimeOnly;

    /// <summary>The canvas with the logo, the consent dialog and the loading view.</summary>
    public SceneObject splashCanvasObj = null!;

    public SceneObject CorvaneLogo = null!;
    public SceneObject GDPR_Dialogue = null!;

    /// <summary>The caption of the consent dialog's button.</summary>
    public Text? GDPR_DialogueTEXT;

    /// <summary>Starts hidden, and is shown whenever the splash is on its way to the next scene.</summary>
    public LoadingScreen loading = null!;

    /// <summary>On an object that is always active, apart from the calendar's canvas.</summary>
    public DailyRewardsInterface dailyRewardObj = null!;

    /// <summary>The hidden menu music, which starts when the calendar is done with.</summary>
    public SceneObject? musicObj;

    public static Splash? instance { get => field.OrNull(); private set; }

    private SceneObject dailyrewardCanvasObj => dailyRewardObj.canvas;

    /// <summary>The consent dialog's accept button, and the next step for a player who has accepted before.</summary>
    public void dailyRewardFunc()
    {
        isOneTimeOnly = true;
        if (GDPR_Dialogue.IsShown) Settings.SetInt(Keys.PrivacyPolicyCheck, 1);
        GDPR_Dialogue.Hide();

        if (Settings.GetInt(Keys.IsFirstDayReward) == 1) CallAfter(CalendarCheckAfter, CheckDiffTime);
        else showDailyRewardScreen();
        Settings.SetInt(Keys.IsFirstDayReward, 1);
    }

    public void GDPR_PrivacyPolicyLinkClick() => Links.Open(LinkNames.PrivacyPage);

    /// <summary>Puts the calendar away and, after a wait in real time, loads a scene.</summary>
    public void LeaveFor(string scene, float wait = LoadAfter)
    {
        hideDailyRewardScreen();
        loading.Object.Show();
        CallAfterRealTime(wait, () => loading.Load(scene));
    }

    protected override void OnCreate() => instance = this;

    protected override void Start()
    {
        Clock.Rate = 1;
        Display.KeepAwake = true;
        FirstRun.WriteQualityDefaults(isCapableDevice: QualityInf.CurrentQuality >= Quality.Medium);
        Settings.SetDefault(Keys.SelectedJet, 0);

        if (isOneTimeOnly && Settings.IsTrue(Keys.FeatureSlidesSeen)) SetCorvaneLogoFalse();
        else CallAfter(LogoSeconds, SetCorvaneLogoFalse);
    }

    private void SetCorvaneLogoFalse()
    {
        CorvaneLogo.Hide();
        gdpr_Dlg();
    }

    private void gdpr_Dlg()
    {
        if (Settings.GetInt(Keys.PrivacyPolicyCheck) == 0) AskForConsent();
        else dailyRewardFunc();
    }

    private void AskForConsent()
    {
        GDPR_Dialogue.Show();
        GDPR_DialogueTEXT?.ShowKey("Yes, I Agree");
        Settings.SetDefault(Keys.MyGameCurrentClearedLevel, Levels.FirstMission);
        Analytics.Custom("Privacy Policy");
    }

    /// <summary>Only a player who comes from the slides, with today's reward claimed, is spared the calendar.</summary>
    private void CheckDiffTime()
    {
        TimeSpan left = dailyRewardObj.difference;
        bool hasTimeLeft = left.Hours > 0 || left.Minutes > 0 || left.Seconds > 0;
        if (!hasTimeLeft || !LoadingLines.isComeFromGameFeaturesScene)
        {
            showDailyRewardScreen();
            return;
        }

        LoadingLines.isComeFromGameFeaturesScene = false;
        LeaveFor(SceneNames.MainMenu, LoadAfter - CalendarCheckAfter);
    }

    private void hideDailyRewardScreen()
    {
        splashCanvasObj.Show();
        dailyrewardCanvasObj.Hide();
        musicObj.OrNull()?.Show();
    }

    private void showDailyRewardScreen()
    {
        splashCanvasObj.Hide();
        dailyrewardCanvasObj.Show();
        if (Settings.IsTrue(Keys.FeatureSlidesSeen)) musicObj.OrNull()?.Show();
        Analytics.Custom("Daily Reward");
    }
}
