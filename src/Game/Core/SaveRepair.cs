namespace Corvane.Game.Core;

/// <summary>Mends stored values that the game could never have written, so that a damaged or edited save still plays.</summary>
public static class SaveRepair
{
    /// <summary>Far more than anyone earns, and small enough that sums of counts never overflow.</summary>
    private const int MostOfAnything = 99_999_999;

    private const int LongestTestOffsetHours = 24 * 365;

    private static readonly string[] Counts =
    [
        Keys.PilotBought, Keys.FlareBought, Keys.ArmourBought, Keys.NoOfCannons, Keys.NoOfMissiles,
        Keys.NoOfGuidedMissiles, Keys.TotalMissilesAmmo, Keys.MSLBought, Keys.AAMBought, Keys.AGMBought, Keys.AALBought,
        Keys.AMMBought, Keys.LAMBought, Keys.ALMBought,
    ];

    private static readonly string[] Switches = [Keys.SoundOn, Keys.MusicOn, Keys.FogQuality, Keys.CloudsQuality, Keys.FxQuality];

    /// <summary>Numbers are brought into their range. What makes no sense at all is removed, so that its default is written.</summary>
    public static void Run()
    {
        Wallet.MendStored(MostOfAnything);
        foreach (string key in Counts) Limit(key, 0, MostOfAnything);
        Limit(Keys.CurrentLoadedBullets, 0, CannonStock.Magazine);
        Limit(Keys.MyGameCurrentClearedLevel, Levels.FirstMission, Levels.LastMission);
        Limit(Keys.NowOpenLevel, Levels.FirstMission, Levels.LastMission);

        foreach (string key in Switches) KeepIf(key, Settings.IsTrue(key) || Settings.IsFalse(key));
        KeepIf(Keys.DebugTime, Settings.GetInt(Keys.DebugTime) is >= 0 and <= LongestTestOffsetHours);
        KeepIf(Keys.InvertY, Settings.GetInt(Keys.InvertY) is 1 or -1);
        KeepIf(Keys.SensitivityOfControl,
            Settings.GetFloat(Keys.SensitivityOfControl) is >= Options.LeastSensitivity and <= Options.MostSensitivity);
        if (Campaign.HasBegun) MendStatuses();
    }

    private static void Limit(string key, int least, int most)
    {
        if (Engine.Current.Settings[key].AsInt is { } value) Settings.SetInt(key, Calc.Clamp(value, least, most));
        else Settings.Delete(key);
    }

    private static void KeepIf(string key, bool isSound)
    {
        if (!isSound) Settings.Delete(key);
    }

    /// <summary>An unreadable status follows from how far the player is known to have come.</summary>
    private static void MendStatuses()
    {
        int furthest = Settings.GetInt(Keys.MyGameCurrentClearedLevel, Levels.FirstMission);
        for (int mission = Levels.FirstMission; mission <= Levels.LastMission; mission++)
        {
            if (Campaign.StatusOf(mission) is Campaign.Locked or Campaign.Current or Campaign.Cleared) continue;
            Campaign.SetStatus(mission, mission < furthest ? Campaign.Cleared : mission == furthest ? Campaign.Current : Campaign.Locked);
        }
    }
}
