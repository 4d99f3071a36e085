using Corvane.Content.Legacy.Menus;
using Corvane.Content.Legacy.Missions;
using Corvane.Content.Legacy.Stores;
using Corvane.Content.Legacy.Workshop;
using static Corvane.Game.Core.SceneNames.Older;

namespace Corvane.Content.Legacy;

/// <summary>The scenes that no current menu leads to. <c>./playtest open SCENE</c> opens one.</summary>
internal static class OlderScenes
{
    /// <summary>Each builder with its scene's name, and then the names of lost screens that it stands in for.</summary>
    private static readonly (Action<Scene> Build, string[] Names)[] Screens =
    [
        (OlderMainMenu.Build, [SceneNames.OlderMainMenu, InfantryMenu, InfantryStartMenu]),
        (JetStoreScene.Build, [JetStore]),
        (InfantryStoreScene.Build, [InfantryStore, InfantryFirstLevel]),
        (ChooserScene.Build, [Chooser]),
        (CanopyScene.Build, [CanopyIntro]),
        (MapScene.Build, [Map, LevelSelection, LevelSelectionStarter, InfantryLevelSelection]),
        (ControlPanels.Build, [Controls, Selection]),
        (TemplateScenes.Menu, [TemplateMenu]),
        (TemplateScenes.Showroom, [TemplateStore]),
        (TemplateScenes.LevelList, [TemplateLevel]),
        (WorkshopScene.Build, [SceneNames.Older.Workshop, SampleMenu]),
    ];

    public static SceneCatalog AddTo(SceneCatalog catalog)
    {
        foreach ((Action<Scene> build, string[] names) in Screens)
            foreach (string name in names) catalog.Add(name, build);

        foreach (OlderMission mission in OlderMission.All)
            catalog.Add(mission.Scene, scene => MissionScene.Build(scene, mission));
        return catalog;
    }
}
