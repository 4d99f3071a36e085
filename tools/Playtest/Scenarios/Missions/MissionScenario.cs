using Corvane.Playtest.Flying;
using Corvane.Playtest.Scripting;

namespace Corvane.Playtest.Scenarios.Missions;

/// <summary>One mission of the campaign, won for the first time in the first jet, with no more stock than a first run gives.</summary>
/// <remarks>That stock costs less to replace than a mission pays, as the career shows.</remarks>
internal sealed class MissionScenario(int level) : Scenario($"mission-{level}")
{
    public static IEnumerable<Scenario> Table =>
        Enumerable.Range(Levels.FirstMission, Levels.LastMission).Select(level => new MissionScenario(level));

    protected override void Play()
    {
        Campaign.CreateStatuses();
        Campaign.SkipTo(level);
        StartLevel(MissionSceneTable.SceneOf(level), level);
        new Sortie(this, new TestPilot(this)).Win();
    }
}
