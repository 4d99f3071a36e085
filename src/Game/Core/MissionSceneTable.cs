using System.Text.Json.Serialization;

namespace Corvane.Game.Core;

/// <summary>The scenes that a row of the level table can choose to be flown in.</summary>
[JsonConverter(typeof(NamedMembers<PlayScene>))]
public enum PlayScene { Sea, Land, Level5, Level8, Tutorial }

/// <summary>Which scene each level is played in: the one its row names, and the shared scene of survival and the match.</summary>
public static class MissionSceneTable
{
    public static string SceneOf(int level) => level == Levels.MultiPlayer
        ? SceneNames.MultiPlayer
        : NameOf(LevelEnvironmentTable.RowOf(level)?.Scene ?? PlayScene.Sea);

    public static string NameOf(PlayScene scene) => scene switch
    {
        PlayScene.Land => SceneNames.Land,
        PlayScene.Level5 => SceneNames.Level5,
        PlayScene.Level8 => SceneNames.Level8,
        PlayScene.Tutorial => SceneNames.Tutorial,
        _ => SceneNames.Sea,
    };
}
