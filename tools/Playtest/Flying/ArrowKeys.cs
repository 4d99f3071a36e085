using Corvane.Playtest.Scripting;

namespace Corvane.Playtest.Flying;

/// <summary>
/// Fingers on the arrow keys. They make up their mind twice a second, and then tap: the longer, the more is wanted.
/// </summary>
internal sealed class ArrowKeys(Scenario game)
{
    private const int FramesPerDecision = 30, ShortestTap = 5;
    private const float NotWorthATap = 0.03f;

    private static readonly (Key Key, Vector2 Way)[] Arrows =
        [(Key.Left, -Vector2.UnitX), (Key.Right, Vector2.UnitX), (Key.Down, -Vector2.UnitY), (Key.Up, Vector2.UnitY)];

    private Vector2 decided;
    private int frame;

    /// <summary>One frame of standing in for a stick that would be held so.</summary>
    public void Follow(Vector2 stick)
    {
        if (frame == 0) decided = stick;
        foreach ((Key key, Vector2 way) in Arrows)
        {
            float wanted = Vector2.Dot(decided, way);
            Set(key, wanted > NotWorthATap && frame < ShortestTap + wanted * FramesPerDecision);
        }

        frame = (frame + 1) % FramesPerDecision;
    }

    public void Lift()
    {
        frame = 0;
        foreach ((Key key, _) in Arrows) Set(key, false);
    }

    private void Set(Key key, bool isDown)
    {
        if (Keyboard.IsDown(key) != isDown) game.Hold(key, isDown);
    }
}
