/*
 * Builds the ground of a scene: an EnvRepeater is given a template of one patch, which joins the
 * visible surface to a tall trigger box carrying IamHitting. Each endless ground also holds a
 * hidden sample of its surface for the loading screen. Fixed islands come from the same templates
 * as those the sea's repeater receives.
 */
using Corvane.Content.Models.Surface;

namespace Corvane.Content.Scenes.Play;

/// <summary>The endless sea and land.</summary>
internal static class Grounds
{
    /// <summary>A patch notices the jet from under the sea to above every ceiling.</summary>
    private const float AirspaceFloor = -500, AirspaceHeight = 6000;

    private const int IslandsPerPatch = 2;

    /// <summary>
    /// The order matters: a place's Model in the places table is an index into this array.
    /// </summary>
    private static readonly Template[] Islands =
        [.. Island.All.Select(island => new Template(Obstacles.Island, island.Build))];

    public static SceneObject EndlessSea() => new SceneObject("Sea").With(new EnvRepeater
    {
        Box = new Template(ObjectNames.SeaPatch, SeaPatch),
        Islands = Islands,
        PopulationPerPatch = IslandsPerPatch,
    }).Holding(ArtAhead.Of(Sea.Patch()));

    /// <summary>The land's level ground lies about the object's origin.</summary>
    public static SceneObject EndlessLand(Land land) => new SceneObject("Land").With(new EnvRepeater
    {
        Box = new Template("LandPatch", () => Airspace(EnvRepeater.LandSpacing, new IamHitting()).Holding(land.Build())),
        InOceanMission = false,
    }).Holding(ArtAhead.Of(land.Build()));

    /// <summary>The islands that lie around the fleet's waters.</summary>
    public static SceneObject HomeIslands() => new SceneObject("Islands").Holding(
        Places.All.Islands.Select(place => Islands[place.Model].Build().At(place.Site)));

    /// <summary>
    /// Reads the current level as it runs, so the level must be chosen before a patch is built.
    /// </summary>
    private static SceneObject SeaPatch()
    {
        SceneObject[] sites = [.. Places.All.IslandSites.Select(site => new SceneObject("Island site").At(site))];
        SceneObject water = Sea.Patch().Named(ObjectNames.SeaPlane);
        if (LevelEnvironmentTable.IsNight(PlayState.Level)) water.Require<Renderer>().Material = Sea.NightWater();

        // The rule gets the transforms of the very sites that the patch holds below, so they stay
        // placed relative to it.
        var patch = new IamHitting { IslandOrDesertPlace = [.. sites.Select(site => site.Transform)] };
        return Airspace(EnvRepeater.SeaSpacing, patch).Holding(water).Holding(sites);
    }

    private static SceneObject Airspace(float side, IamHitting patch)
    {
        // The box stands on the floor height, so it reaches from -500 up to 5500.
        var box = SolidBox.Standing(0, AirspaceFloor, 0, side, AirspaceHeight, side);
        return new SceneObject("Patch", Tags.Airport).OnLayer(Layers.Zones)
            .With(new BoxCollider { Centre = box.Centre, Size = box.Size, IsTrigger = true }, patch);
    }
}
