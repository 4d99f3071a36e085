using Corvane.Content.Scenes.Demo;
using Corvane.Content.Scenes.DogFight;
using Corvane.Content.Scenes.Survival;
using Corvane.Content.Screens.Pause;

namespace Corvane.Content.Scenes;

/// <summary>Every live scene of the game, by name.</summary>
public static class GameScenes
{
    /// <summary>The scene that the program starts in.</summary>
    public const string First = SceneNames.First;

    /// <inheritdoc cref="FrontScenes.BakeTitle"/>
    public static Task BakeTitle() => FrontScenes.BakeTitle();

    /// <summary>The live scenes, after what each of <paramref name="more"/> adds: the host adds the older screens.</summary>
    public static SceneCatalog Catalog(params ReadOnlySpan<Action<SceneCatalog>> more)
    {
        var catalog = new SceneCatalog();
        foreach (Action<SceneCatalog> add in more) add(catalog);
        return AddLive(catalog);
    }

    private static SceneCatalog AddLive(SceneCatalog catalog) => catalog
        .Add(First, FrontScenes.First)
        .Add(SceneNames.Splash, FrontScenes.Splash)
        .Add(SceneNames.FeatureSlides, FrontScenes.Features)
        .Add(SceneNames.MainMenu, MainMenuScene.Build)
        .Add(SceneNames.ModeSelection, FrontScenes.Modes)
        .Add(SceneNames.MissionSelection, FrontScenes.Map)
        .Add(SceneNames.Tutorial, TutorialScene.Build)
        .Add(SceneNames.Sea, CampaignScenes.Sea)
        .Add(SceneNames.Land, CampaignScenes.Land)
        .Add(SceneNames.Level5, ValleyScene.Build)
        .Add(SceneNames.Level8, ValleyScene.Build)
        .Add(SceneNames.MultiPlayer, MultiPlayerScene.Build)
        .Add(SceneNames.DogFight, DogFightScene.Build)
        .Add(SceneNames.VrDemo, DemoScene.Build)
        .Add(SceneNames.PauseOverlay, PauseOverlay.Build);
}
