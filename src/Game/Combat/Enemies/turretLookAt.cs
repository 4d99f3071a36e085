namespace Corvane.Game.Combat.Enemies;

/// <summary>A turret that faces the player, and fires the launcher beside it for one spell and rests for the next.</summary>
public sealed class turretLookAt : PlayerFacer
{
    /// <summary>The length of a spell.</summary>
    public float FireRate = 3;

    /// <summary>How long after the scene's start it opens fire.</summary>
    public float firstFireTime;

    private float FireTimer;

    /// <summary>Whether it may fire.</summary>
    public bool isLookAt { get; set; } = true;

    private WeaponLauncher? WP_Launcher => Get<WeaponLauncher>();

    protected override void Update()
    {
        base.Update();
        if (Clock.SinceSceneStart <= firstFireTime) return;

        FireTimer += Clock.Delta;
        if (FireTimer > 2 * FireRate) FireTimer = 0;
        else if (FireTimer < FireRate && isLookAt && Combatants.BattleIsOn) WP_Launcher?.Shoot();
    }
}
