namespace Corvane.Game.Frontend;

/// <summary>One mode's button on the mode screen.</summary>
/// <param name="Card">The button; the unlock effect is moved onto it.</param>
/// <param name="Lock">The padlock and the dimming, shown while the mode cannot be played. It must not block the button.</param>
public sealed record ModeCard(SceneObject Card, SceneObject Lock)
{
    /// <summary>How to unlock it: the price, and the mission or tutorial to complete.</summary>
    public SceneObject? Terms { get; init; }

    /// <summary>Says that it cannot be played with the gamepad scheme.</summary>
    public SceneObject? GamepadNotice { get; init; }

    public void Show(bool locked, bool refused = false)
    {
        Lock.SetShown(locked || refused);
        Terms?.SetShown(locked && !refused);
        GamepadNotice?.SetShown(refused);
    }
}
