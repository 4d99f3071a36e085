namespace Corvane.Game.Mission;

/// <summary>The panels of one kind of result: a short announcement, then the details with their reward rows.</summary>
public abstract class ResultWidgets
{
    public required SceneObject Announcement { get; init; }
    public required SceneObject Details { get; init; }

    /// <summary>Names the mission. The controller writes it in the player's language.</summary>
    public required Text Title { get; init; }

    public required Text Kills { get; init; }
    public required RewardRow KillAward { get; init; }
    public required RewardRow PilotSaved { get; init; }
    public required RewardRow Total { get; init; }

    /// <summary>The balance in the corner, which the coins fly to.</summary>
    public required Text Corner { get; init; }

    /// <summary>Plays when the total has been counted. It lies within the details.</summary>
    public required EnableCoinsObjWithDelay CoinEffect { get; init; }

    /// <summary>Brings the buttons in, in real time, when it is enabled; until then they are out of sight and reach.</summary>
    public required Animator ButtonBar { get; init; }

    public void Hide()
    {
        Announcement.Hide();
        Details.Hide();
    }
}

/// <summary>The panels of a win.</summary>
public sealed class CompleteWidgets : ResultWidgets
{
    public required RewardRow MissionBonus { get; init; }
    public required RewardRow FuelBonus { get; init; }
    public RewardRow? MatchBonus { get; set; }
    public SceneObject? missionCompStarsObj { get; set; }

    // After the last mission the first gives way to the other two.
    public SceneObject? nextBtn { get; set; }
    public SceneObject? moreLevelsComingSoonText { get; set; }
    public SceneObject? moreGamesBtn { get; set; }
}

/// <summary>The panels of a failure.</summary>
public sealed class FailedWidgets : ResultWidgets
{
    /// <summary>Explains a first mission lost because the enemy got through.</summary>
    public SceneObject? enemiesReachedGO { get; set; }
}
