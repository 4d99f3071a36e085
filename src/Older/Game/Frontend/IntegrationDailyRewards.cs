namespace Corvane.Older.Game.Frontend;

/// <summary>Keeps a tally of all the coins that the calendar beside it has paid.</summary>
public sealed class IntegrationDailyRewards : Component
{
    protected override void OnEnable() => Require<DailyRewards>().onClaimPrize += Tally;

    protected override void OnDisable() => Get<DailyRewards>()?.onClaimPrize -= Tally;

    private static void Tally(int day) => Settings.AddInt(Keys.RewardTally, DailyRewards.CoinsOf(day));
}
