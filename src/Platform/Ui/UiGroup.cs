namespace Corvane.Platform.Ui;

/// <summary>Fades its object and everything in it. What has faded away altogether cannot be touched.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set => field = Calc.Clamp01(value); } = 1;
}
