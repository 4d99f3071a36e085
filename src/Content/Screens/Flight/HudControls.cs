using Corvane.Content.Screens.Readouts;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Flight;

/// <summary>The weapon buttons, the throttle and the row of switches.</summary>
internal static class HudControls
{
    // The launchers refill after three seconds, and the cannon's box must have gone by then.
    private const float CannonReloadSeconds = 2.9f, MissileReloadSeconds = 3;

    private const float CannonSize = 76, WeaponSize = 56, SwitchSize = 44;

    /// <summary>From the bottom right corner: over the weapons, which the tapes and the panel leave no room beside.</summary>
    private const float ThrottleRight = 46, ThrottleBottom = 284;

    /// <summary>A hint about the throttle stands at the left of the lever's top, between it and the height's tape.</summary>
    private const float HintWidth = 192, HintHeight = 40, HintRight = ThrottleRight + LeverWidth + Gap;

    private const float HintBottom = ThrottleBottom + LeverHeight - HintHeight;

    /// <summary>From the right edge, the middles of the two columns of weapon buttons.</summary>
    private const float OuterColumn = 70, InnerColumn = 160;

    /// <summary>From the right edge, how far the weapon buttons reach to the left.</summary>
    public const float WeaponsWidth = InnerColumn + WeaponSize / 2;

    // The middles of the weapon buttons, from the bottom right corner: two by two, so that they keep to the corner.
    private static readonly Vector2 CannonPlace = new(-OuterColumn, 72), MissilePlace = new(-InnerColumn, 62);
    private static readonly Vector2 FlarePlace = new(-OuterColumn, 188), RocketPlace = new(-InnerColumn, 188);

    private static readonly Action EndFireHelp = () => GameplayHelp.instance?.HelpCompleted();

    /// <summary>The weapon buttons, each carrying the stock of the readout that names it.</summary>
    public static SceneObject Weapons(PlayParts parts)
    {
        (GameController mission, ImpFunctions jet) = (parts.Mission, parts.Manager);
        SceneObject weapons = Layer(nameof(Weapons),
                Cannon(mission, jet), Missile(mission, jet), Flares(jet),
                HudButton("Rocket", Icons.Rocket, FlightKeys.Rocket, jet.ShootwithRocket).Seated(RocketPlace).Piece()
                    .SeenWhile(() => Settings.GetInt(Keys.NoOfMissiles) > 0))
            .Keep(out mission.InteractableButtonsGO);
        foreach (CounterReadout stock in FlightReadouts.Counters)
            if (stock.Button is { } button) weapons.RequireChild(button).AddChild(Stock(stock, parts));
        return weapons;
    }

    /// <summary>Dials over the cannon and missile buttons. They time the reloads, so a pause must not hide them.</summary>
    public static SceneObject ReloadBoxes(GameController mission) => Layer(nameof(ReloadBoxes),
            ReloadDial(ObjectNames.CannonReloader, CannonSize, CannonReloadSeconds).Seated(CannonPlace)
                .Keep(out mission.ReloaderCannonGO),
            ReloadDial("ReloaderMissile", WeaponSize, MissileReloadSeconds).Seated(MissilePlace)
                .Keep(out mission.ReloaderMissileGO))
        .SeenWhile(() => mission.InteractableButtonsGO.Shows());

    /// <summary>The lever, with what each end does beside it, in every flight alike.</summary>
    public static SceneObject Throttle(GameController mission, ImpFunctions jet, SceneObject hint) =>
        HudLever(nameof(Throttle), FlightKeys.ThrottleUp, FlightKeys.ThrottleDown).As(out jet.Throttle)
            .Holding(LeverEnd("Faster", Anchor.TopRight), LeverEnd("Slower", Anchor.BottomRight))
            .Pin(Anchor.BottomRight, ThrottleRight, ThrottleBottom).Keep(out mission.InteractableThrottleSliderGO).Piece()
            .With(new checkForSpeed { Speed = hint });

    /// <summary>Points at the lever from its left, and stays away while the throttle is full.</summary>
    public static SceneObject ThrottleHint(ImpFunctions jet) => HudPanel(nameof(ThrottleHint), HintWidth, HintHeight,
            Label("Open the throttle").Coloured(Palette.AmberLight).Inset(12, 2, 30, 2),
            Icon(Icons.Play, 12, Palette.AmberLight).Pin(Anchor.Right, 12))
        .Coloured(Palette.Amber).With(new Pulse { Amount = 0.04f }).Pin(Anchor.BottomRight, HintRight, HintBottom).Piece()
        .SeenWhile(() => PlayState.Row is not { IsLandingPractice: true } && jet.Throttle.Value < 1);

    public static SceneObject Switches(GameController mission, ImpFunctions jet) => Row(
            GyroSwitch(mission),
            HudButton("View", Icons.Camera, FlightKeys.View,
                    Lesson(jet.SwitchCamera, lessons => lessons.CameraChangeHelpComplete()), SwitchSize)
                .With(new SetMeFalseAfterSpecificCondition()),
            // The controller answers the key itself, since it knows when a pause must wait.
            HudButton("Pause", Icons.Pause, FlightKeys.Pause, mission.TogglePause, SwitchSize).OnKey(default)
                .Keep(out mission.pausebtnObj))
        .Named(nameof(Switches)).Pin(Anchor.TopRight, Margin, Margin).Piece();

    private static SceneObject Cannon(GameController mission, ImpFunctions jet) =>
        HudTrigger(nameof(Cannon), Icons.Cannon, FlightKeys.Cannon,
                EndFireHelp + Lesson(jet.GunFireStart, lessons => lessons.TouchpadBulletFireHelpComplete()), jet.GunFireStop,
                CannonSize)
            .Seated(CannonPlace).Keep(out mission.BulletsFireButtonGO).Keep(out jet.FireButton1).Piece();

    private static SceneObject Missile(GameController mission, ImpFunctions jet) =>
        HudButton(nameof(Missile), Icons.Missile, FlightKeys.Missile, EndFireHelp + Lesson(jet.ShootwithGuidedMissile,
                lessons => lessons.TouchPadMissileHelpComplete()))
            .Seated(MissilePlace).Piece()
            .Keep(out mission.GuiddedMissileButtonGO).Keep(out jet.Firebutton2);

    private static SceneObject Flares(ImpFunctions jet)
    {
        // The rules grey the button's backing after a release; the rim is to stay green.
        Plate glass = Plates.RoundGlass with { BorderColour = Palette.Hud };
        Action release = Lesson(jet.FlareGenerate, lessons => lessons.FlareHelpComplete());
        return HudButton("Flare", Icons.Flare, FlightKeys.Flare, release)
            .OnPlate(glass).Seated(FlarePlace).Blinkable().Piece().Keep(out jet.flareBtn);
    }

    private static SceneObject GyroSwitch(GameController mission) =>
        HudButton("GyroLook", Icons.Gyro, FlightKeys.HeadTracking,
                Lesson(mission.Cam_Rot_ToggleGyroBtnClick, lessons => lessons.GyroBtnClickHelpComplete()), SwitchSize)
            .Holding(HudLabel("OFF").Wide(SwitchSize).Pin(Anchor.Bottom, 0, -36).As(out mission.CamRotOnOffText))
            .Keep(out mission.Cam_Rot_ToggleGyroBtn).Hidden();

    /// <summary>A control's action, which first ends the tutorial's lesson on it, so that the clock runs again.</summary>
    private static Action Lesson(Action act, Action<GamePlayHelpNew> complete) => () =>
    {
        if (GamePlayHelpNew.instance is { } lessons) complete(lessons);
        act();
    };

    /// <summary>The count over a weapon's button; beside a reserve, the two figures part at the middle.</summary>
    private static SceneObject Stock(CounterReadout stock, PlayParts parts)
    {
        SceneObject box = stock.Reserve is { } reserve
            ? StockBox(92,
                HudValue("").TypeSize(15).Aligned(Align.End).Wide(36).Pin(Anchor.Left, 4).As(out stock.Count(parts)),
                HudValue("").TypeSize(15).Aligned(Align.Start).Wide(48).Pin(Anchor.Right, 4).As(out reserve(parts)))
            : StockBox(44, HudValue("").TypeSize(15).Stretch().As(out stock.Count(parts)));
        return stock.FlatSeen is { } seen ? box.SeenWhile(() => seen(parts.Mission)) : box;
    }

    /// <summary>A piece of its own, since the lever's reach would span the room between its two ends.</summary>
    private static SceneObject LeverEnd(string meaning, Anchor end) => Surface(meaning, Plates.Glass with { Border = 0 })
        .Sized(88, 22).Pin(end, 56, -32).Holding(HudLabel(meaning).Stretch(2)).Piece();

    private static SceneObject StockBox(float width, params IEnumerable<SceneObject> figures) =>
        Surface("Stock", Plates.Glass with { Border = 0 }).Sized(width, 22).Pin(Anchor.Top, 0, -28).Holding(figures);

    private static SceneObject ReloadDial(string name, float size, float seconds) => Box(name, size, size)
        .Holding(
            Surface("Veil", null, Palette.Amber.WithAlpha(0.5f)).As(out Image veil)
                .Set<Image>(image => (image.FillDirection, image.IsRound) = (FillDirection.Clockwise, true)),
            Badge("Reloading", width: size + Gap).Pin(Anchor.Top, 0, -28))
        .With(new SetMeFalse { timer = seconds }, new Animator(new Clip(seconds, time => veil.Fill = time))).Hidden();

    private static SceneObject Seated(this SceneObject control, Vector2 place) =>
        control.Pin(Anchor.BottomRight).Pivoted(0.5f, 0.5f).Offset(place.X, place.Y);
}
