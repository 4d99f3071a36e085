using System.Text.Json.Serialization;

namespace Corvane.Game.Hangar.Shop;

/// <summary>A figure that an item's card shows. None of them changes the flight.</summary>
[JsonConverter(typeof(NamedMembers<Rating>))]
public enum Rating
{
    Range,
    Damage,
    Reload,
    Defence,
    Durability,
    Power,
    Stability,
}

/// <summary>One thing on sale: a pack of so many, or a single piece of equipment.</summary>
[NamedBy("name")]
public sealed record Offer(int Price, int Amount = 1, string Name = "") : ISelfChecking
{
    public Dictionary<Rating, int> Figures { get; init => field = value ?? []; } = [];

    public IEnumerable<string> Problems()
    {
        if (Price < 0) yield return $"The price {Price} is negative.";
        if (Amount < 1) yield return $"The offer at {Price} coins gives nothing.";
    }
}

/// <summary>A type of guided missile.</summary>
[NamedBy("name")]
public sealed record MissileType(string Name, int Range, int Damage)
{
    public string StockKey { get; } = Name + Keys.BoughtSuffix;
    public string Heading { get; } = Name + ":";
}
