/*
 * Checks that the mission table lists each campaign mission once and in order, and that a plan
 * with an unworkable roster reports why.
 */
namespace Corvane.Tests.Game.Mission;

/// <summary>The table of missions, and what it refuses.</summary>
public sealed class MissionPlanTests
{
    /// <summary>
    /// The sequences are compared in order, so a missing, repeated or misplaced mission fails. Rows
    /// that are not missions are filtered out first.
    /// </summary>
    [Fact]
    public void EveryMissionHasOneSoundPlan() => Assert.Equal(
        Enumerable.Range(Levels.FirstMission, Levels.LastMission),
        MissionTable.All.Select(plan => plan.Level).Where(Levels.IsMission));

    [Theory]
    [InlineData(2, "2 kills, not 1", EnemyKind.Raider, EnemyKind.FlakGun)]
    [InlineData(5, "won at once", EnemyKind.FlakGun)]
    [InlineData(2, "0 enemy carriers", EnemyKind.Carrier, EnemyKind.Destroyer)]
    [InlineData(2, "never together with jets", EnemyKind.Gunship, EnemyKind.Raider)]
    [InlineData(2, "share their counter", EnemyKind.OilRig, EnemyKind.Destroyer)]
    public void ARosterThatCouldNotBeWonOrCountedIsRefused(int level, string problem, params EnemyKind[] kinds)
    {
        EnemyGroup[] groups = [.. kinds.Select(kind => new EnemyGroup(kind, 0, 0))];
        var plan = new MissionPlan(level, "Title", "Objective", "Briefing", groups);

        // Single requires exactly one problem, so a roster for a new case may break only one rule.
        Assert.Contains(problem, Assert.Single(plan.Problems()));
    }
}
