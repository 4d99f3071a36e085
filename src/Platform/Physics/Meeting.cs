namespace Corvane.Platform.Physics;

/// <summary>What happened between two colliders.</summary>
internal enum MeetingKind { Contact, Entry, Exit }

/// <summary>A notice that two colliders are owed, at a fraction of the step. The number orders equal times.</summary>
internal readonly record struct Meeting(MeetingKind Kind, Collider A, Collider B, float Time, Vector3 Point, int Number)
{
    public static readonly Comparison<Meeting> Chronological =
        (a, b) => a.Time != b.Time ? a.Time.CompareTo(b.Time) : a.Number.CompareTo(b.Number);

    /// <summary>Tells both sides. While they listen, a flying body stands where the two met.</summary>
    public void Announce()
    {
        // A shot that its first hit used up must not go on to hit what lies behind.
        if (!IsPresent(A) || !IsPresent(B)) return;

        (Body? first, Body? second) = (A.Body, B.Body);
        if (Time > first?.Landing || Time > second?.Landing) return;

        first?.Slide(Time - 1);
        second?.Slide(Time - 1);
        Tell(A, B);
        Tell(B, A);
        if (IsPresent(A)) first?.Slide(1 - Time);
        if (IsPresent(B)) second?.Slide(1 - Time);
    }

    private static bool IsPresent(Collider collider)
    {
        for (SceneObject? item = collider.Object; item is not null; item = item.Parent)
            if (item.IsDoomed) return false;
        return collider.IsRunning;
    }

    private void Tell(Collider own, Collider other)
    {
        SceneObject whole = own.Whole;
        var contact = new Contact(own, other, Point);
        Tell(own.Object, contact);
        if (!ReferenceEquals(whole, own.Object)) Tell(whole, contact);
    }

    private void Tell(SceneObject listener, in Contact contact)
    {
        for (int i = 0; i < listener.Components.Length; i++) listener.Components[i].Notify(Kind, contact);
    }
}
