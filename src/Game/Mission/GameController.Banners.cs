/*
 * Puts a message on one strip by handing its key to that strip's text component, then shows the
 * strip and hides the other. The text is set before the branch on the control scheme: VR swaps its
 * own two texts and returns, while flat play swaps the boxes. How long a warning stays depends on
 * the SetMeFalse component of the red box, which is switched off for a constant warning and armed
 * with a time for a passing one.
 */
namespace Corvane.Game.Mission;

// The HUD's two message strips: green informs, red warns, and each hides the other.
public sealed partial class GameController
{
    public const string TakeOffMessage = "TakeOff";

    private const string ReloadingMessage = "Reloading";
    private const float WarningSeconds = 4;
    private const float ReloadingSeconds = 1.5f;
    private const float AutoPilotMessageInterval = 2;

    public void ActiveAndAssignGreenMessage(string RecievedMessage)
    {
        GreenBGtext?.Get<LocalizationUIText>()?.ChangeTextWithKey(RecievedMessage);
        if (ControlScheme.IsVr)
        {
            GreenText_VR?.Show();
            RedText_VR?.Hide();
            return;
        }

        // The take-off message switches the box's self-hiding on; other green messages leave that
        // switch as they find it.
        if (RecievedMessage == TakeOffMessage) GreenBGtext.Box().Switch<SetMeFalse>(true);
        GreenBGtext.Box()?.Show();
        RedBGtext.Box()?.Hide();
    }

    /// <summary>Posts a warning. Unless it is constant it hides itself after a few seconds.</summary>
    public void ActiveAndAssignRedMessage(string RecievedMessage, bool isConstantMsg)
    {
        RedBGtext?.Get<LocalizationUIText>()?.ChangeTextWithKey(RecievedMessage);
        // Must come before the timer is armed, since arming enables the same component that this
        // switches off.
        RedBGtext.Box().Switch<SetMeFalse>(false);
        if (!isConstantMsg) ArmWarningTimer(RecievedMessage == ReloadingMessage);
        if (ControlScheme.IsVr)
        {
            RedText_VR?.Show();
            GreenText_VR?.Hide();
            return;
        }

        RedBGtext.Box()?.Show();
        GreenBGtext.Box()?.Hide();
        // A missile alert keeps its warning up, so the timer armed above is switched off again.
        if (LookAtObject.instance is { msgFromMissileAlert: true }) RedBGtext.Box().Switch<SetMeFalse>(false);
    }

    public void DeActivateRedMessage()
    {
        if (ControlScheme.IsVr || RedBGtext.Box() is not { IsActive: true } box) return;
        box.Switch<SetMeFalse>(true);
        box.Hide();
    }

    public void ReloadingFunc() => ActiveAndAssignRedMessage(ReloadingMessage, isConstantMsg: false);

    private void EnemyDetected_Message() => ActiveAndAssignRedMessage("Enemy detected!!", isConstantMsg: false);

    private void AutoPilotMessage()
    {
        ActiveAndAssignGreenMessage("VR Demo!");
        // Books itself again every two seconds, so one call keeps the banner coming back until the
        // pending calls are cancelled.
        CallAfter(AutoPilotMessageInterval, AutoPilotMessage);
    }

    private void ArmWarningTimer(bool reloading)
    {
        if (RedBGtext.Box()?.Get<SetMeFalse>() is not { } autoHide) return;
        // Both values are set before the component is enabled, so that it starts with 1.5 seconds
        // for a reload and 4 for the rest.
        autoHide.isReloaderBool = reloading;
        autoHide.timer = reloading ? ReloadingSeconds : WarningSeconds;
        autoHide.Enabled = true;
    }
}
