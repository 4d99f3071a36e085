namespace Corvane.Platform.Ui;

/// <summary>Which control keys and gamepad are on. It is never one that is covered, greyed or out of reach.</summary>
internal sealed class UiFocus(UiLayout layout)
{
    // A step prefers what is in line with it to what is near, and the list it is in to what lies beside the list.
    private const float SidewaysCost = 3;
    private const float OffCentreCost = 0.1f;
    private const float LeavingListCost = 10_000;

    private long choices;

    public Control? Current { get; private set; }

    /// <summary>Whether the language reads each row from the right, as Tab then does.</summary>
    public Func<bool> ReadsFromTheRight { get; set; } = static () => false;

    /// <summary>The ring is put away while the player uses the mouse.</summary>
    public bool IsShown { get; set; } = true;

    /// <summary>
    /// What a confirm presses: the control whose ring shows, or, with the ring put away, the foremost primary in reach.
    /// What the mouse chose last shows no ring, and Enter must not press it unseen.
    /// </summary>
    public Control? ToConfirm()
    {
        if (IsShown) return Current is { IsRunning: true } focused ? focused : null;

        ReadOnlySpan<Control> controls = layout.Controls;
        for (int i = controls.Length - 1; i >= 0; i--)
        {
            if (controls[i].IsPrimary && IsCandidate(controls[i])) return controls[i];
        }
        return null;
    }

    public void Choose(Control control)
    {
        Current = control;
        control.LastChosen = ++choices;
    }

    /// <summary>Goes to a default control that has appeared, or leaves one that can no longer be reached.</summary>
    public void Settle()
    {
        foreach (Control control in layout.Controls)
        {
            if (!control.ClaimsFocus || !IsCandidate(control)) continue;
            control.ClaimsFocus = false;
            Choose(control);
        }
        if (Current is not { LastChosen: > 0 } || !IsCandidate(Current)) Current = LastChosenInReach();
    }

    /// <summary>False when there is nothing to go to in that direction.</summary>
    public bool Move(Vector2 direction)
    {
        if (Current is null || layout.Find(Current) is not { } from) return false;

        Control? next = Current.Neighbour?.Invoke(direction);
        if (next is null || !IsCandidate(next)) next = Nearest(from, direction);
        if (next is null) return false;
        Choose(next);
        Reveal(next);
        return true;
    }

    /// <summary>
    /// Goes to the next control in reading order, or the previous one, and from either end round to the other, so that
    /// every control in reach is visited. False when there is no other.
    /// </summary>
    public bool MoveInOrder(bool forward)
    {
        if (Current is null || layout.Find(Current) is not { } from) return false;

        ScrollView? list = from.Source.Object.GetInParents<ScrollView>();
        int sign = forward ? 1 : -1, across = ReadsFromTheRight() ? -1 : 1;
        (Control? next, Rect nextRect, Control? round, Rect roundRect) = (null, default, null, default);
        foreach (Control control in layout.Controls)
        {
            if (control == Current || !IsCandidate(control) || layout.Find(control) is not { } to) continue;
            if (!ReferenceEquals(control.Object.GetInParents<ScrollView>(), list) && !to.IsInView) continue;

            Rect rect = to.ScreenRect;
            if (sign * ReadingOrder(control, rect, Current, from.ScreenRect, across) > 0)
            {
                if (next is null || sign * ReadingOrder(control, rect, next, nextRect, across) < 0) (next, nextRect) = (control, rect);
            }
            else if (round is null || sign * ReadingOrder(control, rect, round, roundRect, across) < 0)
            {
                (round, roundRect) = (control, rect);
            }
        }

        if ((next ?? round) is not { } chosen) return false;
        Choose(chosen);
        Reveal(chosen);
        return true;
    }

    /// <summary>
    /// Negative when the first is read before the second: row by row from the top, and each row from the left, or with
    /// <paramref name="across"/> -1 from the right.
    /// </summary>
    private static int ReadingOrder(Control a, Rect aRect, Control b, Rect bRect, int across)
    {
        int byRow = MathF.Round(bRect.Centre.Y).CompareTo(MathF.Round(aRect.Centre.Y));
        if (byRow != 0) return byRow;
        int byColumn = across * MathF.Round(aRect.Centre.X).CompareTo(MathF.Round(bRect.Centre.X));
        return byColumn != 0 ? byColumn : a.ElementIndex.CompareTo(b.ElementIndex);
    }

    private Control? Nearest(UiElement from, Vector2 direction)
    {
        ScrollView? list = from.Source.Object.GetInParents<ScrollView>();
        (Control? best, float lowest) = (null, float.MaxValue);
        foreach (Control control in layout.Controls)
        {
            if (!IsCandidate(control) || layout.Find(control) is not { } to) continue;
            bool sameList = ReferenceEquals(control.Object.GetInParents<ScrollView>(), list);
            if (!sameList && !to.IsInView) continue;

            float cost = CostOfStep(from.ScreenRect, to.ScreenRect, direction) + (sameList || list is null ? 0 : LeavingListCost);
            if (cost < lowest) (best, lowest) = (control, cost);
        }

        return best;
    }

    /// <summary>Infinite for what does not lie in that direction.</summary>
    private static float CostOfStep(Rect from, Rect to, Vector2 direction)
    {
        int along = direction.X != 0 ? 0 : 1, across = 1 - along;
        Vector2 offset = to.Centre - from.Centre;
        if (Vector2.Dot(offset, direction) <= MathF.Min(from.Size[along], to.Size[along]) / 2) return float.PositiveInfinity;

        Vector2 gap = Vector2.Abs(offset) - (from.Size + to.Size) / 2;
        if (gap[across] < 0 && gap[along] < gap[across]) return float.PositiveInfinity;
        gap = Vector2.Max(gap, Vector2.Zero);
        return gap[along] + gap[across] * SidewaysCost + MathF.Abs(offset[across]) * OffCentreCost;
    }

    private bool IsCandidate(Control control) => control.Focusable && layout.CanReach(control);

    private Control? LastChosenInReach()
    {
        Control? best = null;
        foreach (Control control in layout.Controls)
        {
            if ((best is null || control.LastChosen > best.LastChosen) && IsCandidate(control)) best = control;
        }
        return best;
    }

    private void Reveal(Control control)
    {
        if (control.Object.GetInParents<ScrollView>() is not { } view) return;
        if (layout.Find(view) is not { } window || layout.Find(control) is not { } item) return;
        view.Reveal(Rect.Spanning(window.ToLocal(item.ScreenRect.Min), window.ToLocal(item.ScreenRect.Max)));
    }
}
