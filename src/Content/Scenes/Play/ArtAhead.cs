using Corvane.Content.Models.Aircraft.Cockpit;

namespace Corvane.Content.Scenes.Play;

/// <summary>
/// Hidden samples of what a scene spawns as it starts, so that the loading screen bakes their art with the rest.
/// </summary>
internal static class ArtAhead
{
    public static SceneObject Of(params IEnumerable<SceneObject> samples) =>
        new SceneObject("Art ahead").Hidden().Holding(samples);

    public static SceneObject OfChosenJet() =>
        Of(PlayerJets.Build(Math.Clamp(Settings.GetInt(Keys.SelectedJet), 0, PlayerJets.Count - 1)).Root, Cockpits.Interior());
}
