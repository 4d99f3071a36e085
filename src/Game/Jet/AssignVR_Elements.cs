namespace Corvane.Game.Jet;

/// <summary>Fills a text of the stereo result panels with the figure that its parent's name asks for.</summary>
public sealed class AssignVR_Elements : Component
{
    protected override void Update()
    {
        if (GameController.instance is not { } mission) return;

        string? row = Object.Parent?.Name;
        if (Figure(mission, row) is { } figure) Require<Text>().SetNumber(figure);
        else if (Original(mission, row) is { } original) Require<Text>().Value = original.Value;
    }

    private static int? Figure(GameController mission, string? row) => row switch
    {
        "ScoreMC" => mission.totalCalculatedFuelBonusMC,
        "MissionBonusMC" => mission.missionBonusValToBeAdded,
        "AwardedCoinsMC" or "AwardedCoinsMF" => mission.totalCalculatedTargetsAward,
        "TotalCoinsMC" => mission.totalCalculatedFuelBonusMC + mission.missionBonusValToBeAdded
            + mission.missionAwardedCoinsValToBeAdded + mission.totalCalculatedPilotSavedBonus,
        "TotalCoinsMF" => mission.totalCalculatedPilotSavedBonus + mission.totalCalculatedTargetsAward,
        _ => null,
    };

    private static Text? Original(GameController mission, string? row) => row switch
    {
        "TargetsMC" => mission.targetsTextMC,
        "TargetsMF" => mission.targetsTextMF,
        _ => null,
    };
}
