namespace Corvane.Game.Frontend;

/// <summary>
/// The view that a screen shows while it loads the next scene. It starts one load at most, and shows its progress.
/// </summary>
public sealed class LoadingScreen : Component
{
    /// <summary>Empty until the load begins.</summary>
    public Text? LoadingPercentage;

    private SceneLoad? asyncvar;

    public bool IsLoading => asyncvar is not null;

    /// <summary>Shows its object and loads a scene, which takes over when it is ready and the hold has passed.</summary>
    public void Load(string scene, float holdSeconds = 0)
    {
        if (IsLoading) return;

        asyncvar = SceneLoader.LoadInBackground(scene, held: holdSeconds > 0);
        if (asyncvar.IsHeld) CallAfterRealTime(holdSeconds, () => asyncvar.IsHeld = false);
        Object.Show();
    }

    protected override void OnEnable() => Update();

    protected override void Update()
    {
        if (asyncvar is null) LoadingPercentage?.Value = "";
        else LoadingPercentage?.SetNumber(asyncvar.Percent, "%");
    }
}
