/*
 * Decides how the player's jet is lost: at once, or after a chance to eject. Dead leads to
 * LosePlayer, which separates the dog fight, the crash into a snow mountain on a carrier mission,
 * and the timed eject window. Update brings in missile hits and OnContact brings in crashes. The
 * routes to a wreck meet in WreckPlayer, where DeadBodyInstantiated lets just the first one
 * through.
 */
namespace Corvane.Game.Combat;

public sealed partial class DamageManager
{
    private const int LowHealthPercent = 10;
    private const float EjectWindowSeconds = 10;

    private bool isDeadWithCollideSnowMountains;

    public bool DeadBodyInstantiated { get; private set; }

    /// <summary>Whether the health gauge is so low that death offers an ejection, and a homing missile kills outright.</summary>
    public static bool PlayerHealthIsLow =>
        ImpFunctions.instance?.HealthBarFG is { } gauge && GameController.Percent(gauge) <= LowHealthPercent;

    /// <summary>Wrecks the jet after an ejection, or when the time for one has run out.</summary>
    public void deadAfterEject()
    {
        if (!PlayState.InScene(SceneNames.Tutorial)) WreckUnlessLanding(leaveWreck: !GameController.isMissionComplete);
    }

    public void DeadWithoutEjectFeature() => deadAfterEject();

    public void tutorialDestroy() => WreckUnlessLanding(leaveWreck: true);

    public void Dead_LandingMissionFailed()
    {
        if (Tag == Tags.Player) WreckPlayer(leaveWreck: !GameController.isMissionComplete);
    }

    protected override void Update()
    {
        if (!Damage.isMissileHit || Tag != Tags.Player) return;
        deadAfterEject();
        Dead();
        // This comes last because Dead reads isMissileHit on its way, and a dog fight offers no
        // ejection while it is set.
        Damage.MissileHitTaken();
    }

    protected override void OnContact(Contact contact)
    {
        if (Tag != Tags.Player || GameController.isMissionComplete) return;

        SceneObject other = contact.Object;
        // Noted before the fatal test, since LosePlayer reads it to skip the eject window on a
        // carrier mission.
        if (other.Name.Contains(ObjectNames.SnowMountain)) isDeadWithCollideSnowMountains = true;
        // The name test covers all three tags, so touching the runway detector is not fatal
        // whichever it carries.
        bool fatal = other.Tag is SceneObject.Untagged or Tags.EnemyJet or Tags.Enemy && other.Name != ObjectNames.RunwayDetector;
        if (!fatal || IamDead) return;
        IamDead = true;
        Dead();
    }

    private void LosePlayer()
    {
        if (PlayState.IsDogFight)
        {
            LoseDogFight();
            return;
        }

        if (JetController.instance is not { } flight || GameController.instance is not { } mission) return;
        if (mission.OnCarrierMission && !flight.isTakeOffDone) return;
        if (mission.OnCarrierMission && isDeadWithCollideSnowMountains) deadAfterEject();
        else Run(delayPayerDeath());
    }

    private void LoseDogFight()
    {
        if (ImpFunctions.instance is not { HealthBarFG: not null } jets) return;
        if (PlayerHealthIsLow && !Damage.isMissileHit)
        {
            jets.EjectJetUpdateFunc();
            jets.EjectFunction();
        }
        else
        {
            deadAfterEject();
        }
    }

    /// <summary>The eject window: the jet flies on for a while, so that the pilot can get out.</summary>
    private IEnumerable<Wait> delayPayerDeath()
    {
        // A gauge at 8% gives 10 seconds; one at 40% gives none, except in a match. A missile hit
        // gives none in either case.
        bool mayEject = (PlayState.IsMatch || PlayerHealthIsLow) && !Damage.isMissileHit;
        yield return Wait.RealSeconds(mayEject ? EjectWindowSeconds : 0);
        deadAfterEject();
    }

    /// <summary>
    /// The jet also stays whole when there is no JetController, as the pattern fails on null.
    /// Dead_LandingMissionFailed calls WreckPlayer directly and so bypasses this check.
    /// </summary>
    private void WreckUnlessLanding(bool leaveWreck)
    {
        if (JetController.instance is { InLandingPremesis: false }) WreckPlayer(leaveWreck);
    }

    private void WreckPlayer(bool leaveWreck)
    {
        if (DeadBodyInstantiated) return;
        DeadBodyInstantiated = true;
        if (leaveWreck) SpawnWreck(Transform.Rotation);
        GameController.instance?.GreenBGtext?.Object.Parent?.Hide();
        Object.Destroy();
    }
}
