namespace Corvane.Game.Combat.Effects;

/// <summary>The sound and the shock wave of an explosion effect.</summary>
public sealed class Explosion : Component
{
    public int Force;
    public int Radius;
    public AudioClip[] Sounds = [];

    protected override void Start()
    {
        CombatSounds.PlayAt(Sounds, Transform);
        if (Force != 0) Blast.Spread(Transform.Position, Radius, Force);
    }
}
