namespace Corvane.Game.Combat;

/// <summary>Allows the kill camera once a mission is down to its last enemy. One in each scene that wants that camera.</summary>
public sealed class LastEnemyWatch : Component
{
    /// <summary>What the filmed missile deals. A tougher enemy must be worn down first: only its end is worth the wait.</summary>
    public int FinishingBlow = int.MaxValue;

    protected override void Update()
    {
        if (GameController.instance?.TotalEnemies - GameController.enemiesKilled != 1 || ImpFunctions.instance is not { } jets)
            return;

        foreach (DamageManager holder in Engine.Current.Enabled<DamageManager>())
            if (holder.Tag != Tags.Player && holder.HP > FinishingBlow) return;

        jets.AllowActionCamToActive();
        Enabled = false;
    }
}
