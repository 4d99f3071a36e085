using Corvane.Content.Screens.Flight;
using Corvane.Content.Screens.Stereo;

namespace Corvane.Content.Scenes.Play;

/// <summary>The components that every play scene has, handed to each builder that fills in some of their references.</summary>
/// <param name="MapPicture">What the minimap's camera draws: the objects on <see cref="Layers.Minimap"/>, from above.</param>
internal sealed record PlayParts(
    Scene Scene, GameController Mission, ImpFunctions Manager, VR_Non_VR_Manager Views, EnvironmentProperties Environment,
    Texture MapPicture)
{
    private const float AirStartZoneSide = 120;

    /// <summary>The flat display, which is built last: it is there once <see cref="PlayRig.Build"/> has returned.</summary>
    public FlightHud Hud { get; set; } = null!;

    /// <summary>The object that carries the rules of the tutorial and of the help. It comes with the display.</summary>
    public SceneObject Help { get; set; } = null!;

    /// <summary>The stereo display, which only a scene in VR has.</summary>
    public StereoHud? Stereo { get; set; }

    /// <summary>Starts the jet in flight, in a zone that it leaves at once.</summary>
    public void StartInTheAir(StartPlace start)
    {
        Mission.InAirMission = true;
        StartAt(start);
        Scene.Add(Volumes.Zone("LandingHandler", new(start.Position, new Vector3(AirStartZoneSide)), new LandingHandler()));
    }

    /// <summary>Starts the jet where something else, such as an <see cref="Airstrip"/>, has a start zone.</summary>
    public void StartAt(StartPlace start) => Manager.JetInstantiatePlace = Scene.Add(start.Mark()).Transform;

    /// <summary>Makes a deck or runway the one that the mission takes off from and lands on.</summary>
    public void Use(Airstrip strip) =>
        (Mission.LandingGO_takeoffRunway, Mission.LandingGO, Mission.LandingPos) =
            (strip.TakeOff, strip.Landing, strip.Touchdown);
}
