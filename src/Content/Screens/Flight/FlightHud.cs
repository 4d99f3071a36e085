using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Flight;

/// <summary>The flat screen's display of one play scene. A mode or a lesson adds its widgets to the layers.</summary>
internal sealed class FlightHud
{
    private FlightHud(PlayParts parts)
    {
        (GameController mission, ImpFunctions jet) = (parts.Mission, parts.Manager);
        SceneObject weapons = HudControls.Weapons(parts), map = HudMap.Build(mission, parts.MapPicture);
        SceneObject hint = HudControls.ThrottleHint(jet), throttle = HudControls.Throttle(mission, jet, hint);
        Markers = HudMarkers.Build(parts.Scene, mission);
        Counters = HudStatus.Counters(parts);
        // A frame keeps to its target wherever that is, so the markers lie under every piece of the display, which stays readable.
        Combat = Layer("CombatDisplay", Markers, map, weapons, Counters)
            .With(new InteractableItems { Enabled = false, interactableObjs = [weapons] });
        Instruments = Layer("Instruments",
                HudInstruments.Build(parts), HudStatus.Gauges(parts), throttle, hint,
                HudControls.Switches(mission, jet), HudMessages.Banners(parts),
                HudMessages.NightVisionLabel().Keep(out parts.Environment.envColorAttributes.IR_text))
            .SeenWhile(() => (Combat.IsActive || mission.LandingUI.Shows()) && !GameController.isPause);
        SceneObject flat = Layer("FlatDisplay",
            HudMessages.HitFlash(jet), Layer("FlyingControls", Combat, Instruments).Keep(out jet.gamePlayPanel),
            EjectDisplay.Build(jet), HudMessages.IntroFrame(jet));
        if (MenuManager.isGameTestMode) Instruments.AddChild(TestPanel.Build(parts));
        (mission.gameplayPanel, parts.Views.Non_Vr_GameplayUI) = (Combat, flat);

        // The stereo view hides the flat display, yet its rules also go by the landing guide and the reload boxes.
        SceneObject reloads = HudControls.ReloadBoxes(mission);
        Root = Screen(nameof(FlightHud), ScreenOrder.Hud, flat, LandingDisplay.Guide(mission), reloads);
        var canvas = Root.Require<Canvas>();
        Root.With(new MarkerRoom(canvas), new PanelClearance(canvas,
            new Lifted(weapons, reloads), new Lifted(throttle), new Lifted(hint), new Lifted(map), new Lifted(jet.EjectBtnObj!),
            new Lifted(mission.LandingUI_Non_VR!)));
    }

    /// <summary>The canvas of everything but the dialogs.</summary>
    public SceneObject Root { get; }

    /// <summary>What gives way to the landing guide: markers, map, weapons and counters.</summary>
    public SceneObject Combat { get; }

    /// <summary>What shows for the whole flight: tapes, gauges, throttle and banners.</summary>
    public SceneObject Instruments { get; }

    /// <summary>Holds one <see cref="pointer"/> for each kind of target.</summary>
    public SceneObject Markers { get; }

    /// <summary>The row of kill counters under the gauges.</summary>
    public SceneObject Counters { get; }

    /// <summary>A control by its name: Cannon, Missile, Flare, Rocket, Throttle, View, GyroLook, Radar, Pause or Eject.</summary>
    public SceneObject ControlNamed(string name) => Root.RequireChild(name);

    /// <summary>Adds the display, its dialogs and the screens between missions, and hands their widgets to the rules.</summary>
    public static FlightHud Build(Scene scene, PlayParts parts)
    {
        (GameController mission, ImpFunctions jet) = (parts.Mission, parts.Manager);
        var hud = new FlightHud(parts);
        scene.Add(hud.Root);
        scene.Add(Screen("FlightDialogs", ScreenOrder.FlightDialogs,
            LandingDisplay.SpeedHelp(mission), ReviveDialogs.Build(mission), ReadyCard.Build(mission, jet)));
        scene.Add(Screen("Interlude", ScreenOrder.Interlude, BriefingScreen.Build(mission), LoadingBackdrop.Build(mission)));
        return hud;
    }
}
