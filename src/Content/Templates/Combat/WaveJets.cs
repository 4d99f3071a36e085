namespace Corvane.Content.Templates.Combat;

/// <summary>The jets of survival's waves. They come head on, at the player's height.</summary>
internal static class WaveJets
{
    private const float GunRange = 3000, GunCone = 0.96f;
    private const float Firepower = 1;

    /// <summary>The fight may drift a long way from the base before they lose interest.</summary>
    private const float Leash = 30_000;

    /// <summary>Every kind of jet, from the lightest to the deadliest, at its speed and rate in data/enemies.json.</summary>
    public static IReadOnlyList<Template> All { get; } =
    [
        .. from kind in Enum.GetValues<EnemyKind>()
           where kind.Class == EnemyClass.Jet
           select new Template(ObjectNames.SurvivalFighter, () => Jet(kind)),
    ];

    private static SceneObject Jet(EnemyKind kind)
    {
        EnemyFigures figures = EnemyTable.Of(kind);
        SceneObject jet = EnemyAircraft.Fighter(kind)
            .With(new AIFlightSystem { SpeedMax = figures.WaveSpeed }, new DirectionRotation(), new AIControllerForArcade
            {
                DistanceAttack = GunRange,
                AttackDirection = GunCone,
                FlyDistance = Leash,
            });
        jet.Require<Body>().IsKinematic = false;
        jet.Children[0].Add<BankingTurn>();
        EnemyAircraft.Arm(jet, Firepower, figures.WaveRoundsPerSecond, hasMissiles: true);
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
