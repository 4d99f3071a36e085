using Corvane.Playtest.Flying;
using Corvane.Playtest.Scripting;

namespace Corvane.Playtest.Scenarios.Missions;

/// <summary>One mission of the campaign, won for the first time in the first jet, by the keys alone.</summary>
/// <remarks>The career shows that the missions before it pay for its <see cref="Kit"/>.</remarks>
internal sealed class MissionScenario(int level) : Scenario($"mission-{level}")
{
    public static IEnumerable<Scenario> Table =>
        Enumerable.Range(Levels.FirstMission, Levels.LastMission).Select(level => new MissionScenario(level));

    protected override void Play()
    {
        Campaign.CreateStatuses();
        Campaign.SkipTo(level);
        Kit.For(level).Arrange();
        StartLevel(MissionSceneTable.SceneOf(level), level);
        new Sortie(this, new TestPilot(this) { UsesKeys = true }).Win();
    }
}
