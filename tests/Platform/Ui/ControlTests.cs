/*
 * Drives widgets through simulated keys, mouse and text, and checks what they did. A test builds
 * its controls, puts them up with Show, sends input, and then compares the log that the handlers
 * write to, the name of the focused control or the elements that Engine.Ui.Arrange returns.
 * Handlers append to the log in the order they are called, so a comparison also catches a call too
 * many or in the wrong place. Where something happens over time, Frames or Seconds lets it pass
 * before the check.
 */
using Corvane.Content.Theme;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Tests.Platform.Ui;

/// <summary>Buttons, focus, scrolling and the back key.</summary>
public sealed class ControlTests : UiTest
{
    private readonly List<string> log = [];

    [Theory]
    [InlineData("free", 3)]
    [InlineData("covered", 0)]
    [InlineData("greyed", 0)]
    [InlineData("hidden", 0)]
    [InlineData("faded", 0)]
    [InlineData("off screen", 0)]
    public void MouseShortcutAndEnterAllReachAButtonOrNoneDoes(string state, int clicks)
    {
        // The button can be reached in three ways, by a click, by E and by Enter, and each adds
        // one entry. The count is therefore 3 or 0; a 1 or 2 would mean that the ways disagree.
        SceneObject button = PrimaryButton("Go", () => log.Add("click")).OnKey(new(Key.E));
        SceneObject screen = Show(button);
        Action change = state switch
        {
            "covered" => () => screen.AddChild(Scrim("Scrim")),
            "greyed" => () => button.Greyed(),
            "hidden" => button.Hide,
            "faded" => () => screen.Add(new UiGroup { Alpha = 0 }),
            "off screen" => () => button.Offset(0, -600),
            _ => () => { }
            ,
        };
        change();

        Click(Display.Size / 2);
        Tap(Key.E);
        Tap(Key.Enter);

        Assert.Equal(clicks, log.Count);
    }

    [Fact]
    public void ATriggerIsReleasedOnceWhenHiddenButStaysHeldThroughAReload()
    {
        SceneObject cannon = HudTrigger("Cannon", Icons.Cannon, FlightKeys.Cannon, () => log.Add("down"), () => log.Add("up"));
        Show(cannon);

        SetKey(Key.Space, true);
        // Greying while Space is down stands for the reload: three frames later there is still no
        // "up".
        cannon.Greyed();
        Frames(3);
        Assert.Equal(["down"], log);

        // Hiding the trigger and then letting go of the key are two reasons to release it, yet
        // together they may log only one "up".
        cannon.Hide();
        SetKey(Key.Space, false);
        Assert.Equal(["down", "up"], log);
    }

    [Fact]
    public void OnePressOfEscapeHasOneOwner()
    {
        // The Close handler captures the variable, not its value, so it finds the finished dialog
        // although it is written before the assignment.
        SceneObject dialog = null!;
        dialog = Dialog("Dialog", "Title", BackButton("Close", () => dialog.Hide()));
        Show(BackArrow(() => log.Add("left the screen")), dialog);
        dialog.Show();
        Frames(1);

        SetKey(Key.Escape, true);
        // The press closes the dialog and is used up by that. Neither it nor the release may show
        // in BackKey, or the arrow beneath would leave the screen as well.
        Assert.False(dialog.IsShown || BackKey.Pressed);
        SetKey(Key.Escape, false);

        Assert.False(BackKey.Released);
        Assert.Empty(log);
    }

    [Fact]
    public void ArrowsMoveTheFocusByPlaceAndADialogBorrowsIt()
    {
        SceneObject dialog = Dialog("Dialog", "Title", Row(QuietButton("No", null), PrimaryButton("Yes", null).Default()));
        Show(Grid(2, QuietButton("A", null), QuietButton("B", null).Default(), QuietButton("C", null), QuietButton("D", null)),
            dialog);

        string Walk(params Key[] keys) => string.Concat(keys.Select(key =>
        {
            Tap(key);
            return FocusedName;
        }));

        // The grid is A B over C D and the focus starts on B. Right finds nothing and stays on B,
        // Down goes to D, Left to C, and the last Left stays there.
        Assert.Equal("BDCC", Walk(Key.Right, Key.Down, Key.Left, Key.Left));
        dialog.Show();
        Assert.Equal("YesNo", Walk(Key.Up, Key.Left));
        dialog.Hide();
        // The focus is back on C, where it was before the dialog opened, so Up leads to A.
        Assert.Equal("A", Walk(Key.Up));
    }

    /// <summary>
    /// Tab reads the screen row by row, each row as the language reads it, and goes round; Shift+Tab goes back. A control
    /// that shows Tab keeps it.
    /// </summary>
    [Fact]
    public void TabAndShiftTabGoRoundInReadingOrderAndADialogBorrowsThem()
    {
        SceneObject dialog = Dialog("Dialog", "Title", Row(QuietButton("No", null), PrimaryButton("Yes", null).Default()));
        SceneObject radar = QuietButton("Radar", () => log.Add("radar")).OnKey(new(Key.Tab)).Hidden();
        Show(Grid(2, QuietButton("A", null), QuietButton("B", null).Default(), QuietButton("C", null), QuietButton("D", null)),
            dialog, radar);

        string Walk(params string[] keys) => string.Concat(keys.Select(key =>
        {
            // Shift is held around the tap alone, so steps of both kinds can be mixed in one walk.
            if (key == "Back") SetKey(Key.Shift, true);
            Tap(Key.Tab);
            if (key == "Back") SetKey(Key.Shift, false);
            return FocusedName;
        }));

        Assert.Equal("CDAB", Walk("Tab", "Tab", "Tab", "Tab"));
        Assert.Equal("ADCB", Walk("Back", "Back", "Back", "Back"));
        dialog.Show();
        // The dialog starts on Yes, its last button, so Tab goes round to No and never out to the
        // grid beneath.
        Assert.Equal("NoYesNo", Walk("Tab", "Tab", "Back"));
        dialog.Hide();
        Assert.Equal("C", Walk("Tab"));

        Engine.Ui.ReadsFromTheRight = () => true;
        // Rows now read B A and D C. The focus is on C, the last of them, so Tab goes round to B,
        // then to A and D.
        Assert.Equal("BAD", Walk("Tab", "Tab", "Tab"));

        // Once shown, Radar takes Tab as its shortcut: the focus stays on D and the log gets its
        // entry.
        radar.Show();
        Assert.Equal("D", Walk("Tab"));
        Assert.Equal(["radar"], log);
    }

    /// <summary>
    /// After the mouse no ring shows, and Enter goes to the screen's primary button. Where there is none, Enter only brings
    /// the ring back, so that the next Enter presses what the ring shows.
    /// </summary>
    [Theory]
    [InlineData("Enter", "play")]
    [InlineData("Options Close Enter", "options play")]
    [InlineData("Options Close Enter Enter", "options play play")]
    [InlineData("Options Close Left Enter", "options options")]
    [InlineData("Options Music Enter", "options music")]
    [InlineData("Options Music Enter Enter", "options music music")]
    public void EnterPressesWhatShowsItsRingOrElseThePrimaryButton(string steps, string pressed)
    {
        SceneObject dialog = null!;
        dialog = Dialog("Dialog", "Audio",
            Row(QuietButton("Music", () => log.Add("music")).Default(), BackButton("Close", () => dialog.Hide())));
        Show(Row(QuietButton("Options", () =>
            {
                log.Add("options");
                dialog.Show();
            }),
            PrimaryButton("Play", () => log.Add("play")).Default()), dialog);

        foreach (string step in steps.Split(' '))
        {
            // A step that names a key is tapped; another is taken as the name of a control and
            // clicked at its centre. A control named like a key could therefore not be clicked
            // here.
            if (Enum.TryParse(step, out Key key)) Tap(key);
            else Click(AreaOf(SceneObject.Find(step)!).Centre);
        }

        Assert.Equal(pressed, string.Join(' ', log));
        Assert.Contains(Engine.Ui.Arrange().ToArray(), element => element.IsFocusRing && element.Source.Name == FocusedName);
    }

    [Fact]
    public void TheFocusRingLiesAroundTheButtonsPlateButBeneathTheKeyItHolds()
    {
        Show(PrimaryButton("Go", null).Default().Holding(KeyCap("Enter")));

        // The order of the elements is the order of drawing, so a later one lies over an earlier
        // one. FindIndex gives -1 for an element that is missing; the chain of comparisons
        // starting at zero fails for that too.
        UiElement[] drawn = Engine.Ui.Arrange().ToArray();
        int ring = Array.FindIndex(drawn, element => element.IsFocusRing);
        int plate = Array.FindIndex(drawn, element => element.Source is Image && element.Source.Object.Get<Button>() is not null);
        int key = Array.FindIndex(drawn, element => element.Source is Text { Value: "Enter" });
        Assert.True(plate >= 0 && plate < ring && ring < key, $"plate {plate}, ring {ring}, key {key}");
    }

    [Fact]
    public void AnArrowHeldInFlightDoesNotRunThroughADialog()
    {
        SceneObject dialog = Dialog("Dialog", "Title", PrimaryButton("Resume", null).Default(), QuietButton("Quit", null));
        Show(dialog);
        // The key goes down before the dialog opens, and one second leaves time for a held arrow
        // to repeat. A repeat that reached the dialog would move the focus to Quit.
        SetKey(Key.Down, true);

        dialog.Show();
        Seconds(1);

        Assert.Equal("Resume", FocusedName);
    }

    [Fact]
    public void DraggingFromAButtonScrollsWithoutClickingEvenWhileTheClockIsStopped()
    {
        // With the game clock at rate 0, dragging and gliding on must get their time from
        // elsewhere.
        Clock.Rate = 0;
        Show(ScrollRow("Row", Enumerable.Range(0, 20).Select(_ => QuietButton("Item", () => log.Add("click"))))
            .As(out ScrollView view));
        view.DragEnded = () => log.Add("end");

        Point(new Vector2(600, 360));
        SetMouse(true);
        // Ten moves of 20 carry the pointer 200 to the left, far enough for a drag, so the button
        // under it must not click on release.
        for (int x = 580; x >= 400; x -= 20) Point(new Vector2(x, 360));
        SetMouse(false);
        float letGoAt = view.HorizontalPosition;
        Seconds(1);

        Assert.Equal(["end"], log);
        Assert.InRange(letGoAt, 0.04f, 0.07f);
        // The row glides on after it is let go, which shows that the speed of the drag was kept.
        Assert.True(view.HorizontalPosition > letGoAt + 0.04f);

        // 1.2 lies beyond the end of the row, and within two seconds the view must settle on
        // exactly 1.
        view.HorizontalPosition = 1.2f;
        Seconds(2);
        Assert.Equal(1, view.HorizontalPosition);
    }

    [Fact]
    public void ValuesSetFromCodeClampAndCallTheirHandlerOnce()
    {
        Show(Slider("Slider", 1, 3, 2, value => log.Add($"{value}")).As(out Slider slider).Hidden(),
            Switch("Switch", onChange: isOn => log.Add($"{isOn}")).As(out Toggle toggle));

        (slider.Value, slider.Value, toggle.IsOn, toggle.IsOn) = (9, 3, true, true);

        // The slider runs from 1 to 3, so 9 becomes 3 and is reported; setting 3 again changes
        // nothing. The second true is silent for the same reason. Being hidden does not keep the
        // slider from calling its handler.
        Assert.Equal(["3", "True"], log);
    }

    [Fact]
    public void TypingBelongsToTheFieldUntilEnter()
    {
        Show(Column(TextField("Name", "Name", maxLength: 4).As(out TextField field).Default(),
            QuietButton("Other", () => log.Add("click")).OnKey(new(Key.E))));

        Tap(Key.Enter);
        // The backspace removes the x, leaving "aces" after the s. That fills the four places, so
        // " high" is dropped.
        Engine.Input.PostText("ax\bces high");
        // While the field is being edited, E must not press Other, whose shortcut it is. The Enter
        // that follows ends the editing.
        Tap(Key.E);
        Tap(Key.Enter);

        Assert.Equal(("aces", false), (field.Value, field.IsEditing));
        Assert.Empty(log);
    }
}
