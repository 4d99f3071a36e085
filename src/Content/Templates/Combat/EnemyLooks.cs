using Corvane.Content.Models.Aircraft.Airframes;
using Corvane.Content.Models.Surface;
using Corvane.Content.Models.Surface.Ground;
using Corvane.Content.Models.Surface.Ships;

namespace Corvane.Content.Templates.Combat;

/// <summary>How a kind of enemy is drawn: as an aircraft that falls as a wreck, or as a target that stands where put.</summary>
internal abstract record EnemyLook;

/// <summary>A jet or helicopter, and what is left of it.</summary>
internal sealed record AircraftLook(Func<EnemyAircraftModel> Build, Func<SceneObject> Wreck) : EnemyLook;

/// <summary>A ship, rig, building or gun.</summary>
/// <param name="Mounts">What each of the model's turrets is, from the first; any turret beyond these carries no launcher.</param>
internal sealed record TargetLook(Func<TargetModel> Build, params Mount[] Mounts) : EnemyLook;

/// <summary>What a turret of a ship or building fires.</summary>
internal enum Mount { Gun, Artillery, Rack }

/// <summary>The look of each kind of enemy. Its figures are in data/enemies.json.</summary>
internal static class EnemyLooks
{
    /// <summary>Every kind has an arm of its own, so that a new kind left without a look does not compile.</summary>
    public static EnemyLook Of(EnemyKind kind) => kind switch
    {
        EnemyKind.Raider => Jet(EnemyAirframes.Raider),
        EnemyKind.Marauder => Jet(EnemyAirframes.Marauder),
        EnemyKind.Reaper => Jet(EnemyAirframes.Reaper),
        EnemyKind.Gunship => new AircraftLook(Helicopters.Gunship, Helicopters.Wreck),
        EnemyKind.Pirate => new TargetLook(Warships.Raider, Mount.Gun, Mount.Rack),
        EnemyKind.Destroyer => new TargetLook(Warships.Destroyer, Mount.Artillery, Mount.Gun),
        EnemyKind.Cruiser => new TargetLook(Warships.Cruiser, Mount.Artillery, Mount.Artillery, Mount.Rack),
        EnemyKind.Carrier => new TargetLook(EnemyCarrier.Build, Mount.Artillery, Mount.Gun, Mount.Artillery, Mount.Rack),
        EnemyKind.OilRig => new TargetLook(OilRig.Build, Mount.Gun, Mount.Artillery),
        EnemyKind.Bunker => new TargetLook(Emplacements.Bunker, Mount.Artillery),
        EnemyKind.MissileBattery => new TargetLook(Emplacements.MissileBattery, Mount.Rack),
        EnemyKind.RadarStation => new TargetLook(Installations.RadarStation),
        EnemyKind.Depot => new TargetLook(Installations.Depot),
        EnemyKind.FuelTanks => new TargetLook(Installations.FuelTanks),
        EnemyKind.Factory => new TargetLook(Installations.Factory),
        EnemyKind.CommandTower => new TargetLook(Installations.CommandTower),

        // Its gun is laid by the cannon's own rules, not by a launcher.
        EnemyKind.FlakGun => new TargetLook(Emplacements.AntiAircraftGun),
    };

    public static AircraftLook AircraftOf(EnemyKind kind) =>
        Of(kind) as AircraftLook ?? throw new ArgumentException($"A {kind} is not drawn as an aircraft.", nameof(kind));

    public static TargetLook TargetOf(EnemyKind kind) =>
        Of(kind) as TargetLook ?? throw new ArgumentException($"A {kind} is not drawn as a target.", nameof(kind));

    private static AircraftLook Jet(JetDesign airframe) => new(() => EnemyJets.Build(airframe), () => EnemyJets.Wreck(airframe));
}
