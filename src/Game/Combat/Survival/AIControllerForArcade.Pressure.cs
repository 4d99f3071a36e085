/*
 * Wears the player down with small timed damage, in one way when a jet confronts it and in another
 * when the jet pursues it. Confront resets the pursuit and may deal a tick from the front, which
 * the wave shares. Pursue waits until the jet has turned, then starts a cycle of missile, warm-up
 * and gun ticks that schedules its own next round. The steps run as delayed calls and pass control
 * through the boolean fields, so a change to one flag affects later steps.
 */
namespace Corvane.Game.Combat.Survival;

// Survival jets wear the player down on timers, whether or not their shots connect.
public sealed partial class AIControllerForArcade
{
    private const int TickDamage = 2;
    private const float FrontNearest = 1000;
    private const float FrontFarthest = 5000;
    private const float FrontTickSeconds = 3.5f;

    private const float PursuitDistance = 4000;
    private const float TurnedRate = 0.295f;
    private const float LineUpSeconds = 10;
    private const float SettleSeconds = 2;
    private const float GunWarmUpRealSeconds = 25;
    private const float NextMissileSeconds = 20;
    /// <summary>
    /// A tick's window and its rest make one round of 5.1 seconds.
    /// </summary>
    private const float TickLength = 0.1f;
    private const float TickRest = 5;

    /// <summary>One tick from the front is shared by the whole wave.</summary>
    private static bool isFrontSideDamageStarts;

    /// <summary>
    /// A gun tick needs both this and isStartsDamageAfterTurn; isDamageHandler says that the timer
    /// to close the window is already running.
    /// </summary>
    private bool isStartsDamage = true;
    private bool isStartsDamageAfterTurn;
    private bool isDamageHandler;

    /// <summary>The pursuit has begun.</summary>
    private bool isJustLerpOnce;

    private bool pursuitIsScheduled;

    private void Confront(Transform? player)
    {
        isStartsDamage = true;
        isStartsDamageAfterTurn = isDamageHandler = isJustLerpOnce = lerpAngle = false;
        angularSpeed = LazyTurnRate;
        if (pursuitIsScheduled) CallOffPursuit();
        // A missing player gives a null distance, which fails the test, as does exactly 5000;
        // exactly 1000 passes.
        if (player?.DistanceTo(Transform) is >= FrontNearest and < FrontFarthest) playerDamageFromFrontSide();
    }

    private void playerDamageFromFrontSide()
    {
        HoldLevel();
        if (!Combatants.AnyEnemyJet) return;
        Fire(WeaponController.Gun);
        // Every jet fires its gun, but the shared flag lets one do damage: four jets together cost
        // the player 2 points, not 8. It clears after 3.5 seconds, or sooner if a jet pursues.
        if (isFrontSideDamageStarts) return;

        isFrontSideDamageStarts = true;
        Combatants.HurtPlayer(TickDamage, Object);
        CallAfter(FrontTickSeconds, doFrontSideDamageFunc);
    }

    private static void doFrontSideDamageFunc() => isFrontSideDamageStarts = false;

    private void Pursue(Transform player)
    {
        isFrontSideDamageStarts = false;
        if (Transform.DistanceTo(player) < PursuitDistance) return;

        lerpAngle = true;
        // Pursue may be called repeatedly; the line-up is scheduled once, when the turn rate has
        // reached 0.295, and not again until Confront clears the flag.
        if (isJustLerpOnce || angularSpeed < TurnedRate) return;
        isJustLerpOnce = true;
        Schedule(LineUpSeconds, lerpingStopFunc);
    }

    private void lerpingStopFunc()
    {
        playerDamageFromBackSide();
        CallAfter(SettleSeconds, funcStartsDamageAfterTurn);
        HoldLevel();
    }

    private void funcStartsDamageAfterTurn() => isStartsDamageAfterTurn = true;

    private void playerDamageFromBackSide()
    {
        CancelCalls(stopthedamage);
        CancelCalls(dothedamage);
        Fire(WeaponController.Missiles);
        Run(CoroutineGunFire());
    }

    private IEnumerable<Wait> CoroutineGunFire()
    {
        yield return Wait.RealSeconds(GunWarmUpRealSeconds);
        // The next missile follows 20 seconds after the 25 of warm-up, and its own warm-up
        // silences the ticks again.
        Schedule(NextMissileSeconds, playerDamageFromBackSide);
        isStartsDamage = isStartsDamageAfterTurn = true;

        // The last missile cancelled the ticks in the middle of their rest; they start over here.
        isDamageHandler = false;
        bulletsFireFunc();
    }

    private void bulletsFireFunc()
    {
        // Returning here schedules nothing, so the ticks stop until a later warm-up restarts them.
        if (Combatants.Player is null || !Combatants.AnyEnemyJet || !isStartsDamage || !isStartsDamageAfterTurn) return;
        // Damage comes before the isDamageHandler test: a second call within the window hurts
        // again but does not restart its timer.
        Combatants.HurtPlayer(TickDamage, Object);
        if (isDamageHandler) return;
        isDamageHandler = true;
        Schedule(TickLength, stopthedamage);
    }

    private void stopthedamage()
    {
        isStartsDamage = false;
        Schedule(TickRest, dothedamage);
    }

    private void dothedamage()
    {
        (isStartsDamage, isDamageHandler) = (true, false);
        bulletsFireFunc();
    }

    private void Schedule(float seconds, Action step)
    {
        // Cancelling first keeps at most one call of each step pending.
        CancelCalls(step);
        CallAfter(seconds, step);
        pursuitIsScheduled = true;
    }

    private void CallOffPursuit()
    {
        pursuitIsScheduled = false;
        // These are the steps that go through Schedule; a new one must be added here, or Confront
        // will not cancel it.
        foreach (Action step in (Action[])[lerpingStopFunc, playerDamageFromBackSide, stopthedamage, dothedamage])
            CancelCalls(step);
    }

    private void HoldLevel() => Get<Body>()?.Frozen = Freeze.Rotation | Freeze.Y;
}
