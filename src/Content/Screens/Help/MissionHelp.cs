/*
 * Builds the in-flight help of a play scene and hands its cards to the GameplayHelp object that
 * controls them. AddTo picks one set of cards for a mission outside side mode: the stereo fire
 * cards in VR, otherwise a flat screen with first steps, firing and take-off. The builders store
 * each card in a field of GameplayHelp or of the jet, and the visibility conditions and
 * TakeOffCoach read those fields later, while the game runs. The cards are therefore built before
 * the help object joins the scene.
 */
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Help;

/// <summary>The help object of every play scene, and the missions' cards: first steps, firing and take-off.</summary>
internal static class MissionHelp
{
    /// <summary>Of game time, the intro included.</summary>
    private const float FirstStepsSeconds = 10;

    /// <summary>No menu or result is in the way of a card.</summary>
    public static bool IsFlying => !GameController.isPause && !GameController.IsOver && !GameController.JetDestroyed;

    public static SceneObject AddTo(PlayParts parts)
    {
        var help = new GameplayHelp();
        ImpFunctions jet = parts.Manager;
        if (Levels.IsMission(PlayState.Level) && !PlayState.IsSideMode)
        {
            parts.Scene.Add(ControlScheme.IsVr ? StereoFireHelp(help) : FlatHelp(parts, help));
        }

        // Side modes and levels that are not missions get this object too, with no card fields
        // filled here.
        return parts.Scene.Add("Help").With(new OnGameHelpScripts(), new GamePlayHelpNew(), help);
    }

    private static SceneObject FlatHelp(PlayParts parts, GameplayHelp help)
    {
        ImpFunctions jet = parts.Manager;
        // One condition covers the three cards, so a pause, a result or an ejection hides them
        // together. A null jet fails the pattern as well.
        SceneObject inFlight = Layer("InFlight", FirstSteps(jet, help), FireHelp(parts, help), TakeOffHelp(help))
            .SeenWhile(() => IsFlying && jet is { isDone: true, IsCalibrating: false, isInEjectState: false });
        return Screen("MissionHelp", HelpCard.CanvasOrder, inFlight)
            .With(new BannersGiveWay(parts.Hud.ControlNamed("Banners"), inFlight));
    }

    private static SceneObject FirstSteps(ImpFunctions jet, GameplayHelp help)
    {
        // A null Row fails the pattern, so it gets the hunting card, like a mission that is not
        // landing practice.
        SceneObject card = PlayState.Row is { IsLandingPractice: true }
            ? HelpTopics.Approach.Flat(Prompts.Press(FlightKeys.ThrottleDown, "Slower"))
            : HelpTopics.Hunt.Flat(Prompts.Watch(HudArt.TargetBrackets, "Target"));
        // The clip draws nothing and serves as a timer: when it finishes, it hides the layer that
        // the return statement below stores in GameHelpGO.
        var stay = new Clip(FirstStepsSeconds, _ => { }) { Finished = () => jet.GameHelpGO!.Hide() };
        // FireHand is still unset here, because FireHelp runs after this method. The condition
        // must read it through help each time and not copy it now. The layer starts hidden and
        // waits for GameHelpGO to be shown.
        return Layer(nameof(FirstSteps), card).With(new Animator(stay))
            .SeenWhile(() => !help.FireHand!.IsActive && GameController.instance?.helpPanel is not { IsActive: true })
            .Keep(out jet.GameHelpGO).Hidden();
    }

    private static SceneObject FireHelp(PlayParts parts, GameplayHelp help) =>
        HelpCard.Framed(HelpTopics.Fire.Flat(Prompts.Press(FlightKeys.Missile)).With(new PopIn()), out help.FireHand)
            .With(new Beacon(parts.Hud.ControlNamed("Missile"), Vector2.UnitY));

    private static SceneObject StereoFireHelp(GameplayHelp help) => StereoLessons.ForBothEyes("MissionHelp",
        HelpCard.Framed(HelpTopics.GazeFire.Stereo(Prompts.Watch(Icons.Eye, "Target")), out help.FireHelpGyroGO),
        HelpCard.Framed(HelpTopics.GamepadFire.Stereo(Prompts.Press(StereoLessons.Cannon)), out help.FireHelpGamepadGO));

    /// <summary>
    /// Only the throttle card starts unhidden inside the hidden panel, so showing gameHelpPanel
    /// begins the lesson there. The coach sits on the panel itself.
    /// </summary>
    private static SceneObject TakeOffHelp(GameplayHelp help) => Layer(nameof(TakeOffHelp),
            HelpTopics.Throttle.Flat(Prompts.Press(FlightKeys.ThrottleUp, "Hold")).Keep(out help.helpHand),
            HelpTopics.LiftOff.Flat(Prompts.Steer(Steering.Climb)).Keep(out help.TiltUpHelp).Hidden(),
            HelpTopics.LiftOff.Flat(Prompts.Drag(Steering.Climb)).Keep(out help.SwipeHelpHandGO).Hidden())
        .With(new TakeOffCoach(help)).Keep(out help.gameHelpPanel).Hidden();

    /// <summary>Takes the take-off help from the throttle to the stick, and ends it as the jet climbs away.</summary>
    private sealed class TakeOffCoach(GameplayHelp help) : Component
    {
        /// <summary>A pilot who stays low on purpose is not nagged for longer.</summary>
        private const float Patience = 8;

        /// <summary>
        /// The stick's Y is negative in a climb: -0.25 ends the drag card, while -0.05 counts as
        /// rest.
        /// </summary>
        private const float Climbing = -0.1f;

        protected override void Update()
        {
            if (GameController.isPause || JetController.instance is not { AllowToControlJet: true } jet) return;

            // The throttle card is tested first, so the climb is judged on a later frame than the
            // one that asks for it.
            if (help.helpHand!.IsShown) AskForClimb();
            else if (help.SwipeHelpHandGO!.IsShown && jet.input.Y < Climbing) help.SwipeHelpHide();
        }

        /// <summary>
        /// Drops a pending HideHelp, which could otherwise fire after the panel has closed and cut
        /// a later showing short.
        /// </summary>
        protected override void OnDisable() => CancelAllCalls();

        private void AskForClimb()
        {
            // The throttle card has to go here, since Update calls this method again for as long
            // as helpHand is shown.
            help.HideHelpPanel();
            help.TiltHelpShowtrue();
            (ControlScheme.IsTouch ? help.SwipeHelpHandGO : help.TiltUpHelp)!.Show();
            CallAfter(Patience, help.HideHelp);
        }
    }
}
