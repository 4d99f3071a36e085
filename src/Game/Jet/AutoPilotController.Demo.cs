/*
 * Runs the demonstration through flags and delayed calls. HoldOnDeck keeps the jet waiting and
 * then releases it; FollowDemoScript turns it onto a locked enemy, away from a kill and at last
 * over to RunForTheCarrier, while ChaseInDemo works the sticks for height and search. The two meet
 * in isStartAutoDeadNow: the end of a reversal sets it, and TrackLockedEnemy needs it for the
 * enemies after the first.
 */
namespace Corvane.Game.Jet;

// The demonstration's fight: three jets, each run down and shot in its own way, with a turn away after every kill.
public sealed partial class AutoPilotController
{
    private const float DeckWaitSeconds = 10;
    private const float TakeOffRunSeconds = 3.5f;
    private const int DemoKills = 3;

    private const string FirstDemoEnemy = ObjectNames.EnemyFighter + Template.CopySuffix + "0";
    private const string SecondDemoEnemy = ObjectNames.EnemyFighter + Template.CopySuffix + "1";
    private const string ThirdDemoEnemy = ObjectNames.EnemyFighter + Template.CopySuffix + "2";

    private const float DemoOnTargetAngle = 10;
    private const float DemoTurningRoom = 2500;
    private const float LockedTurnRate = 5;
    private const float LastKillPauseSeconds = 2, LastTurnAwayRate = 0.5f;
    private const float TurnAwaySeconds = 0.5f, TurnAwayHoldSeconds = 1;

    private const float ReversalDistance = 4500;
    private const float ReversalSeconds = 3.2f;
    private const float ReversalTurn = -140, ReversalRate = 0.4f, ReversalBank = 45;

    /// <summary>The point that the jet turns its back on after a kill.</summary>
    private Vector3 localanagles;

    // The pause after the last kill has begun; it is over.
    private bool isLastyesAutoDead, islastDeadDone;

    /// <summary>The turn away from a kill is under way.</summary>
    private bool yesdead;

    /// <summary>The jet is coming about, and does nothing else meanwhile.</summary>
    private bool chalSirfUbRotateKar;

    /// <summary>The jet has turned away from its last kill.</summary>
    private bool yesYes;

    /// <summary>The jet has come about, and the scripted kills of the second and third enemy may begin.</summary>
    public bool isStartAutoDeadNow { get; set; }

    /// <summary>
    /// The run-up flag rises 13.5 seconds after this call: 10 with the jet's controller disabled,
    /// then 3.5 with it enabled.
    /// </summary>
    private void HoldOnDeck()
    {
        localanagles = Transform.LocalEulerAngles;
        jet.Enabled = false;
        CallAfter(DeckWaitSeconds, moveTheJetNow);
    }

    private void moveTheJetNow()
    {
        jet.Enabled = true;
        CallAfter(TakeOffRunSeconds, startingDelayOnRunwayFunc);
    }

    private void startingDelayOnRunwayFunc() => startingDelayOnRunway = true;

    private void FollowDemoScript()
    {
        // Three kills alone do not start the carrier run; yesYes holds it back until the last turn
        // away has ended.
        if (Mission.AllEnemiesKilled && yesYes) RunForTheCarrier();
        else if (GameController.enemiesKilled >= DemoKills) LeaveLastKill();
        else TrackLockedEnemy();
    }

    private void TrackLockedEnemy()
    {
        bool isLocked = ImpFunctions.instance is { isPlayerAutoRotateTowardsEnemy: true };
        if (isLocked && GoingAfterThisEnemy is { } target && (GameController.enemiesKilled == 0 || isStartAutoDeadNow))
            TurnAlong(target.Transform.Position - Transform.Position, LockedTurnRate);
        TurnAwayFromKill(localanagles, LockedTurnRate);
    }

    private void LeaveLastKill()
    {
        // This runs on every pass, so the flag set below lets the pause be scheduled once only.
        if (!isLastyesAutoDead) CallAfter(LastKillPauseSeconds, addDelayAfterLastEnemyDead);
        isLastyesAutoDead = true;
        if (islastDeadDone && carrierObj is { } carrier)
            TurnAwayFromKill(carrier.Transform.Position, LastTurnAwayRate);
    }

    private void addDelayAfterLastEnemyDead() => islastDeadDone = true;

    /// <summary>
    /// Turns for as long as yesAutoDead is up. The first pass schedules the end of the turn, and
    /// yesdead keeps later passes from scheduling it again.
    /// </summary>
    private void TurnAwayFromKill(Vector3 point, float rate)
    {
        if (!AutoEnemyDead.yesAutoDead) return;

        TurnAlong(Transform.Position - point, rate);
        if (!yesdead) CallAfter(TurnAwaySeconds, allowYesDead);
        yesdead = true;
    }

    private void allowYesDead()
    {
        AutoEnemyDead.TurnedAway();
        yesdead = false;
        // The lock is held for another second after the turn, so it drops 1.5 seconds after the
        // turn began.
        CallAfter(TurnAwayHoldSeconds, isPlayerAutoRotateTowardsEnemyfunc);
    }

    private void isPlayerAutoRotateTowardsEnemyfunc()
    {
        // The count is read after the hold, and the flag stays up once set.
        yesYes |= GameController.enemiesKilled >= DemoKills;
        ImpFunctions.instance?.isPlayerAutoRotateTowardsEnemy = false;
    }

    private void TurnAlong(Vector3 direction, float rate) => TurnTo(Quaternion.Looking(direction), rate);

    // The flight model is told the new heading, or it would swing the jet back.
    private void TurnTo(Quaternion attitude, float rate)
    {
        Transform.Rotation = Transform.Rotation.EasedTo(attitude, rate);
        jet.rot.Y = Transform.EulerAngles.Y;
    }

    private void ChaseInDemo(SceneObject target)
    {
        // Null means level flight: 51 to 100 above the target, or 1 to 50 below it. At 30 above,
        // the jet climbs to draw away; at 150 above, it dives.
        float? stick = HeightAbove(target.Transform) switch
        {
            > FarGap => DiveStick,
            < -NearGap or (>= 0 and <= NearGap) => ClimbStick,
            > -1 and < 0 when jet.Height > LowestDiveHeight => DiveStick,
            _ => null,
        };

        // While the jet comes about the stick is ignored, as Reverse centres it.
        if (stick is null) SteerLevelWith(target);
        else if (!chalSirfUbRotateKar) ChangeHeight(stick.Value);

        if (chalSirfUbRotateKar) Reverse();
    }

    private void SteerLevelWith(SceneObject target)
    {
        if (target.Name == FirstDemoEnemy)
        {
            HoldHeight();
            TurnOnto(target.Transform, DemoOnTargetAngle, DemoTurningRoom);
        }
        else if (target.Name is SecondDemoEnemy or ThirdDemoEnemy && !chalSirfUbRotateKar)
        {
            HoldHeight();
            // Only a target beyond 4500 starts a reversal, and not while isStartAutoDeadNow is up,
            // so a finished reversal does not start another at once.
            if (Transform.DistanceTo(target.Transform) > ReversalDistance && !isStartAutoDeadNow) BeginReversal();
            else if (AngleOff(target.Transform) < DemoOnTargetAngle) FlyStraight();
        }
    }

    private void BeginReversal()
    {
        chalSirfUbRotateKar = true;
        CallAfter(ReversalSeconds, chalSirfUbRotateKarFunc);
    }

    private void chalSirfUbRotateKarFunc() => (chalSirfUbRotateKar, isStartAutoDeadNow) = (false, true);

    private void Reverse()
    {
        // The goal is taken afresh from the present heading, so it stays 140 degrees ahead and is
        // not reached; the 3.2 second timer ends the turn.
        TurnTo(Quaternion.Euler(Transform.EulerAngles + new Vector3(0, ReversalTurn, 0)), ReversalRate);
        // The bank is set after the turn, whose easing also changes the roll.
        Transform.EulerAngles = Transform.EulerAngles with { Z = ReversalBank };
        y = 0;
    }
}
