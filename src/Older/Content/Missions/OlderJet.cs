using Corvane.Content.Templates.Combat;
using Ordnance = Corvane.Content.Models.Aircraft.Ordnance.Missiles;

namespace Corvane.Older.Content.Missions;

/// <summary>Re-arms a player's jet for the older missions, whose launchers keep their own rounds.</summary>
internal static class OlderJet
{
    private const int Rounds = 800, Rockets = 10;
    private const float MissileSpeed = 1150, MissileSeconds = 8;

    // It is no "PlayerMissile": those ride on the jet for a second, which only today's rack arranges.
    private static readonly Template GuidedMissile = new("bullet_guided", () =>
    {
        MoverMissile motor = Shots.Motor(MissileSpeed, MissileSeconds);
        (motor.Seeker, motor.TargetTag, motor.DistanceLock, motor.DurationLock) = (true, Combatants.EnemyTags, 5000, 5);
        motor.Damping = 0.55f;
        return Shots.Solid(Tags.Rocket, Layers.PlayerShots, radius: 2, Ordnance.Guided(), WeaponEffects.MissileExhaust())
            .With(motor, PlayerShots.Harm(PlayerShots.MissileDamage, Bursts.Warhead));
    });

    public static Template From(Template today) => new(today.Name, () =>
    {
        SceneObject jet = today.Build();
        JetFireScript triggers = jet.Require<JetFireScript>();
        Convert(triggers.jetNormalGun, Tags.Older.GunLauncher, Rounds);
        Convert(triggers.jetNormalRocket, Tags.Older.MissileLauncher, Rockets);
        WeaponLauncher guided = Convert(triggers.jetGuidedMissile, Tags.Older.GuidedLauncher, 0);
        (guided.Missile, guided.SoundGun) = (GuidedMissile, [WeaponSounds.MissileLaunch]);

        // The rack indicator goes by the jet's first launcher.
        triggers.jetNormalRocket.SetSiblingIndex(0);
        return jet;
    });

    // Under its usual name a launcher would spend the hangar's stock.
    private static WeaponLauncher Convert(SceneObject mount, string tag, int rounds)
    {
        WeaponLauncher launcher = mount.Named(tag).Tagged(tag).Require<WeaponLauncher>();
        (launcher.FiniteAmmo, launcher.Ammo) = (true, rounds);
        return launcher;
    }
}
