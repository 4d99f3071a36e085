namespace Corvane.Older.Game.Combat;

/// <summary>A bomb sight: now and then it releases a bomb, if it is pointing at open ground.</summary>
public sealed class bombing : Component
{
    private const float PeriodSeconds = 1;
    private const int LongestHesitation = 2;

    public WeaponLauncher bbb = null!;

    protected override void Start() => CallEvery(0, PeriodSeconds, startBombing);

    protected override void OnDisable() => CancelAllCalls();

    private void startBombing() => CallAfter(Rng.Range(0, LongestHesitation + 1), fir);

    private void fir()
    {
        if (Probe.Ray(Transform.Position, Transform.Forward)?.Collider.Tag == Tags.Ground) bbb.Shoot();
    }
}
