namespace Corvane.Game.Frontend;

/// <summary>One panel of the main menu, with the parts of it that slide.</summary>
public sealed class MenuPanel(SceneObject root)
{
    /// <summary>Sent once, as the player turns to another panel; this one still shows until its bars are out.</summary>
    public event Action? Leaving;

    /// <summary>They slide in and out with the panel, and make way for a close look at the jet.</summary>
    public SlidingBar[] Bars { get; set; } = [];

    /// <summary>Top bars and item lists: they only make way for a close look at the jet.</summary>
    public SlidingBar[] Trim { get; init; } = [];

    public bool Shows => root.IsActive;

    internal void Open()
    {
        root.Show();
        SlideAll(inward: true);
    }

    internal void Leave()
    {
        foreach (SlidingBar bar in Bars) bar.Slide(inward: false);
        Leaving?.Invoke();
    }

    internal void Close()
    {
        root.Hide();
        foreach (SlidingBar bar in Bars) bar.Stow();
    }

    internal void SlideAll(bool inward)
    {
        foreach (SlidingBar bar in Bars) bar.Slide(inward);
        foreach (SlidingBar bar in Trim) bar.Slide(inward);
    }
}
