/*
 * Flies missions 1, 3 and 4 as a new player, each started by Begin, which also checks the first
 * card. A TestPilot does the flying that no card asks for, and a Pupil does what the cards say.
 * The fire help's flag is cleared before the first launch, so that its card is due again.
 */
using Corvane.Playtest.Flying;
using Corvane.Playtest.Scripting;

namespace Corvane.Playtest.Scenarios.Help;

/// <summary>A new player's first missions: their help cards show, can be followed, and leave the weapons working.</summary>
internal sealed class MissionHelpScenario(Scheme scheme, Tool tool) : Scenario($"mission-help-{scheme}".ToLowerInvariant())
{
    public static IEnumerable<Scenario> Table =>
        [new MissionHelpScenario(Scheme.Tilt, Tool.Keys), new MissionHelpScenario(Scheme.Touch, Tool.Mouse)];

    protected override void Play()
    {
        var pupil = new Pupil(this, tool);
        var pilot = new TestPilot(this);
        Settings.SetFlag(Keys.FireHelpDelivered, false);

        Step("mission 1 holds still at the first lock");
        Begin(pilot, pupil, Levels.FirstMission, "Find the enemy");
        Expect(CanClick("Cannon") && CanClick("Missile"));
        // The order is worked out anew as the jet flies, so it follows the nearest enemy. With
        // none left it falls back to the jet's own position instead of failing on null.
        pilot.Keep(() => pilot.SteerAt(TestPilot.Enemies.MinBy(TestPilot.RangeOf)?.Transform.Position ?? TestPilot.Position));
        WaitUntil(() => pupil.Topic == "Target locked", 90);
        // The pilot lets go before the pupil acts, so that the two don't steer against each other.
        pilot.LetGo();
        ExpectFor(1, () => Clock.Rate == 0);
        Proofread("fire help");
        int missiles = Settings.GetInt(Keys.NoOfGuidedMissiles);
        // The card must outlast a pause, because Obey picks its button from the topic showing
        // afterwards.
        new MenuHand(this, tool).Press("Pause", Content.Theme.FlightKeys.Pause);
        new MenuHand(this, tool).Choose("RESUME");
        Seconds(0.5);
        pupil.Obey();
        ExpectFor(1, () => pupil.Topic != "Target locked" && Clock.Rate > 0);
        // Just one missile may be gone: neither the pause nor the resume may fire another.
        ExpectStored(Keys.NoOfGuidedMissiles, missiles - 1);

        Step("mission 3 says how to land, for a while");
        Begin(pilot, pupil, 3, "Landing");
        WaitUntil(() => pupil.Topic is null);

        Step("mission 4 teaches the take-off");
        Begin(pilot, pupil, 4, "Take-off");
        Hold(Key.Shift);
        WaitForText("Raise the nose", 20);
        Release(Key.Shift);
        Proofread("lift-off");
        for (int tries = 0; pupil.Topic is not null; tries++)
        {
            // Six strokes are allowed; the check before a seventh fails.
            Expect(tries < 6, "the climb to end the help");
            pupil.Obey();
        }

        WaitUntil(() => GameplayHelp.instance is null, 3);
        ExpectStored(scheme == Scheme.Tilt ? Keys.ThrottleHelpDelivered : Keys.ThrottleSwipeHelpDelivered, bool.TrueString);
        Expect(!GameController.JetDestroyed && CanClick("Cannon") && CanClick("Missile"));
    }

    private void Begin(TestPilot pilot, Pupil pupil, int level, string topic)
    {
        StartLevel(MissionSceneTable.SceneOf(level), level, scheme);
        pilot.GetReady();
        Seconds(0.5);
        ExpectEqual(topic, pupil.Topic);
        Proofread(topic);
    }
}
