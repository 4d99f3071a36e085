namespace Corvane.Game.Core;

/// <summary>What a new player starts out with.</summary>
public static class FirstRun
{
    public const int Pilots = 15;
    public const int FuelPercent = 75;

    private const int Flares = 6;
    private const int CannonRounds = 2000;
    private const int GuidedMissiles = 10;

    private static readonly string[] HelpStillToGive =
        [Keys.FireHelpDelivered, Keys.GyroFireHelpDelivered, Keys.GamepadFireHelpDelivered, Keys.ThrottleHelpDelivered];

    /// <summary>Sets the fuel to its usual level and, once in a store's life, hands out the starting equipment.</summary>
    public static void GrantEquipment(int pilots = Pilots)
    {
        Settings.SetInt(Keys.FuelTankBought, FuelPercent);
        if (Settings.GetInt(Keys.IsFirstTimeSelectOnly) != 0) return;

        Settings.SetFlag(Keys.Cannon2Selected, true);
        Settings.SetFlag(Keys.FuelTank2Selected, true);
        Settings.SetInt(Keys.FlareBought, Flares);
        Settings.SetInt(Keys.NoOfCannons, CannonRounds);
        Settings.SetInt(Keys.PilotBought, pilots);
        Settings.SetInt(Keys.IsFirstTimeSelectOnly, 1);
    }

    /// <summary>Writes those of the main menu's defaults that are missing.</summary>
    public static void WriteMenuDefaults()
    {
        if (!Settings.Has(Keys.NoOfGuidedMissiles)) Settings.SetInt(Keys.MSLBought, GuidedMissiles);
        Settings.SetDefault(Keys.NoOfGuidedMissiles, GuidedMissiles);
        Settings.SetDefault(Keys.TotalCash, Wallet.StartingBalance);
        Settings.SetDefault(Keys.SelectedJet, 0);
        Settings.SetDefault(Keys.NowOpenLevel, Levels.FirstMission);
        Settings.SetDefault(Keys.GiveReward, RewardRoute.None);
        Settings.SetDefault(Keys.InvertY, 1);
        Settings.SetDefault(Keys.SensitivityOfControl, Options.DefaultSensitivity);
        Settings.SetDefault(Keys.MusicOn, true);
        Settings.SetDefault(Keys.SoundOn, true);
        foreach (string key in HelpStillToGive) Settings.SetDefault(key, false);
    }

    /// <summary>Sets those of the fog, cloud and effect switches that the player has not.</summary>
    public static void WriteQualityDefaults(bool isCapableDevice)
    {
        Settings.SetDefault(Keys.FogQuality, isCapableDevice);
        Settings.SetDefault(Keys.CloudsQuality, isCapableDevice);
        Settings.SetDefault(Keys.FxQuality, isCapableDevice);
    }
}
