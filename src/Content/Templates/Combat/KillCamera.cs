using Corvane.Content.Models.Aircraft.Ordnance;

namespace Corvane.Content.Templates.Combat;

/// <summary>The missile that is fired at a mission's last enemy, with the camera that rides beside it.</summary>
internal static class KillCamera
{
    private const float Depth = 4;

    /// <summary>It crosses any distance in two and a half seconds of slow motion.</summary>
    private const float Push = 8000;

    private const float AircraftViewDistance = 330, SurfaceViewDistance = 850;

    private static readonly Vector3 Seat = new(2.2f, 1.1f, -5.6f);

    public static readonly Template Missile = new("ActionMissile", () =>
    {
        SceneObject airframe = Missiles.Guided();
        SceneObject camera = new SceneObject("KillCamera").At(Seat).Turned(2, -7, 0)
            .With(OutsideView.Camera(Depth, fieldOfView: 50), new myActionCam(), new Director());

        return Shots.Solid(Tags.PlayerMissile, Layers.PlayerShots, radius: 2, airframe, Exhaust(), camera)
            .With(PlayerShots.Harm(PlayerShots.MissileDamage, Bursts.Warhead))
            .With(new ActionBullet { ChildCam = camera, BulletRotGO = airframe, ForceShoot = Push, Enabled = false })
            .Signalling(WeaponSounds.MissileLaunch);
    });

    // The usual glow is made to be seen from a mile off, and from here it would hide the missile.
    private static SceneObject Exhaust() => new SceneObject("Motor").At(0, 0, -2).Holding(
        Flames.Motor(radius: 0.2f, length: 3.5f),
        Glows.Spot(Colour.Hex(0xFFC24A), size: 1.3f),
        Trails.LingeringSmoke(Colour.White, width: 9, seconds: 3));

    /// <summary>Clears the display for the shot, and stands back to watch once the camera has let go of the missile.</summary>
    private sealed class Director : Component
    {
        private Onlooker? onlooker;

        protected override void Start()
        {
            GameController.instance?.gameplayPanel?.Hide();
            if (Require<myActionCam>().enemy is not { } victim) return;

            float distance = victim.Tag is Tags.EnemyJet or Tags.EnemyHeli ? AircraftViewDistance : SurfaceViewDistance;
            onlooker = Object.Add(new Onlooker(victim.Transform, distance) { Enabled = false });
        }

        protected override void Update() => onlooker?.Enabled = Object.Parent is null;
    }
}
