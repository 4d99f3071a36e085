/*
 * Compares the text with the translated take-off message each frame until they match, then leaves
 * the blinking to two delayed calls that book each other.
 */
namespace Corvane.Game.Mission;

/// <summary>Sets the green banner's text blinking, for good, once it has called for the take-off.</summary>
public sealed class CheckForTakeOffMessage : Component
{
    private const float BlinkSeconds = 0.25f;

    private bool ismsgBlink;

    private Text Text => Require<Text>();

    protected override void OnEnable() => Text.Enabled = true;

    protected override void Update()
    {
        if (ismsgBlink || Text.Value != LocalizationManager.Translate(GameController.TakeOffMessage)) return;
        // Keeps later frames from starting a second chain of calls.
        ismsgBlink = true;
        CallAfter(BlinkSeconds, offtext);
    }

    private void offtext()
    {
        Text.Enabled = false;
        CallAfter(BlinkSeconds, ontext);
    }

    private void ontext()
    {
        Text.Enabled = true;
        CallAfter(BlinkSeconds, offtext);
    }
}
