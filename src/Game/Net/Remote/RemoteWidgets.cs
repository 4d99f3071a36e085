namespace Corvane.Game.Net.Remote;

/// <summary>The pages and the status line of the phone's gamepad screen.</summary>
public sealed class RemoteWidgets
{
    private static readonly Colour Unavailable = Colour.Bytes(164, 164, 164);

    /// <summary>The list of TVs and the status line.</summary>
    public required SceneObject main_page { get; init; }

    /// <summary>Shown instead of the main page while connected.</summary>
    public required SceneObject connected_page { get; init; }

    /// <summary>The gamepad itself, with its <see cref="UdpSenderBikeControl"/>; shown while connected.</summary>
    public required SceneObject bike_control { get; init; }

    /// <summary>Help for the gamepad, put away when the TV hangs up.</summary>
    public SceneObject? connected_help { get; init; }

    public SceneObject? disconnect_btn { get; init; }

    /// <summary>The connect button. Its image is tinted green or grey.</summary>
    public required Button nextBtn { get; init; }

    public required Text ConnectionStatusTxt { get; init; }
    public required Image wifiIcon { get; init; }
    public required Image connectionArrowTowardsMobile { get; init; }
    public required Image connectionArrowTowardsTV { get; init; }
    public required Image mobileDeviceIcon { get; init; }
    public required Image TVdeviceIcon { get; init; }

    /// <summary>Gets a copy of <see cref="server_button"/> for every TV heard, of which only the first shows.</summary>
    public SceneObject? server_list { get; init; }
    public Template? server_button { get; init; }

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
