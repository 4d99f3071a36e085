/*
 * Flies enemy jets, a turret and a raider against the player and checks where they go and when
 * they shoot. Gun builds a launcher whose template writes the name of each shot into the fired
 * list, and Fighter hangs two such guns on a jet with its flight and attack components. The tests
 * then run frames and read the list, the positions or the static mission flags. The constructor
 * sets Equip, so it takes effect when Fight builds the player's jet.
 */
namespace Corvane.Tests.Game.Combat;

/// <summary>How a mission's enemies fly and when they fire.</summary>
public sealed class EnemyBehaviourTests : CombatTest
{
    private readonly List<string> fired = [];

    public EnemyBehaviourTests() => Equip = jet => jet.Add<enemyJetRayCast>();

    [Fact]
    public void AMissionJetComesRoundToThePlayersHeightAndOpensFire()
    {
        Fight();
        // Far off, to one side and 600 too high, so that both the height and the heading have to
        // be corrected within the nine seconds.
        Vector3 start = Ahead(4000, right: 1500) + Vector3.Up * 600;
        Transform fighter = Place(Fighter(start).With(new Cruise { Speed = 200 })).Transform;

        Seconds(9);

        Assert.Equal(Spawn.Y, fighter.Position.Y, 1f);
        Assert.InRange(fighter.AlignmentWith(Jet.Transform), 0.99f, 1.01f);
        Assert.Contains("round", fired);
    }

    /// <summary>
    /// Fight switches the jet's controller off, so the loop moves the player by hand, at 160 /
    /// FramesPerSecond a frame in the first row. The eight fighters start 1500 ahead and head on,
    /// at offsets from -350 to 350 in steps of 100. After 30 seconds none may be within 600.
    /// </summary>
    [Theory]
    [InlineData(0, 140, 160)]
    [InlineData(180, 230, 60)]
    public void AJetDoesNotKeepStationBesideASlowPlayer(float heading, float ownSpeed, float playerSpeed)
    {
        Fight();
        Transform player = Jet.Transform;
        player.EulerAngles = new(0, heading, 0);

        // Each draws the way that it slides, and only one of the two ways can match the player's.
        Transform[] fighters = [.. Enumerable.Range(-4, 8).Select(place => Place(new SceneObject("Fighter")
            .At(Spawn + player.Forward * 1500 + player.Right * (100 * place + 50)).Turned(0, heading + 180, 0)
            .With(new Body { IsKinematic = true }, new enemyUniqueIdentifier(), new Cruise { Speed = ownSpeed })
            .With(new FlightSystem { AutoPilot = true, FollowTarget = true })).Transform)];
        for (int frame = 0; frame < 30 * Engine.FramesPerSecond; frame++)
        {
            player.Move(player.Forward * playerSpeed / Engine.FramesPerSecond);
            Frames(1);
        }

        Assert.All(fighters, fighter => Assert.True(player.DistanceTo(fighter) > 600));
    }

    /// <summary>
    /// A negative distance puts the fighter behind the player. The launch is asked for in every
    /// frame, so the count of one shows that the jet itself holds back the rest. Nothing may leave
    /// until 50 frames after the nine seconds of waiting.
    /// </summary>
    [Theory]
    [InlineData(-1200, 1)]
    [InlineData(1200, 0)]
    public void AJetFiresOneMissileAtATimeOnlyFromBehindAndNotInTheFirstSeconds(float ahead, int missiles)
    {
        Fight();
        SceneObject fighter = Place(Fighter(Ahead(ahead)));
        fighter.Transform.Rotation = Quaternion.Looking(Vector3.Up);
        Seconds(9);

        for (int frame = 0; frame < 3 * Engine.FramesPerSecond; frame++)
        {
            fighter.Require<WeaponController>().LaunchWeapon(WeaponController.Missiles);
            if (frame < 50) Assert.DoesNotContain(ObjectNames.EnemyMissile, fired);
            Frames(1);
        }

        Assert.Equal(missiles, fired.Count(shot => shot == ObjectNames.EnemyMissile));
    }

    [Fact]
    public void ATurretHoldsItsFireWhileSomethingStandsInTheWay()
    {
        Fight();
        SceneObject turret = Gun("turret", "round").At(Ahead(1000));
        SceneObject cliff = Place(Solid("Cliff", Tags.Rock, Ahead(500), new(50)));
        Place(turret.With(new Turretfire { weapon = turret.Get<WeaponLauncher>(), delay = 1 }));

        Seconds(3);
        Assert.Empty(fired);
        cliff.Hide();
        // With a delay of one second, three shots span two seconds, so the first must come within
        // half a second of the cliff's going.
        Seconds(2.5);
        Assert.Equal(3, fired.Count);
    }

    [Fact]
    public void ARaiderThatReachesTheCarrierLosesTheMission()
    {
        Fight();
        Place(new SceneObject(ObjectNames.Carrier).At(0, 70, 0));
        // From 1000 away at speed 100, the raider is about 600 off after four seconds and passes
        // its limit of 500 shortly after the fifth. The two checks lie on either side of that
        // moment.
        Place(new PirateShipAI { speed = 100, stopAtDistance = 500 }).Object.At(1000, 0, 0);

        Seconds(4);
        Assert.False(PirateShipAI.enemiesReached);
        Seconds(2);
        Assert.Equal((true, true), (PirateShipAI.enemiesReached, GameController.isMissionFail));
    }

    /// <summary>
    /// The factory runs once for each spawn, so the list holds one entry per shot, in firing order.
    /// InfinityAmmo keeps the stock in Settings out of these tests.
    /// </summary>
    private SceneObject Gun(string name, string shot) => new SceneObject(name, Tags.EnemyGuns).With(new WeaponLauncher
    {
        InfinityAmmo = true,
        Missile = new Template(shot, () =>
        {
            fired.Add(shot);
            return new SceneObject(shot);
        }),
    });

    private SceneObject Fighter(Vector3 position)
    {
        // The names come from ObjectNames, and the gun goes into WeaponLists before the rack. The
        // missile test relies on WeaponController.Missiles reaching the second.
        SceneObject gun = Gun(ObjectNames.EnemyMinigun, "round");
        SceneObject rack = Gun(ObjectNames.EnemyMissileRack, ObjectNames.EnemyMissile);
        return Enemy().At(position).Holding(gun, rack)
            .With(new WeaponController { WeaponLists = [gun.Require<WeaponLauncher>(), rack.Require<WeaponLauncher>()] })
            .With(new enemyUniqueIdentifier(), new FlightSystem(), new AIController { DistanceAttack = 2000 });
    }
}
