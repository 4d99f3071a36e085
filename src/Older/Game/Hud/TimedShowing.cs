namespace Corvane.Older.Game.Hud;

/// <summary>Shows some objects a while of game time after it starts.</summary>
public sealed class EnableAfter : Component
{
    public float ActivateTimer;
    public List<SceneObject> ActivatingGOs = [];

    protected override void Start() => CallAfter(ActivateTimer, ActivateItNow);

    private void ActivateItNow() => ActivatingGOs.ForEach(item => item.Show());
}

/// <summary>Shows an object a while of game time after it starts, unless it has been switched off by then.</summary>
public sealed class activator : Component
{
    public SceneObject ToActive = null!;
    public float tim;

    protected override void Start() => CallAfter(tim, ToActive.Show);

    protected override void OnDisable() => CancelAllCalls();
}

/// <summary>Shows the two eyes' marker panels once the stereo view's intro is over.</summary>
public sealed class ActivatePointerPanel : Component
{
    private const float IntroSeconds = 17;

    public SceneObject pointerPanel_L = null!, pointerPanel_R = null!;

    protected override void Start()
    {
        CallAfter(IntroSeconds, pointerPanel_L.Show);
        CallAfter(IntroSeconds, pointerPanel_R.Show);
    }
}
