using Corvane.Content.Scenes.Play;

namespace Corvane.Content.Scenes.Survival;

/// <summary>The shared scene as the Wi-Fi match has it: the jets meet in the air over the islands.</summary>
internal static class MatchForm
{
    private static readonly StartPlace Start = new(new(0, 1000, 0), Heading: 0);

    public static PlayParts Build(Scene scene, ModHandler mode) => PlayRig.Build(scene, parts =>
    {
        scene.Add(Grounds.EndlessSea());
        scene.Add(Grounds.HomeIslands());
        parts.StartInTheAir(Start);
        mode.mod_handler = scene.Add(nameof(MultiHandler)).Hidden()
            .With(new MultiHandler { gameControl_obj = parts.Mission.Object, impFunc_obj = parts.Manager.Object });
    });
}
