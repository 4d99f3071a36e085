namespace Corvane.Game.Frontend;

/// <summary>The feature slides. After the last one the splash is loaded again, and goes on to the main menu.</summary>
public sealed class LoadingLines : Component
{
    /// <summary>The slides have just ended; the splash takes note of it once.</summary>
    public static bool isComeFromGameFeaturesScene;

    /// <summary>Shown one at a time, in order.</summary>
    public SceneObject[] slides = [];

    public SceneObject nextBtn = null!;
    public AudioClip? btnClickSnd;

    private int shown;

    public void NextBtnClickHandler()
    {
        if (shown >= slides.Length) return;

        Get<AudioSource>()?.PlayOneShot(btnClickSnd);
        if (++shown < slides.Length) ShowSlide();
        else MenuLoad();
    }

    protected override void OnCreate()
    {
        Settings.SetDefault(Keys.ShowLoadingLines, true);
        Settings.SetDefault(Keys.ShowFeatureSlides, true);
    }

    protected override void Start()
    {
        nextBtn.Show();
        if (Settings.IsTrue(Keys.ShowFeatureSlides)) ShowSlide();
        else MenuLoad();
    }

    private void ShowSlide()
    {
        for (int i = 0; i < slides.Length; i++) slides[i].SetShown(i == shown);
        Analytics.Custom($"Feature Image {shown + 1}");
    }

    private void MenuLoad()
    {
        isComeFromGameFeaturesScene = true;
        nextBtn.Hide();
        Settings.SetFlag(Keys.ShowFeatureSlides, false);
        Settings.SetFlag(Keys.FeatureSlidesSeen, true);
        SceneLoader.LoadInBackground(SceneNames.Splash);
        Analytics.Custom("Loading Menu");
    }
}
