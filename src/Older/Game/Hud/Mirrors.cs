namespace Corvane.Older.Game.Hud;

/// <summary>Keeps the image beside it as full as another.</summary>
public sealed class CopyAllImageFillAmount : Component
{
    public Image CopyFrom = null!;

    protected override void Update() => Require<Image>().Fill = CopyFrom.Fill;
}

/// <summary>Keeps the slider beside it at another's value.</summary>
public sealed class CopyAllSliderValFromOther : Component
{
    public Slider CopyFrom = null!;

    protected override void Update() => Require<Slider>().Value = CopyFrom.Value;
}

/// <summary>Keeps its rectangle placed and turned like another.</summary>
public sealed class copyRectTransfrom : Component
{
    public UiRect targetRect = null!;

    protected override void PhysicsStep()
    {
        Object.Rect.AnchoredPosition = targetRect.AnchoredPosition;
        Transform.Rotation = targetRect.Transform.Rotation;
    }
}
