/*
 * Searches on each frame for a missile within Reach and answers the first it finds. Answer sets
 * emit, which stops the search until stopFlares clears it, and starts the routine that retags the
 * missile whether or not flares were played.
 */
namespace Corvane.Older.Game.Jet;

/// <summary>An enemy's answer to a close missile: perhaps a burst of flares, and soon the missile is a plain shot.</summary>
public sealed class FlaresActivation : Component
{
    private const float Reach = 75;
    private const float SpoilingSeconds = 2;
    private const float BurstSeconds = 3;

    public ParticleEmitter? Flares, Flares2;

    private bool emit;

    protected override void Update()
    {
        if (emit) return;
        foreach (SceneObject missile in SceneObject.AllWithTag(Tags.Missile))
        {
            if (Transform.DistanceTo(missile.Transform) > Reach) continue;
            Answer(missile);
            return;
        }
    }

    protected override void OnDisable() => StopAllRoutines();

    private static IEnumerable<Wait> Spoil(SceneObject missile)
    {
        yield return Wait.Seconds(SpoilingSeconds);
        // The missile may be gone after the wait. Retagging at 2 seconds, before emit clears at 3,
        // keeps the search from answering the same missile twice.
        missile.OrNull()?.Tag = Tags.Bullet;
    }

    private void Answer(SceneObject missile)
    {
        emit = true;
        if (Rng.Range(0, 2) == 0) Flares?.Play();
        Run(Spoil(missile));
        CallAfter(BurstSeconds, stopFlares);
    }

    private void stopFlares()
    {
        Flares2?.Stop();
        emit = false;
    }
}
