namespace Corvane.Game.Mission;

public sealed partial class GameController
{
    /// <summary>Where a mission stands between its start and its result.</summary>
    internal enum MissionStage
    {
        Playing,

        /// <summary>The win is latched and its panel is on the way; a failure before the panel still takes it.</summary>
        WinPending,

        /// <summary>The complete panel has shown, and nothing takes the win away.</summary>
        Won,

        /// <summary>The failed panel is on the way.</summary>
        FailurePending,

        Lost,
    }

    /// <summary>The two calls that bring the failed panel: the first for a lost jet, the second for every failure.</summary>
    internal enum FailureCall
    {
        First,
        Second,
    }

    /// <summary>A landing, the demonstration's touchdown or the tutorial's last lesson wins the mission, if the checks let it stand.</summary>
    public static void ClaimWin() => Outcome.ClaimWin();

    /// <summary>An enemy is destroyed, and counts towards the kills that win the mission.</summary>
    public static void CountKill() => Outcome.CountKill();

    /// <summary>The jet is wrecked, or the carrier that it defends is boarded.</summary>
    public static void LoseJet() => Outcome.LoseJet();

    /// <summary>The crash rules fail the mission.</summary>
    public static void FailMission() => Outcome.Fail();

    /// <summary>The ejection lesson waits for the pupil to find the button.</summary>
    public static void HoldForEjection() => Outcome.HoldForEjection();

    /// <summary>Decides the win and the failure of a mission, and alone writes the outcome's class-wide flags.</summary>
    /// <remarks>
    /// Every other part of the game raises the outcome through a named transition. The flags stay, under their names, for
    /// the many readers; each transition writes them as those readers expect to find them in the same frame, and the
    /// frame's first step puts a shown win back over whatever happened since.
    /// </remarks>
    internal static class Outcome
    {
        private static bool firstCallMade;
        private static bool secondCallMade;

        public static MissionStage Stage { get; private set; }

        /// <summary>The survival's refuelling holds the failed panel back, and lets it be called afresh once it ends.</summary>
        public static bool IsRefuelHeld { get; private set; }

        /// <summary>Whether a failed panel may still be called this way.</summary>
        public static bool IsDue(FailureCall call) => call == FailureCall.First ? !firstCallMade : !secondCallMade;

        /// <summary>A mission starts: nothing is won or lost, no jet is lost and no kill is counted.</summary>
        public static void Begin()
        {
            isMissionComplete = isMissionFail = JetDestroyed = isObjectiveDone = false;
            isAllLevelEnemiesKilled = isInDeadLockCondition = false;
            enemiesKilled = 0;
            firstCallMade = secondCallMade = IsRefuelHeld = false;
            Stage = MissionStage.Playing;
        }

        /// <summary>Once the complete panel has shown, the win stands over any failure raised since.</summary>
        public static void UpholdShownWin()
        {
            if (Stage != MissionStage.Won) return;
            isInDeadLockCondition = isMissionComplete = true;
            isMissionFail = false;
        }

        /// <summary>A rule wins the mission: the last kill, a landing, the tutorial's last lesson. The checks decide whether it stands.</summary>
        public static void ClaimWin() => isMissionComplete = true;

        /// <summary>One more enemy is down. The checks win the mission once the count reaches the level's enemies.</summary>
        public static void CountKill() => enemiesKilled++;

        /// <summary>The jet is lost, by a wreck or a boarded carrier. Unless the win is latched, the checks fail the mission for it.</summary>
        public static void LoseJet() => JetDestroyed = true;

        /// <summary>The jet has gone from the scene without being wrecked.</summary>
        public static void LoseJetUnseen()
        {
            JetDestroyed = true;
            isMissionComplete = false;
        }

        /// <summary>The mission is failed, and a win that no panel shows yet is taken back.</summary>
        public static void Fail()
        {
            isMissionComplete = false;
            isMissionFail = true;
        }

        /// <summary>The jet has run off the end of the runway: lost, and the mission with it.</summary>
        public static void WreckOnTheRunway()
        {
            JetDestroyed = isMissionFail = true;
            isMissionComplete = false;
        }

        /// <summary>The failure raised by a lost jet, which leaves a claimed win to the failure's override.</summary>
        public static void FailForTheJet() => isMissionFail = true;

        /// <summary>While no panel shows, a failure overrides a win.</summary>
        public static void OverrideWinWithFailure()
        {
            if (isMissionFail) isMissionComplete = false;
        }

        /// <summary>Latches a standing win once: the game can no longer be paused and no more fuel burns. Tells whether it was the first time.</summary>
        public static bool LatchWin()
        {
            if (isObjectiveDone) return false;
            isObjectiveDone = isAllLevelEnemiesKilled = true;
            if (Stage == MissionStage.Playing) Stage = MissionStage.WinPending;
            return true;
        }

        /// <summary>Takes one of the calls of the failed panel. Tells whether it was still due.</summary>
        public static bool TakeFailureCall(FailureCall call)
        {
            if (!IsDue(call)) return false;
            if (call == FailureCall.First) firstCallMade = true;
            else secondCallMade = true;
            if (Stage is MissionStage.Playing or MissionStage.WinPending) Stage = MissionStage.FailurePending;
            return true;
        }

        /// <summary>While the survival's jet refuels no failed panel is called, and both calls are due again once it ends.</summary>
        public static void HoldForRefuelling(bool refuelling)
        {
            if (refuelling || IsRefuelHeld) firstCallMade = secondCallMade = refuelling;
            IsRefuelHeld = refuelling;
        }

        /// <summary>The ejection lesson waits for the pupil: the camera keeps as still as after a shown win.</summary>
        public static void HoldForEjection() => isInDeadLockCondition = true;

        /// <summary>The complete panel may show unless a panel already has, or a failure stands. Tells whether it shows.</summary>
        public static bool ShowWin()
        {
            if (Stage is MissionStage.Won or MissionStage.Lost || isMissionFail) return false;
            Stage = MissionStage.Won;
            return true;
        }

        /// <summary>The failed panel may show unless a panel already has. Tells whether it shows.</summary>
        public static bool ShowLoss()
        {
            if (Stage is MissionStage.Won or MissionStage.Lost) return false;
            Stage = MissionStage.Lost;
            return true;
        }
    }
}
