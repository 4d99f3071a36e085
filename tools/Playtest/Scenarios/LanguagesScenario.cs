/*
 * Plays the same outing once per culture, each time on an emptied store, and compares what was
 * stored and sent. InstallAnew resets the device, GoShopping and Fly walk through the screens, and
 * HostARoom plays the lobby against a simulated guest. Review checks the wording of each screen on
 * the way. The strings gathered in the first round, en-GB, are the yardstick for the later ones,
 * so the rounds must start alike and take the same steps.
 */
using System.Globalization;
using Corvane.Playtest.Scenarios.Net;

namespace Corvane.Playtest.Scenarios;

/// <summary>
/// One outing through menu, shop, flight and lobby, on systems of six languages. Each shows its own words, and all store and
/// send the same.
/// </summary>
internal sealed class LanguagesScenario() : MatchScenario("languages")
{
    private const int Savings = 12_345;

    private static readonly (string Culture, string Play)[] Systems =
        [("en-GB", "PLAY"), ("ar-EG", "العب"), ("th-TH", "เล่น"), ("ja-JP", "プレイ"), ("de-DE", "SPIELEN"), ("tr-TR", "OYNA")];

    private Rival guest = null!;

    protected override void Play()
    {
        guest = new Rival(this, 3, "Sylvane", 7);
        DateTimeOffset morning = Device.Now;
        string[]? inEnglish = null;
        foreach (var (culture, play) in Systems)
        {
            Step(culture);
            InstallAnew(new CultureInfo(culture), morning);
            GoShopping(play);
            Fly();
            // Elements are evaluated in order, so the store is read after the lobby has had its
            // chance to write to it.
            string[] traces = [.. HostARoom(), .. StoredValues()];
            inEnglish ??= traces;
            // Joins what is only in this round with what is only in the English one. Except works
            // on sets, so order and repeats go unnoticed.
            ExpectEqual("", string.Join(" | ", traces.Except(inEnglish).Concat(inEnglish.Except(traces))), "what differs");
        }
    }

    /// <summary>
    /// Formats invariantly, so that the check adds no difference of its own: 0.7 would otherwise
    /// read "0,7" under de-DE.
    /// </summary>
    private static IEnumerable<string> StoredValues() =>
        from key in Engine.Current.Settings.Keys
        let value = Engine.Current.Settings[key]
        select FormattableString.Invariant($"{key}: {value.AsInt} {value.AsFloat} {value.AsString}");

    /// <summary>
    /// Quits before deleting, so that the running program is gone when its settings file and its
    /// namesakes with longer endings go. The date is the same in each round, which keeps stored
    /// times comparable.
    /// </summary>
    private void InstallAnew(CultureInfo culture, DateTimeOffset date)
    {
        Quit();
        foreach (string file in Directory.GetFiles(Path.GetDirectoryName(SettingsPath)!, Path.GetFileName(SettingsPath) + "*"))
            File.Delete(file);
        Device.StartedAt = date;
        UseCulture(culture);
        Launch();
        Settings.SetInt(Keys.TotalCash, Savings);
        ArrangeReturningPlayer();
    }

    private void GoShopping(string play)
    {
        Start(SceneNames.MainMenu);
        Settle();
        ExpectText(play);
        Review("menu");
        Click("OPTIONS");
        Slide("Sensitivity", 0.7f);
        Review("options");
        Click("Close");

        Click("UPGRADE");
        Click("NextJet");
        Review("jets");
        Click("UnlockJet");
        Click("TopBar/MISSILES");
        Click("Missiles2");
        Review("missiles");
        Click("TopBar/CANNONS");
        Review("cannons");
        // Strictly less than the savings minus the jet's price, so buying the jet alone would fail
        // here.
        Expect(Wallet.Balance < Savings - HangarTables.Jets[1].jetPrice, "to have bought a jet and missiles");
    }

    private void Fly()
    {
        StartLevel(SceneNames.Sea, 7);
        Review("ready");
        Pilot.GetReady();
        WaitForText("TakeOff at 500kn");
        Review("hud");
        Tap(Key.Escape);
        Review("pause");
        Click("MENU");
        WaitForScene(SceneNames.MainMenu);
        Pilot.LetGo();
    }

    /// <summary>
    /// Returns the beacon and then the guest's received words. The guest outlives each reinstall,
    /// so both are cleared first; otherwise the wait below could end on the previous language's
    /// beacon.
    /// </summary>
    private string[] HostARoom()
    {
        guest.TakeWords();
        guest.HeardBeacon = null;
        StartInTheLobby();
        OpenRoom();
        WaitUntil(() => guest.HeardBeacon is not null);
        guest.Say(guest.Request);
        Review("invitation");
        Click("Accept");
        Click("START");
        string[] sent = guest.TakeWords();
        Expect(sent.Contains("GameStart"));
        return [guest.HeardBeacon!, .. sent];
    }

    /// <summary>Proofreads a screen, on which nothing that has a translation may still be in English.</summary>
    private void Review(string screen)
    {
        Settle();
        Proofread($"{Device.Language} {screen}");
        IEnumerable<string> english = Texts().Where(text => LocalizationManager.Instance!.GetText(text) != text);
        ExpectEqual("", string.Join(" | ", english), "the texts left in English");
    }
}
