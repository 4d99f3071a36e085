namespace Corvane.Game.Hangar.Wheel;

// A wheel for a screen without the hourly cooldown: after each spin it rests for a few seconds.
public sealed partial class spin
{
    private const int RestSeconds = 15;

    /// <summary>Shows the seconds of the rest, and is hidden otherwise.</summary>
    public Text? text;

    /// <summary>Shown in its place while the wheel is ready.</summary>
    public SceneObject? ftxt;

    /// <summary>From the start of such a spin to the end of its rest.</summary>
    private bool flagg;

    private int TimeLeft;

    /// <summary>The handler of such a screen's spin button.</summary>
    public void onclick()
    {
        if (isspining || flagg) return;

        flagg = true;
        StartTurning();
    }

    private void StartCountdown()
    {
        TimeLeft = RestSeconds;
        text?.Object.Show();
        ftxt?.Hide();
        CountDown();
    }

    private void CountDown()
    {
        text?.Value = FormattableString.Invariant($"00:{TimeLeft:00}");
        if (TimeLeft-- > 0) CallAfter(1, CountDown);
        else EndCountdown();
    }

    private void EndCountdown()
    {
        flagg = false;
        SpinBtn.Interactable = true;
        text?.Object.Hide();
        ftxt?.Show();
    }
}
