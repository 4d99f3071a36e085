namespace Corvane.Game.Jet;

/// <summary>Ends the intro fly-by when its camera reaches the jet. It sits on that camera, with its animator.</summary>
/// <remarks>
/// The animator is stopped within 400 units, and the intro ends only within 40. A disabled <see cref="HandHeldSway"/> whose
/// station is nearer than that makes sure of it, whether the jet stands or flies.
/// </remarks>
public sealed class CutSceneJetMovement : Component
{
    private const float FramingDistance = 400;
    private const float HandOverDistance = 40;
    private const float FadeSeconds = 1;

    public FadeCamera fadding_ = null!;
    public StartCutSceneCamController cutScene_ = null!;

    private SceneObject? PlayerJet_;

    /// <summary>The camera has stopped, and is framing the jet.</summary>
    private bool StartFollow_;

    /// <summary>The fade has begun.</summary>
    private bool onlyOnce_;

    /// <summary>Puts the fly-by's camera away and brings the radar up.</summary>
    public void FinishCutScene()
    {
        GameController.instance?.CheckRadar();
        Get<AudioListener>()?.Enabled = false;
        Enabled = false;
        Object.Hide();
    }

    public void GiveControllsToPlane()
    {
        fadding_.Enabled = false;
        FinishCutScene();
        cutScene_.CutSceneDone();
        Frame(null);
    }

    protected override void Start() => PlayerJet_ = SceneObject.FindWithTag(Tags.Player);

    protected override void Update()
    {
        // The stereo view, the match and a start in the cockpit have no intro.
        if (cutScene_.FinalLerp) FinishCutScene();
        if (!Enabled || PlayerJet_.OrNull()?.Transform is not { } jet) return;

        float DistanceMeasure_ = Transform.DistanceTo(jet);
        if (DistanceMeasure_ <= HandOverDistance && !onlyOnce_) FadeOut();
        if (DistanceMeasure_ > FramingDistance || StartFollow_) return;

        Get<Animator>()?.Enabled = false;
        Frame(jet);
    }

    private void FadeOut()
    {
        onlyOnce_ = fadding_.Enabled = true;
        fadding_.FadeInOut(darken: true);
        CallAfter(FadeSeconds, GiveControllsToPlane);
    }

    private void Frame(Transform? subject)
    {
        StartFollow_ = subject is not null;
        if (Get<TargetFieldOfView>() is { } zoom) (zoom.Target, zoom.Enabled) = (subject, StartFollow_);
        if (Get<HandHeldSway>() is { } sway) (sway.Target, sway.Enabled) = (subject, StartFollow_);
    }
}
