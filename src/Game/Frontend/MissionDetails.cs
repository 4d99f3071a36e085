namespace Corvane.Game.Frontend;

/// <summary>One pin of the mission map, and the keys of what is said about its mission.</summary>
/// <param name="Pin">The button; the selection marker is moved onto it.</param>
public sealed record MissionDetails(SceneObject Pin, string MissionTitle, string MissionBriefing, string MissionShortBrief1)
{
    // Its looks, of which one shows. The tutorial's pin needs none.
    public SceneObject? LockedLook { get; init; }
    public SceneObject? LevelCurrentBirdIcon { get; init; }
    public SceneObject? ClearedLook { get; init; }

    /// <summary>The offer to unlock it for coins, with its button; shown on the mission after the current one.</summary>
    public SceneObject? UnLockBtnLvlItemsGroup { get; init; }

    /// <summary>The three stars; those that have been earned are shown.</summary>
    public SceneObject[] LevelClearedStarGroup { get; init; } = [];

    public void Show(string status, int stars, bool isForSale)
    {
        LockedLook?.SetShown(status == Campaign.Locked);
        LevelCurrentBirdIcon?.SetShown(status == Campaign.Current);
        ClearedLook?.SetShown(status == Campaign.Cleared);
        UnLockBtnLvlItemsGroup?.SetShown(isForSale);
        for (int star = 0; star < LevelClearedStarGroup.Length; star++) LevelClearedStarGroup[star].SetShown(status == Campaign.Cleared && star < stars);
    }
}
