/*
 * Two spawners, each driven by its own Update, stop at a cap on tagged objects, and whatever else
 * in the scene bears the tag counts toward it. EnemySpawner goes by the clock and tags what it
 * spawns, while Spawner counts frames and leaves the tag as the template has it. Both spread their
 * spawns over a flat square through Scatter.
 */
namespace Corvane.Older.Game.Combat;

/// <summary>Keeps up a number of tagged objects around it, one every few seconds.</summary>
public sealed class EnemySpawner : Component
{
    public Template[] Objectman = [];
    public string SpawnTag = Tags.Enemy;
    public int enemyCount = 10;
    public float timeSpawn = 3;
    public int radius = 10;

    private double lastSpawn;

    internal static Vector3 Scatter(int radius) => new(Rng.Range(-radius, radius), 0, Rng.Range(-radius, radius));

    protected override void Start() => lastSpawn = Clock.Now;

    protected override void Update()
    {
        if (Objectman is [] || Clock.Now < lastSpawn + timeSpawn || SceneObject.AllWithTag(SpawnTag).Length >= enemyCount) return;

        // Moves on only with a spawn, so time spent at the cap counts as waiting: once the period
        // is over, a freed place is filled at the next Update.
        lastSpawn = Clock.Now;
        Rng.Pick(Objectman).Spawn(Transform.Position + Scatter(radius), Quaternion.Identity).Tag = SpawnTag;
    }
}

/// <summary>Drops enemies of random width above it, one every few frames.</summary>
public sealed class Spawner : Component
{
    private const int UsualFrames = 10;
    private const float DropHeight = 20;
    private const int Narrowest = 5, BeyondWidest = 20;

    /// <summary>It must be tagged as an enemy, to be counted.</summary>
    public Template Objectman = null!;

    public int enemyCount = 10;
    public int timeSpawnMax = UsualFrames;
    public int radiun = 1;

    private int timeSpawn;

    protected override void Start()
    {
        Object.Switch<Renderer>(false);
        // Zero or less would make Update spawn on every frame until the cap is reached.
        if (timeSpawnMax <= 0) timeSpawnMax = UsualFrames;
    }

    protected override void Update()
    {
        if (++timeSpawn < timeSpawnMax || SceneObject.AllWithTag(Tags.Enemy).Length >= enemyCount) return;

        timeSpawn = 0;
        Vector3 place = Transform.Position + Vector3.Up * DropHeight + EnemySpawner.Scatter(radiun);
        Transform copy = Objectman.Spawn(place, Quaternion.Identity).Transform;
        copy.LocalScale = copy.LocalScale with { X = Rng.Range(Narrowest, BeyondWidest) };
    }
}
