using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Stereo;

/// <summary>The display of a play scene in the stereo view. The flat one is there too, hidden, and keeps the figures.</summary>
/// <param name="Flying">All that belongs to the view from the cockpit.</param>
internal sealed record StereoHud(SceneObject Flying)
{
    /// <summary>The part of an eye's canvas that stays sharp, and inside the picture, behind a lens.</summary>
    public const float ClearWidth = 560, ClearHeight = 640;

    private const float FlashSeconds = 0.4f;

    /// <summary>How much further left the right eye sees the cockpit's instrument panel than the left eye does.</summary>
    public const float PanelDisparity = 23;

    public static StereoHud Build(PlayParts parts)
    {
        (Scene scene, GameController mission, ImpFunctions jet) = (parts.Scene, parts.Mission, parts.Manager);
        SceneObject combat = new SceneObject("StereoCombat").Hidden().Holding(StereoTargets.Build(mission)).Holding(
            Visor("StereoWeapons", ScreenOrder.Hud, StereoInstruments.Combat(parts)),
            Visor("StereoRadar", ScreenOrder.Hud, StereoInstruments.Radar(mission)).Set<Canvas>(OnThePanel));
        bool IsFlying() => (combat.IsActive || mission.LandingUI.Shows()) && !GameController.isPause;
        SceneObject instruments = StereoInstruments.Flight(parts).Holding(StereoMessages.Banners(parts)).SeenWhile(IsFlying);
        SceneObject landing = Layer("Guide", StereoInstruments.Landing(mission)).SeenWhile(IsFlying);
        var hud = new StereoHud(new SceneObject("StereoFlying").Holding(
            combat, HitFlash(jet), Visor("StereoInstruments", ScreenOrder.Hud, instruments),
            Visor("StereoLanding", ScreenOrder.Hud, landing).Set<Canvas>(OnThePanel)));

        mission.gameplayPanel_VR = combat;
        parts.Views.VR_GameplayUI = scene.Add(nameof(StereoHud)).Holding(hud.Flying);
        scene.Add(Visor("StereoResults", ScreenOrder.StereoResults, StereoResults.Build(mission)));
        scene.Add(Visor("StereoExit", ScreenOrder.StereoExit, StereoMessages.Exit(mission)));
        mission.MissionDescGO!.AddChild(StereoBriefing.Build()).Keep(out mission.MissionDesc_VR);
        return hud;
    }

    /// <summary>A canvas that both eyes see alike, and so far away.</summary>
    private static SceneObject Visor(string name, int order, SceneObject contents) =>
        EyeScreen(name, order, Eye.Both, Box("Clear", ClearWidth, ClearHeight).Holding(contents));

    /// <summary>What covers an instrument of the cockpit must seem as near as it, or each eye sees the other's edge.</summary>
    private static void OnThePanel(Canvas canvas) => canvas.Disparity = PanelDisparity;

    private static SceneObject HitFlash(ImpFunctions jet)
    {
        SceneObject flash = Picture(ScreenArt.Vignette, 0, 0).Named(nameof(HitFlash)).Stretch().Coloured(Palette.Danger * 0.85f)
            .Flashing(FlashSeconds, time => 1 - time);
        jet.hitEffectForVRdemo = [flash];
        return EyeScreen("StereoHit", ScreenOrder.Hud - 1, Eye.Both, flash).With(new GivenToTheJet(flash));
    }

    /// <summary>The jet is made after the scene, and learns of the flash only then.</summary>
    private sealed class GivenToTheJet(SceneObject flash) : Component
    {
        protected override void Start()
        {
            if (CameraSwitch.instance is { } view) view.HitEffevt_Non_VR_CockpitGO = view.HitEffevt_VR_CockpitGamepadGO = flash;
        }
    }
}
