namespace Corvane.Game.Frontend;

/// <summary>A bar or dialog that slides between the place where the scene put it and a place out of the way.</summary>
/// <remarks>It fades as it goes, so once away it is neither seen nor touched, whatever the window's shape.</remarks>
/// <param name="away">From its place to where it goes, in canvas units.</param>
/// <param name="leaving">How it moves out; top bars use <see cref="Ease.OutExpo"/>.</param>
public sealed class SlidingBar(SceneObject bar, Vector2 away, Ease leaving = Ease.OutQuad)
{
    public const float Seconds = 0.5f;

    private Vector2? home;
    private float shareAway;
    private bool isWanted = true;
    private Tween? motion;

    /// <summary>Turns round from wherever it is. Asking for what it is already doing changes nothing.</summary>
    public void Slide(bool inward)
    {
        if (inward == isWanted) return;

        isWanted = inward;
        motion?.Stop();
        motion = Tween.Value(bar, shareAway, inward ? 0 : 1, Seconds, Place, inward ? Ease.InQuad : leaving).InRealTime();
    }

    /// <summary>Puts it away at once.</summary>
    public void Stow()
    {
        isWanted = false;
        motion?.Stop();
        Place(1);
    }

    private void Place(float share)
    {
        home ??= bar.Rect.AnchoredPosition;
        shareAway = share;
        bar.Rect.AnchoredPosition = home.Value + away * share;
        (bar.Get<UiGroup>() ?? bar.Add<UiGroup>()).Alpha = 1 - share * share;
    }
}
