using Corvane.Content.Screens.Help;

namespace Corvane.Content.Scenes.Play;

/// <summary>The training flight: high over the home islands, with no enemy and fuel to spare.</summary>
internal static class TutorialScene
{
    /// <summary>Nobody is hurried through a lesson.</summary>
    private const int FuelSeconds = 3600;

    /// <summary>Above every peak, with the islands ahead and to the left.</summary>
    private static readonly StartPlace Start = new(new(-13000, 1800, 3500), Heading: 72);

    public static void Build(Scene scene)
    {
        PlayParts parts = PlayRig.Build(scene, parts =>
        {
            scene.Add(Grounds.EndlessSea());
            scene.Add(Grounds.HomeIslands());
            parts.StartInTheAir(Start);
            (parts.Mission.TotalTimer, parts.Mission.TotalEnemies) = (FuelSeconds, 0);
        });

        GamePlayHelpNew rules = parts.Help.Require<GamePlayHelpNew>();
        parts.Help.With(new TutorialEjectFeatureGuidelineManager(), new SafetyPilot());
        if (ControlScheme.IsGyro) RingCourses.AddTo(scene, rules, Start);
        if (ControlScheme.IsVr) StereoLessons.AddTo(parts, rules);
        else FlatLessons.AddTo(parts, rules);
    }
}
