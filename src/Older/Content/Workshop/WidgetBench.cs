/*
 * Fills one screen with 21 cards in five columns, over a sky with a drifting cloud. Showing,
 * Mirrors and Fading each return a group of cards, and Build joins them in that order. Sample
 * makes a plain card from a name and its widgets; Switched adds a switch that shows and hides the
 * object holding the component. Components that refer to another widget get it from a local or an
 * out variable, so that widget has to be made earlier in the same expression or method.
 */
using Corvane.Older.Game.Frontend;
using Corvane.Older.Game.Hangar;
using Corvane.Older.Game.Hud;
using Corvane.Older.Game.Mission;
using Corvane.Older.Game.World;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Older.Content.Workshop;

/// <summary>The small components of the interface, each on a card with its name.</summary>
internal static class WidgetBench
{
    /// <summary>
    /// Five cards and the four gaps of 12 between them take 5 * 232 + 48 = 1208 units across.
    /// </summary>
    private const float CardWidth = 232, CardHeight = 96;

    // The rule knows a reward's picture by its name.
    private static readonly Texture FlareReward =
        TextureRecipe.Painted("Flare1", 64, 64, canvas => canvas.Glow(new(32), 32, Colour.White).Disc(new(32), 10, Colour.White));

    public static void Build(Scene scene)
    {
        SceneObject cards = Grid(5, [.. Showing(), .. Mirrors(), .. Fading()]).Spaced(12).Pin(Anchor.Top, 0, Margin);
        SceneObject cloud = Picture(ScreenArt.Glow, 520, 120).Coloured(Colour.White.WithAlpha(0.5f)).Pin(Anchor.Centre, 0, -220)
            .With(new CloudsMovement { isRightMove = true });
        scene.Add(Screen("Widgets", 0, Covers.Sky(), cloud, cards.With(new ResolutionRatioScaling())));
    }

    private static SceneObject[] Showing()
    {
        // Lamps start hidden, so one that lights up shows that its component has worked. Each
        // component has lamps of its own, since a lamp sits on a single card.
        SceneObject late = Lamp(), later = Lamp(), one = Lamp(), other = Lamp();
        SceneObject backdrop = Lamp(), flat = Lamp(), first = Lamp(), second = Lamp();
        return
        [
            Sample(nameof(EnableAfter), late).With(new EnableAfter { ActivateTimer = 1, ActivatingGOs = [late] }),
            Sample(nameof(activator), later).With(new activator { tim = 2, ToActive = later }),
            Switched(new TurnItOn { TurnGOItOn = [one] }, one),
            Switched(new OnEnableDisable { turnItOnOff = other }, other),
            Switched(new Enableactive { Bg = backdrop }, backdrop),
            Switched(new VR_Non_VR_DE_ActivationOnEnable { ActivateOn_NON_VR = [flat] }, flat),
            Sample(nameof(ActivateLevel), first, second,
                Box("Starter").Holding(Box("Level").With(new ActivateLevel { activateObj = [first, second] }))),
        ];
    }

    private static SceneObject[] Mirrors()
    {
        // Starts at 0.6 while the copies start at 0 and 0.4, so a working mirror can be told from
        // one that does nothing.
        SceneObject source = Slider("Source", 0, 1, 0.6f).Wide(180).As(out Slider lead);
        return
        [
            Sample("Source of the mirrors", source),
            Sample(nameof(CopyAllSliderValFromOther),
                Slider("Copy", 0, 1, 0).Wide(180).With(new CopyAllSliderValFromOther { CopyFrom = lead })),
            Sample(nameof(CopyAllImageFillAmount), Bar(new CopyAllImageFillAmount { CopyFrom = lead.Bar! })),
            Sample(nameof(copyRectTransfrom), Box("Stage", 180, 40).Holding(
                Icon(Icons.Jet).With(new Spin { DegreesPerSecond = 60 }).As(out UiRect turning),
                Icon(Icons.Ring, 44, Palette.Amber)
                    .Set<Image>(ring => (ring.Fill, ring.FillDirection) = (0.8f, FillDirection.Clockwise))
                    .With(new copyRectTransfrom { targetRect = turning }))),
        ];
    }

    private static SceneObject[] Fading()
    {
        // Made ahead of the list because GridGlow needs the image of its first child, while the
        // bar itself is the widget on the card.
        SceneObject grid = Bar(null);
        return
        [
            Switched(new TextFaderScript { timerOfFadeStart = 0.5f, fadingSpeed = 1 }, Bench.Note("Fading in").Wide(100),
                isOn: true),
            Switched(new ImageFaderScript { fadingSpeed = 1 }, Icon(Icons.Star), isOn: true),
            Switched(new Disable(), Meter(), isOn: true),
            Switched(new animationHelper(), Meter(), isOn: true),
            Switched(new GridGlow { GridTextureGO = grid.Children[0].Require<Image>() }, grid.Wide(100)),
            Sample(nameof(MissionStatusInfo), Label("").Wide(180).WordedByCode().As(out LocalizationUIText status))
                .With(new MissionStatusInfo { myStatusTxt = status, myStatus1 = "Multiplayer", myStatus2 = "Missions" }),
            Sample(nameof(CheckRewardedItemSprite), Box("Seat", 40, 40).Holding(
                Icon(FlareReward, 32, Palette.Amber).Offset(0, 40).With(new CheckRewardedItemSprite()))),
            Sample(nameof(LoadingDot), Value().Wide(80).With(new LoadingDot())),
            Sample(nameof(FixGUITextCS), Value().Wide(160).With(new FixGUITextCS { text = "العربية" })),
            Sample(nameof(SpecificObjectsTransparency), Icon(Icons.Eye).As(out Image eye))
                .With(new SpecificObjectsTransparency { obj = eye }),
        ];
    }

    private static SceneObject Lamp() => Icon(Icons.Bolt, 32, Palette.Amber).Hidden();

    private static SceneObject Meter() =>
        Surface("Meter", Plates.Meter, Palette.Amber).Sized(100, 12).Set<Image>(bar => bar.Fill = 0.4f);

    /// <summary>
    /// The worker goes on the fill's object, beside the image, and not on the bar around it. Null
    /// gives a plain bar.
    /// </summary>
    private static SceneObject Bar(Component? worker)
    {
        SceneObject bar = ProgressBar(out Image fill, 0.4f).Wide(180);
        if (worker is not null) fill.Object.Add(worker);
        return bar;
    }

    /// <summary>A switch shows and hides the component's object: the widget if it starts on, else an empty one.</summary>
    private static SceneObject Switched(Component worker, SceneObject widget, bool isOn = false)
    {
        string name = worker.GetType().Name;
        // If isOn is true, holder and widget are the same object, and Distinct keeps it from being
        // put in the row twice. Otherwise the holder is a hidden empty box, placed in the row
        // after the widget.
        SceneObject holder = (isOn ? widget : Box("Holder").Floating().Hidden()).With(worker);
        return Sample(name, [Switch(name + " switch", isOn, holder.SetShown), .. new[] { widget, holder }.Distinct()]);
    }

    private static SceneObject Sample(string name, params SceneObject[] widgets) =>
        Card(name, CardWidth, CardHeight, null, Bench.Note(name).TypeSize(13).Coloured(Palette.Muted),
            Row(widgets).Spaced(8).Tall(44));
}
