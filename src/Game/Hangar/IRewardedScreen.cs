namespace Corvane.Game.Hangar;

/// <summary>A screen that offers something for watching an advert.</summary>
public interface IRewardedScreen
{
    /// <summary>The advert was watched to its end.</summary>
    void RewardUpdate();

    void AdUnavailableShow();

    /// <summary>The request is over, however it went.</summary>
    void HideProcessing();
}

/// <summary>What a rewarded advert is asked for.</summary>
public static class RewardRoute
{
    public const string Coins = "coins";
    public const string FreeCoins = "freeCoins";
    public const string Pilot = "pilot";
    public const string Health = "GetHealth";
    public const string Fuel = "GetFuel";

    /// <summary>What the stored request reads once it has been answered.</summary>
    public const string None = "null";
}
