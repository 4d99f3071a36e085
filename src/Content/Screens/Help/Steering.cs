namespace Corvane.Content.Screens.Help;

/// <summary>One of the four ways to steer: its name, its arrow key and its push of the stick.</summary>
internal sealed record Steering(string Name, Key Arrow, Vector2 Push)
{
    public static readonly Steering Climb = new("Climb", Key.Up, Vector2.UnitY), Dive = new("Dive", Key.Down, -Vector2.UnitY);
    public static readonly Steering Left = new("Turn left", Key.Left, -Vector2.UnitX);
    public static readonly Steering Right = new("Turn right", Key.Right, Vector2.UnitX);

    public static bool IsPitchInverted => Settings.GetInt(Keys.InvertY) < 0;

    /// <summary>Its own arrow key and the opposite one.</summary>
    public Key[] Arrows => Push.X == 0 ? [Key.Up, Key.Down] : [Key.Left, Key.Right];

    /// <summary>What takes the jet the same way while the pitch is inverted.</summary>
    public Steering Inverted => (this == Climb ? Dive : this == Dive ? Climb : this) with { Name = Name };
}
