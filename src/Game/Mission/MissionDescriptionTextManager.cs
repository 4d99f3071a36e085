namespace Corvane.Game.Mission;

/// <summary>Fills the briefing that shows after Next.</summary>
/// <remarks>
/// It starts before the level number moves on, so a level's slot holds the texts of the mission that follows it.
/// </remarks>
public sealed class MissionDescriptionTextManager : Component
{
    public LocalizationUIText MissionObjectiveHeadingTxt = null!;
    public LocalizationUIText missionObjective1Txt = null!;
    public LocalizationUIText missionBriefingTxtValue = null!;

    // Translation keys by MissionSlotTable. Without a slot or an entry a text stays as the scene wrote it.
    public IReadOnlyList<string> missionHeadings = [];
    public IReadOnlyList<string> missionObjective1Texts = [];
    public IReadOnlyList<string> missionBriefingText = [];

    protected override void Start()
    {
        if (MissionSlotTable.SlotOf(PlayState.Level) is not { } slot) return;

        Show(MissionObjectiveHeadingTxt, missionHeadings.ElementAtOrDefault(slot));
        Show(missionObjective1Txt, missionObjective1Texts.ElementAtOrDefault(slot));
        Show(missionBriefingTxtValue, missionBriefingText.ElementAtOrDefault(slot));
    }

    private static void Show(LocalizationUIText text, string? key)
    {
        if (!string.IsNullOrEmpty(key)) text.ChangeTextWithKey(key);
    }
}
