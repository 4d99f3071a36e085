namespace Corvane.Content.Screens.Shared;

/// <summary>What the screens say about a level, as translation keys. Only the campaign's missions have a story.</summary>
internal sealed record Briefing(string Title, string Objective, string Story = "")
{
    public static Briefing Of(int level) => MissionTable.Of(level) is { } plan
        ? new(plan.Title, plan.Objective, plan.Briefing)
        : level switch
        {
            Levels.Tutorial => new("Tutorial", "Learn to fly and fight"),
            Levels.DogFight => new("Dog Fight", "Chase the enemy jets down"),
            Levels.MultiPlayer when ModeSelectionManager.modeSelector == PlayState.MatchMode =>
                new("Wi-Fi Match", "The first kill wins the match"),
            Levels.MultiPlayer => new("Survival", "Hold off the enemy waves"),
            _ => new("VR Demo", "Sit back and look around"),
        };
}
