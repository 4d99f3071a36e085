namespace Corvane.Game.Jet;

// The effects and flags that the weapons share through the manager.
public sealed partial class ImpFunctions
{
    private const float EffectPoolDelay = 1;
    private const int EffectPoolSize = 3;
    private const float EnemyMissilePauseSeconds = 10;

    /// <summary>The templates of the four pools. A copy must hide itself when it has played, to be used again.</summary>
    public Template? enemyDestroyEffectInstObj, enemyDestroyWithMissileEffectInstObj;

    /// <inheritdoc cref="enemyDestroyEffectInstObj"/>
    public Template? playerDestroyWithMissileEffectInstObj, playerShoootMissileEffectInstObj;

    /// <summary>The flash of a hit on the jet.</summary>
    public SceneObject? HitEffect_Non_VR_3D;

    public SceneObject[] hitEffectForVRdemo = [];

    /// <summary>The demonstration's lock has taken the jet's nose, which the flight model then leaves alone.</summary>
    public bool isPlayerAutoRotateTowardsEnemy;

    // Hidden copies, to be placed and shown. The pools are empty for the mission's first second.
    public SceneObject[] enemyDestroyEffect { get; private set; } = [];
    public SceneObject[] enemyDestroyWithMissileEffect { get; private set; } = [];
    public SceneObject[] playerDestroyWithMissileEffect { get; private set; } = [];
    public SceneObject[] playerShoootMissileEffect { get; private set; } = [];

    /// <summary>The jet has just been hit, and the enemy holds its missiles for a while.</summary>
    public bool isDelayNextEnemyMissileFire { get; private set; }

    public void ShowHitEffect(SceneObject? HitEffect) => HitEffect?.Show();

    public void ShowHitEffectForDemoScene()
    {
        if (hitEffectForVRdemo.Length > 0) Rng.Pick(hitEffectForVRdemo).Show();
    }

    public void delayNextEnemyMissileFire()
    {
        isDelayNextEnemyMissileFire = true;
        CallAfter(EnemyMissilePauseSeconds, disableDelayNextEnemyMissileFire);
    }

    private static SceneObject[] Pool(Template? effect) => effect is null
        ? []
        : [.. Enumerable.Range(0, EffectPoolSize).Select(_ => SceneLoader.Active.Add(effect.Build().Hidden()))];

    private void disableDelayNextEnemyMissileFire() => isDelayNextEnemyMissileFire = false;

    private void activateShootingEffects()
    {
        enemyDestroyEffect = Pool(enemyDestroyEffectInstObj);
        enemyDestroyWithMissileEffect = Pool(enemyDestroyWithMissileEffectInstObj);
        playerDestroyWithMissileEffect = Pool(playerDestroyWithMissileEffectInstObj);
        playerShoootMissileEffect = Pool(playerShoootMissileEffectInstObj);
    }
}
