namespace Corvane.Game.Net.Remote;

/// <summary>The pages and the status line of the phone's gamepad screen.</summary>
public sealed class RemoteWidgets
{
    private static readonly Colour Unavailable = Colour.Bytes(164, 164, 164);

    /// <summary>The list of TVs and the status line.</summary>
    public SceneObject main_page = null!;

    /// <summary>Shown instead of the main page while connected.</summary>
    public SceneObject connected_page = null!;

    /// <summary>The gamepad itself, with its <see cref="UdpSenderBikeControl"/>; shown while connected.</summary>
    public SceneObject bike_control = null!;

    /// <summary>Help for the gamepad, put away when the TV hangs up.</summary>
    public SceneObject? connected_help;

    public SceneObject? disconnect_btn;

    /// <summary>The connect button. Its image is tinted green or grey.</summary>
    public Button nextBtn = null!;

    public Text ConnectionStatusTxt = null!;
    public Image wifiIcon = null!;
    public Image connectionArrowTowardsMobile = null!;
    public Image connectionArrowTowardsTV = null!;
    public Image mobileDeviceIcon = null!;
    public Image TVdeviceIcon = null!;

    /// <summary>Gets a copy of <see cref="server_button"/> for every TV heard, of which only the first shows.</summary>
    public SceneObject? server_list;
    public Template? server_button;

    internal void ShowPages(bool connected)
    {
        main_page.SetShown(!connected);
        connected_page.SetShown(connected);
        bike_control.SetShown(connected);
        disconnect_btn?.SetShown(connected);
    }

    internal void ShowStatus(bool hasNetwork, bool hasTv)
    {
        bool isReady = hasNetwork && hasTv;
        ConnectionStatusTxt.Value =
            LocalizationManager.Translate(isReady ? "Connected" : hasNetwork ? "TV Not Detected" : "No Wifi");
        ConnectionStatusTxt.Colour = isReady ? Colour.Green : Colour.Red;
        wifiIcon.Colour = hasNetwork ? Colour.Green : Colour.Red;
        mobileDeviceIcon.Colour = connectionArrowTowardsTV.Colour = hasNetwork ? Colour.Green : Colour.White;
        TVdeviceIcon.Colour = connectionArrowTowardsMobile.Colour = isReady ? Colour.Green : Colour.White;
        nextBtn.Interactable = isReady;
        nextBtn.Image?.Colour = isReady ? Colour.Green : Unavailable;
    }
}
