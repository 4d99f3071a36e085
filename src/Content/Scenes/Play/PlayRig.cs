using Corvane.Content.Scenes.Battle;
using Corvane.Content.Screens.Flight;
using Corvane.Content.Screens.Help;
using Corvane.Content.Screens.Stereo;
using Corvane.Content.Templates;

namespace Corvane.Content.Scenes.Play;

/// <summary>
/// All that the play scenes share: the rules, the jets, the sky, the cameras, the sounds, the display and the battle.
/// </summary>
internal static class PlayRig
{
    private const int MapTexels = 256;

    /// <summary>Builds a play scene. What furnishes it adds the ground, and says where the jet starts.</summary>
    public static PlayParts Build(Scene scene, Action<PlayParts> furnish)
    {
        // The rules' table of signal colours is class-wide state, which a fresh program starts without.
        SignalColours.Take(SignalLook.Of);
        Lasting.AddTo(scene);
        PlayParts parts = AddRules(scene);
        scene.Add(ArtAhead.OfChosenJet());
        scene.Add(Skies.AllClouds());
        PlayCameras.AddTo(parts);
        PlaySounds.AddTo(parts);
        furnish(parts);
        Battlefield.Build(scene, parts);
        parts.Hud = FlightHud.Build(scene, parts);
        parts.Help = MissionHelp.AddTo(parts);
        if (ControlScheme.IsVr) parts.Stereo = StereoHud.Build(parts);
        return parts;
    }

    private static PlayParts AddRules(Scene scene)
    {
        var mission = new GameController();
        var manager = new ImpFunctions { ToInstantiateJets = [.. PlayerJet.All] };
        var views = new VR_Non_VR_Manager();
        scene.Add(ObjectNames.GameController).With(mission, new pauseSceneLoader(), new pauseTimeScaleStatusManager());
        scene.Add("ImpFunctions").With(manager, new AccelerometerCalibrator(), views);
        scene.Add("TimeManager").With(new TimeManager());
        return new(scene, mission, manager, views, Skies.AddTo(scene), Camera.NewTarget("Minimap", MapTexels, MapTexels));
    }
}
