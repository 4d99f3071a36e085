using System.Runtime.InteropServices;

namespace Corvane.Platform.Physics;

/// <summary>Moves the bodies, sweeps every collider along its way, and reports what met in the order in which it did.</summary>
public sealed class PhysicsWorld
{
    private readonly int[] ignoredLayers = new int[32];
    private readonly List<Meeting> meetings = [];
    private readonly List<Collider> colliders = [];
    private readonly List<Envelope> envelopes = [];
    private Dictionary<Pair, (Collider A, Collider B)> touching = [];
    private Dictionary<Pair, (Collider A, Collider B)> touchedBefore = [];
    private int lastTicket;

    internal PhysicsWorld() { }

    /// <summary>Colliders on these two layers never meet, for the rest of the run. Casts are not affected.</summary>
    public static void IgnoreLayers(int a, int b)
    {
        int[] ignored = Engine.Current.Physics.ignoredLayers;
        ignored[a] |= 1 << b;
        ignored[b] |= 1 << a;
    }

    internal PointerPicker Picker { get; } = new();

    private static ReadOnlySpan<Body> Bodies => Engine.Current.Enabled<Body>();

    internal int NextTicket() => ++lastTicket;

    internal void BeginSteps()
    {
        foreach (Body body in Bodies) body.CatchUp();
    }

    /// <param name="progress">How much of the next step has already passed, 0..1.</param>
    internal void EndSteps(float progress)
    {
        foreach (Body body in Bodies) body.HangBack(1 - progress);
    }

    internal void Step(float seconds)
    {
        foreach (Body body in Bodies) body.Fly(seconds);
        int carried = GatherColliders();
        foreach (Body body in Bodies) body.HasJumped = false;

        (touchedBefore, touching) = (touching, touchedBefore);
        touching.Clear();
        FindMeetings(carried);
        FindPartings();

        meetings.Sort(Meeting.Chronological);
        foreach (ref readonly Meeting meeting in CollectionsMarshal.AsSpan(meetings)) meeting.Announce();
        meetings.Clear();
        foreach (Body body in Bodies) body.SettleIfLanded();
    }

    /// <summary>Lists the colliders with their swept envelopes, those that have a body first, and counts these.</summary>
    private int GatherColliders()
    {
        ReadOnlySpan<Collider> all = Engine.Current.Enabled<Collider>();
        CollectionsMarshal.SetCount(colliders, all.Length);
        CollectionsMarshal.SetCount(envelopes, all.Length);
        int carried = 0, back = all.Length;
        foreach (Collider collider in all)
        {
            collider.MeasureTravel();
            int place = collider.Body is null ? --back : carried++;
            colliders[place] = collider;
            envelopes[place] = collider.Envelope.Stretched(-collider.Travel);
        }
        return carried;
    }

    // Some tens of thousands of box tests over one packed array cost less than keeping a tree up to date would.
    private void FindMeetings(int carried)
    {
        ReadOnlySpan<Envelope> all = CollectionsMarshal.AsSpan(envelopes);
        for (int i = 0; i < carried; i++)
        {
            Envelope own = all[i];
            for (int j = i + 1; j < all.Length; j++)
                if (own.Meets(all[j])) Examine(colliders[i], colliders[j]);
        }
    }

    private void Examine(Collider a, Collider b)
    {
        if (!CanMeet(a, b)) return;
        Vector3 move = a.Travel - b.Travel;
        if (!Sweep.Touches(a.Shape.Moved(-move), move, b.Shape, out float time, out Vector3 point)) return;

        var pair = Pair.Of(a, b);
        bool landed = pair.IsSolid && (Land(a, b, time) || Land(b, a, time));
        if (!touchedBefore.Remove(pair))
            Note(pair.IsSolid ? MeetingKind.Contact : MeetingKind.Entry, a, b, time, point - b.Travel * (1 - time));

        if (landed || move == Vector3.Zero || Sweep.Overlap(a.Shape, b.Shape)) touching[pair] = (a, b);
        else if (!pair.IsSolid) Note(MeetingKind.Exit, a, b, 1, default);
    }

    /// <summary>Whatever touched before and was not met again has jumped apart, unless it was hidden or made solid.</summary>
    private void FindPartings()
    {
        foreach ((Pair pair, (Collider a, Collider b)) in touchedBefore)
            if (!pair.IsSolid && pair == Pair.Of(a, b)) Note(MeetingKind.Exit, a, b, 0, default);
    }

    private bool CanMeet(Collider a, Collider b) =>
        (ignoredLayers[a.Object.Layer] & 1 << b.Object.Layer) == 0
        && !ReferenceEquals(a.Body, b.Body)
        && (a.IsTrigger || b.IsTrigger || IsFree(a) || IsFree(b))
        && !a.Ignores(b) && !b.Ignores(a);

    private static bool IsFree(Collider collider) => collider.Body is { IsKinematic: false };

    private static bool Land(Collider faller, Collider ground, float time)
    {
        if (faller.Body is not { IsFalling: true } body || IsFree(ground)) return false;
        body.Landing = Math.Min(body.Landing, time);
        return true;
    }

    private void Note(MeetingKind kind, Collider a, Collider b, float time, Vector3 point) =>
        meetings.Add(new Meeting(kind, a, b, time, point, meetings.Count));

    /// <summary>Names one touch. It becomes another when either side is shown anew, or turns from trigger to solid.</summary>
    private readonly record struct Pair(int Lower, int Higher, bool IsSolid)
    {
        public static Pair Of(Collider a, Collider b) =>
            new(Math.Min(a.Ticket, b.Ticket), Math.Max(a.Ticket, b.Ticket), !a.IsTrigger && !b.IsTrigger);
    }
}
