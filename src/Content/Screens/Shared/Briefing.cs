namespace Corvane.Content.Screens.Shared;

/// <summary>What the screens say about a level, as translation keys.</summary>
internal sealed record Briefing(string Title, string Objective, string Story)
{
    private static readonly Briefing Training =
        new("Flight school", "Follow the instructor", "Learn to steer, shoot and eject before your first sortie.");

    private static readonly Briefing Landing =
        new("Landing practice", "Land on the runway", "Line up with the runway, close the throttle and set the jet down gently.");

    private static readonly Briefing Strike =
        new("Strike", "Destroy all targets", "The enemy is in our airspace. Follow the red arrows and leave nothing flying.");

    private static readonly Briefing RoundTrip =
        new("Sortie", "Destroy all targets and land", "Take off, clear the area and bring the jet home in one piece.");

    public static Briefing Of(int level) =>
        level == Levels.Tutorial ? Training : Levels.IsLandingPractice(level) ? Landing : Levels.IsRoundTrip(level) ? RoundTrip : Strike;
}
