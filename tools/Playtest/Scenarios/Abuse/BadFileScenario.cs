using Corvane.Playtest.Scripting;

namespace Corvane.Playtest.Scenarios.Abuse;

/// <summary>The game starts from its previous save when the file is spoiled, and says so when it cannot save at all.</summary>
internal sealed class BadFileScenario() : Scenario("bad-file")
{
    private static readonly (string Name, Func<string, string> Spoil)[] Damage =
    [
        ("cut short", text => text[..(text.Length / 2)]),
        ("empty", _ => ""),
        ("garbage", _ => "\0\u0001garbage"),
    ];

    protected override void Play()
    {
        Step("A player with some coins");
        Start();
        WayHome.Find(this);
        Wallet.Add(1234);
        int coins = Settings.GetInt(Keys.TotalCash);

        foreach (var (name, spoil) in Damage)
        {
            Step($"The file is {name}");
            SaveAChange();
            SaveAChange();
            Quit();
            File.WriteAllText(SettingsPath, spoil(File.ReadAllText(SettingsPath)));
            Launch();
            Start();
            WayHome.Find(this);
            ExpectStored(Keys.TotalCash, coins);
        }

        Step("Nothing can be written");
        Engine.Current.Settings.Flush();
        DirectoryInfo obstacle = Directory.CreateDirectory(SettingsPath + ".next");
        SaveAChange();
        WaitUntil(() => App.CurrentToast == LocalizationManager.Translate("Your progress cannot be saved"));
        Shot("warned");
        obstacle.Delete();
    }

    // Saves follow the wall clock, which a script outruns.
    private static void SaveAChange()
    {
        Settings.AddInt("changes", 1);
        Engine.Current.Settings.Flush();
    }
}
