using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Flight;

/// <summary>The top left corner: health, fuel and what is left to destroy.</summary>
internal static class HudStatus
{
    private const float CountersTop = 104;

    public static SceneObject Gauges(ImpFunctions jet) => Column(
            Gauge("Health", Icons.Armour, out jet.HealthBarFG, out jet.HealthBarPercentage),
            Gauge("Fuel", Icons.Fuel, out jet.FuelImage, out jet.FuelBarPercentageText))
        .Named(nameof(Gauges)).Spaced(8).Pin(Anchor.TopLeft, Margin, Margin).Piece();

    /// <summary>The two boxes of the scene's roster, or without one a single box for all kills.</summary>
    public static SceneObject Counters(Scene scene, GameController mission)
    {
        EnemyManager? roster = scene.Roots.Select(root => root.GetInChildren<EnemyManager>(includeHidden: true))
            .OfType<EnemyManager>().FirstOrDefault();
        bool countsByKind = roster is not null && scene.Name is SceneNames.Sea or SceneNames.Land;
        return Row(countsByKind ? KindCounters(roster!) : [AllKills(mission)])
            .Named(nameof(Counters)).Spaced(8).Pin(Anchor.TopLeft, Margin, CountersTop).Piece();
    }

    private static SceneObject AllKills(GameController mission) =>
        HudCounter("Kills", Icons.Target, "").Wide(136).TypeSize(16).As(out mission.EnemiesCounter)
            .SeenWhile(() => mission.TotalEnemies > 0 && mission.EnemiesCounter!.Value.Length > 0);

    private static SceneObject[] KindCounters(EnemyManager roster) =>
    [
        KindCounter("FirstCounter", out roster.targetsText1Obj,
            KindIcon(Icons.Jet).Keep(out roster.JetEnemyIcon), KindIcon(Icons.Ship).Keep(out roster.ShipEnemyIcon1))
            .Keep(out roster.targetsText1),
        KindCounter("SecondCounter", out roster.targetsText2Obj,
            KindIcon(Icons.Ship).Keep(out roster.ShipEnemyIcon2), KindIcon(Icons.Rig).Keep(out roster.RigEnemyIcon))
            .Keep(out roster.targetsText2),
    ];

    private static SceneObject Gauge(string name, Texture icon, out Image fill, out Text percentage) =>
        HudGauge(name, icon, out fill, out percentage).Blinkable().With(new FollowsColour(fill, percentage));

    private static SceneObject KindCounter(string name, out Text count, params IEnumerable<SceneObject> icons) =>
        HudPanel(name, 104, 32, [HudValue("").Inset(left: 34, right: 6).As(out count), .. icons]).Hidden();

    private static SceneObject KindIcon(Texture icon) => Icon(icon, 22, Palette.Hud).Pin(Anchor.Left, 8).Hidden();

    /// <summary>Turns a gauge's bar red and green with its percentage.</summary>
    private sealed class FollowsColour(Image bar, Text percentage) : Component
    {
        protected override void LateUpdate() => bar.Colour = percentage.Colour;
    }
}
