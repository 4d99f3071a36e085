namespace Corvane.Older.Game.Frontend;

/// <summary>The way into an older mission: the chooser's buttons, and the canopy that closes before the mission loads.</summary>
public sealed class Mission2 : Component
{
    public const string CanopyParameter = "CockpitDown";

    private const float ClosingSeconds = 5;
    private const float FullBarScale = 2;

    /// <summary>Closes when <see cref="CanopyParameter"/> becomes 1.</summary>
    public Animator? Canopy;

    /// <summary>The progress bar, whose x scale runs from 0 to 2.</summary>
    public Transform? bar;

    public AudioClip? ButtonClick, CanopyDownSound;

    /// <summary>The canopy has been closed, which happens once.</summary>
    private bool chk;

    private SceneLoad? asyncvar;

    public void LoadLevel(string name)
    {
        MainMenuController.PlayAtStoredVolume(ButtonClick);
        Settings.SetString(Keys.Older.Level, name);
        SceneLoader.Load(SceneNames.Older.CanopyIntro);
    }

    public void canopyDown()
    {
        if (chk) return;

        chk = true;
        MainMenuController.PlayAtStoredVolume(ButtonClick);
        MainMenuController.PlayAtStoredVolume(CanopyDownSound);
        Canopy?.SetInteger(CanopyParameter, 1);
        CallAfter(ClosingSeconds, Load);
    }

    protected override void Update()
    {
        if (asyncvar is not null) bar?.LocalScale = bar.LocalScale with { X = FullBarScale * asyncvar.Progress };
    }

    private void Load()
    {
        string scene = Settings.GetString(Keys.Older.Level);
        if (SceneLoader.Exists(scene)) asyncvar = SceneLoader.LoadInBackground(scene);
    }
}
