/*
 * Sets the ground, airbase and carrier that a level's row asks for. GroundPatchOf picks the object
 * whose renderer OnCreate stores in myMeshRendererRef, and this has to happen before SetGround,
 * because a sea row repaints that renderer through SetTerrainObj. PlaceCarrier does not touch the
 * renderer; it hides the carrier, or moves it to one of two marked places.
 */
namespace Corvane.Game.World;

public sealed partial class EnvironmentProperties
{
    private Renderer? myMeshRendererRef;

    private EnvTerrainAttributes Ground => envTerrainAttributes;

    /// <summary>Gives the ground the material of a kind of mountain, sea or plain.</summary>
    public void SetTerrainObj(Enum EnvType)
    {
        (Material? material, Template[]? dressing) = EnvType switch
        {
            MOUNTAIN_ENVIRONMENT_TYPES.Green => (Ground.greenTerrainMaterial, Ground.mounGreenObj),
            MOUNTAIN_ENVIRONMENT_TYPES.Desert => (Ground.desertTerrainMaterial, Ground.mounDesertObj),
            MOUNTAIN_ENVIRONMENT_TYPES.Snow => (Ground.snowTerrainMaterial, Ground.mounSnowObj),
            SEA_ENVIRONMENT_TYPES.Rig => (Ground.seaTerrainMaterial, Ground.seaRigObj),
            SEA_ENVIRONMENT_TYPES.Island => (Ground.seaTerrainMaterial, Ground.seaIslandObj),
            SEA_ENVIRONMENT_TYPES.Plain => (Ground.seaTerrainMaterial, null),
            PLAIN_ENVIRONMENT_TYPES.Green => (Ground.greenTerrainMaterial, null),
            PLAIN_ENVIRONMENT_TYPES.Desert => (Ground.desertTerrainMaterial, null),
            PLAIN_ENVIRONMENT_TYPES.Buildings => (Ground.greenTerrainMaterial, Ground.plainBuildingsObj),
            _ => (null, null),
        };
        // Null means that the kind needs no dressing, so the material goes on directly. An empty
        // array blocks it: with seaRigObj empty, Rig leaves the ground as it was, while Plain
        // still gets the sea material.
        if (dressing is null) GetTerrainObj(material);
        else InsertTerrainAttributes(material, dressing);
    }

    private void InsertTerrainAttributes(Material? EnvSetMaterial, Template[] EnvTerrainType)
    {
        if (EnvTerrainType is not []) GetTerrainObj(EnvSetMaterial);
    }

    private void GetTerrainObj(Material? EnvSetMaterial)
    {
        if (EnvSetMaterial is not null) myMeshRendererRef?.Material = EnvSetMaterial;
    }

    /// <summary>
    /// Outside the land scene the row is not read. Inside it, a null row or an unlisted patch gives
    /// null, and later material changes then do nothing.
    /// </summary>
    private SceneObject? GroundPatchOf(LevelEnvironment? row) => !PlayState.InScene(SceneNames.Land) ? Ground.myTerrainObj
        : row?.LandPatch switch
        {
            LandPatch.Large => Ground.myTerrainGreenLandObj16x16,
            LandPatch.Middle => Ground.myTerrainGreenLandObj8x8,
            LandPatch.Small => Ground.myTerrainGreenLandObj2x2,
            _ => null,
        };

    private void SetGround(LevelEnvironment row)
    {
        // Given runs just in the chosen arm, so a scene needs no more runways than its levels'
        // rows name.
        SceneObject? runway = row.Runway switch
        {
            RunwayChoice.Runway3 => Given(Ground.Runway3Obj),
            RunwayChoice.Runway6 => Given(Ground.Runway6Obj),
            RunwayChoice.Runway14 => Given(Ground.Runway14Obj),
            _ => null,
        };
        runway?.Show();
        if (row.Sea) SetTerrainObj(SEA_ENVIRONMENT_TYPES.Plain);
    }

    private void PlaceCarrier(LevelEnvironment row)
    {
        if (row.Carrier == CarrierPlace.Hidden)
        {
            // A scene without a carrier is accepted here, whereas the other places throw if it is
            // missing.
            Ground.CarrierObj?.Hide();
            return;
        }

        SceneObject carrier = Given(Ground.CarrierObj);
        SceneObject place = row.Carrier == CarrierPlace.Pos1 ? Given(Ground.CarrierObjPos1) : Given(Ground.CarrierObjPos2);
        // A row that does not show the carrier still moves it, and leaves its visibility as it
        // was.
        if (row.ShowsCarrier) carrier.Show();
        carrier.Transform.PrecisePosition = place.Transform.PrecisePosition;
    }
}
