using Corvane.Playtest.Scripting;

namespace Corvane.Playtest.Flying;

/// <summary>
/// Flies as a person at a keyboard does: by what the screen showed a moment ago, with the arrow keys, Shift and Ctrl, Space,
/// E and Q, each pressed for its hand's shortest press at least. It never touches a pad, and learns nothing of the world but
/// what <see cref="Sight"/> reads off the screen; what it knows besides is what its own hands have done.
/// </summary>
/// <remarks>Like <see cref="TestPilot"/>, it holds one order until it is given another: the verbs wait, not the orders.</remarks>
internal sealed partial class Cadet : IDisposable
{
    /// <summary>How far apart the two looks are from which it judges how fast things move on the screen.</summary>
    private static readonly int MotionFrames = Fingers.FramesIn(0.1);

    private static readonly int CardReadingFrames = Fingers.FramesIn(0.5);

    /// <summary>How far the lever moves while Shift or Ctrl is held, in whole travels a second, as a player learns.</summary>
    private const float LeverTravelPerSecond = 0.6f;

    private const float LeverSlack = 0.04f;

    private readonly Scenario game;
    private readonly Sight sight = new();
    private readonly Fingers fingers;
    private readonly Nudges turn;
    private readonly KeyPair pitch;
    private readonly Queue<Moment> seenNotYetTakenIn = [];
    private readonly Queue<Moment> takenIn = [];

    /// <summary>How late it sees: what it acts on was drawn so long ago.</summary>
    private readonly int reactionFrames;

    private Action<Glimpse>? order;

    /// <summary>The mark that the order follows, which it watches drift across the screen.</summary>
    private Func<Glimpse, Sighting?> markOf = _ => null;

    /// <summary>How fast the mark crosses the screen, in degrees a second, judged while its own hands were still.</summary>
    private float markDrift;

    /// <summary>How fast the crosshair rises against the horizon, in degrees a second.</summary>
    private float noseRise;

    private int framesSinceCard, framesSinceLever;

    /// <param name="seed">Draws how much the hand's presses outlast what it meant.</param>
    public Cadet(Scenario game, Hand? hand = null, int seed = 0)
    {
        hand ??= Hand.Practised;
        (this.game, reactionFrames) = (game, hand.ReactionFrames);
        fingers = new Fingers(game, hand, seed);
        (turn, pitch) = (new Nudges(fingers), new KeyPair(fingers, Key.Down, Key.Up));
        game.EachFrame += Frame;
    }

    /// <summary>Where it keeps the throttle lever, from 0 to 1; without a value it leaves the lever alone.</summary>
    public float? Throttle { get; set; }

    /// <summary>The altitude that it will not go below, as it would keep clear of the hills that it sees.</summary>
    public int Floor { get; set; }

    /// <summary>The last glimpse that it has taken in.</summary>
    public Glimpse Seen { get; private set; } = Glimpse.Blank;

    /// <summary>Waits until it has seen the flight display, having closed any card on the way.</summary>
    public void GetReady(double seconds = 30) =>
        game.WaitUntil(() => Seen.IsFlying && !Seen.IsFrozen, seconds, "the flight display");

    /// <summary>Takes its hands off the keys.</summary>
    public void LetGo()
    {
        (order, markOf, Throttle) = (null, _ => null, null);
        fingers.LiftAll();
    }

    /// <summary>Takes its hands off the keyboard for good.</summary>
    public void Dispose()
    {
        game.EachFrame -= Frame;
        fingers.Withdraw();
    }

    private static float Seconds(int frames) => frames / (float)Engine.FramesPerSecond;

    /// <summary>Keeps to an order until the scenario sees it done.</summary>
    private void Obey(Action<Glimpse> doing, Func<Glimpse, Sighting?> following, Func<bool> isOver, double seconds, string what)
    {
        (order, markOf) = (doing, following);
        game.WaitUntil(isOver, seconds, what);
        LetGo();
    }

    private void Frame()
    {
        fingers.Tick();
        seenNotYetTakenIn.Enqueue(new Moment(sight.Look(), turn.IsTurning));
        if (seenNotYetTakenIn.Count <= reactionFrames) return;

        Moment now = seenNotYetTakenIn.Dequeue();
        takenIn.Enqueue(now);
        JudgeMotion(now, takenIn.Count > MotionFrames ? takenIn.Dequeue() : now);
        Seen = now.Seen;

        if (Seen.IsFrozen) CloseTheCard();
        else if (!Seen.IsFlying) fingers.LiftAll();
        else order?.Invoke(Seen);
        WorkTheLever(Seen);
    }

    private void JudgeMotion(Moment now, Moment before)
    {
        float seconds = Seconds(MotionFrames);
        noseRise = (now.Seen.NoseElevation - before.Seen.NoseElevation) / seconds;

        if (markOf(now.Seen) is not { } mark || markOf(before.Seen) is not { } earlier) markDrift = 0;
        else if (!now.WasTurning && !before.WasTurning) markDrift = Calc.DeltaAngle(earlier.Bearing, mark.Bearing) / seconds;
    }

    /// <summary>A card has stopped the world: it is read, and closed with the key that it shows, or else with Enter.</summary>
    private void CloseTheCard()
    {
        fingers.LiftAll();
        if (++framesSinceCard < CardReadingFrames) return;
        framesSinceCard = 0;
        bool isNamed = Enum.TryParse(Seen.CardKey, ignoreCase: true, out Key shown) && Enum.IsDefined(shown);
        fingers.Press(isNamed ? shown : Key.Enter, fingers.ShortestPress);
    }

    /// <summary>One frame of the arrow keys: a turn to the right in degrees, and a demand on the up key from -1 to 1.</summary>
    private void Steer(float degrees, float up)
    {
        turn.Turn(degrees, reactionFrames);
        pitch.Follow(up);
    }

    /// <summary>One frame of turning hard one way, for something too far round to judge.</summary>
    private void SteerHard(int way, float up)
    {
        turn.Keep(way, reactionFrames);
        pitch.Follow(up);
    }

    // The lever moves only while a key is held, so it holds one for as long as the gap that it sees needs, and looks again.
    private void WorkTheLever(Glimpse now)
    {
        if (fingers.IsDown(Key.Shift) || fingers.IsDown(Key.Control))
        {
            framesSinceLever = 0;
            return;
        }

        if (++framesSinceLever <= reactionFrames || Throttle is not { } wanted || now.Throttle is not { } lever) return;
        if (MathF.Abs(wanted - lever) < LeverSlack) return;

        int frames = Fingers.FramesIn(MathF.Abs(wanted - lever) / LeverTravelPerSecond);
        fingers.Press(wanted > lever ? Key.Shift : Key.Control, frames);
    }

    /// <summary>What it saw, and whether its hands were turning the jet as the picture was drawn.</summary>
    private readonly record struct Moment(Glimpse Seen, bool WasTurning);
}
