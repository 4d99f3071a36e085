namespace Corvane.Game.Jet;

/// <summary>The aim mark: it shows whether the target under it is in range, and gives way to the landing display.</summary>
public sealed class CrossHair_Working : Component
{
    private const float OutOfRangeHoldSeconds = 0.1f;

    public SpriteRenderer MyAim = null!;
    public Texture NormalSprite = null!, NotinRange = null!;

    private double outOfRangeUntil;

    /// <summary>The mark in use: the chase view and the cockpit each have one.</summary>
    public static CrossHair_Working? instance { get => field.OrNull(); private set; }

    /// <summary>What the launcher's aim rests on.</summary>
    public SceneObject? CurrentFocusedEnemy { get => field.OrNull(); set; }

    /// <summary>The target was reported out of range a moment ago.</summary>
    public bool outofrangeBool => Clock.Now < outOfRangeUntil;

    public bool detectedValue => MyAim.Sprite != NotinRange;

    /// <summary>Tints the mark. Any colour but yellow also says that the target is in range.</summary>
    public void ChangeColor(Colour myColor)
    {
        if (outofrangeBool) return;
        if (myColor != Colour.Yellow) MyAim.Sprite = NormalSprite;
        MyAim.Colour = myColor;
    }

    public void AimOutOfRange()
    {
        outOfRangeUntil = Clock.Now + OutOfRangeHoldSeconds;
        (MyAim.Sprite, MyAim.Colour) = (NotinRange, Colour.White);
    }

    public void AimOutOfRangeOff() => outOfRangeUntil = 0;

    protected override void OnCreate() => instance = this;

    protected override void OnEnable() => instance = this;

    protected override void Update() =>
        MyAim.Enabled = GameController.instance?.LandingUI is not { IsActive: true } && !myActionCam.ActionCamLive;
}
