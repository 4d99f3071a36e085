/*
 * Update does two separate jobs. Outside a match, WatchJets works out the side of each enemy jet
 * and reports it to the jet's pilot. Where the mission's row asks for it, and after a warm-up,
 * WatchHelicopters reacts to helicopters behind the player by holding fire and scheduling
 * NowTurnAndFire, which turns all enabled helicopters at once. The hold and pending flags are
 * shared by all helicopters, not kept for each.
 */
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

    /// <summary>The side of the newest enemy jet, which the whole wave goes by: -1 ahead, 1 behind.</summary>
    public float anglePlayerAndInstPt { get; private set; }

    private static ReadOnlySpan<HeliUniqueIdentifier> jetEnemiesRef => Engine.Current.Enabled<HeliUniqueIdentifier>();

    protected override void Start()
    {
        if (PlayState.Row is { HelicoptersTurnAbout: true }) CallAfter(WarmUpSeconds, startdelayfunc);
    }

    protected override void Update()
    {
        if (!PlayState.IsMatch) WatchJets();
        if (startDelay && !GameController.IsOver) WatchHelicopters();
    }

    private void startdelayfunc() => startDelay = true;

    private void WatchJets()
    {
        foreach (SceneObject jet in SceneObject.AllWithTag(Tags.EnemyJet))
        {
            // Each jet overwrites the property, so readers see the side of the last one listed,
            // while SeenBy gets each jet's own.
            anglePlayerAndInstPt = Transform.AngleDir(jet.Transform);
            jet.Get<AIControllerForArcade>()?.SeenBy(Transform, behind: anglePlayerAndInstPt >= 1);
        }
    }

    private void WatchHelicopters()
    {
        foreach (HeliUniqueIdentifier helicopter in jetEnemiesRef)
        {
            bool behind = Transform.HasBehind(helicopter.Transform);
            if (behind && holdFireForaWhile) continue;

            holdFireForaWhile = behind;
            AllowFire(helicopter, !behind);
            // With one helicopter ahead and the next behind, holdFireForaWhile flips within each
            // pass, so without the pending flag every update would queue another half turn.
            if (!behind || turnIsPending) continue;
            turnIsPending = true;
            CallAfter(TurnDelay, NowTurnAndFire);
        }
    }

    private void NowTurnAndFire()
    {
        turnIsPending = false;
        foreach (HeliUniqueIdentifier helicopter in jetEnemiesRef)
        {
            helicopter.Get<ShipsEnemiesTranslation>()?.Enabled = false;
            helicopter.Transform.Rotate(0, 180, 0);
            AllowFire(helicopter, false);
            helicopter.Object.GetInParents<HeliLookAt>()?.Enabled = true;
        }

        // HeliLookAt was enabled above only for a moment; this call switches it off again after
        // LookSeconds.
        CallAfter(LookSeconds, nowdisablehelilook);
    }

    private static void nowdisablehelilook()
    {
        foreach (HeliUniqueIdentifier helicopter in jetEnemiesRef) helicopter.Object.GetInParents<HeliLookAt>()?.Enabled = false;
    }

    private static void AllowFire(Component helicopter, bool allowed) =>
        helicopter.Object.GetInChildren<turretLookAt>()?.isLookAt = allowed;
}
