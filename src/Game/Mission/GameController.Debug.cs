/*
 * Flips what the scene shows, or sets the jet's health and the fuel time low, so that a tester
 * need not play up to that state. The clouds, islands and water go through TogglePatches, which
 * walks the ground patches; the two ships are switched directly.
 */
namespace Corvane.Game.Mission;

// The handlers of the test panel.
public sealed partial class GameController
{
    private const int DebugHealth = 10;
    private const float DebugFuelSeconds = 5;

    public SceneObject? usswasp1;
    public SceneObject? usswasp2;

    private bool CloudsToggleOnOff = true;
    private bool islandsToggle = true;
    private bool waterpatchtoggle = true;
    private bool enemiesToggle = true;

    public void HideAllClouds() =>
        TogglePatches(ref CloudsToggleOnOff, (patch, on) => patch.Get<IamHitting>()?.myClouds?.SetShown(on));

    /// <summary>
    /// Acts on the first entry of a patch's list and passes over a patch whose list is empty.
    /// </summary>
    public void HideAllIslands() =>
        TogglePatches(ref islandsToggle, (patch, on) => patch.Get<IamHitting>()?.MyIslandOrDesert.FirstOrDefault()?.SetShown(on));

    public void HideAllWaterPatches() =>
        TogglePatches(ref waterpatchtoggle, (patch, on) => (patch.FindChild(ObjectNames.SeaPlane) ?? patch).Switch<Renderer>(on));

    public void HideAllEnemies()
    {
        enemiesToggle = !enemiesToggle;
        usswasp1?.SetShown(enemiesToggle);
        usswasp2?.SetShown(enemiesToggle);
    }

    public void LessPlayerHealth() => JetHealth?.HP = DebugHealth;

    public void LessPlayerFuel() => FuelDecreaser.instance?.timeToEndMission = DebugFuelSeconds;

    private static void TogglePatches(ref bool toggle, Action<SceneObject, bool> apply)
    {
        // The flag starts true, so the first press passes false and hides.
        toggle = !toggle;
        if (EnvRepeater.Instance is not { } ground) return;
        foreach (SceneObject patch in ground.PatchArray) apply(patch, toggle);
    }
}
