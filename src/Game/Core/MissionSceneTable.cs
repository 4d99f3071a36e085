namespace Corvane.Game.Core;

/// <summary>Which scene each level is played in.</summary>
public static class MissionSceneTable
{
    public static string SceneOf(int level) => level switch
    {
        Levels.Tutorial => SceneNames.Tutorial,
        1 or 3 or 6 or 12 or 14 => SceneNames.Land,
        5 => SceneNames.Level5,
        8 => SceneNames.Level8,
        Levels.MultiPlayer => SceneNames.MultiPlayer,
        _ => SceneNames.Sea,
    };
}
