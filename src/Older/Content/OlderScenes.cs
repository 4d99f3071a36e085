using Corvane.Older.Content.Menus;
using Corvane.Older.Content.Missions;
using Corvane.Older.Content.Stores;
using Corvane.Older.Content.Workshop;
using static Corvane.Game.Core.SceneNames.Older;

namespace Corvane.Older.Content;

/// <summary>The scenes that no current menu leads to. <c>./playtest open SCENE</c> opens one.</summary>
public static class OlderScenes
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

    /// <summary>Registers every older scene, for the host and the scenarios to hand to the live catalogue.</summary>
    public static void AddTo(SceneCatalog catalog)
    {
        foreach ((Action<Scene> build, string[] names) in Screens)
            foreach (string name in names) catalog.Add(name, build);

        foreach (OlderMission mission in OlderMission.All)
            catalog.Add(mission.Scene, scene => MissionScene.Build(scene, mission));
    }
}
