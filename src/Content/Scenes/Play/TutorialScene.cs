using Corvane.Content.Screens.Help;

namespace Corvane.Content.Scenes.Play;

/// <summary>The training flight: high over the home islands, with no enemy.</summary>
internal static class TutorialScene
{
    /// <summary>Above every peak, with the islands ahead and to the left.</summary>
    private static readonly StartPlace Start = new(new(-13000, 1800, 3500), Heading: 72);

    public static void Build(Scene scene)
    {
        PlayParts parts = PlayRig.Build(scene, parts =>
        {
            scene.Add(Grounds.EndlessSea());
            scene.Add(Grounds.HomeIslands());
            parts.StartInTheAir(Start);
            parts.Mission.TotalEnemies = 0;
        });

        GamePlayHelpNew rules = parts.Help.Require<GamePlayHelpNew>();
        parts.Help.With(new TutorialEjectFeatureGuidelineManager(), new SafetyPilot());
        if (ControlScheme.IsGyro) RingCourses.AddTo(scene, rules, Start);
        if (ControlScheme.IsVr) StereoLessons.AddTo(parts, rules);
        else FlatLessons.AddTo(parts, rules);
    }
}
