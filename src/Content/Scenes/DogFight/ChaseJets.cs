using Corvane.Content.Models.Canyon;
using Corvane.Content.Templates.Combat;

namespace Corvane.Content.Scenes.DogFight;

/// <summary>The three jets of the dog fight, and the lanes that they fly through the canyon.</summary>
internal static class ChaseJets
{
    private const int Waypoints = 49;
    private const float LaneHeight = 290, Swing = 60, Swell = 70;
    private const int SwingsPerLap = 7, SwellsPerLap = 5;

    /// <summary>The speed at which a jet comes in, enough to overtake.</summary>
    private const float EntrySpeed = 560;

    private const float GunRange = 900, GunCone = 0.9f, Firepower = 0.4f, RoundsPerSecond = 2.5f;

    private static readonly Lane[] Lanes =
    [
        new(EnemyKind.Reaper, Aside: 0, Phase: 0.15f, Distance: 560, BrakeEvery: 9),
        new(EnemyKind.Raider, Aside: -105, Phase: 0, Distance: 300, BrakeEvery: 5),
        new(EnemyKind.Marauder, Aside: 105, Phase: 0.05f, Distance: 430, BrakeEvery: 7),
    ];

    /// <summary>The leader first. Each waits, with its pilot and its pacing disabled, to be let loose.</summary>
    public static IReadOnlyList<Template> All { get; } =
        [.. ObjectNames.ChaseJets.Select((name, number) => new Template(name, () => Jet(name, number)))];

    /// <summary>Where each lane begins, in the first patch's space.</summary>
    public static IEnumerable<Vector3> Starts => Lanes.Select(lane => lane.At(0));

    private static SceneObject Jet(string name, int number)
    {
        Lane lane = Lanes[number];
        SceneObject fighter = EnemyAircraft.Fighter(lane.Type).Named(ObjectNames.ChaseFighter)
            .With(new FlightSystem(), new MoveLeftRight { Enabled = false }, new Sparking())
            .With(new AIController { Enabled = false, DistanceAttack = GunRange, AttackDirection = GunCone, AttackRate = 50 });
        fighter.Children.First(part => part.Layer == Layers.Minimap).Scaled(DogFightScene.MapScale);
        EnemyAircraft.Arm(fighter, Firepower, RoundsPerSecond, hasMissiles: false);

        var pacing = new RepeatWayPoint
        {
            Enabled = false,
            path_ = new Template($"{name} path", lane.Path),
            JetNum_ = number,
            KeepingDistance_ = lane.Distance,
            BreakTime_ = lane.BrakeEvery,
        };
        fighter.Children[0].Add(new Rearing(pacing));
        return new SceneObject(name, Tags.Enemy).Holding(fighter)
            .With(new PathFollower { Speed = EntrySpeed }, pacing, new EnemyJetCutScene())
            .With(new InThePack(fighter.Require<BoxCollider>()));
    }

    /// <param name="Distance">How far from the player it keeps.</param>
    private sealed record Lane(EnemyKind Type, float Aside, float Phase, float Distance, float BrakeEvery)
    {
        /// <summary>A lap of it, which begins at its object's origin.</summary>
        public SceneObject Path() =>
            WaypointPath.Through("Path", Enumerable.Range(0, Waypoints).Select(point => At(point / (Waypoints - 1f)) - At(0)));

        public Vector3 At(float share) => Reach.OnLap(
            share * Reach.Length * Reach.Lap.Count,
            Aside + Swing * float.SinPi(2 * share * SwingsPerLap),
            LaneHeight + Swell * float.SinPi(2 * (share * SwellsPerLap + Phase)));
    }

    /// <summary>Has a successor join where its jet fell, and spares the player the collisions that nobody could dodge.</summary>
    private sealed class InThePack(Collider hull) : Component
    {
        /// <summary>An overtaking jet turns solid again once it is this far ahead.</summary>
        private const float Clear = 120;

        protected override void LateUpdate()
        {
            RepeatWayPoint pacing = Require<RepeatWayPoint>();
            (pacing.WaypointNumber_, pacing.CurrentWPTransform_) = (Require<PathFollower>().Waypoint, Transform.Position);
            if (Combatants.Player is not { } player) return;

            float lead = -Transform.InverseTransformPoint(player.Transform.PrecisePosition).Z;
            if (lead < 0 || pacing.InstantBreak_ || !pacing.ComeFront_) hull.Enabled = false;
            else if (lead > Clear) hull.Enabled = true;
        }
    }

    /// <summary>A braking jet stops dead. Its airframe rears up as it does, so that the player passes underneath.</summary>
    private sealed class Rearing(RepeatWayPoint pacing) : Component
    {
        private const float Pitch = -70, Rise = 45;
        private const float RearRate = 6, RecoverRate = 1.5f;

        private float share;

        protected override void Update()
        {
            share = pacing.InstantBreak_ ? share.EasedTo(1, RearRate) : share.EasedTo(0, RecoverRate);
            Object.At(0, Rise * share, 0).Turned(Pitch * share, 0, 0);
        }
    }

    /// <summary>A round does not burst on a chase jet, and would turn back to hit it again. This ends each in sparks.</summary>
    private sealed class Sparking : Component
    {
        private const float SparksAstern = 14;

        protected override void OnContact(Contact contact)
        {
            if (contact.Object is not { Tag: Tags.Bullet, IsDoomed: false } round) return;

            round.Destroy();
            Bursts.Impact.Spawn(Object).At(0, 0, -SparksAstern);
        }
    }
}
