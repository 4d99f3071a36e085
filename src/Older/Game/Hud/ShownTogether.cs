namespace Corvane.Older.Game.Hud;

/// <summary>Shows and hides other objects along with its own.</summary>
public abstract class ShownTogether : Component
{
    protected abstract IEnumerable<SceneObject> Companions { get; }

    protected override void OnEnable() => SetShown(true);

    protected override void OnDisable() => SetShown(false);

    private void SetShown(bool shown)
    {
        foreach (SceneObject companion in Companions) companion.SetShown(shown);
    }
}

/// <summary>Takes a list of objects along.</summary>
public sealed class TurnItOn : ShownTogether
{
    public List<SceneObject> TurnGOItOn = [];

    protected override IEnumerable<SceneObject> Companions => TurnGOItOn;
}

/// <summary>Takes one object along.</summary>
public sealed class OnEnableDisable : ShownTogether
{
    public SceneObject turnItOnOff = null!;

    protected override IEnumerable<SceneObject> Companions => [turnItOnOff];
}

/// <summary>Takes a dialog's backdrop along.</summary>
public sealed class Enableactive : ShownTogether
{
    public SceneObject Bg = null!;

    protected override IEnumerable<SceneObject> Companions => [Bg];
}
