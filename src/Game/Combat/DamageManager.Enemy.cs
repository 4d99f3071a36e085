/*
 * Takes hits off an enemy's health and sees it through its death. ApplyDamage passes a hit to
 * TakeEnemyHit, which reaches DestroyEnemy by way of DieIfSpent and Dead; AutoEnemyDead calls Dead
 * directly, so health may be left when an enemy dies. IamDead lets CountKill run once per holder,
 * and its work is done before the object is destroyed.
 */
namespace Corvane.Game.Combat;

public sealed partial class DamageManager
{
    private const string HitMessage = "HIT!";
    private const string DestroyedMessage = "DESTROYED!";
    private const int KillBonus = 1000;

    // A carrier that sails lengthwise lies across its usual course, and so must its wreck.
    private const float CrosswiseWreckYaw = -270;

    private bool IsJetOrShip => Tag is Tags.EnemyJet or Tags.Enemy;

    private void TakeEnemyHit(int damage, SceneObject? killer)
    {
        HP -= damage;
        DieIfSpent(killer);
        // DieIfSpent has run by now, so a hit that kills does not show this message: 30 points
        // less 40 leaves -10.
        if (IsJetOrShip && HP > 0) GameController.instance?.ActiveAndAssignGreenMessage(HitMessage);
    }

    private void DestroyEnemy()
    {
        if (!IamDead) CountKill();
        if (IsJetOrShip) Settings.AddInt(Keys.Cash, KillBonus);
        GameController.instance?.ActiveAndAssignGreenMessage(DestroyedMessage);

        Object.Destroy();
        if (PlayState.IsDogFight) Object.Parent?.Destroy();
        if (IsJetOrShip || Tag == Tags.OilRigEnemy) EnemyManager.instance?.EnemyDied();
    }

    private void CountKill()
    {
        IamDead = true;
        GameController.CountKill();
        if (SceneLoader.ActiveName is SceneNames.Sea or SceneNames.Land or SceneNames.Level5 or SceneNames.Level8)
            EnemyManager.CountKill(Tag);

        if (IsJetOrShip)
        {
            // The successor is requested while the jet still hangs under its RepeatWayPoint;
            // DestroyEnemy destroys the jet, and in a dog fight its parent, afterwards.
            Object.GetInParents<RepeatWayPoint>()?.CreateAgainThisJet();
            Object.GetInParents<MinimapItem>()?.Remove();
            ShowBurst();
        }
        SpawnWreck(WreckRotation());
    }

    private void ShowBurst()
    {
        if (ImpFunctions.instance?.enemyDestroyEffect is not [{ } burst, ..]) return;
        EffectPool.Show([burst], Transform.Position, Transform.Rotation);
        HandOverVelocity(burst);
    }

    private Quaternion WreckRotation()
    {
        Quaternion own = Transform.Rotation;
        bool liesAcross = PlayState.Row is { EnemyCarrierSailsLengthwise: true } && Tag == Tags.CarrierShipEnemy;
        return liesAcross ? Quaternion.Euler(own.X, own.Y + CrosswiseWreckYaw, own.Z) : own;
    }
}
