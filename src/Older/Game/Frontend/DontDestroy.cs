namespace Corvane.Older.Game.Frontend;

/// <summary>Keeps its object alive over scene loads, from its creation on.</summary>
public sealed class DontDestroy : Component
{
    protected override void OnCreate() => Object.KeepAcrossScenes();
}

/// <summary>Keeps its object alive over scene loads, from its start on.</summary>
public sealed class NewDontDestroy : Component
{
    protected override void Start() => Object.KeepAcrossScenes();
}
