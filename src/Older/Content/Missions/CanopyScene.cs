/*
 * Stages the briefing for the mission whose scene name is in the settings: the selected jet parked
 * in a hangar, with the task typed out and a button to close the canopy. Build makes one Mission2
 * and shares it: AddJet hands it the animated canopy, Controls hands it the progress bar and wires
 * the button to its canopyDown. The rules therefore reach the scenery through fields that must be
 * filled while the scene is built.
 */
using Corvane.Older.Game.Frontend;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Older.Content.Missions;

/// <summary>The minute before an older mission: the briefing is typed out, and the canopy closes.</summary>
internal static class CanopyScene
{
    private const float OpenDegrees = -35, ClosingSeconds = 3.5f;
    private const float LetterPause = 0.02f;
    /// <summary>
    /// Button and track are both 360 wide. The bar is made 180 wide and starts at a scale of 0, so
    /// a scale of 2 fills the track exactly.
    /// </summary>
    private const float BarWidth = 360;

    public static void Build(Scene scene)
    {
        // The chooser and the result panel store the mission before they ask for this scene.
        OlderMission? mission = OlderMission.All.FirstOrDefault(each => each.Scene == Settings.GetString(Keys.Older.Level));
        // A stored name that matches no mission leaves null here, and the text and title fall back
        // so that the screen can still be built.
        string task = mission?.Task ?? "No mission has been chosen.";

        var intro = new Mission2 { ButtonClick = InterfaceSounds.Click, CanopyDownSound = AirframeSounds.Canopy };
        FrontScenes.AddRules(scene, "Intro", intro);
        AddJet(scene, intro);

        var briefing = new TypeWriter { letterPause = LetterPause, message = LocalizationManager.Translate(task) };
        scene.Add(Screen("IntroScreen", 0,
            TopBar("Top", BackArrow(() => SceneLoader.Load(SceneNames.Older.Chooser)), ScreenTitle(mission?.Title ?? "Briefing")),
            Panel("Briefing", 720, Caption("Briefing").Aligned(Align.Start).Coloured(Palette.AmberLight),
                    Plain("", TextStyles.Label, Palette.Text).Tall(132).Aligned(Align.Start, Align.Start)
                        .As(out briefing.textComp))
                .Spaced(8).With(briefing).Pin(Anchor.BottomLeft, Margin, Margin),
            Controls(intro).Pin(Anchor.BottomRight, Margin, Margin)));
    }

    private static void AddJet(Scene scene, Mission2 intro)
    {
        JetModel jet = PlayerJets.Build(Calc.Clamp(Settings.GetInt(Keys.Older.JetSelected), 0, PlayerJets.Count - 1));
        // The eye is measured on the model, so the wheel height is added to find the cockpit of a
        // jet standing on the hangar floor.
        Vector3 cockpit = jet.Eye + Vector3.Up * PlayerJets.WheelHeight;
        Sets.Hangar(scene, cockpit + new Vector3(7.5f, 1.6f, 6), cockpit + Vector3.Down * 0.9f);
        scene.Add(Sets.Parked(jet));

        var closing = new Clip(ClosingSeconds, time => jet.Canopy.Turned(OpenDegrees * Calc.SmoothStep(1, 0, time), 0, 0));
        // The canopy is opened by hand first, because the clip sets its angle only once the
        // parameter becomes 1. It then eases from -35 degrees through -17.5 at half time to 0.
        intro.Canopy = jet.Canopy.Turned(OpenDegrees, 0, 0).Add(new Animator().On(Mission2.CanopyParameter, 1, closing));
    }

    private static SceneObject Controls(Mission2 intro)
    {
        // The rules stretch it to twice its length.
        SceneObject bar = Surface("Bar", null, Palette.Amber).Sized(BarWidth / 2, 6).Pin(Anchor.Left);
        (intro.bar, bar.Transform.LocalScale) = (bar.Transform, new(0, 1, 1));

        SceneObject button = PrimaryButton("CLOSE CANOPY", intro.canopyDown, Icons.Down).Sized(BarWidth, 64).Default();
        button.Require<Button>().Clicked += () => button.Greyed();
        return Panel("Launch", BarWidth + 2 * Margin, button, Surface("Track", Plates.Well).Sized(BarWidth, 10).Holding(bar));
    }
}
