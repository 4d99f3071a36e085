namespace Corvane.Game.World;

// What a designer must correct in a row, each told by the column that is wrong.
public sealed partial record LevelEnvironment
{
    public IEnumerable<string> Problems() => ProblemsByColumn().Select(problem => $"Level {string.Join(", ", Levels)}, {problem}");

    private IEnumerable<string> ProblemsByColumn()
    {
        if (Enemies < 0) yield return "enemies: the number is negative.";
        foreach ((string column, string? colour) in new[] { ("ambient", Ambient), ("light", Light), ("fogColour", FogColour) })
            if (colour is not null && Parse(colour) is null) yield return $"{column}: \"{colour}\" is no colour.";

        if (Sea != (Scene == PlayScene.Sea)) yield return "sea: the sea scene's levels, and they alone, paint the sea.";
        if (PlayerHitPoints <= 0) yield return "playerHitPoints: a jet starts with at least one hit point.";
        if (GuidedMissileDamage <= 0) yield return "guidedMissileDamage: a missile takes at least one hit point.";
        if (MostJets <= 0) yield return "mostJets: a roster fields at least one jet; leave the jets out of its plan instead.";
        if (CloseUpIcons && !CloseUpMap) yield return "closeUpIcons: the icons are drawn small only on a close-up map.";
    }
}
