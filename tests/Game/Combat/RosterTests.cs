/*
 * Checks how EnemyManager brings a level's jets, ships and rigs into play and what its counters
 * show. Muster builds the scene with the manager in it and assigns the roster field, so it must be
 * called before anything reads that field. Kill then removes enemies one at a time, and Flying
 * searches the scene anew at each use, so it shows who has come in since.
 */
namespace Corvane.Tests.Game.Combat;

/// <summary>The order in which a level's enemies come in, and their counters.</summary>
public sealed class RosterTests : CombatTest
{
    private EnemyManager roster = null!;

    private static SceneObject[] Flying => SceneObject.AllWithTag(Tags.EnemyJet).ToArray();

    [Fact]
    public void JetsComeInOneForEachKillAndOnlyTheLastKeepTheirMissiles()
    {
        // Ten starts lie 1000 apart along z, and the ship is expected at the last, 9000.
        Muster(new() { NumOfJetEnemies = 6, NumOfShipEnemies = 1, NumOfEnemiesFiringMissiles = 2, EnemyPositions = Starts(10) });
        int atOnce = Flying.Length;
        Assert.InRange(atOnce, 3, 4);
        Assert.Equal(9000, SceneObject.FindWithTag(Tags.Enemy)!.Transform.Position.Z);
        // All six jets exist from the beginning, though only three or four can be found by tag. In
        // the first 6 - 2 = 4 both weapon entries are the same launcher, and the last two keep two
        // different ones.
        Assert.Equal([1, 1, 1, 1, 2, 2],
            roster.JetEnemiesInstantiated.Select(jet => jet.Require<WeaponController>().WeaponLists.Distinct().Count()));

        Kill(Flying[0]);
        Assert.Equal(atOnce, Flying.Length);
        Assert.Equal(("1/6", "0/1"), (roster.targetsText1Obj!.Value, roster.targetsText2Obj!.Value));
        Assert.All(Flying, jet => Assert.NotNull(jet.Get<enemyUniqueIdentifier>()));
    }

    /// <summary>
    /// With three rigs and two jets, the jets come after the second kill while a rig still stands.
    /// With two rigs and five jets they wait until no rig is left, and then all five come.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 2)]
    [InlineData(2, 5, 2)]
    public void OnARigLevelTheJetsComeWhenEnoughIsDestroyedOrNothingElseIsLeft(int rigs, int jets, int kills)
    {
        Muster(new() { NumOfJetEnemies = jets, EnemyPositions = Starts(jets), OilRigEnemyPositions = Starts(rigs) });

        for (int i = 0; i < kills; i++)
        {
            Assert.Empty(Flying);
            Kill(SceneObject.FindWithTag(Tags.OilRigEnemy)!);
        }

        Assert.Equal(jets, Flying.Length);
    }

    /// <summary>
    /// Each character of the result stands for an object named in Muster, and a dot for one that
    /// cannot be found. Ships alone show S and the first counter, but beside jets they show s and
    /// the second. Carriers count like ships.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0, 0, "J...1.")]
    [InlineData(2, 1, 0, 0, "J.s.12")]
    [InlineData(0, 1, 0, 0, ".S..1.")]
    [InlineData(0, 1, 1, 0, ".S..1.")]
    [InlineData(2, 0, 1, 0, "J.s.12")]
    [InlineData(2, 0, 0, 1, "J..R12")]
    [InlineData(0, 0, 0, 1, "..sR.2")]
    [InlineData(0, 0, 1, 1, ".S.R12")]
    public void TheCountersShowWhatTheLevelHolds(int jets, int ships, int carriers, int rigs, string shown)
    {
        Muster(new()
        {
            NumOfJetEnemies = jets,
            NumOfShipEnemies = ships,
            NumOfCarrierShipEnemies = carriers,
            EnemyPositions = Starts(3),
            OilRigEnemyPositions = Starts(rigs),
        });

        Assert.Equal(shown, string.Concat("JSsR12".Select(name => SceneObject.Find($"{name}") is null ? '.' : name)));
    }

    private static Transform[] Starts(int count) =>
        [.. Enumerable.Range(0, count).Select(i => new SceneObject("Start").At(5000, 500, i * 1000).Transform)];

    /// <summary>
    /// Two separate launchers, so that the distinct count is 2 unless the manager has replaced one.
    /// </summary>
    private static SceneObject Fighter() => Enemy().With(new WeaponController
    {
        WeaponLists = [new WeaponLauncher { Missile = Round }, new WeaponLauncher { Missile = Round }],
    });

    private void Kill(SceneObject enemy)
    {
        // Far more than any enemy's health here, and credited to the player. The two frames let
        // the manager notice the loss and send in the next.
        enemy.Require<DamageManager>().ApplyDamage(1000, Jet.Object);
        Frames(2);
    }

    /// <summary>
    /// The dictionary's only key is 2 and must match the level passed to Fight. The furnishing runs
    /// while the scene is being built, so the manager is there from the first frame.
    /// </summary>
    private void Muster(LevelEnemyProperties enemies) => Fight(level: 2, sceneName: SceneNames.Sea, furnish: scene =>
    {
        SceneObject parent = scene.Add("Enemies").With(new AttachOnChilds());
        roster = scene.Add("Roster").Add(new EnemyManager
        {
            LevelEnemyDetails = new Dictionary<int, LevelEnemyProperties> { [2] = enemies },
            EnemyParent = parent,
            FighterJetEnemy = new Template(ObjectNames.EnemyFighter, Fighter),
            ShipEnemy = new Template("Ship", () => Enemy(Tags.Enemy)),
            OilRigEnemy = new Template("Rig", () => Enemy(Tags.OilRigEnemy)),
            JetEnemyIcon = scene.Add("J"),
            ShipEnemyIcon1 = scene.Add("S"),
            ShipEnemyIcon2 = scene.Add("s"),
            RigEnemyIcon = scene.Add("R"),
            targetsText1 = scene.Add("1"),
            targetsText2 = scene.Add("2"),
            targetsText1Obj = scene.Add("First").Add(new Text()),
            targetsText2Obj = scene.Add("Second").Add(new Text()),
        });
    });
}
