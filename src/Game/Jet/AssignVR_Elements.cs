namespace Corvane.Game.Jet;

/// <summary>Fills a text of the stereo result panels with the figure that its parent's name asks for.</summary>
public sealed class AssignVR_Elements : Component
{
    protected override void Update()
    {
        if (GameController.instance is not { } mission) return;

        string? row = Object.Parent?.Name;
        if (Figure(mission.Reward, row) is { } figure) Require<Text>().SetNumber(figure);
        else if (row is "TargetsMC" or "TargetsMF") Require<Text>().Value = mission.KillsOfResult;
    }

    private static int? Figure(MissionReward reward, string? row) => row switch
    {
        "ScoreMC" => reward.FuelBonus,
        "MissionBonusMC" => reward.MissionBonus,
        "AwardedCoinsMC" or "AwardedCoinsMF" => reward.KillAward,
        "TotalCoinsMC" or "TotalCoinsMF" => reward.Total,
        _ => null,
    };
}
