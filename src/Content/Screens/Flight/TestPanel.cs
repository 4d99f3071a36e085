/*
 * Builds a panel of small buttons that call the mission's test methods or the wheels, with two
 * sliders folded away beneath. Build first points the mission at the enemies to be toggled, then
 * lays out the panel. The wheels object and each tuner are components: they are created first so
 * that buttons and sliders can refer to them, and are attached to the scene last.
 */
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Flight;

/// <summary>A developer's switches for the flight. Only the hidden test mode has them.</summary>
internal static class TestPanel
{
    private const float ButtonSize = 36, Width = 280;
    private const float BelowTheCounters = 144;
    private const float UsualAcceleration = 150, HardestAcceleration = 600;

    public static SceneObject Build(PlayParts parts)
    {
        GameController mission = parts.Mission;
        // Takes the first root whose handler has a non-null EnemiesObj; a root without a handler
        // yields null and is passed over. With no match, EnemyOfFirstLevel is used.
        mission.usswasp1 = parts.Scene.Roots.Select(root => root.GetInChildren<EnemiesActivationHandling>()?.EnemiesObj)
            .FirstOrDefault(enemies => enemies is not null) ?? mission.EnemyOfFirstLevel;
        mission.usswasp2 = mission.CarrierShipEnemy;

        var wheels = new brakeLanding();
        // Starts hidden, and only the Tuning button below flips it.
        SceneObject tuning = Column(Tuner("JetAcceleration", Icons.Engine, forJet: true),
            Tuner("Braking", Icons.Brake, forJet: false)).Spaced(4).Hidden();
        return Panel(nameof(TestPanel), Width,
                Row(Tool("ToggleClouds", Icons.Smoke, mission.HideAllClouds),
                    Tool("ToggleIslands", Icons.Map, mission.HideAllIslands),
                    Tool("ToggleWater", Icons.Ship, mission.HideAllWaterPatches),
                    Tool("ToggleEnemies", Icons.Jet, mission.HideAllEnemies),
                    Tool("LessHealth", Icons.Health, mission.LessPlayerHealth),
                    Tool("LessFuel", Icons.Fuel, mission.LessPlayerFuel)).Spaced(8),
                Row(Tool("GearLever", Icons.Landing, wheels.LandingMechanism), Tool("WheelBrake", Icons.Brake, wheels.StartBrake),
                    Tool("Tuning", Icons.Wrench, () => tuning.SetShown(!tuning.IsShown))).Spaced(8),
                tuning)
            .Padded(8, 8).Spaced(8).Pin(Anchor.TopLeft, Margin, BelowTheCounters).With(wheels);
    }

    private static SceneObject Tool(string name, Texture icon, Action use) =>
        IconButton(name, icon, use, ButtonSize).Unfocusable();

    // It overrules the jet's own figure for as long as it shows.
    private static SceneObject Tuner(string name, Texture icon, bool forJet)
    {
        // The slider and the text are written straight into the tuner's fields, so it must exist
        // before the row. Both tuners share the range 0 to 600 and start at 150; for_jet alone
        // tells them apart.
        var tuner = new FlightAcceleration { for_jet = forJet };
        return Row(Icon(icon, 20),
            Slider(name, 0, HardestAcceleration, UsualAcceleration).Wide(152).Unfocusable().As(out tuner.accel_),
            Value().Wide(68).As(out tuner.text_)).Spaced(8).With(tuner);
    }
}
