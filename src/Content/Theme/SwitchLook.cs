namespace Corvane.Content.Theme;

/// <summary>Slides a switch's knob across and lights its track as it is turned on.</summary>
internal sealed class SwitchLook(Image lit, UiRect knob) : Component
{
    private const float Travel = 16;
    private const float StepPerFrame = 1 / 6f;

    private float? shown;

    protected override void OnEnable() => shown = null;

    protected override void LateUpdate()
    {
        float wanted = Require<Toggle>().IsOn ? 1 : 0;
        shown = lit.Alpha = Calc.MoveTowards(shown ?? wanted, wanted, StepPerFrame);
        knob.AnchoredPosition = new Vector2(Calc.Lerp(-Travel, Travel, lit.Alpha), 0);
    }
}
