/*
 * Lays the older missions' readouts and buttons over today's flight display. Nearly every widget
 * is written into a field of the hud, the timer, the fire controller or the booster as it is
 * built, and those rules then drive it through the field. All of it hangs from one layer, the
 * TopBar, which also governs whether today's remaining instruments are seen. AddTo needs the rules
 * to exist already, but not the jet, which is looked up later.
 */
using Corvane.Content.Screens.Flight;
using Corvane.Older.Game.Hud;
using Corvane.Older.Game.Jet;
using static Corvane.Content.Theme.Widgets;
using Timer = Corvane.Older.Game.Mission.Timer;

namespace Corvane.Older.Content.Missions;

/// <summary>The older missions' instruments and controls. Markers, map, gauges and throttle are today's.</summary>
internal static class MissionDisplay
{
    private const float ReadoutDistance = 376;
    private const float ButtonSize = 56, SwitchSize = 44;
    private const float FillSeconds = 1.5f, BlinkSeconds = 0.5f;

    private static readonly Shortcut RollLeft = new(Key.Z, PadButton.West), RollRight = new(Key.X, PadButton.East);

    public static void AddTo(PlayParts parts, MissionRules rules)
    {
        (OlderHud hud, FireController fire) = (rules.Hud, rules.Fire);
        // The hud and the fire controller share this one layer, so hiding it through either hides
        // it for both. The pause button loses its key with OnKey(default), because the referee
        // answers that key itself and one press would otherwise count twice.
        hud.TopBar = fire.topBar = Layer("Controls",
            Clock(rules.Timer).Pin(Anchor.Top, 0, Margin),
            Readout("SPD", out hud.speedText).Offset(-ReadoutDistance, 0).Keep(out hud.Speedmeter),
            Readout("ALT", out hud.AltitudeText).Offset(ReadoutDistance, 0).Keep(out hud.Altmeter),
            Row(HudButton("View", Icons.Camera, FlightKeys.View, parts.Manager.SwitchCamera, SwitchSize),
                    HudButton("Pause", Icons.Pause, FlightKeys.Pause, hud.pause, SwitchSize).OnKey(default))
                .Pin(Anchor.TopRight, Margin, Margin),
            Stores(hud, fire).Pin(Anchor.TopLeft, Margin, 104),
            Row(HudTrigger("RollLeft", Icons.ArrowLeft, RollLeft, hud.leftRole, hud.RoleStop, SwitchSize),
                    HudTrigger("RollRight", Icons.ArrowRight, RollRight, hud.RightRole, hud.RoleStop, SwitchSize))
                .Pin(Anchor.BottomLeft, HudMap.Size + 2 * Margin, 36),
            Weapons(rules).Pin(Anchor.BottomRight, 32, 32));
        // Skipped for the lettered chain, which has no booster.
        rules.Booster?.topBar = hud.TopBar;

        parts.Scene.Add(Screen("OlderDisplay", ScreenOrder.Hud + 1, hud.TopBar));
        // These parts of today's display would repeat what the older one shows, or offer controls
        // that it replaces.
        parts.Hud.PutAway("Weapons", "Switches", "Tapes", "ReloadBoxes");
        // Ties the rest of today's display to the older layer: when JetHandover hides the TopBar
        // on defeat, markers, map and gauges go with it.
        parts.Hud.Root.SeenWhile(() => hud.TopBar.IsShown);
    }

    /// <summary>
    /// The timer writes minutes, seconds and fractions into separate texts. Fixed widths keep the
    /// clock from shifting as digits change: three of 30 and two of 12 make 114, which fits beside
    /// the icon in 168.
    /// </summary>
    private static SceneObject Clock(Timer timer) => HudPanel(nameof(Clock), 168, 40,
        Icon(Icons.Clock, 20, Palette.Hud).Pin(Anchor.Left, 12),
        Row(Digits(out timer.mins), HudValue(":").Wide(12), Digits(out timer.secs), HudValue(".").Wide(12),
            Digits(out timer.MilliSecs))
            .Spaced(0).Pin(Anchor.Right, 12));

    private static SceneObject Digits(out Text digits) => HudValue("00").Wide(30).As(out digits);

    private static SceneObject Readout(string caption, out Text figure) => HudPanel(caption, 120, 46,
        HudLabel(caption).TypeSize(11).Pin(Anchor.Top, 0, 1), HudValue().Pin(Anchor.Bottom, 0, 2).As(out figure));

    /// <summary>
    /// Two rows, 17 above and 17 below the middle: the cannon with its count, then the rocket with
    /// two missile pictures and a count.
    /// </summary>
    private static SceneObject Stores(OlderHud hud, FireController fire) => HudPanel(nameof(Stores), 216, 72,
        Icon(Icons.Cannon, 22, Palette.Hud).Offset(-86, 17).Keep(out fire.Bullet),
        Share(out fire.bulletCounter).Pin(Anchor.TopRight, 8, 6),
        Icon(Icons.Rocket, 22, Palette.Hud).Offset(-86, -17).Keep(out fire.Missile),
        Rack(out hud.Lmissile).Offset(-28, -17).Keep(out fire.leftmissile),
        Rack(out hud.Rmissile).Offset(-4, -17).Keep(out fire.Rightmissile),
        Share(out fire.MissileCounter).Pin(Anchor.BottomRight, 8, 6));

    private static SceneObject Share(out Text figure) => HudValue("").TypeSize(15).Aligned(Align.End).Wide(80).As(out figure);

    private static SceneObject Rack(out Image picture)
    {
        var group = new UiGroup();
        // Opacity goes from 1 to 0 at half time, a quarter of a second in, and back to 1, so the
        // loop has no visible jump. It acts on the group, which leaves the picture's own colour to
        // the hud.
        var blink = new Clip(BlinkSeconds, time => group.Alpha = 1 - float.SinPi(time)) { Loops = true };
        return Icon(Icons.Missile, 20).As(out picture).With(group, new Animator().On(FireController.BlinkParameter, true, blink));
    }

    private static SceneObject Weapons(MissionRules rules)
    {
        FireController fire = rules.Fire;
        SceneObject trigger =
            HudTrigger("Fire", Icons.Target, FlightKeys.Cannon, fire.fireStart, fire.fireStop).Keep(out fire.fire);
        // An empty array stands for a missing booster, so the spread below adds no button and the
        // row closes up.
        SceneObject[] boost = rules.Booster is { } booster ? [Boost(booster)] : [];
        return Row([.. boost, HudButton("ChangeWeapon", Icons.Restart, FlightKeys.Rocket, fire.change), Guided(rules.Hud),
            trigger])
            .Spaced(20);
    }

    private static SceneObject Guided(OlderHud hud)
    {
        // Starts at a fill of 0, so that nothing covers the button before the first launch.
        SceneObject sweep = Surface("Reload", null, Palette.Amber.WithAlpha(0.5f)).As(out hud.GuidedFireFiller)
            .Set<Image>(image => (image.FillDirection, image.IsRound, image.Fill) = (FillDirection.Clockwise, true, 0));
        // The sweep jumps to full, is half gone after 0.75 seconds and is empty after 1.5. The
        // animator starts it when the hud sets its parameter.
        var reload = new Clip(FillSeconds, time => hud.GuidedFireFiller.Fill = 1 - time);
        hud.Filler = sweep.Add(new Animator().On(OlderHud.FillParameter, true, reload));
        // The launcher is sought by tag at each count because the jet does not exist while the
        // scene is built. Until it is found, or once it is gone, the count reads 0.
        return HudButton("Guided", Icons.Missile, FlightKeys.Missile, hud.FireGMissile).As(out hud.GuidedFire)
            .Holding(sweep, Count(() => SceneObject.FindWithTag(Tags.Older.GuidedLauncher)?.Get<WeaponLauncher>()?.Ammo ?? 0));
    }

    private static SceneObject Boost(Booster booster)
    {
        SceneObject button =
            HudTrigger(nameof(Boost), Icons.Bolt, FlightKeys.Brake, booster.BoostStart, booster.BoostStop, ButtonSize);
        // The source must stay silent when the button appears; the booster gets it to play when
        // needed.
        booster.BoosterSound = button.Add(new AudioSource { Clip = AirframeSounds.Boost, PlayOnEnable = false });
        return button.Holding(
            Count(() => booster.BoosterCount),
            ProgressBar(out booster.BoosterImage, 1, Palette.Hud).Sized(ButtonSize, 10).Pin(Anchor.Top, 0, -36));
    }

    /// <summary>
    /// Takes a function rather than a number, so the figure is read afresh at each upkeep and
    /// follows the stock.
    /// </summary>
    private static SceneObject Count(Func<int> count) =>
        HudStock().As(out Text figure).With(new Upkeep(() => figure.SetNumber(count())));
}
