namespace Corvane.Game.Frontend;

/// <summary>A mode that is unlocked once and for good: with coins or, for some, by clearing a mission.</summary>
/// <param name="Selector">What it sets the mode selector to, if anything.</param>
public sealed record PaidMode(string Key, int Price, int? FreeAfterMission, int Level, int? Selector, string Scene, string Event)
{
    public static readonly PaidMode Survival =
        new(Keys.SurvivalModePurchased, 2000, 3, Levels.MultiPlayer, PlayState.SurvivalMode,
            SceneNames.MultiPlayer, "SurvivalMode");

    public static readonly PaidMode DogFight =
        new(Keys.DogFightModePurchased, 3000, 5, Levels.DogFight, null, SceneNames.DogFight, "DogfightMode");

    public static readonly PaidMode Match =
        new(Keys.MultiPlayerModePurchased, 5000, null, Levels.MultiPlayer, PlayState.MatchMode,
            SceneNames.MultiPlayer, "MultiPlayerMode");

    public bool IsUnlocked => Settings.IsTrue(Key);
    public bool IsEarned => FreeAfterMission is { } mission && Campaign.IsCleared(mission);
}
