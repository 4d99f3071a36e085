namespace Corvane.Older.Game.Combat;

/// <summary>Makes every shot of the launcher beside it deal a fixed damage.</summary>
public sealed class myenemyDamageToPlayer : Component
{
    private const int FixedDamage = 25;

    protected override void Start() => Get<WeaponLauncher>()?.ShotDamage = FixedDamage;
}
