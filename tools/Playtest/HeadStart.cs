namespace Corvane.Playtest;

/// <summary>A way of steering, as the control-selection panel offers them.</summary>
internal enum Scheme
{
    Tilt,
    Touch,
    VrGamepad,
    VrGyro,
}

/// <summary>Sets up what the start-up and the menus would have, for beginning in the middle of the game.</summary>
internal static class HeadStart
{
    /// <summary>Gives every setting that is not stored yet the value that a first run gives it.</summary>
    public static void GrantFirstRun()
    {
        SettingsStore store = Engine.Current.Settings;
        var arranged = store.Keys.ToDictionary(key => key, key => store[key]);

        FirstRun.GrantEquipment();
        FirstRun.WriteQualityDefaults(isCapableDevice: true);
        FirstRun.WriteMenuDefaults();
        foreach (var (key, value) in arranged) store[key] = value;
    }

    public static void Choose(int level, Scheme scheme)
    {
        PlayState.ChooseLevel(level);
        VR_nonVRSelector.isVR_Control = scheme is Scheme.VrGamepad or Scheme.VrGyro;
        VR_Non_VR_Manager.PlayWithTouchControls = scheme == Scheme.Tilt;
        VR_Non_VR_Manager.PlayWithSwipeControls = scheme == Scheme.Touch;
        VR_Non_VR_Manager.PlayWithGamepad = scheme == Scheme.VrGamepad;
        VR_Non_VR_Manager.PlayWithGyrocontrols = scheme == Scheme.VrGyro;
    }

    /// <summary>The first level that is played in a scene.</summary>
    public static int UsualLevel(string scene) => scene switch
    {
        SceneNames.VrDemo => Levels.VrDemo,
        SceneNames.DogFight => Levels.DogFight,
        _ => Enumerable.Range(Levels.FirstMission, Levels.MultiPlayer).Append(Levels.Tutorial)
            .FirstOrDefault(level => MissionSceneTable.SceneOf(level) == scene, Levels.FirstMission),
    };
}
