/*
 * Builds the frame that both outcomes share: an announcement band and a details scrim, both hidden
 * at first. The constructor places the empty containers rows, trophy and buttons in the details;
 * AddRow and Finish fill them afterwards, so the owner adds its rows and then finishes with a
 * picture and buttons. The texts, the coin effect and the bar's animator are exposed for the rules
 * to drive.
 */
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Results;

/// <summary>What a win and a failure have in common: a band across the screen, then the rewards over a bar of buttons.</summary>
internal sealed class ResultSheet
{
    private const float SheetWidth = 920, SheetHeight = 376;
    private const float BandHeight = 160;
    private const float BarSeconds = 0.3f, BarDrop = 48;

    private readonly SceneObject rows = Column().Spaced(4).FullWidth();
    private readonly SceneObject trophy = Box("Trophy", 320, 136);
    private readonly SceneObject buttons = Row().Named("ButtonBar");

    public ResultSheet(string name, string heading, Colour accent, CoinsInstantiator bursts)
    {
        // The first goes to the band and the second to the sheet, both by index. They are separate
        // objects because each stands under a parent of its own.
        Headings = [Hero(heading), Widgets.Title(heading).TypeSize(32).Tall(48)];
        Announcement = Layer($"{name}Announcement", Band(accent, Headings[0], out Text title)).Hidden();
        Title = title;
        SceneObject total = TotalRow(out Text sum);
        // The total has no label or icon to hand out, unlike the rows from AddRow.
        Total = new RewardRow(sum);
        SceneObject chink = Speakers.Coins();
        // The target is the last child of the total row, its coin icon. Anything appended to
        // TotalRow after the icon would become the target instead.
        CoinEffect = new EnableCoinsObjWithDelay { canvasobj = bursts, playerobj = total.Children[^1], rewardCoinSnd = chink };
        // The bar is transparent from here on and its animator is disabled, so the buttons stay
        // unseen until ButtonBar is enabled.
        ButtonBar = SlideIn(buttons);
        // CornerBar needs the band's title, so the announcement is built first. The coin sound is
        // held here too, which makes it part of the scene.
        Details = Scrim($"{name}Details",
                CornerBar(title, out Text corner),
                Column(Sheet(accent, total, out Text kills).With(new PopIn()),
                    Box("Buttons", SheetWidth, ButtonHeight).Holding(buttons))
                    .Spaced(Margin).Offset(0, -Gap),
                chink)
            .Coloured(Palette.Night.WithAlpha(0.45f)).With(CoinEffect).Hidden();
        (Corner, Kills) = (corner, kills);

        // The tutorial leaves its announcement up.
        Announcement.SeenWhile(() => !Details.IsActive);
    }

    /// <summary>
    /// An initialiser sets this after the constructor has run, which is early enough because only
    /// AddRow reads it. At 48, a win's four rows take 4 * 48 + 3 * 4 = 204; with the total of 64
    /// and two gaps of 12 that is 292 of the sheet's 376.
    /// </summary>
    public float RowHeight { get; init; } = 48;

    public SceneObject Announcement { get; }
    public SceneObject Details { get; }

    /// <summary>The outcome in words, on the band and on the sheet.</summary>
    public SceneObject[] Headings { get; }

    public Text Title { get; }
    public Text Kills { get; }
    public Text Corner { get; }
    public RewardRow Total { get; }
    public EnableCoinsObjWithDelay CoinEffect { get; }
    public Animator ButtonBar { get; }

    /// <summary>
    /// Rows stand in the order of the calls, and each is named after its label. Only the figure,
    /// the label and the icon are handed out, and the figure starts empty.
    /// </summary>
    public RewardRow AddRow(string label, Texture icon)
    {
        rows.AddChild(Row(
                Icon(icon, 26, Palette.Sky).As(out Image picture), Label(label).Aligned(Align.Start).As(out Text words),
                Value().Aligned(Align.End).Wide(112).As(out Text coins), Icon(Icons.Coin, 24))
            .Named(label).FullWidth().Tall(RowHeight).Padded(Gap, 0).Spaced(12).With(new Image { Plate = Plates.Well }));
        return new RewardRow(coins, words, picture);
    }

    /// <summary>
    /// Adds to the containers without clearing them, so it is meant to be called once per sheet.
    /// </summary>
    public void Finish(SceneObject picture, params IEnumerable<SceneObject> ways)
    {
        trophy.AddChild(picture);
        buttons.Holding(ways);
    }

    /// <summary>
    /// The title starts empty and is written later through Title, while the large heading under it
    /// is fixed.
    /// </summary>
    private static SceneObject Band(Colour accent, SceneObject heading, out Text title) =>
        Surface(nameof(Band), null, Palette.Night.WithAlpha(0.72f)).Tall(BandHeight).With(new PopIn { From = 1.3f }).Holding(
            Picture(ScreenArt.Glow, 1100, BandHeight).Coloured(accent.WithAlpha(0.3f)),
            Rule(accent).Pin(Anchor.Top), Rule(accent).Pin(Anchor.Bottom),
            Plain("", TextStyles.Heading with { Tracking = 0.2f }, accent).Offset(0, 44).As(out title),
            heading.TypeSize(60).Tall(88).FullWidth(Margin).Offset(0, -16));

    /// <summary>
    /// Each half is inset by 600 of the 1200, so the two fading pieces meet in the middle.
    /// </summary>
    private static SceneObject Rule(Colour accent) => Box(nameof(Rule), 1200, 2).Holding(
        Surface("Left", Plates.FadeLeft, accent).Inset(right: 600), Surface("Right", Plates.FadeRight, accent).Inset(left: 600));

    /// <summary>
    /// The title is copied from the band's, so writing Title changes both. The pilot count is read
    /// from the settings by its Upkeep, so it needs no handle.
    /// </summary>
    private static SceneObject CornerBar(Text title, out Text corner) => TopBar(nameof(CornerBar),
        Plain("", TextStyles.Title, Palette.Text).Aligned(Align.Start).With(new CopyAllTextFromAnotherText { CopyFrom = title }),
        Counter("Pilots", Icons.Pilot).As(out Text pilots)
            .With(new Upkeep(() => pilots.SetNumber(Settings.GetInt(Keys.PilotBought)))),
        CoinCounter().Wide(160).AsCoinTarget().As(out corner));

    private static SceneObject TotalRow(out Text sum) => Row(
            Heading("Total").Aligned(Align.Start),
            Value().TypeSize(32).Tall(48).Coloured(Palette.AmberLight).Aligned(Align.End).Wide(160).As(out sum),
            Icon(Icons.Coin, 36))
        .Named(nameof(Total)).FullWidth().Tall(64).Padded(Gap, 0).Spaced(8)
        .With(new Image { Plate = Plates.Chosen with { Border = 1 } });

    private static Animator SlideIn(SceneObject bar)
    {
        var group = new UiGroup { Alpha = 0 };
        // At a time of 0 the bar is transparent and 48 below its place; at 1 it is opaque and at
        // rest.
        var rise = new Clip(BarSeconds, time =>
            (group.Alpha, bar.Rect.AnchoredPosition) = (time, new Vector2(0, (Ease.OutCubic.At(time) - 1) * BarDrop)));
        return bar.With(group).Add(new Animator(rise) { RealTime = true, Enabled = false });
    }

    /// <summary>
    /// The right column starts at 920 - 32 - 440 = 448, which is 32 past the divider at 416. A
    /// change to SheetWidth moves that column but not the divider.
    /// </summary>
    private SceneObject Sheet(Colour accent, SceneObject total, out Text kills) =>
        Surface(nameof(Sheet), Plates.Dialog).Sized(SheetWidth, SheetHeight).Holding(
            Picture(ScreenArt.Glow, 400, 340).Coloured(accent.WithAlpha(0.22f)).Pin(Anchor.TopLeft, 8, 0),
            Column(trophy, Headings[1],
                    Surface("Kills", Plates.Chip).Sized(264, 44).Holding(
                        Label("Targets").Coloured(Palette.Muted).Led(Icons.Target).Aligned(Align.Start).Inset(20, 4, 100, 4),
                        Value().Aligned(Align.End).Wide(80).Pin(Anchor.Right, 20).As(out kills)))
                .Wide(368).Pin(Anchor.Left, Margin),
            Surface("Divider", null, Palette.Steel).FullHeight(32).Wide(1).Pin(Anchor.Left, 416),
            Column(Caption("REWARDS").Aligned(Align.Start), rows, total).Spaced(12).Wide(440).Pin(Anchor.Right, 32));
}
