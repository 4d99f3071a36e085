namespace Corvane.Older.Game.Combat;

/// <summary>Shows the airbase on the land levels that have one, and puts it in its place.</summary>
public sealed class AirbasePositioningHandler : Component
{
    private const float RunwaySkew = -2;

    public SceneObject airbaseEnvObj = null!;

    /// <summary>Its local positions where the level's row shows Runway3, Runway6 or Runway14.</summary>
    public Vector3[] positionAirbase = null!;

    protected override void Start()
    {
        switch (PlayState.Row?.Runway)
        {
            case RunwayChoice.Runway3: Place(0, RunwaySkew); break;
            case RunwayChoice.Runway6: Place(1, 0); break;
            case RunwayChoice.Runway14: Place(2, RunwaySkew); break;
        }
    }

    private void Place(int site, float yaw) => airbaseEnvObj.At(positionAirbase[site]).Turned(0, yaw, 0).Show();
}
