using Corvane.Playtest.Flying;
using Corvane.Playtest.Scripting;

namespace Corvane.Playtest.Scenarios.Abuse;

/// <summary>
/// The game starts from its previous save when the file is spoiled; when it cannot save at all it says so, in the menus,
/// on the map, in flight, in the pause menu, in the stereo view and on quitting, until a save gets through.
/// </summary>
internal sealed class BadFileScenario() : Scenario("bad-file")
{
    private const string Notice = "SaveNotice", StereoNotice = "StereoSaveNotice";
    private const string NotSaved = "Your latest progress could not be saved. If you quit now, it is lost.";
    /// <summary>It starts on the deck, where the throttle's hint stands just above the notice.</summary>
    private const int DeckLevel = 9;

    /// <summary>It starts in the air, over land.</summary>
    private const int StereoLevel = 3;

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

        Step("Nothing can be written, until the way is clear again");
        Engine.Current.Settings.Flush();
        Action unblock = Block();
        SaveAChange();
        WaitUntil(() => SeesObject(Notice));
        Proofread("warned");
        Tap(Key.Escape);
        ExpectText(NotSaved);
        Proofread("quit unsaved");
        Click("No");
        Start(SceneNames.MissionSelection);
        Locate("PLAY");
        Seconds(1);
        Proofread("map unsaved");
        StartLevel(SceneNames.Sea, DeckLevel);
        Seconds(0.5);
        Tap(Key.Enter);
        Seconds(1);
        new TestPilot(this).GetReady();
        Seconds(1);
        Expect(SeesObject(Notice), "the notice to stand in flight");
        Proofread("on deck unsaved");
        Click("Pause");
        Seconds(0.5);
        Proofread("paused unsaved");
        Click("RESUME");
        SeeInBothEyes();

        unblock();
        SaveAChange();
        WaitUntil(() => !SeesObject(Notice) && !SeesObject(StereoNotice));
        ExpectEqual(Settings.GetInt("changes"), new SettingsStore(SettingsPath)["changes"].AsInt, "the changes on the disk");
    }

    /// <summary>In the stereo view each eye reads the notice whole, and it lies clear of the pause menu.</summary>
    private void SeeInBothEyes()
    {
        Step("In the stereo view each eye reads it, clear of the sight and of the pause menu");
        StartLevel(SceneNames.Land, StereoLevel, Scheme.VrGamepad);
        this.Reach("ExitVr");
        new TestPilot(this).GetReady();
        Seconds(1);
        Proofread("stereo unsaved");
        Tap(PadButton.Start);
        WaitUntil(() => GameController.isPause);
        Seconds(0.5);
        Proofread("stereo paused unsaved");
    }

    /// <summary>Puts a file where the settings' folder was, so that no save gets there; undone by the step it returns.</summary>
    private Action Block()
    {
        string folder = Path.GetDirectoryName(SettingsPath)!, away = folder + ".away";
        Directory.Move(folder, away);
        File.WriteAllText(folder, "");
        return () =>
        {
            File.Delete(folder);
            Directory.Move(away, folder);
        };
    }

    // Saves follow the wall clock, which a script outruns.
    private static void SaveAChange()
    {
        Settings.AddInt("changes", 1);
        Engine.Current.Settings.Flush();
    }
}
