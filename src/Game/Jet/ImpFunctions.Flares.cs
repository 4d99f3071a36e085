namespace Corvane.Game.Jet;

// The flare button: one charge of the stock for decoys that draw a homing missile off.
public sealed partial class ImpFunctions
{
    private const float FlareLockSeconds = 0.2f;
    private const float FlareBlinkSeconds = 0.5f;

    private static readonly Colour RestingFlareButton = Colour.Bytes(83, 77, 73, 86);

    /// <summary>A release is out, until its decoy is put away.</summary>
    public static bool FlareFired;

    /// <summary>Flares have only just been released; the view switcher gathers their decoys meanwhile.</summary>
    public static bool isFlareGenerated;

    /// <summary>An object with the button, its backing image and a disabled animator that blinks.</summary>
    public SceneObject? flareBtn;

    public SceneObject? ReloaderFlareBtn;
    public Text? flareCountertxt;

    /// <summary>Shown at a release. It plays its sound and must hide itself.</summary>
    public SceneObject? FlareBtnClickSnd;

    /// <summary>
    /// The rig with the <see cref="FlareShoot"/>. One that lies loose in the scene is put on the jet at the first release.
    /// </summary>
    public SceneObject? flare_;

    /// <summary>A charge has been spent. The scene binds the rig's <see cref="FlareShoot.addDelayFlare"/> to this.</summary>
    public event Action? FlaresReleased;

    /// <summary>The button is locked, so that one press spends one charge.</summary>
    public bool FlareBtnClickBool { get; private set; }

    private static int FlareStock => Settings.GetInt(Keys.FlareBought);

    public void FlareGenerate()
    {
        if (activeJetController is not { AllowToControlJet: true } || FlareBtnClickBool) return;
        TopUpTutorialFlares();
        if (FlareStock <= 0) return;

        Settings.AddInt(Keys.FlareBought, -1);
        FlareBtnClickBool = FlareFired = isFlareGenerated = true;
        CallAfter(FlareLockSeconds, flareDelay);
        CancelCalls(offCamPositioningStep1);
        CallAfter(FlareBlinkSeconds, offCamPositioningStep1);

        if (Options.SoundOn) FlareBtnClickSnd?.Show();
        if (CameraSwitch.instance is { } view) RenewDecoys(view);
        LookAtObject.instance?.changeFlareRef();
        if (flare_ is { } rig) MountOnJet(rig);
        FlaresReleased?.Invoke();
    }

    public void FlareBtnBlinkingON() => flareBtn?.Get<Animator>()?.Enabled = true;

    public void FlareBtnBlinkingOff()
    {
        flareBtn?.Get<Animator>()?.Enabled = false;
        flareBtn?.Get<Image>()?.Colour = RestingFlareButton;
    }

    public void flareBtnNextClickNow() => ReloaderFlareBtn?.Hide();

    /// <summary>Puts a loose object on the jet's origin.</summary>
    internal void MountOnJet(SceneObject rig)
    {
        if (rig.Parent is null) ActiveJet?.AddChild(rig).At(Vector3.Zero).Turned(0, 0, 0);
    }

    private static void TopUpTutorialFlares()
    {
        if (PlayState.InScene(SceneNames.Tutorial) && FlareStock == 0) Settings.SetInt(Keys.FlareBought, 1);
    }

    private static void RenewDecoys(CameraSwitch view)
    {
        foreach (SceneObject decoy in view.FlareReferenceObjs) decoy.Destroy();
        view.MyFlareGO?.Hide();
        view.MyFlareGO?.Show();
    }

    private void offCamPositioningStep1() => FlareBtnBlinkingOff();

    private void flareDelay() => FlareBtnClickBool = isFlareGenerated = false;

    private void ShowFlareStock()
    {
        flareCountertxt?.SetNumber(FlareStock);
        flareBtn?.Get<Button>()?.Interactable = FlareStock > 0;
    }
}
