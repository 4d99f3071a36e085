namespace Corvane.Content.Templates.Combat;

/// <summary>Makes a flying jet a fighting one: its weapons and flares, the signs of its wounds, its seat and its wreck.</summary>
internal static class Armament
{
    private const float RoundsPerSecond = 11;
    private const float SecondsBetweenRockets = 0.3f;
    private const float SecondsBetweenMissiles = 0.5f;
    private const float SecondsToLock = 0.25f;

    /// <summary>The jet must have its health holder and its view switch, and hold the model.</summary>
    public static void Fit(SceneObject jet, JetModel model)
    {
        // The model itself is hidden in the cockpit view.
        SceneObject frame = model.Root.Parent ?? jet;

        jet.With(new enemyJetRayCast { Enabled = false }, new FindingAngleBetweenObjects(), new JetFireScript
        {
            jetNormalGun = Hang(frame, ObjectNames.Cannon, Cannon(), model.GunMounts),
            jetNormalRocket = Hang(frame, ObjectNames.RocketPod, RocketPod(), model.MissileMounts),
            jetGuidedMissile = Hang(frame, ObjectNames.GuidedRack, GuidedRack(), model.MissileMounts).With(new LockChirp()),
        });
        jet.AddChild(ObjectNames.CannonBulletTarget);

        FitWounds(jet.Require<DamageManager>(), frame);
        Flares.FitToPlayer(jet);
        Ejection.Fit(jet, frame, model);
    }

    private static WeaponLauncher Cannon() => new()
    {
        Missile = PlayerShots.Round,

        // From a stereo cockpit it would burst between the eyes and the panel. The demonstration is seen from outside.
        Muzzle = ControlScheme.IsVr && !PlayState.IsVrDemo ? null : Bursts.MuzzleFlash,
        SoundGun = [WeaponSounds.Cannon],
        FireRate = 0.5f / RoundsPerSecond,
        Spread = 0.5f,
        Seeker = true,
        TargetTag = Combatants.EnemyTags,
        TimeToLock = 0,
        TargetLockedTexture = LockMarks.Cannon,
    };

    private static WeaponLauncher RocketPod() => new()
    {
        Missile = PlayerShots.Rocket,
        Muzzle = Bursts.MuzzleFlash,
        SoundGun = [WeaponSounds.RocketLaunch],
        FireRate = SecondsBetweenRockets / 2,
        FiniteAmmo = true,
    };

    // The clunk is the release. The motor has its own roar, a second later.
    private static WeaponLauncher GuidedRack() => new()
    {
        Missile = PlayerShots.GuidedMissile,
        ActionCamMissile = KillCamera.Missile,
        SoundGun = [WeaponSounds.Reloaded],
        FireRate = SecondsBetweenMissiles / 2,
        Spread = 0,
        FiniteAmmo = true,
        Seeker = true,
        TargetTag = Combatants.EnemyTags,
        TimeToLock = SecondsToLock,
        AutoDetectionVal = 0.85f,
        TargetLockedTexture = LockMarks.Missile,
    };

    // The muzzles stay on the airframe while the launcher swivels after its target.
    private static SceneObject Hang(SceneObject frame, string name, WeaponLauncher launcher, Pair<Vector3> muzzles)
    {
        launcher.MissileOuter = [.. muzzles.Both.Select(place => frame.AddChild("Muzzle").At(place).Transform)];
        return frame.AddChild(name).With(launcher);
    }

    private static void FitWounds(DamageManager health, SceneObject frame)
    {
        SceneObject Smoke(float x, float z, float size) => frame.AddChild(Trails.DamageSmoke(size).At(x, 0, z).Hidden());

        health.Effect = PlayerWreck.Template;
        health.PlayerDamageSmokeLeftSideGO = Smoke(-3.2f, -4, 1.5f);
        health.PlayerDamageSmokeRightSideGO = Smoke(3.2f, -4, 1.1f);
        health.PlayerDamageSmokeAfterEjectLeftSideGO = Smoke(-1.5f, -7, 2.6f);
        health.PlayerDamageSmokeAfterEjectRightSideGO = Smoke(1.5f, -7, 2.6f);
    }
}
