namespace Corvane.Game.Net.Remote;

/// <summary>Guards the connection to the TV: it takes two presses of the back key, or of its button, to hang up.</summary>
public sealed class ToastExit : Component
{
    private const float NoticeSeconds = 2;

    public NetworkManagerForTVremote network_ = null!;

    /// <summary>The hidden notice that asks for the second press.</summary>
    public SceneObject toast_ = null!;

    /// <summary>Before the mode screen, which has the key only while there is no connection.</summary>
    public override int Order => -1;

    public void DisconnectButton() => Confirm(this, toast_, network_.DisconnectServer);

    /// <summary>Shows a notice for a moment, or, if it is showing, does the deed.</summary>
    internal static void Confirm(Component owner, SceneObject notice, Action deed)
    {
        owner.CancelCalls(notice.Hide);
        notice.SetShown(!notice.IsShown);
        if (notice.IsShown) owner.CallAfter(NoticeSeconds, notice.Hide);
        else deed();
    }

    protected override void Update()
    {
        if (!network_.connected_bool || !BackKey.Pressed) return;

        BackKey.Consume();
        DisconnectButton();
    }
}
