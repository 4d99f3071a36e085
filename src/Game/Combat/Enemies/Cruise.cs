namespace Corvane.Game.Combat.Enemies;

/// <summary>Carries a mission jet forward. Its pilot and flight body only turn it and hold its height.</summary>
public sealed class Cruise : Component
{
    public float Speed = 150;

    protected override void Update()
    {
        // The kill camera takes the flight body away to hold its victim still.
        if (myActionCam.ActionCamLive && Get<FlightSystem>() is not { Enabled: true }) return;
        Transform.MoveLocal(Vector3.Forward * Speed * Clock.Delta);
    }
}
