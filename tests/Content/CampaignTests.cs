/*
 * Checks the mission tables against the terrain and the sea without running the game. Enemies
 * flattens the missions into one row for each placed enemy, and the tests filter those rows by
 * class or kind. The first mission has its own test, which compares its only intruder with the
 * jet's start.
 */
using Corvane.Content.Models.World;
using Corvane.Content.Scenes.Play;

namespace Corvane.Tests.Content;

/// <summary>The missions' rosters, against the land and sea that they are placed in.</summary>
public sealed class CampaignTests
{
    /// <summary>
    /// Footing is half the side of the square probed around a building or gun, so its corners lie
    /// 240 apart; Unevenness is the most that their heights may differ.
    /// </summary>
    private const float Footing = 120, Unevenness = 6;
    private const float CarrierBerth = 800, IslandRadius = 2500;

    // The first intruder is met in view, ahead, slower than the jet's 1500 knots when it is handed over, and it does not turn
    // to fight before the guns and missiles reach it.
    private const float FarthestIntruder = 8000, InView = 25, AwayCourse = 45;
    private const float HandOverSpeed = 1500 * JetController.UnitsPerKnot, GunReach = 3000;

    private static IEnumerable<(int Level, EnemyGroup Group, Vector3 Place)> Enemies =>
        from plan in MissionTable.All from @group in plan.Groups from place in @group.Places() select (plan.Level, @group, place);

    [Fact]
    public void EveryKindOfEnemyIsMet() =>
        Assert.Empty(Enum.GetValues<EnemyKind>().Except(Enemies.Select(enemy => enemy.Group.Kind)));

    [Fact]
    public void BuildingsAndGunsStandOnLevelGround() =>
        Assert.All(Enemies.Where(enemy => enemy.Group.Class is EnemyClass.Building or EnemyClass.Gun), enemy =>
        {
            // Levels whose scene is not the land scene are measured against the valley.
            Land land = MissionSceneTable.SceneOf(enemy.Level) == SceneNames.Land ? Places.GroundOf(enemy.Level) : Land.Valley;
            float[] corners =
            [
                .. from x in new[] { -Footing, Footing }
                   from z in new[] { -Footing, Footing }
                   select land.HeightAt(enemy.Place.X + x, enemy.Place.Z + z),
            ];
            Assert.InRange(corners.Max() - corners.Min(), 0, Unevenness);
        });

    [Fact]
    public void TheFirstIntruderIsMetAheadAndCaughtFromBehind()
    {
        EnemyGroup intruder = Assert.Single(MissionTable.Of(Levels.FirstMission)!.Groups);
        Places.AirStart start = Places.All.AirStarts.Single(start => start.Level == Levels.FirstMission);
        Vector3 gap = intruder.Places().Single() - start.Position;
        // X comes before Z, so the bearing is measured from the Z axis towards X: a gap of (100,
        // 100) gives 45 degrees.
        float bearing = MathF.Atan2(gap.X, gap.Z) * Calc.RadToDeg;

        Assert.InRange(new Vector2(gap.X, gap.Z).Length(), GunReach, FarthestIntruder);
        Assert.InRange(MathF.Abs(Calc.DeltaAngle(start.Heading, bearing)), 0, InView);
        Assert.InRange(MathF.Abs(Calc.DeltaAngle(start.Heading, intruder.Heading)), 0, AwayCourse);
        // A roster that leaves the speed or alertness out counts as infinite and fails, so both
        // have to be stated. Half the hand-over speed is 750 knots.
        Assert.InRange(intruder.Speed ?? float.PositiveInfinity, 0, HandOverSpeed / 2);
        Assert.InRange(intruder.Alertness ?? float.PositiveInfinity, 0, GunReach);
    }

    [Fact]
    public void WarshipsSailClearOfTheCarrierAndTheIslands() =>
        Assert.All(Enemies.Where(e => e.Group.Kind is EnemyKind.Destroyer or EnemyKind.Cruiser or EnemyKind.Carrier), ship =>
        {
            // A destroyer or cruiser on heading 90 or 270 sails along X and keeps its Z, so the
            // two checks of Z below hold for its whole course and not just for its starting place.
            Assert.True(ship.Group.Kind == EnemyKind.Carrier || ship.Group.Heading is 90 or 270);
            Assert.True(MathF.Abs(ship.Place.Z - Places.CarrierOf(ship.Level).Z) > CarrierBerth);
            Assert.All(Places.All.Islands, island => Assert.True(MathF.Abs(ship.Place.Z - island.Site.Z) > IslandRadius));
        });
}
