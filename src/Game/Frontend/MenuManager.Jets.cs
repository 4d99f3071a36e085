namespace Corvane.Game.Frontend;

public sealed partial class MenuManager
{
    private const float ZoomInRate = 4;
    private const float ZoomOutRate = 2;

    /// <summary>The jets on display, by jet number. One shows at a time.</summary>
    public SceneObject[] JetsTotalAvailable = [];

    /// <summary>What a destroyed model is made again from, by jet number, in the pose that the recipe gives it.</summary>
    public Template[] JetsTotalAvailableInstObj = [];

    /// <summary>How far the camera stands from the jet when the player is not taking a close look.</summary>
    public float restDistance = 18;

    /// <summary>Sent when another jet has been put on display, and as the menu starts.</summary>
    public event Action? ShownJetChanged;

    /// <summary>The number of the jet on display.</summary>
    public int SelectedJet { get; private set; }

    /// <summary>The number of the jet that is taken on missions.</summary>
    public int FlownJet => Settings.GetInt(Keys.SelectedJet) is >= 0 and var jet && jet < JetsTotalAvailable.Length ? jet : 0;

    public SceneObject CurrentActiveJet => JetsTotalAvailable[FlownJet];

    /// <summary>The player is taking a close look: the bars make way, and the camera closes in.</summary>
    public bool CameraGoingIn
    {
        get;
        set
        {
            bool allowed = value && NextPanel is null && !IsLeaving && OpenPanel != JetStorePanel;
            if (field == allowed) return;

            field = allowed;
            if (!IsLeaving) OpenPanel.SlideAll(inward: !allowed);
        }
    }

    /// <summary>Whether something lies over the hangar, so that drags do not turn the camera.</summary>
    public bool CoversHangar =>
        CanvasUpgradeItems.Shows() || CoinsStorePanel.Shows || OptionsPanel.Shows || LuckyWheelPanel is { Shows: true };

    public void TurnJetIndexOn(int index)
    {
        SelectedJet = index;
        for (int jet = 0; jet < JetsTotalAvailable.Length; jet++) JetsTotalAvailable[jet].OrNull()?.SetShown(jet == index);
        ShownJetChanged?.Invoke();
    }

    public void cameraGoingInFalse() => CameraGoingIn = false;

    public void NextJetItem() => StepJet(1);

    public void PreviousJetItem() => StepJet(JetsTotalAvailable.Length - 1);

    private void StepJet(int forward)
    {
        if (NextPanel is not null) return;

        clickSound();
        TurnJetIndexOn((SelectedJet + forward) % JetsTotalAvailable.Length);
    }

    private void RestockHangar()
    {
        if (JetsTotalAvailableInstObj is [] || JetsTotalAvailable[0] != null) return;

        for (int jet = 0; jet < JetsTotalAvailable.Length; jet++)
            JetsTotalAvailable[jet] = JetsTotalAvailable[jet].OrNull() ?? JetsTotalAvailableInstObj[jet].Spawn();
        TurnJetIndexOn(SelectedJet);
    }

    private void EaseZoom()
    {
        if (MouseOrbitImproved.instance is not { } orbit) return;

        orbit.distance = CameraGoingIn
            ? orbit.distance.EasedTo(orbit.distanceMin, ZoomInRate)
            : orbit.distance.EasedTo(restDistance, ZoomOutRate);
    }
}
