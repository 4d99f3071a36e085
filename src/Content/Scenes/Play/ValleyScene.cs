namespace Corvane.Content.Scenes.Play;

/// <summary>The two low, fast runs along the floor of a mountain valley. They differ in their start and targets.</summary>
internal static class ValleyScene
{
    public static void Build(Scene scene) => PlayRig.Build(scene, parts =>
    {
        scene.Add(Grounds.EndlessLand(Land.Valley));
        parts.Mission.isMountainValleyMission = true;
        StartPlace start = Places.AirStartOf(PlayState.Level)
            ?? throw new InvalidOperationException($"Level {PlayState.Level} has no start in the valley.");
        parts.StartInTheAir(start);
        scene.Add("Autopilot route").With(new AutoPilotRoute(new ValleyRoute(start.Heading).MarkFrom));
    });
}
