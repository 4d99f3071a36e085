namespace Corvane.Platform.Input;

/// <summary>A phone's back key: Escape, or the gamepad's east or Start button.</summary>
public static class BackKey
{
    public static bool Pressed => PausePressed || Gamepad.Pressed(PadButton.East);

    /// <summary>Back as it is read in flight, where the east button is a trigger.</summary>
    public static bool PausePressed => Keyboard.Pressed(Key.Escape) || Gamepad.Pressed(PadButton.Start);

    public static bool Released =>
        Keyboard.Released(Key.Escape) || Gamepad.Released(PadButton.East) || Gamepad.Released(PadButton.Start);

    /// <inheritdoc cref="Keyboard.Consume"/>
    public static void Consume()
    {
        Keyboard.Consume(Key.Escape);
        Gamepad.Consume(PadButton.East);
        Gamepad.Consume(PadButton.Start);
    }
}
