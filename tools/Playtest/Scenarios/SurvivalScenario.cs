/*
 * Plays one life of the survival mode from the runway to the crash, then starts the next. Play
 * goes through the stages in order, and each relies on the state that the last one left: the
 * base's guns must not have scored, the waves must come in sizes one to five, and the kills must
 * be complete before the jet refuels. MeetWave and FightWave share the Wave search, while Refuel
 * relies on IsCalledHome turning true and then false again. One pilot, made at the start of Play,
 * flies throughout, including the replay.
 */
using Corvane.Content.Sounds.Music;
using Corvane.Playtest.Flying;
using Corvane.Playtest.Scripting;
using static Corvane.Playtest.Flying.TestPilot;

namespace Corvane.Playtest.Scenarios;

/// <summary>A life in survival: five waves, a pause, refuelling, a crash, the doubled reward and the next life.</summary>
internal sealed class SurvivalScenario(string name, bool refuelsTwice) : Scenario(name)
{
    /// <summary>
    /// The waves bring 1 + 2 + 3 + 4 + 5 jets, which makes the 15 kills; change one figure and the
    /// other must follow.
    /// </summary>
    private const int Waves = 5, Kills = 15;

    private TestPilot pilot = null!;

    /// <summary>A full tank lasts eleven minutes, which is long to watch or to measure.</summary>
    public static IEnumerable<Scenario> Table =>
        [new SurvivalScenario("survival", refuelsTwice: false), new SurvivalScenario("survival-long", refuelsTwice: true)];

    /// <summary>
    /// Searched afresh at each reading, so its length falls as jets are destroyed.
    /// </summary>
    private static SceneObject[] Wave => SceneObject.AllWithTag(Tags.EnemyJet).ToArray();

    private static bool IsCalledHome => SceneObject.FindWithTag(Tags.RefuelPoint) is not null;

    protected override void Play()
    {
        pilot = new TestPilot(this);
        StartLevel(SceneNames.MultiPlayer, Levels.MultiPlayer);
        WatchTheBase();
        pilot.TakeOff();
        Shot("away");

        for (int wave = 1; wave <= Waves; wave++)
        {
            MeetWave(wave);
            // The pause comes after the wave is met and before it is fought, while its three jets
            // are still there to be compared.
            if (wave == 3) PauseInMidWave();
            FightWave(wave);
        }

        ExpectEqual(Kills, GameController.enemiesKilled);
        Refuel("first");
        if (refuelsTwice) Refuel("second");
        // The size stops growing at five, so the wave after refuelling is again one of five. It is
        // met but not fought, and the crash follows.
        MeetWave(Waves);
        DieAndReplay();
    }

    private void WatchTheBase()
    {
        Step("The jet waits on the runway, while the base's guns bring a drone down");
        pilot.GetReady();
        ExpectEqual(Themes.SurvivalCalm, Mission.BGMusicGO!.Clip);
        ExpectText("0 / 100");

        SceneObject drone = SceneObject.FindWithTag(Tags.Drone)!;
        AIDamageManager health = drone.Require<AIDamageManager>();
        // Half health is awaited first, so that the picture shows the drone hit but still there.
        WaitUntil(() => health.HP < health.HPmax / 2, 20, "the guns to set the drone on fire");
        Shot("base defence");
        float height = 0;
        // The condition stores the height at each check, so the last one outlives the drone. A
        // drone that falls below zero also ends the wait, but then fails the check for 100; so
        // does one that is gone before the first check, as the height starts at 0.
        WaitUntil(() => drone == null || (height = drone.Transform.Position.Y) < 0, 10, "the drone's end");
        Expect(height > 100, "the drone to be shot down, and not to crash");
        // The guns' kill must not be credited to the player, or the count of 15 after the last
        // wave would be out by one.
        ExpectEqual((0, StartingHitPoints.OfPlayer), (GameController.enemiesKilled, Health));
    }

    private void MeetWave(int size)
    {
        Step($"An intrusion brings a wave of {size}");
        WaitUntil(() => SceneObject.FindWithTag(Tags.IntrusionPoint) is not null, 20, "an intrusion");
        SceneObject place = SceneObject.FindWithTag(Tags.IntrusionPoint)!;
        pilot.Throttle = 1;
        // The flight is split at 2600 units so that the first intrusion can be photographed from
        // outside; going on to 600 brings the wave out.
        pilot.FlyTo(place.Transform.Position, within: 2600);
        if (size == 1) Shot("intrusion");
        pilot.FlyTo(place.Transform.Position, within: 600);
        WaitUntil(() => Wave.Length == size, 10, "the wave");
        Frames(2);
        ExpectEqual(Themes.SurvivalAttack, Mission.BGMusicGO!.Clip);
    }

    private void FightWave(int size)
    {
        pilot.Engage();
        Within(30, () => Wave.Any(jet => RangeOf(jet) < 1900));
        Shot($"wave {size}");
        WaitUntil(() => Wave.Length == 0, 180, "the wave's end");
        pilot.Hold(Heading, 1350);
        Frames(2);
        ExpectEqual(Themes.SurvivalCalm, Mission.BGMusicGO!.Clip);
    }

    private void PauseInMidWave()
    {
        Step("A pause holds the wave, and resuming frees it");
        Seconds(1);
        Tap(Key.Escape);
        // Places are paired by their order in the search, so both comparisons need the same jets
        // before and after.
        Vector3[] Places() => [.. Wave.Select(jet => jet.Transform.Position)];
        Vector3[] held = Places();
        Seconds(2);
        Expect(GameController.isPause && held.SequenceEqual(Places()), "the wave to stand still");

        Tap(Key.Escape);
        Seconds(1);
        // Measured from where each jet was held, so one second of flight has to cover more than
        // 100 units.
        Expect(held.Zip(Places(), Vector3.Distance).All(moved => moved > 100), "every jet to fly on");
        Expect(Mission.BGMusicGO!.IsPlaying, "the music to go on");
    }

    private void Refuel(string time)
    {
        Step($"Low fuel calls the jet home, the {time} time");
        // The direction from the jet to the origin is minus its position, so this keeps it near
        // the base at 2200 while the fuel burns down.
        pilot.Keep(() => pilot.SteerLevel(BearingOf(-Position), 2200));
        // 900 seconds leaves room for the full tank's eleven minutes, which are 660.
        WaitUntil(() => IsCalledHome, 900, "the call to refuel");
        Frames(2);
        ExpectText("REFUEL AT AIRBASE");
        pilot.JoinFinal();
        pilot.BeginFinal();
        // The approach runs towards positive X, so this stops to look for the marker while the
        // base is still ahead; FlyFinal then brings the jet down.
        WaitUntil(() => Position.X > -4500, 120);
        Expect(SeesObject(ObjectNames.BaseLandingMarker), "a marker on the base");
        Shot($"{time} approach");
        pilot.FlyFinal();

        WaitForText("REFUELLING");
        Seconds(5);
        Shot($"{time} refuelling");
        WaitForText("TAKE OFF NOW");
        ExpectEqual((100, 0f), (GameController.Percent(ImpFunctions.instance!.FuelImage), Jet.sp));
        Seconds(1);
        Shot($"{time} refuelled");
        pilot.TakeOff();
        Seconds(4);
        // The call home must be gone by now, or a second Refuel would find it at once and not wait
        // for the fuel to run low.
        Expect(Jet.isTakeOffDone && !IsCalledHome && Mission.gameplayPanel.Shows(), "the jet to be back in the fight");
        ExpectNoText("TAKE OFF NOW");
    }

    private void DieAndReplay()
    {
        Step("A crash ends it; the kills are paid, and an advert doubles them");
        int coins = Wallet.Balance;
        // Heading is read anew at each turn of the order, so the jet dives at 45 degrees without
        // being turned.
        pilot.Keep(() => pilot.Steer(Heading, -45));
        WaitForText("Mission Failed", 40);
        pilot.LetGo();
        Locate("REPLAY");
        Seconds(0.5);
        Shot("result");
        int award = Mission.Reward.KillAward;
        Expect(award > 0 && Sees("HOME"), "a reward, and the way home");
        Click("DOUBLE COINS");
        // The balance was read before the crash, so the payment for the kills and its doubling
        // both fall within the difference: 1000 coins and an award of 300 must give 1600.
        WaitUntil(() => Wallet.Balance == coins + 2 * award, 20, "the doubled reward");
        Shot("doubled");

        Step("Replay begins again with one jet");
        Click("REPLAY");
        pilot.GetReady();
        ExpectText("0 / 100");
        pilot.TakeOff();
        MeetWave(1);
        // Looks at the stored figure once the new life is under way, so the doubled reward must
        // have been saved and the replay must have left it alone.
        ExpectStored(Keys.TotalCash, coins + 2 * award);
    }
}
