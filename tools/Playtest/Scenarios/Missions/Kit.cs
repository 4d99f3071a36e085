namespace Corvane.Playtest.Scenarios.Missions;

/// <summary>The consumables that a jet takes up.</summary>
internal sealed record Kit(int Rounds, int Missiles, int Flares)
{
    private const int FirstCarrierStrike = 15;

    private static readonly Kit FirstRun = new(Rounds: 2000, Missiles: 10, Flares: 6);

    public static Kit Carried =>
        new(Settings.GetInt(Keys.NoOfCannons), Settings.GetInt(Keys.NoOfGuidedMissiles), Settings.GetInt(Keys.FlareBought));

    /// <summary>What a careful player stocks up to: as on the first run, and against a carrier one pack more of each.</summary>
    public static Kit For(int level) => level < FirstCarrierStrike ? FirstRun : FirstRun with { Missiles = 20, Flares = 11 };

    /// <summary>Whether it is worth flying on without a visit to the hangar.</summary>
    public bool WillDoFor(int level) => MissionTable.Of(level)!.Kills == 0
        || (For(level) is var full && Rounds >= full.Rounds / 2 && Missiles >= full.Missiles * 3 / 4 && Flares >= full.Flares);

    /// <summary>Stores it, in place of the visits to the hangar that a career would have made.</summary>
    public void Arrange()
    {
        HeadStart.GrantFirstRun();
        Settings.SetInt(Keys.NoOfCannons, Rounds);
        Settings.SetInt(Keys.NoOfGuidedMissiles, Missiles);
        Settings.SetInt(Keys.MSLBought, Missiles);
        Settings.SetInt(Keys.FlareBought, Flares);
    }

    public override string ToString() => $"{Rounds} rounds, {Missiles} missiles, {Flares} flares";
}
