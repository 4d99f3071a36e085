using Corvane.Content.Screens.Flight;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Stereo;

/// <summary>The stereo view's read-outs: few, large, and near enough to the middle to be read at a glance.</summary>
internal static class StereoInstruments
{
    private const float ReadoutWidth = 120, ReadoutRise = 24;
    private const float RadarSize = 152;
    private const float CounterHeight = 36, CounterRise = -28;

    public static SceneObject Flight(ImpFunctions jet) => Layer("Instruments",
        Readout("SPD", jet.jetSpeed!, out _).Pin(Anchor.Left, 0, ReadoutRise),
        Readout("ALT", jet.jetAltitude!, out jet.ALTGO_VR_Left).Pin(Anchor.Right, 0, ReadoutRise),
        Row(Gauge("Health", Icons.Armour, jet.HealthBarFG, jet.HealthBarPercentage!, out jet.VR_HealthText_Left),
                Gauge("Fuel", Icons.Fuel, jet.FuelImage, jet.FuelBarPercentageText!, out jet.VR_FuelText_Left))
            .Spaced(8).Pin(Anchor.Top, 0, 16));

    /// <summary>What gives way to the landing guide.</summary>
    public static SceneObject Combat(GameController mission) => Layer(nameof(Combat),
        Counter("Kills", Icons.Target, out mission.EnemiesCounter).Pin(Anchor.Left, 0, CounterRise)
            .SeenWhile(() => mission.TotalEnemies > 0 && !PlayState.IsSurvival),
        Counter("Missiles", Icons.Missile, out mission.guidedMissiles).Pin(Anchor.Right, 0, CounterRise)
            .Keep(out mission.VR_Gyro_GuidedMissileGO1));

    /// <summary>The radar, on the cockpit's own, whose face must not show through. Its canvas lies at the panel's depth.</summary>
    public static SceneObject Radar(GameController mission) =>
        Surface("Radar", Plates.Pill, Palette.Night).Sized(RadarSize, RadarSize).Pin(Anchor.BottomLeft, -8, -8).Holding(
            Surface("Rim", Plates.RoundGlass, Palette.Hud),
            Icon(HudArt.RadarFace, RadarSize, Palette.Hud.WithAlpha(0.7f)), HudMap.Scope().Keep(out mission.Minmap2_));

    /// <summary>The landing guide, in the radar's place.</summary>
    public static SceneObject Landing(GameController mission) =>
        LandingDisplay.Boxes(mission).With(new Image { Colour = Palette.Night }).Pin(Anchor.BottomLeft, -8, -8)
            .Keep(out mission.LandingUI_VR).Hidden();

    private static SceneObject Counter(string name, Texture icon, out Text count) =>
        HudCounter(name, icon, "").TypeSize(20).Sized(ReadoutWidth, CounterHeight).As(out count);

    private static SceneObject Readout(string caption, Text source, out Text words) => HudPanel(caption, ReadoutWidth, 56,
        HudLabel(caption).TypeSize(14).Pin(Anchor.Top, 0, 3).As(out words),
        HudValue().TypeSize(21).Pin(Anchor.Bottom, 0, 4).With(new Echo(source)));

    private static SceneObject Gauge(string name, Texture icon, Image level, Text figure, out Text percentage)
    {
        SceneObject gauge = HudGauge(name, icon, out Image fill, out percentage).Tall(CounterHeight).Blinkable();
        percentage.Object.TypeSize(18).Add(new Echo(figure));
        return gauge.With(new Upkeep(() => (fill.Fill, fill.Colour) = (level.Fill, figure.Colour)));
    }
}
