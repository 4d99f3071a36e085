namespace Corvane.Content.Screens.Hangar.Customise;

/// <summary>Keeps a carousel and the focus together: arrows turn it, and the focus enters it at the current item.</summary>
internal sealed class CarouselFocus(ScrollRectSnap snap, Button[] cards) : Component
{
    private int lastFocused = -1;
    private int lastItem = -1;

    protected override void OnEnable() => (lastFocused, lastItem) = (-1, -1);

    protected override void LateUpdate()
    {
        int focused = Array.IndexOf(cards, Engine.Current.Ui.Focused as Button);
        bool isByKeys = !Engine.Current.Ui.HasPointer;
        if (snap.Item != lastItem) cards[snap.Item].Focus();
        else if (isByKeys && focused >= 0 && focused != snap.Item && focused != lastFocused) Follow(focused);
        (lastFocused, lastItem) = (focused, snap.Item);
    }

    private void Follow(int focused)
    {
        if (lastFocused == snap.Item) cards[focused].Clicked?.Invoke();
        else cards[snap.Item].Focus();
    }
}
