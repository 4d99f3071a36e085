namespace Corvane.Game.Combat.Survival;

public sealed partial class AIEnemySpawner
{
    private const float WaveDistance = 7200;
    private const int TurnOffsetX = 300;
    private const int TurnOffsetZ = 500;

    /// <summary>Where the jets of each wave appear, as x and z in a frame that faces the player. The last wave repeats.</summary>
    private static readonly (float X, float Z)[][] Formations =
    [
        [(0, -500)],
        [(-300, -500), (3500, 1500)],
        [(0, -500), (3500, 2500), (3000, -2000)],
        [(0, -500), (3500, 4000), (-3000, -500), (-3000, 3500)],
        [(0, -500), (-3500, -800), (0, 4500), (-3500, 3500), (3500, 3000)],
    ];

    /// <summary>The jets. Each wave is made of one of them.</summary>
    public Template[] Objectman = null!;

    public string WaveTag = Tags.EnemyJet;

    /// <summary>The time from reaching an intrusion to the arrival of its wave.</summary>
    public float timeSpawn = 3;

    private int enemy_index;

    public void ClearEnemy()
    {
        foreach (SceneObject jet in SceneObject.AllWithTag(Tags.EnemyJet)) jet.Destroy();
    }

    private void SpawnEnemy()
    {
        Vector3 centre = (Transform.Position + Transform.Forward * WaveDistance) with { Y = BattleHeight };
        var facing = Quaternion.Looking(Transform.Position - centre);
        Template type = Rng.Pick(Objectman);

        foreach ((int index, (float x, float z)) in Formations[enemy_index].Index())
        {
            SceneObject jet = type.Spawn(centre + facing * new Vector3(x, 0, z), facing).Tagged(WaveTag);
            if (jet.Get<AIControllerForArcade>() is { } pilot)
                (pilot.addValInX, pilot.addValInZ) = (TurnOffsetX * (index + 1), TurnOffsetZ * (index + 1));
        }

        enemy_index = Math.Min(enemy_index + 1, Formations.Length - 1);
        task_ = SpawnerTask.WaveAlive;
    }
}
