namespace Corvane.Tests.Game.Mission;

public sealed class MissionPlanTests
{
    [Fact]
    public void Every_mission_has_one_sound_plan() => Assert.Equal(
        Enumerable.Range(Levels.FirstMission, Levels.LastMission),
        MissionTable.All.Select(plan => plan.Level).Where(Levels.IsMission));

    [Theory]
    [InlineData(2, "2 kills, not 1", EnemyKind.Raider, EnemyKind.FlakGun)]
    [InlineData(5, "won at once", EnemyKind.FlakGun)]
    [InlineData(2, "0 enemy carriers", EnemyKind.Carrier, EnemyKind.Destroyer)]
    [InlineData(2, "never together with jets", EnemyKind.Gunship, EnemyKind.Raider)]
    [InlineData(2, "share their counter", EnemyKind.OilRig, EnemyKind.Destroyer)]
    public void A_roster_that_could_not_be_won_or_counted_is_refused(int level, string problem, params EnemyKind[] kinds)
    {
        EnemyGroup[] groups = [.. kinds.Select(kind => new EnemyGroup(kind, 0, 0))];
        var plan = new MissionPlan(level, "Title", "Objective", "Briefing", groups);

        Assert.Contains(problem, Assert.Single(plan.Problems()));
    }
}
