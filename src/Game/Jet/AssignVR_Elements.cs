/*
 * Polls the mission on every update, so a text follows a reward that changes while its panel is
 * open. The parent's name selects the figure, and winning and failing rows share the same sources;
 * under any other name the text is left untouched.
 */
namespace Corvane.Game.Jet;

/// <summary>Fills a text of the stereo result panels with the figure that its parent's name asks for.</summary>
public sealed class AssignVR_Elements : Component
{
    protected override void Update()
    {
        if (GameController.instance is not { } mission) return;

        string? row = Object.Parent?.Name;
        // The kills are already worded as text, so they bypass Figure, whose null means that the
        // row has no number.
        if (Figure(mission.Reward, row) is { } figure) Require<Text>().SetNumber(figure);
        else if (row is ObjectNames.WinTargetsRow or ObjectNames.FailureTargetsRow) Require<Text>().Value = mission.KillsOfResult;
    }

    private static int? Figure(MissionReward reward, string? row) => row switch
    {
        ObjectNames.FuelBonusRow => reward.FuelBonus,
        ObjectNames.MissionBonusRow => reward.MissionBonus,
        ObjectNames.WinAwardRow or ObjectNames.FailureAwardRow => reward.KillAward,
        ObjectNames.WinTotalRow or ObjectNames.FailureTotalRow => reward.Total,
        _ => null,
    };
}
