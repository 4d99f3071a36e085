namespace Corvane.Game.World;

/// <summary>A mission's endless sea or land. Its patch carries <see cref="IamHitting"/>.</summary>
public sealed class EnvRepeater : PatchTreadmill
{
    public const float SeaSpacing = 32000;
    public const float LandSpacing = 16000;

    private const int SeaPatch = 0;
    private const int LandPatch = 2;

    /// <summary>Patches that replace the usual one, if given: the first in the sea scene, the third in the land scene.</summary>
    public Template?[] myTerrainObj = [];

    public bool InOceanMission = true;
    public bool InDesertMission;
    public Template[] Islands = [];
    public Template[] DesertMountains = [];

    /// <summary>How many islands or mountains each patch gets.</summary>
    public int PopulationPerPatch;

    /// <summary>There are no islands, so ships are free to sail.</summary>
    public bool dontAllowPopulationOnPatches;

    public static EnvRepeater? Instance { get => field.OrNull(); private set; }

    public override float Spacing => InOceanMission ? SeaSpacing : LandSpacing;

    protected override void OnCreate()
    {
        Instance = this;
        dontAllowPopulationOnPatches |= PlayState.Row is { Scattered: false };

        string scene = MissionSceneTable.SceneOf(PlayState.Level);
        if (scene == SceneNames.Land && PlayState.InScene(scene))
        {
            UsePatch(LandPatch);
            InOceanMission = false;
            PopulationPerPatch = 0;
        }
        else if (scene == SceneNames.Sea && PlayState.InScene(scene))
        {
            UsePatch(SeaPatch);
        }
    }

    protected override void Start()
    {
        base.Start();
        if (!InOceanMission) return;

        foreach (SceneObject patch in PatchArray) patch.Get<Renderer>()?.Enabled = true;
    }

    private void UsePatch(int index) => Box = myTerrainObj.ElementAtOrDefault(index) ?? Box;
}
