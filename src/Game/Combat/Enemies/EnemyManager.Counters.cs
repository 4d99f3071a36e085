/*
 * Counts kills by kind and shows them against the roster's totals in two counter boxes. Start
 * zeroes the counts and has ArrangeCounters choose the icons and boxes once. CountKill then adds
 * kills, and outside VR Update calls WriteCounters on every frame. The counts are static while the
 * totals come from the instance's roster, so ArrangeCounters must run after the roster is set.
 */
namespace Corvane.Game.Combat.Enemies;

public sealed partial class EnemyManager
{
    /// <summary>The icons beside the first counter (jet, ship 1) and the second (ship 2, rig).</summary>
    public SceneObject? JetEnemyIcon, ShipEnemyIcon1, ShipEnemyIcon2, RigEnemyIcon;

    /// <summary>The two counter boxes.</summary>
    public SceneObject? targetsText1, targetsText2;

    /// <summary>The texts in the two boxes.</summary>
    public Text? targetsText1Obj, targetsText2Obj;

    /// <summary>
    /// Null until the first write, and null equals no set of counts, so the first frame writes even
    /// "0/6".
    /// </summary>
    private (int Jets, int Ships, int Rigs)? written;

    public static int noOfJetEnemiesKilled { get; private set; }
    public static int noOfShipEnemiesKilled { get; private set; }
    public static int noOfRigEnemiesKilled { get; private set; }

    /// <summary>Adds a kill to the counter of its kind.</summary>
    public static void CountKill(string tag)
    {
        // Helicopters share the jets' count because roster.Aircraft is the total of whichever kind
        // the level has. A tag that fits no branch is not counted.
        if (tag is Tags.EnemyJet or Tags.EnemyHeli) noOfJetEnemiesKilled++;
        else if (tag is Tags.CarrierShipEnemy or Tags.Enemy) noOfShipEnemiesKilled++;
        else if (tag is Tags.OilRigEnemy) noOfRigEnemiesKilled++;
    }

    // Each rule overrides what the ones before it have set; what none sets stays as the scene has it.
    private void ArrangeCounters()
    {
        bool jets = roster.NumOfJetEnemies > 0, ships = roster.NumOfShipEnemies > 0, carrier = roster.NumOfCarrierShipEnemies > 0;

        // With 6 jets, 2 rigs and no ships or carrier, this rule shows the first box with the jet
        // and rig icons, the next hides the second box, and the third shows it again for the rigs.
        Arrange(jet: jets, rig: roster.Structures > 0, first: jets);
        if (jets) Arrange(ship1: false, ship2: ships || carrier, second: ships || carrier);
        if (roster.Structures > 0) Arrange(ship1: carrier, ship2: !carrier && !jets, first: carrier || jets, second: true);
        if (!ships) return;

        // Unlike the jets flag, this includes helicopters. Four ships alone take the first box;
        // beside aircraft they move to the second.
        bool aircraft = roster.Aircraft > 0;
        Arrange(jet: aircraft, ship1: !aircraft, ship2: aircraft, first: true, second: aircraft);
    }

    private void Arrange(
        bool? jet = null, bool? ship1 = null, bool? ship2 = null, bool? rig = null, bool? first = null, bool? second = null)
    {
        ReadOnlySpan<(SceneObject?, bool?)> switches =
        [
            (JetEnemyIcon, jet), (ShipEnemyIcon1, ship1), (ShipEnemyIcon2, ship2), (RigEnemyIcon, rig),
            (targetsText1, first), (targetsText2, second),
        ];
        foreach ((SceneObject? item, bool? shown) in switches)
            if (shown is not null) item?.SetShown(shown.Value);
    }

    private void WriteCounters()
    {
        var kills = (Jets: noOfJetEnemiesKilled, Ships: noOfShipEnemiesKilled, Rigs: noOfRigEnemiesKilled);
        if (written == kills) return;
        written = kills;

        // A total of zero leaves its text untouched.
        if (roster.Structures > 0) targetsText2Obj?.Value = Capped(kills.Rigs, roster.Structures);
        if (roster.Aircraft > 0) targetsText1Obj?.Value = $"{kills.Jets}/{roster.Aircraft}";
        if (roster.Vessels > 0)
            (roster.Aircraft > 0 ? targetsText2Obj : targetsText1Obj)?.Value = Capped(kills.Ships, roster.Vessels);
    }

    /// <summary>
    /// Of 4 targets, 3 kills read "3/4" and 4 read "4/4"; a fifth leaves a bare "4".
    /// </summary>
    private static string Capped(int kills, int total) => kills > total ? $"{total}" : $"{kills}/{total}";
}
