namespace Corvane.Game.Combat.Demo;

/// <summary>Takes the player's jet out of the pilot's hands and sends it along a scripted flight.</summary>
public sealed class DemoManager : Component
{
    private const int VisorChild = 4;

    /// <summary>An object whose children, each with a <see cref="FlightInfo"/>, are the waypoints.</summary>
    /// <remarks>Without them the jet is left to its autopilot.</remarks>
    public SceneObject? wayPoints_player;

    /// <summary>The enemy jets. The two missiles fly at the second and the third.</summary>
    public SceneObject[] enemy_ = [];

    /// <summary>Whether the flight is watched through <see cref="follow_"/>, and not in stereo.</summary>
    public bool single_cam;

    public FollowCamera? follow_;

    private bool hasTakenOver;

    public void DemoComplete() => SceneLoader.Load(SceneNames.MainMenu);

    protected override void OnCreate()
    {
        if (!single_cam) return;
        VR_nonVRSelector.isVR_Control = VR_Non_VR_Manager.PlayWithGamepad = VR_Non_VR_Manager.PlayWithGyrocontrols = false;
        ControlScheme.ChooseFlat(tilt: true);
    }

    protected override void Start() => Clock.Rate = 1;

    protected override void Update()
    {
        if (hasTakenOver || wayPoints_player is null || SceneObject.FindWithTag(Tags.Player) is not { } player) return;
        hasTakenOver = true;

        if (player.Get<JetController>() is { } flight) (flight.Enabled, flight.AllowToControlJet) = (false, true);
        player.Get<Body>()?.IsKinematic = true;
        waypoint_AI follower = player.Add(new waypoint_AI { waypoint_parent = wayPoints_player });

        if (!single_cam) return;
        follow_?.Target = player.Transform;
        follower.JetBody?.Children.ElementAtOrDefault(VisorChild)?.Hide();
    }
}
