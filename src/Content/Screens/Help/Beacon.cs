using Corvane.Content.Screens.Flight;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Help;

/// <summary>While its object shows, ripples spread from a round control of the display and a hand points at it.</summary>
internal sealed class Beacon : Component
{
    private const float Seconds = 1, Spread = 0.7f;
    private const float HandSize = 44, HandNod = 8;

    private readonly SceneObject mark;

    /// <param name="side">From the control towards where there is room for the hand.</param>
    public Beacon(SceneObject control, Vector2 side)
    {
        float size = control.Rect.Size.X;
        SceneObject ripple = Surface("Ripple", Plates.RoundGlass with { From = Colour.Clear, To = Colour.Clear, Border = 3 })
            .Sized(size, size).As(out Image ring);
        SceneObject hand = Icon(Icons.Hand, HandSize, Palette.Night.WithAlpha(0.6f))
            .Holding(Icon(Icons.Hand, HandSize, Palette.Amber).Offset(-1.5f, -1.5f))
            .Turned(0, 0, MathF.Atan2(side.X, -side.Y) * Calc.RadToDeg);
        var beckon = new Clip(Seconds, time =>
        {
            ripple.Scaled(1 + Spread * time);
            ring.Colour = Palette.Amber.WithAlpha(1 - time * time);
            hand.Rect.AnchoredPosition = side * (size / 2 + HandSize + HandNod * (1 + float.CosPi(2 * time)));
        })
        { Loops = true };
        SceneObject glow = Picture(ScreenArt.Glow, 2 * size, 2 * size).Coloured(Palette.Amber.WithAlpha(0.45f));
        mark = Layer(nameof(Beacon), glow, ripple, hand).With(new Animator(beckon) { RealTime = true }).Piece(PieceKind.Pointer)
            .Hidden();
        // Beneath the control's icon and key, so that the key to press stays legible.
        control.AddChild(mark).SetSiblingIndex(0);
    }

    protected override void OnEnable() => mark.Show();

    protected override void OnDisable() => mark.OrNull()?.Hide();
}
