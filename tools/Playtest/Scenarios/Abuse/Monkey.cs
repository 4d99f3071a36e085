/*
 * Carries out random input on a scenario, one act at a time. The constructor spreads a table of
 * weighted habits into a flat list, from which Act draws evenly, and the acts draw their own
 * details from the same seeded generator. The owner calls Act as often as it likes and then LetGo,
 * so that no stick stays pushed.
 */
using Corvane.Playtest.Scripting;

namespace Corvane.Playtest.Scenarios.Abuse;

/// <summary>A player without a plan.</summary>
internal sealed class Monkey
{
    private static readonly Key[] AnyKey = Enum.GetValues<Key>()[1..];
    private static readonly PadButton[] AnyButton = Enum.GetValues<PadButton>();
    private static readonly (int Width, int Height)[] Windows = [(1280, 720), (1920, 1080), (1024, 768), (640, 480), (2560, 1080)];

    private static readonly Key[] UsualKeys =
        [Key.Up, Key.Up, Key.Down, Key.Left, Key.Right, Key.Space, Key.E, Key.Q, Key.R, Key.C, Key.Tab, Key.Shift, Key.Enter];

    private readonly Scenario game;
    private readonly Random dice;
    private readonly Action[] whims;

    public Monkey(Scenario game, int seed)
    {
        (this.game, dice) = (game, new Random(seed));
        (int Weight, Action Act)[] habits =
        [
            (24, () => game.Tap(Pick(UsualKeys), Seconds(0.6))),
            (6, () => game.Tap(Pick(AnyKey))),
            (3, () => game.Tap(Key.Escape)),
            (6, () => game.Tap(Pick(AnyButton), Seconds(0.2))),
            (3, () => game.Stick(dice.Next(-1, 2), dice.Next(-1, 2), (PadStick)dice.Next(2))),
            (14, () => ClickAControl(times: 1)),
            (4, () => ClickAControl(times: 3)),
            (4, () => game.Click(Anywhere)),
            (4, () => game.Drag(Anywhere, Anywhere, Seconds(0.5), (MouseButton)dice.Next(2))),
            (2, () => game.Scroll(dice.Next(-3, 4))),
            (8, () => game.Seconds(Seconds(2))),
            (1, () => Resize(Pick(Windows))),
            (1, () => game.Minimise(TimeSpan.FromHours(Seconds(2)))),
        ];
        // Each act is repeated by its weight, which makes 80 entries: a usual key has 24 chances
        // in 80, a resize one.
        whims = [.. habits.SelectMany(habit => Enumerable.Repeat(habit.Act, habit.Weight))];
    }

    /// <summary>
    /// Drawn afresh at each reading, so a drag that names it twice gets two separate points.
    /// </summary>
    private Vector2 Anywhere => game.At(dice.NextSingle(), dice.NextSingle());

    public void Act() => Pick(whims)();

    public void LetGo()
    {
        game.Stick(0, 0);
        game.Stick(0, 0, PadStick.Right);
    }

    private void ClickAControl(int times)
    {
        // With no control to touch, or none with a place on the screen, the act does nothing; Pick
        // would fail on an empty list.
        if (UiQuery.TouchableControls() is not [_, ..] controls || UiQuery.ScreenRect(Pick(controls).Object) is not { } area) return;
        // The place is found once, so repeated clicks land on the same point even if the first one
        // moves the control.
        for (int click = 0; click < times; click++) game.Click(area.Centre);
    }

    private void Resize((int Width, int Height) window) => game.Resize(window.Width, window.Height);

    private double Seconds(double most) => dice.NextDouble() * most;

    private T Pick<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];
}
