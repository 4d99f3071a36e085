namespace Corvane.Playtest.Scenarios.Missions;

/// <summary>The consumables that a jet takes up.</summary>
internal sealed record Kit(int Rounds, int Missiles, int Flares)
{
    public static Kit Carried =>
        new(Settings.GetInt(Keys.NoOfCannons), Settings.GetInt(Keys.NoOfGuidedMissiles), Settings.GetInt(Keys.FlareBought));

    public override string ToString() => $"{Rounds} rounds, {Missiles} missiles, {Flares} flares";
}
