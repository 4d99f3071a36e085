using Corvane.Content.Models.Aircraft;
using Corvane.Content.Models.Effects;
using Corvane.Content.Sounds;
using Corvane.Content.Templates.Combat;

namespace Corvane.Content.Scenes.Demo;

/// <summary>Two friendly jets that pass low over the carrier while the demonstration waits on deck, and climb away.</summary>
internal static class Flypast
{
    private const float Speed = 190;
    private const float WingmanSpacing = 46;

    /// <summary>From the carrier: they overtake it, and peel off to the north, out of the fight's way and out of sight.</summary>
    private static readonly Vector3[] Route =
    [
        new(-1050, 130, 0), new(300, 130, 0), new(1100, 260, 120), new(1900, 520, 700), new(2500, 900, 2200),
        new(3000, 2600, 30_000),
    ];

    public static SceneObject Over(Vector3 site) =>
        new SceneObject(nameof(Flypast)).Holding(Flight(site, jet: 2, side: -1)).Holding(Flight(site, jet: 4, side: 1));

    private static SceneObject[] Flight(Vector3 site, int jet, int side)
    {
        Vector3 start = site + new Vector3(side, 0, side) * WingmanSpacing / 2;
        SceneObject route = new SceneObject("Route").At(start).Holding(Route.Select((_, index) => Waypoint(index)));

        JetModel model = PlayerJets.Build(jet);
        model.Gear.Hide();
        model.Root.Holding(model.WingTips.Both.Select(tip => new SceneObject("Contrail").At(tip).With(Trails.Contrail())));
        SceneObject wingman = new SceneObject("Wingman").Turned(0, 90, 0).Holding(model.Root)
            .With(new waypoint_AI { enemy_ai = true, waypoint_parent = route })
            .Sounding(EngineSounds.Jets[0], reach: 130, loop: true);
        return [route, wingman];
    }

    private static SceneObject Waypoint(int index)
    {
        int leg = Math.Max(index, 1);
        SceneObject waypoint = new SceneObject("Waypoint").At(Route[index]).With(new FlightInfo { speed_ = Speed });
        waypoint.Transform.LocalRotation = Quaternion.Looking(Route[leg] - Route[leg - 1]);
        return waypoint;
    }
}
