using Corvane.Tests.Game.Jet;

namespace Corvane.Tests.Game.Combat;

/// <summary>A flight with the jet held still at its spawn, facing along x, and enemies and shots to put around it.</summary>
public abstract class CombatTest : FlightTest
{
    protected static readonly Template Round = Shot("bullet", Tags.Bullet);

    protected static DamageManager Health => Jet.Require<DamageManager>();
    protected static string Warning => Mission.RedBGtext!.Object.IsActive ? Mission.RedBGtext.Value : "";

    protected static SceneObject Enemy(string tag = Tags.EnemyJet, string name = ObjectNames.EnemyFighter) =>
        new SceneObject(name, tag).With(new Body(), new SphereCollider { Radius = 15 }, new DamageManager())
            .OnLayer(Layers.Enemies);

    protected static Template Shot(string name, string tag, int damage = 20, bool explosive = false) => new(name, () =>
        new SceneObject(name, tag).With(new Body(), new SphereCollider(), new Damage { Damage = damage, Explosive = explosive })
            .With(new MoverBullet { Speed = 4000, Lifetime = 2 }));

    /// <summary>Sends a shot at something from 200 units above it, and waits until it has arrived.</summary>
    protected void Drop(Template shot, SceneObject victim)
    {
        shot.Spawn(victim.Transform.Position + Vector3.Up * 200, Quaternion.Looking(Vector3.Down));
        Seconds(0.2);
    }

    protected Vector3 Ahead(float distance, float right = 0) => Spawn + new Vector3(distance, 0, -right);

    protected void Fight(int level = 2, Action<Scene>? furnish = null, string? sceneName = null)
    {
        Fly(level, (scene, mission) =>
        {
            mission.TotalEnemies = 99;
            mission.RedBGtext = scene.Add("Red").Hidden().AddChild("Text").With(new Text(), new LocalizationUIText()).Get<Text>();
            mission.guidedMissiles = scene.Add("Missiles").Add(new Text());
            mission.ReloaderCannonGO = scene.Add(ObjectNames.CannonReloader).With(new SetMeFalse { timer = 2 }).Hidden();
            scene.Add("Camera").Tagged(Camera.MainTag).At(Spawn).Turned(0, 90, 0).With(new Camera());
            furnish?.Invoke(scene);
        }, sceneName);
        Jet.Enabled = false;
        Jet.Transform.Position = Spawn;
        Jet.Transform.EulerAngles = new(0, 90, 0);
        Frames(1);
    }

    /// <summary>Hangs a launcher on the player's jet, and lets it start.</summary>
    protected WeaponLauncher Mount(string name, WeaponLauncher launcher)
    {
        Jet.Object.AddChild(new SceneObject(name).With(launcher));
        Frames(1);
        return launcher;
    }
}
