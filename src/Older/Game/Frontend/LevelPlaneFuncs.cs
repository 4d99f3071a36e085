/*
 * Handles one mission on the 3D map, from tap to panel. A release over its own collider makes the
 * map click and sets the objectives line, and if the object's name is one of the three statuses,
 * Offer fills the rest of the panel held by LevelController.instance. The status decides which
 * texts are translated and which play button shows. Apart from taps, Update glides the main camera
 * for as long as lerpCamera is set, and a press ends that glide.
 */
using Corvane.Older.Game.Jet;

namespace Corvane.Older.Game.Frontend;

/// <summary>A mission on the 3D map, beside its collider. A tap fills the map's panel with it.</summary>
/// <remarks>Its object is named after its status ("Current", "Locked" or "Clear"), and its root after its scene.</remarks>
public sealed class LevelPlaneFuncs : Component, IPointerTarget
{
    private const float ArrivalDistance = 0.1f;

    public Texture? MyMissionSprite;
    public string MyMissionTitle = "", myMissionText = "", MissionTask = "", MissionTask2 = "", MissionNumName = "";

    /// <summary>While set, the main camera glides to <see cref="cameraAboveMe"/>.</summary>
    public bool lerpCamera;

    public Vector3 cameraAboveMe;
    public float lerpSpeed = 4.5f;

    private static SceneObject? thisMap => SceneObject.Find(ObjectNames.Older.Map);

    public void LerpStop() => lerpCamera = false;

    public void StartSwipeMap() => thisMap.Switch<TM>(true);

    public void LoadLevel(string name) => SceneLoader.LoadInBackground(name);

    /// <summary>A piece that hums falls silent once it has been touched.</summary>
    public void OnPointerPress()
    {
        LerpStop();
        Object.Switch<AudioSource>(false);
    }

    public void OnPointerRelease()
    {
        // A press that is dragged off the collider before release does nothing, and neither does
        // the map's own object.
        if (Object == thisMap || !IsUnderPointer() || LevelController.instance is not { } map) return;

        if (Name is ObjectNames.Older.CurrentMission or ObjectNames.Older.LockedMission or ObjectNames.Older.ClearedMission)
            Offer(map.panel);
        map.ClickSound();
        map.panel.ObjectivesText?.Value = MissionNumName;
    }

    protected override void OnCreate() => GameClock.Release();

    protected override void Update()
    {
        if (!lerpCamera || Camera.Main?.Transform is not { } camera) return;

        // Each frame covers a share of the gap that is left: at speed 4.5 and a frame of 0.02
        // seconds, 9 percent. The steps keep shrinking, so the next line ends the glide within
        // ArrivalDistance instead of waiting for an exact match.
        camera.Position = Calc.Lerp(camera.Position, cameraAboveMe, Clock.Delta * lerpSpeed);
        lerpCamera = Vector3.Distance(camera.Position, cameraAboveMe) >= ArrivalDistance;
    }

    private static string Worded(string key, bool translated) => translated ? LocalizationManager.Translate(key) : key;

    private bool IsUnderPointer() =>
        Camera.Main?.ScreenRay(Mouse.Position) is { } ray
        && Probe.Ray(ray.Origin, ray.Direction, includeTriggers: true)?.Collider.Object == Object;

    private void Offer(MapPanel panel)
    {
        (bool isCurrent, bool isLocked) = (Name == ObjectNames.Older.CurrentMission, Name == ObjectNames.Older.LockedMission);
        // A locked mission leaves the earlier choice of level in place.
        if (!isLocked) LevelController.LevelToBeLoaded = Object.Root.Name;

        panel.SetShown(true);
        panel.missionScreen?.Sprite = MyMissionSprite;
        // The fields hold translation keys or finished text, depending on status: the title is a
        // key for current and locked missions, the other texts for the current one alone. A
        // cleared mission shows its fields as they are.
        panel.missionTitle.Value = Worded(MyMissionTitle, isCurrent || isLocked);
        panel.missionText.Value = Worded(myMissionText, isCurrent);
        panel.MissionTaskText?.Value = Worded(MissionTask, isCurrent);
        panel.MissionTaskText2?.Value = Worded(MissionTask2, isCurrent);
        panel.ClickablePlayBtn.SetShown(!isLocked);
        panel.unclickabalePlayBtn.SetShown(isLocked);
    }
}
