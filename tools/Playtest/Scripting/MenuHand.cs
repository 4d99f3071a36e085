namespace Corvane.Playtest.Scripting;

/// <summary>What a player works the screens with.</summary>
internal enum Tool
{
    Mouse,
    Keys,
    Pad,
}

/// <summary>Works the screens with one tool alone, so that one script shows them usable with each.</summary>
internal sealed class MenuHand(Scenario game, Tool tool)
{
    private const int MostSteps = 16;

    private static readonly (Vector2 Direction, Key Key, PadButton Pad)[] Steps =
    [
        (Vector2.UnitY, Key.Up, PadButton.DpadUp), (-Vector2.UnitY, Key.Down, PadButton.DpadDown),
        (-Vector2.UnitX, Key.Left, PadButton.DpadLeft), (Vector2.UnitX, Key.Right, PadButton.DpadRight),
    ];

    private static Rect FocusedArea => Engine.Current.Ui.Focused is { } focused && UiQuery.ScreenRect(focused.Object) is { } area
        ? area
        : throw new ScenarioFailure("no control has the focus");

    /// <summary>Clicks a control, or steps the focus to it and confirms.</summary>
    public void Choose(string control)
    {
        if (tool == Tool.Mouse)
        {
            game.Click(control);
            return;
        }

        MoveTo(control);
        Tap(Shortcut.Confirm);
    }

    /// <summary>Clicks a control, or presses the key that it carries.</summary>
    public void Press(string control, Shortcut shortcut)
    {
        game.Locate(control);
        if (tool == Tool.Mouse) game.Click(control);
        else Tap(shortcut);
    }

    /// <summary>Moves a slider some way to the right.</summary>
    public void Raise(string slider)
    {
        if (tool == Tool.Mouse)
        {
            game.Slide(slider, 0.9f);
            return;
        }

        MoveTo(slider);
        Tap(new Shortcut(Key.Right, PadButton.DpadRight));
    }

    private void MoveTo(string control)
    {
        game.Locate(control);
        game.Seconds(0.4);
        var tried = new HashSet<(Rect, Key)>();
        for (int step = 0; FocusedArea != game.Locate(control); step++)
        {
            if (step == MostSteps) game.Fail($"the focus cannot be brought to \"{control}\"");

            Rect from = FocusedArea;
            Vector2 way = game.Locate(control).Centre - from.Centre;

            // Up and down first, since a slider keeps the sideways steps for itself.
            var next = Steps.Where(each => !tried.Contains((from, each.Key)))
                .MaxBy(each => Vector2.Dot(each.Direction, way with { X = MathF.Sign(way.X) * from.Height / 2 }));
            tried.Add((from, next.Key));
            Tap(new Shortcut(next.Key, next.Pad));
        }
    }

    private void Tap(Shortcut shortcut)
    {
        if (tool == Tool.Keys) game.Tap(shortcut.Key);
        else game.Tap(shortcut.Pad!.Value);
    }
}
