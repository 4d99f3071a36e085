/*
 * Builds the hidden layer with the next mission's number and orders over a chart backdrop. Build
 * takes the level that follows the one in play, then hands both its outer and its inner layer to
 * the mission, which must show both for anything to appear. Orders also attaches a text manager
 * that holds the words for every mission slot.
 */
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Flight;

/// <summary>The next mission's orders, which show after Next while that mission loads.</summary>
internal static class BriefingScreen
{
    private const float OrdersWidth = 600;

    public static SceneObject Build(GameController mission)
    {
        int next = GameController.NextMissionChain(PlayState.Level);
        Briefing orders = Briefing.Of(next);
        SceneObject flat = Layer("Orders", LoadingBackdrop.Chart(),
            Row(Scope(next), Orders(orders)).Spaced(64).Offset(0, Margin),
            Row(Label("Loading...").Aligned(Align.End).Coloured(Palette.Muted).Wide(160), Spinner(28))
                .Pin(Anchor.BottomRight, 40, 32));
        return Layer(nameof(Briefing), flat.Keep(out mission.MissionDesc_Non_VR).Hidden()).Keep(out mission.MissionDescGO)
            .Hidden();
    }

    /// <summary>
    /// The number is written once, while the screen is built, and its widget is not handed to the
    /// text manager as the orders' texts are.
    /// </summary>
    private static SceneObject Scope(int level) => Surface(nameof(Scope), Plates.RoundGlass, Palette.Sky).Sized(320, 320).Holding(
        Icon(ScreenArt.Sweep, 320, Palette.Sky.WithAlpha(0.4f)).With(new Spin { DegreesPerSecond = 120 }),
        Icon(HudArt.RadarFace, 320, Palette.Sky.WithAlpha(0.6f)),
        Caption("MISSION").Coloured(Palette.Sky).Wide(120).Offset(0, 44),
        Plain("", TextStyles.Hero with { Size = 80 }, Palette.Text).Set<Text>(number => number.SetNumber(level)).Offset(0, -12));

    private static SceneObject Orders(Briefing orders)
    {
        // Entry i is the briefing of the mission that follows slot i's level, not of that level
        // itself. The three arrays below share this order, so one index must mean the same mission
        // in each.
        Briefing[] following = [.. MissionSlotTable.Slots.Select(level => Briefing.Of(GameController.NextMissionChain(level)))];
        var texts = new MissionDescriptionTextManager
        {
            missionHeadings = [.. following.Select(briefing => briefing.Title)],
            missionObjective1Texts = [.. following.Select(briefing => briefing.Objective)],
            missionBriefingText = [.. following.Select(briefing => briefing.Story)],
        };
        // The out arguments fill the manager's widget fields while the window is put together, so
        // the manager is attached last, when none is still unset.
        return Window(orders.Title, OrdersWidth,
                Paragraph(orders.Story, 5).Aligned(Align.Start, Align.Start).As(out texts.missionBriefingTxtValue),
                Well(Caption("OBJECTIVE").Aligned(Align.Start),
                    Heading(orders.Objective).Coloured(Palette.AmberLight).Led(Icons.Flag).Aligned(Align.Start)
                        .As(out texts.missionObjective1Txt)))
            .As(out texts.MissionObjectiveHeadingTxt).With(texts, new PopIn());
    }
}
