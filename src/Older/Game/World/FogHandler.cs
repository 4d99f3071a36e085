namespace Corvane.Older.Game.World;

/// <summary>A panel that tunes the fog by where it starts and ends. The fog is half thick midway between the two.</summary>
public sealed class FogHandler : Component
{
    private static readonly float HalfThick = MathF.Log(2);

    public Slider fog_start = null!, fog_end = null!;
    public Text start_value = null!, end_value = null!;

    public void FogStart() => Apply();

    public void FogEnd() => Apply();

    protected override void Start()
    {
        (fog_start.Value, fog_end.Value) = (0, 2 * HalfThick / Atmosphere.Current.FogDensity);
        Apply();
    }

    private void Apply()
    {
        start_value.SetNumber(Calc.RoundToInt(fog_start.Value));
        end_value.SetNumber(Calc.RoundToInt(fog_end.Value));
        Atmosphere.Current.FogDensity = HalfThick / MathF.Max((fog_start.Value + fog_end.Value) / 2, 1);
    }
}
