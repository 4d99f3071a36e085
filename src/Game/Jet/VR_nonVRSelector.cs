namespace Corvane.Game.Jet;

/// <summary>Holds the choice between the flat screen and the stereo view, and is the older screen that asked for it.</summary>
public class VR_nonVRSelector : Component
{
    public static bool isVR_Control;

    public SceneObject VR_TickGO = null!, Non_VR_TickGO = null!;

    /// <summary>The panel of stereo schemes that follows the choice of VR.</summary>
    public SceneObject VR_SelectionGO = null!;

    public Button? VRbuttonGO;
    public SceneObject? BlackBGGo, LoadingBG;

    protected virtual bool IsVrChosen { get => isVR_Control; set => isVR_Control = value; }

    public void VR_selected() => Choose(vr: true);

    public void NON_VR_selected() => Choose(vr: false);

    public void OkClicked()
    {
        if (IsVrChosen)
        {
            VR_SelectionGO.Show();
            Object.Hide();
            return;
        }

        VR_Non_VR_Manager.PlayWithTouchControls = true;
        LoadingBG?.Show();
        SceneLoader.Load(SceneNames.MissionSelection);
    }

    public void BackButtonClicked() => SceneLoader.Load(SceneNames.OlderMainMenu);

    protected override void OnCreate() => Settings.SetDefault(Keys.IsVrControl, 0);

    protected override void OnEnable()
    {
        Clock.Rate = 1;
        Choose(IsVrChosen);
        BlackBGGo?.Show();
        if (!Gamepad.IsConnected && Motion.HasGyroscope) VRbuttonGO?.Interactable = true;
    }

    private void Choose(bool vr)
    {
        IsVrChosen = vr;
        VR_TickGO.SetShown(vr);
        Non_VR_TickGO.SetShown(!vr);
    }
}
