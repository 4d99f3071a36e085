namespace Corvane.Game.Core;

/// <summary>Keeps a notice up for as long as the settings cannot be written: nobody should play on unawares.</summary>
public sealed class SaveWatch : Component
{
    /// <summary>Says that the progress is not being saved. The first save that succeeds takes it down.</summary>
    public SceneObject notice = null!;

    public static SaveWatch? Instance { get => field.OrNull(); private set; }

    protected override void OnCreate()
    {
        Instance = this;
        Object.KeepAcrossScenes();
        Update();
    }

    protected override void Update() => notice.SetShown(Engine.Current.Settings.IsFailing);
}
