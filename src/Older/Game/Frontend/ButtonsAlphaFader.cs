namespace Corvane.Older.Game.Frontend;

/// <summary>Swings the opacity of the image beside it between two limits.</summary>
public sealed class ButtonsAlphaFader : Component
{
    public float minAlphaValue;
    public float maxAlphaValue = 1;
    public float Speed = 2;

    private bool AlphaIncrease = true;

    protected override void Update()
    {
        Image image = Require<Image>();
        if (image.Alpha >= maxAlphaValue) AlphaIncrease = false;
        else if (image.Alpha <= minAlphaValue) AlphaIncrease = true;
        image.Alpha += (AlphaIncrease ? Speed : -Speed) * Clock.Delta;
    }
}
