namespace Corvane.Game.Hud;

/// <summary>The map's orthographic camera: it follows the jet from above, and takes in as much as the level needs.</summary>
public sealed class Minimap : RadarCam
{
    private const float StereoSize = 2000, AirbaseSize = 7000, UsualSize = 15000;

    /// <summary>The levels whose map is drawn closer.</summary>
    internal static bool IsCloseUp => PlayState.Row is { CloseUpMap: true };

    protected override void Start()
    {
        if (ControlScheme.IsVr) Require<Camera>().OrthographicSize = StereoSize;
        else if (!PlayState.InMultiPlayerScene) Require<Camera>().OrthographicSize = IsCloseUp ? AirbaseSize : UsualSize;
    }
}

/// <summary>Turns the map's rim against the jet's heading, so that its north stays north.</summary>
public sealed class Minimap_Rotator : Component
{
    protected override void LateUpdate()
    {
        if (Combatants.Player?.Transform is { } jet) Transform.EulerAngles = new Vector3(0, 0, jet.EulerAngles.Y);
    }
}

/// <summary>Keeps the jet's icon flat under the map camera with its top along the heading, however the jet banks.</summary>
public sealed class MapDotLookAt : Component
{
    protected override void LateUpdate()
    {
        if (Combatants.Player?.Transform is { } jet) Transform.EulerAngles = new Vector3(90, jet.EulerAngles.Y, 0);
    }
}
