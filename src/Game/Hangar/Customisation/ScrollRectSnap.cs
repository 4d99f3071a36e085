namespace Corvane.Game.Hangar.Customisation;

/// <summary>Eases the horizontal scroll view beside it to one of its evenly spaced items, after a drag or when told to.</summary>
/// <remarks>Item i lies at position i / (screens - 1), so the content needs half a view of room at both ends.</remarks>
public sealed class ScrollRectSnap : Component
{
    private const float RatePerElasticity = 100;
    private const float Arrived = 0.0001f;

    private bool LerpH;

    /// <summary>It is heading for an item, whose number is given.</summary>
    public event Action<int>? AfterTargetH;

    /// <summary>The number of items.</summary>
    public int screens { get; set; } = 1;

    /// <summary>The item that it rests on, or is heading for.</summary>
    public int Item { get; private set; }

    private ScrollView scroll => Require<ScrollView>();
    private float targetH => screens > 1 ? Item / (screens - 1f) : 0;

    public void BtnClickSnaping(int item)
    {
        (Item, LerpH, scroll.Horizontal) = (Calc.Clamp(item, 0, screens - 1), true, true);
        AfterTargetH?.Invoke(Item);
    }

    /// <summary>The item nearest to a position; of two that are equally near, the lower.</summary>
    public int FindNearest(float position) => (int)MathF.Ceiling(Calc.Clamp01(position) * (screens - 1) - 0.5f);

    protected override void OnCreate()
    {
        scroll.Dragged += OnDrag;
        scroll.DragEnded += DragEnd;
    }

    protected override void Update()
    {
        if (!LerpH) return;

        float position = scroll.HorizontalPosition.EasedTo(targetH, scroll.Elasticity * RatePerElasticity);
        LerpH = MathF.Abs(position - targetH) > Arrived;
        scroll.HorizontalPosition = LerpH ? position : targetH;
    }

    private void OnDrag() => LerpH = false;

    private void DragEnd() => BtnClickSnaping(FindNearest(scroll.HorizontalPosition));
}
