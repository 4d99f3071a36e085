namespace Corvane.Content.Templates.Combat;

/// <summary>The jets of survival's waves. They come head on, at the player's height.</summary>
internal static class WaveJets
{
    private const float GunRange = 3000, GunCone = 0.96f;
    private const float Firepower = 1;

    /// <summary>The fight may drift a long way from the base before they lose interest.</summary>
    private const float Leash = 30_000;

    public static IReadOnlyList<Template> All { get; } =
    [
        Of(EnemyJetType.Raider, chargeSpeed: 60, roundsPerSecond: 3),
        Of(EnemyJetType.Marauder, chargeSpeed: 100, roundsPerSecond: 4),
        Of(EnemyJetType.Reaper, chargeSpeed: 150, roundsPerSecond: 5),
    ];

    private static Template Of(EnemyJetType type, float chargeSpeed, float roundsPerSecond) =>
        new(ObjectNames.SurvivalFighter, () => Jet(type, chargeSpeed, roundsPerSecond));

    private static SceneObject Jet(EnemyJetType type, float chargeSpeed, float roundsPerSecond)
    {
        SceneObject jet = EnemyAircraft.Fighter(type)
            .With(new AIFlightSystem { SpeedMax = chargeSpeed }, new DirectionRotation(), new AIControllerForArcade
            {
                DistanceAttack = GunRange,
                AttackDirection = GunCone,
                FlyDistance = Leash,
            });
        jet.Require<Body>().IsKinematic = false;
        jet.Children[0].Add<BankingTurn>();
        EnemyAircraft.Arm(jet, Firepower, roundsPerSecond, hasMissiles: true);
        return jet;
    }

    /// <summary>The pilot snaps the jet round in one frame; the airframe is seen to follow it through a banked turn.</summary>
    private sealed class BankingTurn : Component
    {
        private const float TurnRate = 2.5f, RollRate = 5;
        private const float BankPerDegree = 2, SteepestBank = 80;

        private float heading, bank;

        private float Course => Object.Parent!.Transform.EulerAngles.Y;

        protected override void Start() => heading = Course;

        protected override void LateUpdate()
        {
            heading = heading.AngleEasedTo(Course, TurnRate);
            float lag = Calc.DeltaAngle(Course, heading);
            bank = bank.EasedTo(Calc.Clamp(lag * BankPerDegree, -SteepestBank, SteepestBank), RollRate);
            Transform.EulerAngles = new(0, heading, bank);
        }
    }
}
