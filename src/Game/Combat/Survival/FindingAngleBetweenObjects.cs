namespace Corvane.Game.Combat.Survival;

/// <summary>On the player's jet: tells survival jets on which side they are, and turns helicopters about.</summary>
public sealed class FindingAngleBetweenObjects : Component
{
    private const float WarmUpSeconds = 1;
    private const float TurnDelay = 5;
    private const float LookSeconds = 0.1f;

    private bool startDelay;
    private bool holdFireForaWhile;
    private bool turnIsPending;

    /// <summary>The side of the newest enemy jet, which the whole wave goes by.</summary>
    public bool LastJetIsBehind { get; private set; }

    private static ReadOnlySpan<HeliUniqueIdentifier> Helicopters => Engine.Current.Enabled<HeliUniqueIdentifier>();

    protected override void Start()
    {
        if (PlayState.Level == Levels.LastMission) CallAfter(WarmUpSeconds, () => startDelay = true);
    }

    protected override void Update()
    {
        if (!PlayState.IsMatch) WatchJets();
        if (startDelay && !GameController.IsOver) WatchHelicopters();
    }

    private void WatchJets()
    {
        foreach (SceneObject jet in SceneObject.AllWithTag(Tags.EnemyJet))
        {
            LastJetIsBehind = Transform.HasBehind(jet.Transform);
            jet.Get<AIControllerForArcade>()?.SeenBy(Transform, LastJetIsBehind);
        }
    }

    private void WatchHelicopters()
    {
        foreach (HeliUniqueIdentifier helicopter in Helicopters)
        {
            bool behind = Transform.HasBehind(helicopter.Transform);
            if (behind && holdFireForaWhile) continue;

            holdFireForaWhile = behind;
            AllowFire(helicopter, !behind);
            if (!behind || turnIsPending) continue;
            turnIsPending = true;
            CallAfter(TurnDelay, NowTurnAndFire);
        }
    }

    private void NowTurnAndFire()
    {
        turnIsPending = false;
        foreach (HeliUniqueIdentifier helicopter in Helicopters)
        {
            helicopter.Get<ShipsEnemiesTranslation>()?.Enabled = false;
            helicopter.Transform.Rotate(0, 180, 0);
            AllowFire(helicopter, false);
            if (helicopter.Object.GetInParents<HeliLookAt>() is not { } look) continue;
            look.Enabled = true;
            CallAfter(LookSeconds, () => look.Enabled = false);
        }
    }

    private static void AllowFire(Component helicopter, bool allowed) =>
        helicopter.Object.GetInChildren<turretLookAt>()?.isLookAt = allowed;
}
