namespace Corvane.Older.Game.Jet;

/// <summary>
/// Flies the enemies' flight model by hand: the mouse steers and fires, A and D turn, W speeds up, R changes guns.
/// </summary>
public sealed class PlayerController : Component
{
    public bool Active = true;

    protected override void Update()
    {
        if (!Active || Get<FlightSystem>() is not { } flight) return;

        flight.AxisControl(new(Axes.MouseX, Axes.MouseY));
        if (Keyboard.Held(Key.A)) flight.TurnControl(-1);
        if (Keyboard.Held(Key.D)) flight.TurnControl(1);
        if (Keyboard.Held(Key.W)) flight.SpeedUp();
        if (Mouse.Held(MouseButton.Left)) flight.WeaponControl?.LaunchWeapon();
        if (Keyboard.Pressed(Key.R)) flight.WeaponControl?.SwitchWeapon();
    }
}
