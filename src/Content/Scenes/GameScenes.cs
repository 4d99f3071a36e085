using Corvane.Content.Scenes.Play;
using Corvane.Content.Screens.Pause;

namespace Corvane.Content.Scenes;

/// <summary>Every scene of the game, by name.</summary>
public static class GameScenes
{
    /// <summary>The scene that the program starts in.</summary>
    public const string First = SceneNames.First;

    public static SceneCatalog Catalog() => new SceneCatalog()
        .Add(First, _ => { })
        .Add(SceneNames.Sea, CampaignScenes.Sea)
        .Add(SceneNames.Land, CampaignScenes.Land)
        .Add(SceneNames.PauseOverlay, PauseOverlay.Build);
}
