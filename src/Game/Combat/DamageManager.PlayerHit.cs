/*
 * Takes a hit on the player's jet through armour, health, warnings and effects. ApplyDamage calls
 * TakePlayerHit, which checks for death both before and after health is lost. ShowWounds chooses
 * message and smoke by the health left, while LetTheHitBeFelt chooses flash, sound and shake by
 * control scheme and camera view. The outside shakes share the flags of one CameraShaker, so each
 * clears those of the others.
 */
namespace Corvane.Game.Combat;

public sealed partial class DamageManager
{
    private const string ArmourMessage = "Armour got hit!";
    private const string GotHitMessage = "Got Hit!";
    private const string CriticalMessage = "Critical Damage!";
    private const int CriticalHitPoints = 119;
    private const int OneEngineSmokesHitPoints = 159;
    private const int OneGlassHitIn = 3;
    private const float CockpitShakeSeconds = 0.75f;
    private const float MissileShakeRange = 300;

    /// <summary>Hidden children of the player's jet, shown as it loses health.</summary>
    public SceneObject? PlayerDamageSmokeLeftSideGO, PlayerDamageSmokeRightSideGO;

    /// <summary>Hidden children of the player's jet, shown once the pilot has left it.</summary>
    public SceneObject? PlayerDamageSmokeAfterEjectLeftSideGO, PlayerDamageSmokeAfterEjectRightSideGO;

    private void TakePlayerHit(int damage, SceneObject? killer, bool passesArmour)
    {
        // Health may be spent already, since LosePlayer can return without a wreck, as on a
        // carrier before take-off. Such a jet goes through Dead again, ahead of the checks below
        // that can return.
        DieIfSpent(killer);
        if (JetController.Landed) return;

        // One unit of armour swallows a whole hit, whatever its damage: with 2 units, a hit of 50
        // leaves 1 unit and the same health.
        if (!passesArmour && Settings.GetInt(Keys.ArmourBought) >= 1)
        {
            GameController.instance?.ActiveAndAssignRedMessage(ArmourMessage, false);
            Settings.AddInt(Keys.ArmourBought, -1);
            PlayHitSound(onGlass: false);
            return;
        }

        HP -= damage;
        ShowWounds();
        LetTheHitBeFelt(onGlass: Rng.Range(0, OneGlassHitIn) == 0);
        DieIfSpent(killer);
    }

    /// <summary>
    /// Expects HP to be reduced already. At 160 nothing smokes, at 159 the right side does, and at
    /// 119 both do and the message turns critical. With effects off, only the message appears.
    /// </summary>
    private void ShowWounds()
    {
        bool critical = HP <= CriticalHitPoints;
        GameController.instance?.ActiveAndAssignRedMessage(critical ? CriticalMessage : GotHitMessage, critical);
        if (!Options.EffectsOn) return;
        if (critical) PlayerDamageSmokeLeftSideGO?.Show();
        if (HP <= OneEngineSmokesHitPoints) PlayerDamageSmokeRightSideGO?.Show();
    }

    private void LetTheHitBeFelt(bool onGlass)
    {
        CameraSwitch? view = CameraSwitch.instance;
        if (!ControlScheme.IsVr)
        {
            if (view is { c: true }) RattleCockpit(onGlass, view.HitEffevt_Non_VR_CockpitGO);
            else RockOutsideView(onGlass);
            return;
        }

        // In VR, a scheme that is none of these three gets no rattle, and so no sound from
        // PlayHitSound.
        if (ControlScheme.IsGyro || ControlScheme.IsTilt) RattleCockpit(onGlass, view?.HitEffevt_Non_VR_CockpitGO);
        else if (ControlScheme.IsGamepad) RattleCockpit(onGlass, view?.HitEffevt_VR_CockpitGamepadGO);
        if (PlayState.IsVrDemo) ImpFunctions.instance?.ShowHitEffectForDemoScene();
    }

    private static void RattleCockpit(bool onGlass, SceneObject? flash)
    {
        if (onGlass) ImpFunctions.instance?.ShowHitEffect(flash);
        PlayHitSound(onGlass);
        CameraShake.instance?.shakeDuration = CockpitShakeSeconds;
    }

    private void RockOutsideView(bool onGlass)
    {
        if (onGlass) ImpFunctions.instance?.ShowHitEffect(ImpFunctions.instance.HitEffect_Non_VR_3D);
        PlayHitSound(onGlass);
        SceneObject? missile = SceneObject.Find(ObjectNames.EnemyMissileInFlight);
        // With no missile found the distance is null, and null < 300 is false, so the bullet
        // effect runs.
        if (missile?.Transform.DistanceTo(Transform) < MissileShakeRange) hitMissileEffect();
        else hitBulletEffect();
    }

    public void hitBulletEffect()
    {
        if (ImpFunctions.instance == null || CameraShaker.Instance is not { } shaker) return;
        shaker.EffectOne();
        shaker.effectTwo = shaker.effectThree = shaker.effectFour = false;
    }

    public void hitMissileEffect()
    {
        if (ImpFunctions.instance is not { } jets || CameraShaker.Instance is not { } shaker) return;
        // After the eject button is clicked, the missile shake is switched off instead of started,
        // and the line below clears the rest.
        if (jets.isEjectBtnClicked) shaker.effectTwo = false;
        else shaker.EffectTwo();
        shaker.effectOne = shaker.effectThree = shaker.effectFour = false;
    }

    private static void PlayHitSound(bool onGlass)
    {
        if (!Options.SoundOn || Combatants.LastEnemyIsDown || GameController.instance is not { } mission) return;
        CombatSounds.PlayClipAt(onGlass ? mission.PlayerGlassHitSound : mission.PlayerMetalHitSound);
    }
}
