namespace Corvane.Older.Game.Frontend;

/// <summary>Loads the main menu ahead of time, and holds it until it is wanted.</summary>
public sealed class MenuAsyncLoader : Component
{
    private SceneLoad? asyncvar;

    public static MenuAsyncLoader? instance { get => field.OrNull(); private set; }

    public void ActivateScene() => asyncvar?.IsHeld = false;

    protected override void OnCreate()
    {
        instance = this;
        Object.KeepAcrossScenes();
    }

    protected override void Start() => asyncvar = SceneLoader.LoadInBackground(SceneNames.MainMenu, held: true);
}
