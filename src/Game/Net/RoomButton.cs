namespace Corvane.Game.Net;

/// <summary>One line of the list of rooms. It sits beside the line's button, which the lobby binds.</summary>
public sealed class RoomButton : Component
{
    public Text label = null!;

    /// <summary>Shown while the room is the selected one.</summary>
    public SceneObject highlight = null!;
}
