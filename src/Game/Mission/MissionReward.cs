namespace Corvane.Game.Mission;

/// <summary>The coins that a result pays, row by row.</summary>
public readonly record struct MissionReward(
    int KillAward = 0, int MissionBonus = 0, int PilotBonus = 0, int FuelBonus = 0, int MatchBonus = 0)
{
    public const int MatchWin = 500;

    private const int PerKill = 100;
    private const int ForTheMission = 300;
    private const int ForThePilot = 200;
    private const int ForAFlatTutorial = 200;
    private const int ForTheGamepadTutorial = 400;
    private const int ForEjecting = 400;
    private const int PerFuelPercent = 5;

    public int Total => KillAward + MissionBonus + PilotBonus + FuelBonus + MatchBonus;

    /// <summary>The key that notes the tutorial bonus of the present scheme as paid, if that scheme has one.</summary>
    public static string? TutorialKey =>
        ControlScheme.IsTilt ? Keys.FirstTimeTiltTutorial
        : ControlScheme.IsTouch ? Keys.FirstTimeTouchTutorial
        : ControlScheme.IsGamepad ? Keys.FirstTimeGamepadVRTutorial
        : null;

    private static int Rate => Settings.IsFalse(Keys.RichCountry) ? 2 : 1;

    public static MissionReward ForWin(int kills, int fuelPercent) =>
        new(kills * PerKill * Rate, ForTheMission * Rate, ForThePilot * Rate, fuelPercent * PerFuelPercent);

    public static MissionReward ForFailure(int kills, bool ejected) =>
        new(kills * PerKill * Rate, PilotBonus: ejected ? ForEjecting : 0);

    /// <summary>The tutorial pays once for each control scheme, and nothing else.</summary>
    public static MissionReward ForTutorial()
    {
        if (TutorialKey is not { } key || Settings.GetInt(key) != 0) return default;
        return new(MissionBonus: key == Keys.FirstTimeGamepadVRTutorial ? ForTheGamepadTutorial : ForAFlatTutorial * Rate);
    }
}
