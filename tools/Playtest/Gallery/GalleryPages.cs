/*
 * Builds sample pages as trees of scene objects, with made-up coins, names and readings. Each
 * public method returns a complete page by handing its contents to Page, which lays them over the
 * shared Sky. The private panel, card and room methods supply the larger pieces. GalleryScenario
 * registers the public methods as scenes under their method names, then finds widgets by the names
 * and captions given here. A changed caption, starting value or default focus can therefore make
 * that scenario fail.
 */
using System.Reflection;
using Corvane.Content.Textures;
using Corvane.Content.Theme;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Playtest.Gallery;

/// <summary>Screens that show every widget, icon and script. They are also the examples to copy a new screen from.</summary>
internal static class GalleryPages
{
    /// <summary>
    /// Languages cuts each line with [..18], so a line under 18 chars would throw. The Arabic line
    /// mixes right-to-left words with Latin letters and two sets of digits, which puts both
    /// directions into one line.
    /// </summary>
    private static readonly (string Language, string Line)[] Scripts =
    [
        ("German", "Zerstöre alle Flugabwehrgeschütze und lande auf dem Träger."),
        ("Turkish", "Düşman uçağını vur, İstanbul'a dönüp piste iniş yap."),
        ("Russian", "Уничтожьте все цели и вернитесь на авианосец."),
        ("Arabic", "اربح ١٢٠٠ عملة عبر Wi-Fi في المهمة 19 (صعبة)!"),
        ("Thai", "ทำลายเครื่องบินข้าศึกทั้งหมดแล้วลงจอดบนเรือบรรทุกเครื่องบิน"),
        ("Japanese", "敵機をすべて撃墜し、空母に着艦せよ。ミサイルは残り4発。"),
        ("Korean", "모든 적기를 격추하고 항공모함에 착륙하십시오."),
    ];

    /// <summary>
    /// Two blends meet at uv.Y = 0.55. The first has reached a weight of 0.55 * 1.6 = 0.88 there,
    /// before noise. The second starts again from 0 and reaches 1 at about 0.84. The noise runs
    /// through 3 units across but 9 down, so its patches come out wide and flat, like bands of
    /// cloud. The texture is held in a static field, so the pages share one.
    /// </summary>
    private static readonly Texture Sky = TextureRecipe.PerPixel("GallerySky", 320, 180, uv => uv.Y < 0.55f
        ? Colour.Lerp(Colour.Hex(0x3D6DB3), Colour.Hex(0xCBD5E2), uv.Y * 1.6f + 0.3f * Noise.Fractal(uv * new Vector2(3, 9), 4))
        : Colour.Lerp(Colour.Hex(0x7F98B3), Colour.Hex(0x123F63), (uv.Y - 0.55f) * 3.5f));

    /// <summary>
    /// The scenario starts this page for its mouse steps and again for its shots in other window
    /// sizes. The dialog can be opened from two places, the coin counter and the "Open dialog"
    /// button. Both PLAY and "Get coins" are marked as default: while the dialog is open the
    /// scenario expects the focus on "Get coins", and PLAY not to be clickable.
    /// </summary>
    public static SceneObject Controls()
    {
        // The Close lambda captures this variable, and the compiler wants it assigned before that.
        // The lambda reads it only when it is called, by which time it holds the real dialog.
        SceneObject dialog = null!;
        // The sums must agree: 4500 for the price less the balance of 3250 leaves the 1,250 in the
        // text. The coin counter in the top bar repeats the 3250.
        dialog = Dialog("NotEnoughCoins", "Not enough coins",
            Paragraph("You need 1,250 more coins. Fly a mission, or visit the coins store."),
            Well(Entry("Price", Price("4500")), Entry("Your balance", Price("3250"))),
            Row(BackButton("Close", () => dialog.Hide()), PrimaryButton("Get coins", null, Icons.Cart).Default()));
        // Unlike the lambda above, dialog.Show is bound to its object as soon as it is passed, so
        // the dialog has to be built before this call.
        return Page(
            TopBar("TopBar", BackArrow(null), ScreenTitle("Upgrades"), Counter("Pilots", Icons.Pilot),
                CoinCounter(dialog.Show).Set<Text>(coins => coins.SetNumber(3250)), IconButton("Options", Icons.Gear, null)),
            Row(Buttons(dialog.Show), Inputs(), Meters()).Pin(Anchor.Top, 0, TopBarHeight + Gap),
            BottomBar("BottomBar",
                TileButton("JETS", Icons.Jet, null), TileButton("CUSTOMISE", Icons.Paint, null),
                TileButton("UPGRADE", Icons.Wrench, null),
                TileButton("LUCKY WHEEL", Icons.Wheel, null).Greyed(), Spring(),
                PrimaryButton("PLAY", null, Icons.Play).Sized(288, 64).TypeSize(26).Default()),
            dialog);
    }

    /// <summary>
    /// Twelve cards of 176 come to 2112 units before any gaps, which gives the row something to
    /// scroll. The first tab is shown as chosen by showing its Children[1], so this depends on the
    /// order in which Tab adds its children. Set is also how the toast is shown, as it lets a call
    /// be made in the middle of the expression.
    /// </summary>
    public static SceneObject Lists() => Page(
        Hero("CORVANE SKIES").Pin(Anchor.Top, 0, Margin),
        Row(Tab("Missiles", Icons.Missile, null).Set<Button>(tab => tab.Object.Children[1].Show()),
            Tab("Cannons", Icons.Cannon, null),
            Tab("Fuel", Icons.Fuel, null), Tab("Armour", Icons.Armour, null).Greyed()).Spaced(8).Pin(Anchor.Top, 0, 112),
        ScrollRow("Cards", Enumerable.Range(1, 12).Select(ShopCard)).Tall(256).Pin(Anchor.Top, 0, 168),
        Window("Rooms", 560, ScrollColumn("Rooms", Enumerable.Range(1, 9).Select(Room)).Grow(), CloseButton(null))
            .Tall(264).Pin(Anchor.BottomLeft, Margin, Margin),
        Toast("Toast", "Daily reward claimed", Icons.Gift).Pin(Anchor.BottomRight, Margin, Margin)
            .Set<UiRect>(toast => toast.Object.Show()));

    /// <summary>
    /// Readings are fixed text, so no flight is needed. The hull gauge hands out its fill image
    /// through an out parameter. Set then serves only as a place to run code: its lambda ignores
    /// its argument and sets that image to 0.7. The tapes stand at 304 to either side and their
    /// readouts at 372, so move them in pairs. With a pad plugged in, the scenario expects the text
    /// "RT" here and nothing in focus.
    /// </summary>
    public static SceneObject Hud() => Page(
        Icon(HudArt.Reticle, 96, Palette.Hud),
        Icon(HudArt.TargetBrackets, 48, Palette.Danger).Offset(-140, 60).Holding(
            HudValue("335 m").Coloured(Palette.Danger).TypeSize(14).Wide(120).Pin(Anchor.Bottom, 0, -26)),
        Icon(HudArt.LockDiamond, 56, Palette.Amber).Offset(120, 100),
        Icon(HudArt.OutOfRange, 48, Palette.Amber).Offset(150, -80),
        Picture(HudArt.HeadingTape, 352, 16).Coloured(Palette.Hud).Pin(Anchor.Top, 0, 52)
            .Holding(HudValue("019").Pin(Anchor.Top, 0, -28)),
        Picture(HudArt.SpeedTape, 16, 256).Coloured(Palette.Hud).Offset(-304, 0), HudReadout("SPD", "642 kn").Offset(-372, 0),
        Picture(HudArt.HeightTape, 16, 256).Coloured(Palette.Hud).Offset(304, 0), HudReadout("ALT", "820 ft").Offset(372, 0),
        HudBanner("Green", "DESTROYED!", Palette.Hud).Offset(0, 200),
        HudBanner("Red", "Missile incoming!", Palette.Danger).Offset(0, -180),
        Column(HudGauge("Hull", Icons.Armour, out Image hull, out _).Set<Image>(_ => hull.Fill = 0.7f),
            HudGauge("Fuel", Icons.Fuel, out _, out _).With(new Outline { Colour = Palette.Danger }),
            HudCounter("Targets", Icons.Ship, "2/5").Pin(Anchor.Left))
            .Spaced(8).Pin(Anchor.TopLeft, Margin, Margin),
        Row(HudButton("View", Icons.Camera, FlightKeys.View, null, 44),
            HudButton("Radar", Icons.Radar, FlightKeys.Radar, null, 44),
            HudButton("Pause", Icons.Pause, FlightKeys.Pause, null, 44)).Pin(Anchor.TopRight, Margin, Margin),
        Surface("Map", Plates.RoundGlass, Palette.Hud).Sized(168, 168).Pin(Anchor.BottomLeft, Margin, Margin)
            .Holding(Icon(HudArt.RadarFace, 168, Palette.Hud), Icon(Icons.Pointer, 16, Palette.Hud)),
        HudLever("Throttle", FlightKeys.ThrottleUp, FlightKeys.ThrottleDown).Pin(Anchor.Right, Margin),
        Row(HudButton("Eject", Icons.Eject, FlightKeys.Eject, null).Greyed(),
            HudButton("Flare", Icons.Flare, FlightKeys.Flare, null).Holding(HudStock("12")),
            HudButton("Missile", Icons.Missile, FlightKeys.Missile, null).Holding(HudStock("4")),
            HudTrigger("Cannon", Icons.Cannon, FlightKeys.Cannon, () => { }, () => { }).Holding(HudStock("480")))
            .Pin(Anchor.BottomRight, Margin, 32));

    /// <summary>
    /// Shows each line three ways: as a label, as a paragraph in a well 296 wide, and cut short on
    /// a button. The cut counts chars and not words, so the German button reads "Zerstöre alle
    /// Flug".
    /// </summary>
    public static SceneObject Languages() => Page(Panel("Scripts", 1200, Scripts.Select(script => Row(
        Caption(script.Language).Aligned(Align.Start).Wide(96),
        Label(script.Line).Aligned(Align.Start),
        Well(Paragraph(script.Line).Aligned(Align.Start)).Wide(296),
        SecondaryButton(script.Line[..18], null).Wide(160)).FullWidth())).Spaced(8));

    /// <summary>
    /// Reflection finds the icons, so a new public static field in Icons appears here without an
    /// edit, while a property would not. Each such field must hold a Texture, or the cast throws.
    /// Fourteen columns of 80 take 1120 of the panel's 1232, which leaves the rest for gaps.
    /// </summary>
    public static SceneObject IconSheet() => Page(Panel("Icons", 1232, Grid(14, typeof(Icons)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => Column(Icon((Texture)field.GetValue(null)!, 56), Plain(field.Name, TextStyles.KeyCap, Palette.Muted))
            .Wide(80).Spaced(4)))
        .Spaced(4)));

    /// <summary>
    /// The EyeScreen is itself passed to Page, so it has the same backdrop as the flat pages. The
    /// reticle is moved by 220 to keep it off the window in the middle.
    /// </summary>
    public static SceneObject Stereo() => Page(EyeScreen("Eyes", 1, Eye.Both,
        Icon(HudArt.Reticle, 96, Palette.Hud).Offset(0, 220),
        Window("Mission complete", 480, Stars(out _, 2, 56), Entry("Targets", Value("6/6")),
            PrimaryButton("Next", null, Icons.Next).Default())));

    /// <summary>
    /// The sky goes first, so that the contents lie over it. Callers may pass separate objects or
    /// one sequence.
    /// </summary>
    private static SceneObject Page(params IEnumerable<SceneObject> contents) =>
        Screen("Page", 0, [Picture(Sky, 0, 0).Stretch(), .. contents]);

    /// <summary>
    /// Takes the dialog's opener as a parameter, as the dialog belongs to Controls. It is the only
    /// action given here. The grid's buttons are all sized in one place, at the end of the array:
    /// two columns of 168 fit the width of 400.
    /// </summary>
    private static SceneObject Buttons(Action openDialog) => Panel("Buttons", 400,
        Heading("Buttons").Aligned(Align.Start),
        Grid(2, new[]
        {
            PrimaryButton("Primary", null), PrimaryButton("Greyed", null).Greyed(),
            SecondaryButton("Open dialog", openDialog), SecondaryButton("Greyed", null, Icons.Lock).Greyed(),
            QuietButton("Quiet", null), DangerButton("Quit", null, Icons.Power),
            VideoButton("Watch", null), PriceButton("Price", "1500", null),
        }.Select(button => button.Sized(168, 48))),
        BuyButton("Unlock", "12000", null).FullWidth(),
        Row(IconButton("Home", Icons.Home, null), IconButton("Again", Icons.Restart, null),
            IconButton("Next", Icons.Next, null).Greyed()))
        .Tall(520).Gathered(Align.Start);

    /// <summary>
    /// The starting values matter to the scenario. Quality begins at index 1, "Medium", so choosing
    /// "High" has to make "Medium" disappear.
    /// </summary>
    private static SceneObject Inputs() => Panel("Inputs", 400,
        Heading("Options").Aligned(Align.Start),
        Setting("Music", Icons.Music, Switch("Music", isOn: true)),
        Setting("Sound", Icons.Sound, Switch("Sound")),
        Setting("Clouds", Icons.Smoke, Switch("Clouds", isOn: true).Greyed()),
        Setting("Sensitivity", Icons.Speed, Slider("Sensitivity", 0, 2, 1.3f).Wide(168)),
        Setting("Quality", Icons.Eye, Dropdown("Quality", ["Low", "Medium", "High"], 1).Wide(184)),
        Setting("Room", Icons.WiFi, TextField("Room", "Room name").Wide(184))).Tall(520).Gathered(Align.Start);

    /// <summary>
    /// The bars' out parts are discarded because nothing moves them after they are built. The
    /// height of 520 matches the other two panels, so the three line up in their row.
    /// </summary>
    private static SceneObject Meters() => Panel("Meters", 400,
        Row(Heading("Meters").Aligned(Align.Start), Badge("NEW")).FullWidth(),
        StatBar("SPEED", Icons.Speed, out _, 0.8f), StatBar("ARMOUR", Icons.Armour, out _, 0.45f),
        StatBar("FIREPOWER", Icons.Target, out _, 0.6f),
        Divider(),
        Caption("LOADING"), ProgressBar(out _, 0.62f),
        Row(Stars(out _, 2, 44), Spinner(40)).Spaced(40),
        Well(KeyHint(FlightKeys.Cannon, "Fire the cannon"), KeyHint(FlightKeys.Missile, "Launch a missile"),
            KeyHint(new(Key.Up), "Climb")))
        .Tall(520).Gathered(Align.Start);

    /// <summary>
    /// Gives three kinds of card by number: 2 is chosen and takes the default focus, 5 and up are
    /// locked, and 1, 3 and 4 are plain.
    /// </summary>
    private static SceneObject ShopCard(int number)
    {
        // The name carries the number, as the scenario looks for "Card11". The price follows from
        // it too: card 11 costs 11 * 250 = 2750.
        SceneObject card = Card($"Card{number}", 176, 216, () => { },
            Icon(Icons.Missile, 88, Palette.Sky), Heading($"Type {number}"), Caption("PACK OF 10"), Price($"{number * 250}"));
        // The scenario counts its key presses from card 2, so moving the default moves where it
        // ends. It also expects the locked card 11 to take the focus and be clickable, so the veil
        // must not block either.
        return number == 2 ? card.Holding(ChosenFrame()).Default() : number > 4 ? card.Holding(LockVeil()) : card;
    }

    /// <summary>
    /// The number keeps the names apart, from Room1 to Room9, while the count of "2/4" is the same
    /// for each.
    /// </summary>
    private static SceneObject Room(int number) =>
        ListRow($"Room{number}", () => { },
            Label($"Squadron {number}").Led(Icons.WiFi, Palette.Good).Aligned(Align.Start), Value("2/4").Wide(56));
}
