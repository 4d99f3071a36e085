namespace Corvane.Game.Hud;

/// <summary>The heading tape and its label. The tape's picture repeats, and spans one full turn.</summary>
public sealed class Compass : Component
{
    private const int Step = 5;

    public Image CompassImage = null!;
    public Text CompassDirectionText = null!;

    /// <summary>Without one, the player's jet.</summary>
    public Transform? Player;

    /// <summary>Scrolls a tape to a heading, keeping the share of the picture that the scene made it show.</summary>
    internal static void Scroll(Image tape, Transform jet) => tape.UvRect = tape.UvRect with { X = jet.LocalEulerAngles.Y / 360 };

    protected override void Update()
    {
        if ((Player ?? Combatants.Player?.Transform) is not { } jet) return;

        Scroll(CompassImage, jet);
        float heading = Calc.Repeat(MathF.Atan2(jet.Forward.X, jet.Forward.Z) * Calc.RadToDeg, 360);
        int rounded = Step * Calc.RoundToInt(heading / Step);
        if (PointAt(rounded) is { } point) CompassDirectionText.Value = point;
        else CompassDirectionText.SetNumber(rounded);
    }

    private static string? PointAt(int degrees) => degrees switch
    {
        0 or 360 => "N",
        45 => "NE",
        90 => "E",
        135 => "SE",
        180 => "S",
        225 => "SW",
        270 => "W",
        _ => null,
    };
}

/// <summary>A heading tape without a label.</summary>
public sealed class Tarsk_Compass : Component
{
    public Image compassImage = null!;

    /// <summary>Without one, the player's jet.</summary>
    public Transform? playerGO;

    public static Tarsk_Compass? instance { get => field.OrNull(); private set; }

    protected override void OnCreate() => instance = this;

    protected override void Update()
    {
        if ((playerGO ?? Combatants.Player?.Transform) is { } jet) Compass.Scroll(compassImage, jet);
    }
}
