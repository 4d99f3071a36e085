namespace Corvane.Older.Game.Combat;

/// <summary>Scatters debris from an explosion.</summary>
public sealed class ExplosionObject : Component
{
    private const float OffsetUnit = 0.1f;

    /// <summary>One piece. With a body it is thrown, by up to <see cref="Force"/> along each axis.</summary>
    public Template? Debris;

    public Vector3 Force;
    public int Num;

    /// <summary>The pieces' scale, or the bound of it with <see cref="RandomScale"/>; 0 leaves it as it is.</summary>
    public int Scale = 20;

    public bool RandomScale;
    public float LifeTimeObject = 2;
    public AudioClip[] Sounds = [];

    protected override void Start()
    {
        CombatSounds.PlayAt(Sounds, Transform);
        for (int i = 0; i < Num && Debris is not null; i++) Throw(Debris);
    }

    private void Throw(Template debris)
    {
        Vector3 offset = new Vector3(Rng.Range(-10, 10), Rng.Range(-10, 20), Rng.Range(-10, 10)) * OffsetUnit;
        SceneObject piece = debris.Spawn(Transform.PrecisePosition + offset, Transform.Rotation);
        piece.DestroyAfter(LifeTimeObject);
        if (Scale >= 1) piece.Scaled(RandomScale ? Rng.Range(1, Scale) : Scale);
        piece.Get<Body>()?.AddForce(Force * Rng.InCube);
    }
}
