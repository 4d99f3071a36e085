/*
 * Builds the tab from two panels side by side: the figures of the jet on display and the chooser
 * that steps through the jets and unlocks them. Both follow menu.SelectedJet, which the arrows
 * change through the menu's methods. The words and numbers are written by MenuJetCharacteristics
 * and JetsCharacteristics, which receive their texts from the builders here, while the gauges and
 * pips keep themselves up to date.
 */
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Hangar.Shop;

/// <summary>The jets' tab: the name and figures of the jet on display, and the buttons that change and buy it.</summary>
internal static class JetShelf
{
    /// <summary>
    /// Holds two arrows of 56 with margins of 20 and leaves 304 between them, enough for the 280 of
    /// the unlock button.
    /// </summary>
    private const float ChooserWidth = 456;
    private const float ArrowSize = 56;
    private const float BarRate = 8;

    /// <summary>
    /// Each shortcut pairs a key with a trigger. The same value works the arrow and labels its key
    /// cap, so the two stay in step.
    /// </summary>
    private static readonly Shortcut Previous = new(Key.A, PadButton.LeftTrigger), Next = new(Key.D, PadButton.RightTrigger);

    public static SceneObject Build(MenuManager menu, TabFace face)
    {
        // Collects the name texts here and the six figures in Figures, and is attached to the
        // shelf at the end, when all of them are set.
        var wall = new MenuJetCharacteristics();
        SceneObject names = Box("Names").Holding(
            Box("FirstName", 600, 64).Pin(Anchor.BottomLeft, 0, 30).Holding(
                Plain("", TextStyles.Hero, Palette.Text).Named("JetName").Aligned(Align.Start).As(out wall.jetFirstName)),
            Heading("").TypeSize(17).Coloured(Palette.Sky).Shadowed().Aligned(Align.Start).WordedByCode()
                .Pin(Anchor.Bottom, 0, -2).As(out wall.jetLastName));
        SceneObject chooser = Chooser(menu).Pin(Anchor.Right);
        // The same chooser is also given to the menu as a sliding bar, offset 160 to the side.
        menu.UpgradeJetBars = [new SlidingBar(chooser, new Vector2(160, 0))];
        SceneObject goods = Box("Jet", ShopFrame.ShelfWidth, 144).Holding(Figures(menu, wall).Pin(Anchor.Left), chooser);
        // The 144 is the height of the goods box above, so the two change together.
        return ShopFrame.Shelf(face.Caption, goods, names).Tall(144 + 68).With(wall);
    }

    private static SceneObject Figures(MenuManager menu, MenuJetCharacteristics wall)
    {
        // Makes one gauge: a label, a number handed out for the wall to write, and a bar that is
        // moved here. The figure is passed as a function because it is needed for every jet, first
        // for the maximum and then for the one on display.
        SceneObject Gauge(string name, Texture icon, Func<JetsCharacteristicsValues, int> figure, out Text value)
        {
            // The best jet in the table fills the bar, and the others are measured against it: 60
            // where the best is 80 gives 0.75. Being a float, it also keeps the division below
            // from being cut to a whole number.
            float best = HangarTables.Jets.Max(figure);
            SceneObject gauge = Column(
                Row(Label(name).TypeSize(14).Led(icon, Palette.Sky).Coloured(Palette.Muted).Aligned(Align.Start),
                    Value().TypeSize(15).Wide(88).Aligned(Align.End).As(out value)).Spaced(0).FullWidth(),
                ProgressBar(out Image bar, 0, Palette.Sky).Tall(12)).Wide(224).Spaced(2);
            // Eases towards the target from wherever the bar stands, so a quick change of jets
            // turns it without a jump.
            return gauge.With(new Upkeep(() =>
                bar.Fill = bar.Fill.EasedTo(figure(HangarTables.Jets[menu.SelectedJet]) / best, BarRate)));
        }

        // Takes the width that the chooser and one gap leave, so widening the chooser narrows the
        // gauges.
        return Surface("Figures", Plates.Panel).Blocking().Wide(ShopFrame.ShelfWidth - ChooserWidth - Gap).Holding(Grid(3,
            Gauge("Speed", Icons.Speed, jet => jet.Speed, out wall.speedVal_text),
            Gauge("Fire rate", Icons.Cannon, jet => jet.FireRate, out wall.fireRateVal_text),
            Gauge("Armour", Icons.Armour, jet => jet.Armour, out wall.armourVal_text),
            Gauge("Agility", Icons.Wings, jet => jet.Manoeuvrability, out wall.maneuverabilityVal_text),
            Gauge("Weapons", Icons.Missile, jet => jet.Weapons, out wall.weaponsVal_text),
            Gauge("Stealth", Icons.Radar, jet => jet.Stealth, out wall.stealthVal_text)).Spaced(20));
    }

    private static SceneObject Chooser(MenuManager menu)
    {
        var bar = new JetsCharacteristics();
        // The sign and the unlock button lie in the same place with the same size, and the sign
        // shows only while the button is hidden. The condition reads the button when it is asked
        // and not at once, because the button is made after the sign.
        return Surface("Chooser", Plates.Panel).Blocking().Wide(ChooserWidth).With(bar).Holding(
            Row(Enumerable.Range(0, HangarTables.Jets.Count).Select(jet => Pip(menu, jet))).Spaced(8).Pin(Anchor.Top, 0, 20),
            Arrow("PreviousJet", Icons.Left, Previous, menu.PreviousJetItem).Pin(Anchor.BottomLeft, 20, 20),
            Heading("IN SERVICE").Led(Icons.Check).Coloured(Palette.Good).Sized(280, ArrowSize).Pin(Anchor.Bottom, 0, 20)
                .SeenWhile(() => !bar.UnlockNowBtn.IsShown),
            BareButton("UnlockJet", Plates.Primary, bar.OnUnlockNowBtnClick).Sized(280, ArrowSize).Pin(Anchor.Bottom, 0, 20)
                .Keep(out bar.UnlockNowBtn).Holding(Row(
                    Words("", TextStyles.Button, Palette.OnAmber).WordedByCode().As(out bar.UnlockNowTxt),
                    Price().Coloured(Palette.OnAmber).Wide(112).As(out bar.priceTxt)).Spaced(0).Stretch(12)),
            Arrow("NextJet", Icons.Right, Next, menu.NextJetItem).Default().Pin(Anchor.BottomRight, 20, 20));
    }

    /// <summary>
    /// The key cap hangs 12 below the arrow's edge, so the chooser's bottom margin of 20 has to
    /// leave room for it.
    /// </summary>
    private static SceneObject Arrow(string name, Texture icon, Shortcut keys, Action step) =>
        IconButton(name, icon, step, ArrowSize).OnKey(keys).Holding(KeyCap(keys).Pin(Anchor.Bottom, 0, -12));

    /// <summary>A jet's place in the line: amber while it is on display, and otherwise lit if it is owned.</summary>
    private static SceneObject Pip(MenuManager menu, int jet)
    {
        // The key is worked out once, but the setting is read at each update, so a jet bought here
        // lights up without rebuilding the row. Being on display is tested first, so a jet that is
        // not owned still turns amber when shown.
        string owned = Keys.JetBoughtKey(jet);
        return Icon(Icons.Jet, 32).As(out Image pip).With(new Upkeep(() =>
            pip.Colour = jet == menu.SelectedJet ? Palette.Amber : Settings.IsTrue(owned) ? Palette.Text : Palette.Steel));
    }
}
