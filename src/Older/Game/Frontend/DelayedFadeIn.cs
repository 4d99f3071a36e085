namespace Corvane.Older.Game.Frontend;

/// <summary>Fades a graphic in whenever it is shown; the first time, only after a wait.</summary>
public abstract class DelayedFadeIn : Component
{
    /// <summary>What holds the graphic, if not its own object.</summary>
    public SceneObject? TextGO;

    public float alphaValStart;
    public float fadingSpeed = 2;
    public float timerOfFadeStart;

    private bool startFade;

    protected SceneObject Holder => TextGO ?? Object;
    protected abstract Graphic? Faded { get; }

    protected override void OnEnable()
    {
        Faded?.Alpha = alphaValStart;
        CallAfter(timerOfFadeStart, FadeTrue);
    }

    protected override void Update()
    {
        if (startFade) Faded?.Alpha += Clock.Delta * fadingSpeed;
    }

    protected override void OnDisable()
    {
        Faded?.Alpha = alphaValStart;
        CancelAllCalls();
    }

    private void FadeTrue() => startFade = true;
}

/// <summary>Fades in a text or an image.</summary>
public sealed class TextFaderScript : DelayedFadeIn
{
    public bool isImage;

    protected override Graphic? Faded => isImage ? Holder.Get<Image>() : Holder.Get<Text>();
}

/// <summary>Fades in a button's image.</summary>
public sealed class ImageFaderScript : DelayedFadeIn
{
    protected override Graphic? Faded => Holder.Get<Image>();
}
