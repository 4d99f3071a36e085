namespace Corvane.Older.Game.Mission;

/// <summary>A plain button that loads the scene again.</summary>
public sealed class Reset : Component
{
    // As shares of the screen
    private static readonly Vector2 Corner = new(0.15f, 0.04f), Extent = new(0.1f, 0.15f);

    protected override void OnDraw()
    {
        if (Overlay.Button(new Rect(Corner * Display.Size, Extent * Display.Size), "reset"))
            SceneLoader.Load(SceneLoader.ActiveName);
    }
}
