namespace Corvane.Game.World;

public sealed partial class EnvironmentProperties
{
    private Renderer? myMeshRendererRef;

    private EnvTerrainAttributes Ground => envTerrainAttributes;

    /// <summary>Gives the ground the material of a kind of mountain, sea or plain.</summary>
    public void SetTerrainObj(Enum EnvType)
    {
        Material? material = EnvType switch
        {
            MOUNTAIN_ENVIRONMENT_TYPES.Green when Ground.mounGreenObj is not [] => Ground.greenTerrainMaterial,
            MOUNTAIN_ENVIRONMENT_TYPES.Desert when Ground.mounDesertObj is not [] => Ground.desertTerrainMaterial,
            MOUNTAIN_ENVIRONMENT_TYPES.Snow when Ground.mounSnowObj is not [] => Ground.snowTerrainMaterial,
            SEA_ENVIRONMENT_TYPES.Rig when Ground.seaRigObj is not [] => Ground.seaTerrainMaterial,
            SEA_ENVIRONMENT_TYPES.Island when Ground.seaIslandObj is not [] => Ground.seaTerrainMaterial,
            SEA_ENVIRONMENT_TYPES.Plain => Ground.seaTerrainMaterial,
            PLAIN_ENVIRONMENT_TYPES.Green => Ground.greenTerrainMaterial,
            PLAIN_ENVIRONMENT_TYPES.Desert => Ground.desertTerrainMaterial,
            PLAIN_ENVIRONMENT_TYPES.Buildings when Ground.plainBuildingsObj is not [] => Ground.greenTerrainMaterial,
            _ => null,
        };
        if (material is not null) myMeshRendererRef?.Material = material;
    }

    private SceneObject? GroundPatchOf(int level) => !PlayState.InScene(SceneNames.Land) ? Ground.myTerrainObj : level switch
    {
        12 or 14 => Ground.myTerrainGreenLandObj16x16,
        3 or 6 => Ground.myTerrainGreenLandObj8x8,
        1 => Ground.myTerrainGreenLandObj2x2,
        _ => null,
    };

    private void SetGround(LevelEnvironment row)
    {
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
            Ground.CarrierObj?.Hide();
            return;
        }

        SceneObject carrier = Given(Ground.CarrierObj);
        SceneObject place = row.Carrier == CarrierPlace.Pos1 ? Given(Ground.CarrierObjPos1) : Given(Ground.CarrierObjPos2);
        if (row.ShowsCarrier) carrier.Show();
        carrier.Transform.PrecisePosition = place.Transform.PrecisePosition;
    }
}
