/*
 * Holds the TVs in reach as a list that beacons fill and time empties. RefreshHostList adds a TV
 * or renews its five seconds, and AgeList counts them down each frame. Beacons are passed on only
 * while there is no connection, so the list runs out during one.
 */
namespace Corvane.Game.Net.Remote;

// The TVs whose beacons have been heard.
public sealed partial class NetworkManagerForTVremote
{
    private const int ListLimit = 16;
    private const float SecondsListed = 5;

    private readonly List<ListedTv> tvs = [];

    public int ListedTvs => tvs.Count;

    private bool enterInConnectionState => tvs.Count > 0;

    public void RefreshButtonList()
    {
        while (tvs.Count > 0) RemoveFromList(0);
    }

    private void RefreshHostList(string address)
    {
        // A missing setting reads as 1, so only a stored 0 makes the phone rejoin the TV saved
        // under ServerName.
        bool reconnects = Settings.GetInt(Keys.AutoConnect, 1) == 0;
        if (reconnects && address == Settings.GetString(Keys.ServerName, IPManager.Nobody)) JoinServer(address);

        if (tvs.Find(tv => tv.server_ip == address) is { } known)
        {
            known.buttons_time = SecondsListed;
        }
        else if (tvs.Count < ListLimit)
        {
            tvs.Add(new ListedTv(address, widgets.server_list is { } list ? widgets.server_button?.Spawn(list) : null));
            ShowFirstButton();
        }
    }

    private void AgeList()
    {
        for (int i = 0; i < tvs.Count; i++)
        {
            tvs[i].buttons_time -= Clock.Delta;
            if (tvs[i].buttons_time <= 0) RemoveFromList(i);
        }
    }

    private void RemoveFromList(int index)
    {
        tvs[index].Button?.Destroy();
        tvs.RemoveAt(index);
        ShowFirstButton();
    }

    /// <summary>
    /// ConnectToServer joins the first entry, so its button is the one to show, after removals too.
    /// </summary>
    private void ShowFirstButton()
    {
        for (int i = 0; i < tvs.Count; i++) tvs[i].Button?.SetShown(i == 0);
    }

    /// <summary>A TV in reach, until its beacon stays away.</summary>
    private sealed record ListedTv(string server_ip, SceneObject? Button)
    {
        public float buttons_time { get; set; } = SecondsListed;
    }
}
