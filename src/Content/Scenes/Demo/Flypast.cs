using Corvane.Content.Templates.Combat;

namespace Corvane.Content.Scenes.Demo;

/// <summary>Two friendly jets that pass low over the carrier while the demonstration waits on deck, and climb away.</summary>
internal static class Flypast
{
    private const float Speed = 190;
    private const float WingmanSpacing = 36;

    /// <summary>From the carrier: they come at it over the bow, where the pilot looks, and climb out of sight astern.</summary>
    /// <remarks>The follower bows each leg away from the world's origin, which brings the first over the deck.</remarks>
    private static readonly Vector3[] Route =
    [
        new(1000, 115, 60), new(-400, 95, 25), new(-1400, 260, 60), new(-2600, 620, 300), new(-40_000, 3000, 6000),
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
        SceneObject wingman = new SceneObject("Wingman").Turned(0, 270, 0).Holding(model.Root)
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
