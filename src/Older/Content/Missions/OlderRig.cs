using Corvane.Content.Screens.Flight;

namespace Corvane.Older.Content.Missions;

/// <summary>The play rig without its referee, its "ready?" card and its intro, for a scene with its own rules.</summary>
internal static class OlderRig
{
    public static PlayParts Build(Scene scene, Action<PlayParts> furnish)
    {
        // The older displays have no stereo form.
        PlayState.ChooseLevel(Levels.Older);
        VR_nonVRSelector.isVR_Control = VR_Non_VR_Manager.PlayWithGamepad = VR_Non_VR_Manager.PlayWithGyrocontrols = false;
        ControlScheme.ChooseFlat(tilt: !ControlScheme.IsTouch);

        PlayParts parts = PlayRig.Build(scene, furnish);
        (parts.Mission.IsReferee, parts.Mission.TotalEnemies) = (false, int.MaxValue);
        parts.Hud.PutAway(parts.Hud.Counters.Name, parts.Mission.pausebtnObj!.Name);
        scene.Add("Straight in").With(new StraightIn());
        return parts;
    }

    /// <summary>Moves parts of today's display under a hidden layer, where its rules can go on working them unseen.</summary>
    public static void PutAway(this FlightHud hud, params string[] names) =>
        hud.Root.AddChild(Widgets.Layer("Unused", [.. names.Select(hud.ControlNamed)]).Hidden());

    /// <summary>Hands the jet over on the first frame.</summary>
    private sealed class StraightIn : Component
    {
        protected override void Start()
        {
            ImpFunctions.instance!.CalliberateBtn();
            StartCutSceneCamController.instance!.CutSceneDone();
        }
    }
}
