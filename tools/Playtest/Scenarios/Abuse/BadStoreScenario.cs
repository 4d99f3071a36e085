/*
 * Plays one ordinary career, copies its stored keys, and then for each kind of damage writes a
 * spoiled copy into the store, restarts the game a day later and plays the same route again. The
 * route does the checking: it must get home, pass two menu screens and finish a flown turn near
 * its heading and height.
 */
using Corvane.Playtest.Flying;
using Corvane.Playtest.Scripting;

namespace Corvane.Playtest.Scenarios.Abuse;

/// <summary>With every stored key spoiled, in one way after another, the game still reaches its menus and flies a mission.</summary>
internal sealed class BadStoreScenario() : Scenario("bad-store")
{
    private const int Mission = 2;
    private const string Garbage = "\u0001%s{0}\u202e9999999999999999999999_,.";

    /// <summary>
    /// Only the first kind changes a value's type: text becomes the number 0.5 and anything else
    /// the text 7. The others go through Like, which keeps the type and spoils the value.
    /// </summary>
    private static readonly (string Name, Func<SettingValue, SettingValue> Spoil)[] Damage =
    [
        ("wrong types", value => value.AsString is null ? new(AsString: "7") : new(AsFloat: 0.5f)),
        ("negatives", value => Like(value, int.MinValue, -3, "-1")),
        ("huge values", value => Like(value, int.MaxValue, float.MaxValue, new string('9', 400))),
        ("garbage", value => Like(value, 12345, 1e-30f, Garbage)),
    ];

    protected override void Play()
    {
        Step("An ordinary player's store");
        Campaign.CreateStatuses();
        Campaign.RecordWin(Levels.FirstMission, 100);
        PlayFromLaunch();
        // Copied once, before the loop, so that each kind of damage is worked on ordinary values
        // and not on those spoiled last time.
        Dictionary<string, SettingValue> ordinary = EveryKey();

        foreach (var (name, spoil) in Damage)
        {
            Step($"Spoiled with {name}");
            foreach (var (key, value) in ordinary) Engine.Current.Settings[key] = spoil(value);
            Quit();
            Launch(later: TimeSpan.FromDays(1));
            PlayFromLaunch();
            Shot(name);
        }
    }

    private static SettingValue Like(SettingValue value, int integer, float number, string text) =>
        value.AsInt is not null ? new(AsInt: integer) : value.AsFloat is not null ? new(AsFloat: number) : new(AsString: text);

    /// <summary>What is stored by now, and as counts the named keys that this short career has not written.</summary>
    private static Dictionary<string, SettingValue> EveryKey()
    {
        SettingsStore store = Engine.Current.Settings;
        // Union drops repeated names, on which ToDictionary would throw. A key not yet stored
        // counts as the integer 0, so "negatives" makes it int.MinValue.
        return typeof(Keys).GetFields().Select(field => field.GetValue(null)).OfType<string>().Union(store.Keys)
            .ToDictionary(key => key, key => store.Has(key) ? store[key] : new SettingValue(AsInt: 0));
    }

    private void PlayFromLaunch()
    {
        Start();
        WayHome.Find(this);
        Expect(Options.SoundOn && Options.EffectsOn, "sound and effects to be on");
        foreach (string screen in new[] { SceneNames.ModeSelection, SceneNames.MissionSelection })
        {
            StartLevel(screen, Mission);
            Seconds(2);
        }

        StartLevel(MissionSceneTable.SceneOf(Mission), Mission);
        var pilot = new TestPilot(this);
        pilot.GetReady();
        float goal = TestPilot.Heading + 90;
        pilot.Hold(goal, height: 1400);
        Tap(Key.E);
        Tap(Key.Q);
        // Nothing else waits between Hold and the checks, so these 12 seconds are also the pilot's
        // time to turn and climb.
        Tap(Key.Space, seconds: 12);
        pilot.LetGo();
        ExpectBetween(-5, 5, Calc.DeltaAngle(TestPilot.Heading, goal), "the turn still to go");
        ExpectBetween(1250, 1550, TestPilot.Position.Y, "the height");
    }
}
