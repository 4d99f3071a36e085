/*
 * Reads the help card on the screen and answers it with one tool, so a scenario can test whether
 * the card's words are enough. Obey does a single action per call, chosen from the prompt's
 * caption or, failing that, from the card's title; callers repeat it until the topic changes.
 * PauseAndFidget is separate and checks that flight keys do nothing under the pause menu. The
 * class keeps no state between calls: everything is read from the screen anew.
 */
using Corvane.Content.Theme;
using Corvane.Playtest.Scripting;

namespace Corvane.Playtest.Scenarios.Help;

/// <summary>Knows nothing of the game but what the help card on the screen says, and does that with one tool.</summary>
internal sealed class Pupil(Scenario game, Tool tool)
{
    private const double StrokeSeconds = 0.5;

    /// <summary>
    /// Keyed by the last caption in the prompt. Y points up both for the stick and for the drag, so
    /// Climb is a push of (0, 1) or a stroke of 60 upwards.
    /// </summary>
    private static readonly Dictionary<string, (Key Arrow, Vector2 Push)> Ways = new()
    {
        ["Climb"] = (Key.Up, Vector2.UnitY),
        ["Dive"] = (Key.Down, -Vector2.UnitY),
        ["Turn left"] = (Key.Left, -Vector2.UnitX),
        ["Turn right"] = (Key.Right, Vector2.UnitX),
    };

    /// <summary>
    /// Keyed by the card's title, unlike Ways. Two titles may share a button, as "Missile" and
    /// "Target locked" do.
    /// </summary>
    private static readonly Dictionary<string, (string Control, Shortcut Shortcut)> Buttons = new()
    {
        ["Cannon"] = ("Cannon", FlightKeys.Cannon),
        ["Missile"] = ("Missile", FlightKeys.Missile),
        ["Target locked"] = ("Missile", FlightKeys.Missile),
        ["Flares"] = ("Flare", FlightKeys.Flare),
        ["View"] = ("View", FlightKeys.View),
        ["Head tracking"] = ("GyroLook", FlightKeys.HeadTracking),
        ["Eject"] = ("Eject", FlightKeys.Eject),
    };

    /// <summary>The title of the card, if one shows.</summary>
    public string? Topic => game.Read(nameof(Topic));

    /// <summary>Does once what the card's picture shows.</summary>
    public void Obey()
    {
        string[] prompt = [.. UiQuery.VisibleTexts().Where(IsInPrompt).Select(text => text.Value)];
        // The caption goes first because a title such as "Climb, dive" covers two moves and only
        // the caption tells which is due. If nothing matches, no input is given, so callers need a
        // limit on their tries.
        if (prompt is [.., var caption] && Ways.TryGetValue(caption, out var way)) Steer(way.Arrow, way.Push);
        else if (prompt.Contains("Look around")) Look();
        else if (Buttons.TryGetValue(Topic ?? "", out var button)) Press(button.Control, button.Shortcut, prompt);
        game.Seconds(0.1);
    }

    /// <summary>Pauses, meddles with the flight controls under the menu, and resumes.</summary>
    public void PauseAndFidget()
    {
        var hand = new MenuHand(game, tool);
        hand.Press("Pause", FlightKeys.Pause);
        game.WaitUntil(() => GameController.isPause, 1);
        game.Frames(1);
        game.Expect(Topic is null, "no card under the pause menu");
        foreach (Key key in (Key[])[Key.W, Key.S, Key.A, Key.D, Key.Numpad6, Key.X, Key.Z, Key.E, Key.Q, Key.C, Key.G])
        {
            game.Tap(key, StrokeSeconds);
            // Checked after every key, so a failure names the key that broke the pause.
            game.Expect(Clock.Rate == 0 && GameController.isPause, $"the game to stay paused after {key}");
        }

        hand.Press("RESUME", FlightKeys.Pause);
        game.WaitUntil(() => !GameController.isPause, 1);
        game.Frames(2);
    }

    private static bool IsInPrompt(Text text)
    {
        // Climbs from the text towards the root and stops at the first object named Prompt; past
        // the root the holder is null and the text doesn't count.
        SceneObject? holder = text.Object;
        while (holder is { Name: not "Prompt" }) holder = holder.Parent;
        return holder is not null;
    }

    private void Steer(Key arrow, Vector2 push)
    {
        if (tool == Tool.Pad) Push(PadStick.Left, push);
        else if (tool == Tool.Keys || !ControlScheme.IsTouch) game.Tap(arrow, StrokeSeconds);
        else game.Drag(game.At(0.5f, 0.4f), game.At(0.5f, 0.4f) + push * 60, StrokeSeconds);
    }

    private void Look()
    {
        if (tool == Tool.Pad) Push(PadStick.Right, Vector2.UnitX);
        else if (tool == Tool.Keys) game.Tap(Key.Numpad6, StrokeSeconds);
        else game.Drag(game.At(0.4f, 0.5f), game.At(0.6f, 0.5f), StrokeSeconds, MouseButton.Right);
    }

    private void Push(PadStick stick, Vector2 push)
    {
        game.Stick(push.X, push.Y, stick);
        game.Seconds(StrokeSeconds);
        // The stick stays where it is put, so it must be centred or the push would run on into the
        // next lesson.
        game.Stick(0, 0, stick);
    }

    private void Press(string control, Shortcut shortcut, string[] prompt)
    {
        string name = tool == Tool.Pad ? KeyNames.Of(shortcut.Pad!.Value).Name : KeyNames.Of(shortcut.Key).Name;
        // The card must name the very button about to be pressed. A button without a name has
        // nothing to compare and passes.
        game.Expect(name == "" || prompt.Contains(name), $"the card to name {name}");
        new MenuHand(game, tool).Press(control, shortcut);
    }
}
