using Corvane.Content.Scenes.Match;

namespace Corvane.Content.Scenes.Survival;

/// <summary>The scene that survival and the Wi-Fi match share. It holds only the form that the mode screen has chosen.</summary>
internal static class MultiPlayerScene
{
    public static void Build(Scene scene)
    {
        var mode = new ModHandler();
        scene.Add(nameof(ModHandler)).Add(mode);
        PlayParts parts = ModeSelectionManager.modeSelector == PlayState.MatchMode
            ? MatchForm.Build(scene, mode)
            : SurvivalForm.Build(scene, mode);
        (mode.controller_, mode.impFuncObj) = (parts.Mission, parts.Manager.Object);
    }
}
