namespace Corvane.Game.Combat.Enemies;

/// <summary>Carries a mission jet forward. Its pilot and flight body only turn it and hold its height.</summary>
public sealed class Cruise : Component
{
    private const float BreakRange = 450;
    private const float BreakSpeed = 190;
    private const float PassRange = 600, LongestPassSeconds = 5, DropBackSpeed = 200;
    private const float GroundClearance = 70, AboveAllPeaks = 2000;

    public float Speed = 150;

    private float secondsInPass;

    protected override void Update()
    {
        // The kill camera takes the flight body away to hold its victim still.
        if (myActionCam.ActionCamLive && Get<FlightSystem>() is not { Enabled: true }) return;

        Vector3 velocity = Transform.Forward * Speed + Evasion() + DropBack();
        Transform.Move(velocity * Clock.Delta);
        StayAboveTheGround();

        // The body is kinematic: its velocity is only there for the wreck to inherit.
        Get<Body>()?.Velocity = velocity;
    }

    // Nothing stops a kinematic body: it would follow the player's height into a mountain, and fire from in there.
    private void StayAboveTheGround()
    {
        Vector3 overhead = Transform.Position with { Y = AboveAllPeaks };
        if (Probe.Ray(overhead, Vector3.Down, AboveAllPeaks, Layers.Mask(Layers.Ground)) is not { } ground) return;
        float shortfall = ground.Point.Y + GroundClearance - Transform.Position.Y;
        if (shortfall > 0) Transform.Move(Vector3.Up * shortfall);
    }

    // The break and the flight body's slide can cancel out its own speed, and hold it abeam of a slow player for good.
    private Vector3 DropBack()
    {
        Transform? player = Combatants.Player?.Transform;
        secondsInPass = player?.DistanceTo(Transform) < PassRange ? secondsInPass + Clock.Delta : 0;
        if (secondsInPass <= LongestPassSeconds) return Vector3.Zero;

        Vector3 track = player!.Forward with { Y = 0 };
        return -track * (DropBackSpeed + Speed * MathF.Max(Vector3.Dot(Transform.Forward, track), 0));
    }

    // Every attack is head-on and at the player's own height, and would end in a collision without this.
    private Vector3 Evasion()
    {
        if (Combatants.Player?.Transform is not { } player || Transform.DistanceTo(player) > BreakRange) return Vector3.Zero;
        if (player.HasBehind(Transform)) return Vector3.Zero;

        Vector3 across = Vector3.Cross(Vector3.Up, player.Forward).Normalized;
        return across * Calc.Sign(Vector3.Dot(across, Transform.PrecisePosition - player.PrecisePosition)) * BreakSpeed;
    }
}
