/*
 * Runs small scripts inside a real scenario run and measures two limits for each hand: how many
 * frames a key stays down, and how many frames pass before a change on the screen reaches
 * Cadet.Seen. The key tests drive Fingers directly or through KeyPair and Nudges, without a Cadet,
 * while the sight test builds a whole one. Both turn the hand's seconds into frames with FramesIn
 * and compare them with what they counted.
 */
using Corvane.Playtest;
using Corvane.Playtest.Flying;
using Corvane.Playtest.Scripting;
using Corvane.Playtest.Stages;

namespace Corvane.Tests.Playtest;

/// <summary>The person-like pilot keeps to a person's limits: its fingers are slow to lift, and its eyes are late.</summary>
public sealed class CadetTests
{
    private const string StillScene = "Still";

    private static readonly Dictionary<string, Hand> Hands = new()
    {
        ["practised"] = Hand.Practised,
        ["newcomer"] = Hand.Newcomer,
    };

    /// <summary>Ways of working the keys that would make a key bounce, were the fingers quicker than a person's.</summary>
    private static readonly Dictionary<string, Func<Fingers, Action<int>>> Workings = new()
    {
        ["a press that is lifted at once"] = fingers => frame =>
        {
            // Asks for a single frame and then lifts in the same frame, so only the hand's own
            // minimum can keep the key down.
            if (frame % 15 != 0) return;
            fingers.Press(Key.E, 1);
            fingers.Lift(Key.E);
        },
        ["a demand that flips every frame"] = fingers =>
        {
            // Built once per run, outside the frame action, because the pair must remember its
            // presses from frame to frame.
            var pitch = new KeyPair(fingers, Key.Down, Key.Up);
            return frame => pitch.Follow(frame % 2 == 0 ? 0.4f : -0.4f);
        },
        ["a demand barely worth a press"] = fingers =>
        {
            var pitch = new KeyPair(fingers, Key.Down, Key.Up);
            return _ => pitch.Follow(0.07f);
        },
        ["turns of a degree either way"] = fingers =>
        {
            var turn = new Nudges(fingers);
            return frame => turn.Turn(frame % 20 < 10 ? 1 : -1, lookingBack: 0);
        },
        ["a hard turn that keeps changing its mind"] = fingers =>
        {
            var turn = new Nudges(fingers);
            return frame => turn.Keep(frame % 4 < 2 ? 1 : -1, lookingBack: 0);
        },
    };

    /// <summary>
    /// Pairs every working with every hand, as names rather than delegates, so that the test runner
    /// can show and store each case.
    /// </summary>
    public static TheoryData<string, string> WorkingsByHand =>
        [.. Workings.Keys.SelectMany(working => Hands.Keys.Select(hand => (working, hand)))];

    public static TheoryData<string> HandNames => [.. Hands.Keys];

    [Theory]
    [MemberData(nameof(WorkingsByHand))]
    public void EveryPressLastsAsLongAsTheHandsShortest(string working, string hand)
    {
        var presses = new List<int>();
        Play(game =>
        {
            var fingers = new Fingers(game, Hands[hand], seed: 1);
            Action<int> work = Workings[working](fingers);
            var downFor = new Dictionary<Key, int>();
            for (int frame = 0; frame < FramesIn(10); frame++)
            {
                // Keeps the order of Cadet.Frame: the fingers tick before new demands are made.
                // The keyboard is read only after the frame has run.
                fingers.Tick();
                work(frame);
                game.Frames(1);
                foreach (Key key in (Key[])[Key.E, Key.Up, Key.Down, Key.Left, Key.Right])
                {
                    int held = downFor.GetValueOrDefault(key);
                    if (Keyboard.IsDown(key))
                    {
                        downFor[key] = held + 1;
                    }
                    else if (held > 0)
                    {
                        // A press is recorded when its key comes up, so one still held as the
                        // script ends is not judged.
                        presses.Add(held);
                        downFor[key] = 0;
                    }
                }
            }
        });

        Assert.NotEmpty(presses);
        Assert.All(presses, frames => Assert.InRange(frames, FramesIn(Hands[hand].ShortestPressSeconds), int.MaxValue));
    }

    [Theory]
    [MemberData(nameof(HandNames))]
    public void ItTakesInThePictureAsLateAsItsHandSees(string hand)
    {
        int? seenAfter = null;
        Play(game =>
        {
            game.Start(StillScene);
            using var cadet = new Cadet(game, Hands[hand]);
            // Fills the queue of looks that Cadet holds back. With a delay of 12 frames, for
            // instance, the look taken in frame n comes out in frame n + 12, and before the queue
            // is full nothing is taken in.
            game.Seconds(1);
            GameClock.Hold();
            for (int frame = 1; frame <= FramesIn(1) && seenAfter is null; frame++)
            {
                game.Frames(1);
                if (cadet.Seen.IsFrozen) seenAfter = frame;
            }
        });

        Assert.NotNull(seenAfter);
        int late = FramesIn(Hands[hand].ReactionSeconds);
        // Less than the delay would mean seeing too soon; one frame more is allowed between
        // holding the clock and the first look that shows it.
        Assert.InRange(seenAfter.Value, late, late + 1);
    }

    private static int FramesIn(double seconds) => (int)Math.Round(seconds * Engine.FramesPerSecond);

    /// <summary>
    /// Run.Play returns null when nothing went wrong and otherwise a text, which the assertion then
    /// shows. The stage is disposed before the scratch folder that holds its settings.
    /// </summary>
    private static void Play(Action<Scenario> script)
    {
        using var scratch = new ScratchFolder();
        using var stage = new Stage();
        var run = new ScenarioRun(new Script(script), stage, scratch.File("settings.json"), TextWriter.Null);
        Assert.Null(run.Play());
    }

    /// <summary>Plays a few lines, with a scene that holds nothing but a camera to look through.</summary>
    private sealed class Script(Action<Scenario> play) : Scenario("script")
    {
        /// <summary>
        /// Every script registers this scene, but only the sight test starts it.
        /// </summary>
        public override void AddScenes(SceneCatalog catalog) =>
            catalog.Add(StillScene, scene => scene.Add(new SceneObject("Eye", Camera.MainTag).With(new Camera())));

        protected override void Play() => play(this);
    }
}
