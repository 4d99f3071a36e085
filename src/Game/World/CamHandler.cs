namespace Corvane.Game.World;

/// <summary>The demonstration's director: cuts by keys, buttons and the stored script. Its object is "CamHandler".</summary>
public sealed class CamHandler : CameraDirector
{
    private const float ButtonsAfter = 8;
    private const int CloseChase = 1, FlyPast = 5, SecondKeyCamera = 7, LastCamera = 13;
    private const int FirstCockpit = 9, SecondCockpit = 10;

    /// <summary>The clock that the script's times are read on.</summary>
    public ShowTime showtimer_ = null!;

    /// <summary>The camera buttons, and the script editor with its field. Both start hidden.</summary>
    public SceneObject? ui_cams, popUp_;

    public TextField? text_;

    private int pre_index;
    private int indx_;
    private bool cockpit_;
    private bool ui_;

    /// <summary>Cuts to a camera. A number that is not in the set only ends the cockpit view.</summary>
    public void ChangeCam(int index)
    {
        bool exists = HasCamera(index) && index <= LastCamera;
        bool isCockpit = exists && index is FirstCockpit or SecondCockpit;
        if (isCockpit != cockpit_) ImpFunctions.instance?.SwitchCamera();
        cockpit_ = isCockpit;
        if (!exists) return;

        bool isFlightView = index == 0 || isCockpit;
        ShowInterface(hud: isFlightView, aim: isFlightView || index == CloseChase);
        SetLive(pre_index, false);
        if (index == FlyPast) Cameras[index].Get<CamSnapToPosition>()?.SetPositionCam500m();
        SetLive(index, true);
        pre_index = index;
    }

    /// <summary>Replaces the pending cuts with those of the stored script that still lie ahead.</summary>
    public void CamSequencer()
    {
        StopAllRoutines();
        foreach (CameraCut cut in CameraCutSequence.Parse(CameraCutSequence.Stored))
            if (cut.Seconds > showtimer_.timer_) Run(CutAfter(cut.Seconds - showtimer_.timer_, cut.Index));
    }

    public void ShowUI()
    {
        ui_ = false;
        ui_cams?.Hide();
        canvas_?.Show();
    }

    public void ActiveCams()
    {
        ui_ = true;
        ui_cams?.Show();
    }

    public void OpenSetPopUp()
    {
        GameClock.Hold();
        popUp_?.Show();
    }

    public void SetCamString()
    {
        GameClock.Release();
        if (text_ is not null) CameraCutSequence.Stored = text_.Value;
        popUp_?.Hide();
        CamSequencer();
    }

    /// <summary>Makes way for a missile's own camera.</summary>
    public void TurnOffCam() => Cameras[pre_index].Get<Camera>()?.Enabled = false;

    public void TurnOnCam() => Cameras[pre_index].Get<Camera>()?.Enabled = true;

    protected override void Start()
    {
        CallAfter(ButtonsAfter, ActiveCams);
        text_?.Value = CameraCutSequence.Stored;
        CamSequencer();
    }

    protected override void Update()
    {
        base.Update();
        if (ui_ && Clock.Rate is 0 or 1) ui_cams?.SetShown(Clock.Rate == 1);
        if (popUp_ is { IsActive: true }) return;

        if (Keyboard.Pressed(Key.Digit1)) StepTo(indx_);
        if (Keyboard.Pressed(Key.Digit2)) StepTo(SecondKeyCamera);
    }

    private void StepTo(int index)
    {
        ChangeCam(index);
        indx_++;
    }

    private IEnumerable<Wait> CutAfter(float seconds, int index)
    {
        yield return Wait.Seconds(seconds);
        ChangeCam(index);
    }
}
