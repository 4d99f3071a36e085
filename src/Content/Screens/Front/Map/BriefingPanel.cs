/*
 * Builds the mission briefing in two forms under one hidden layer: a flat dialog with a map inset,
 * and a panel drawn for both eyes. The flat form hands its texts to fields of the map's
 * controller, while the stereo form looks up its own words each time it is shown. Both take the
 * mission from PlayState.Level or the controller, and share the same Back and Take off actions.
 * Flat also creates the missionLoading object that the buttons of both forms watch.
 */
using Corvane.Content.Screens.Front.Art;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Front.Map;

/// <summary>The chosen mission's orders, which stay up while it loads. It starts hidden.</summary>
internal static class BriefingPanel
{
    private const float InsetSize = 320;

    /// <summary>How much of the map the inset shows, in the map's units.</summary>
    private const float InsetReach = 360;

    public static SceneObject Build(NewMissionSelection map) => Layer("Briefing",
        Flat(map).Keep(out map.MissionDesc_Non_VR), Stereo(map).Keep(out map.MissionDesc_VR)).Hidden();

    private static SceneObject Flat(NewMissionSelection map)
    {
        SceneObject buttons = Row(BackButton("Back", map.CloseBriefing).Wide(168), Spring(),
            PrimaryButton("Take off", map.LoadMissionNow, Icons.Jet).Wide(288).Default()).FullWidth();
        // The out argument fills missionLoading before With attaches it to the same layer. This
        // layer shares the Actions box with the buttons, which leave while IsLoading is true.
        SceneObject progress = Layer("Loading", Covers.Progress(out map.missionLoading)).With(map.missionLoading).Hidden();
        return Dialog("Orders", "Mission briefing", 1000, Row(Inset(), Column(
                    Title("").WordedByCode().Coloured(Palette.AmberLight).Aligned(Align.Start).As(out map.ObjectiveTitle),
                    Paragraph("", 6).WordedByCode().Aligned(Align.Start, Align.Start).As(out map.MissionDesc),
                    Well(Caption("OBJECTIVE").Coloured(Palette.Sky).Aligned(Align.Start),
                        Heading("").WordedByCode().Led(Icons.Flag, Palette.Amber).Aligned(Align.Start)
                            .As(out map.ShortMissionDesc1)))
                .Grow()).Spaced(32).FullWidth(),
            Box("Actions", 0, 56).FullWidth().Holding(buttons.SeenWhile(() => !map.missionLoading.IsLoading), progress));
    }

    private static SceneObject Inset() => Picture(CampaignMap.Picture, InsetSize, InsetSize).As(out Image chart).Holding(
            Icon(ScreenArt.Sweep, InsetSize, Palette.Sky.WithAlpha(0.45f)).With(new Spin { DegreesPerSecond = 90 }),
            Icon(HudArt.RadarFace, InsetSize, Colour.White.WithAlpha(0.5f)),
            Surface("Rim", Plates.Pill with { From = Colour.Clear, To = Colour.Clear, Border = 3, BorderColour = Palette.Edge }),
            Emblem.Of(Icons.Target, 48, Palette.Amber).With(new Pulse()))
        .With(new WhenShown(() =>
        {
            int level = PlayState.Level;
            var whole = new Vector2(Theatre.Width, Theatre.Height);
            // Turns the stop into a fraction of the whole map. A negative level counts as 0, the
            // tutorial's stop. Stops measure Y downwards and the picture's rectangle upwards, so a
            // stop a quarter of the way down, at 0.25, becomes 0.75 below.
            Vector2 stop = Theatre.StopOf(Math.Max(level, 0)) / whole;
            (chart.IsRound, chart.UvRect) = (true, Rect.Around(stop with { Y = 1 - stop.Y }, new Vector2(InsetReach) / whole));
        }));

    private static SceneObject Stereo(NewMissionSelection map) => EyeScreen("StereoOrders", 1, Eye.Both,
            Covers.Shade(1).Blocking(),
            Panel("Orders", 520,
                Title("").WordedByCode().Coloured(Palette.AmberLight).As(out Text title),
                Paragraph("", 6).WordedByCode().As(out Text story),
                Heading("").WordedByCode().Led(Icons.Flag, Palette.Amber).As(out Text objective),
                Row(BackButton("Back", map.CloseBriefing), PrimaryButton("Take off", map.LoadMissionNow, Icons.Jet).Default())
                    .SeenWhile(() => !map.missionLoading.IsLoading)))
        .With(new WhenShown(() =>
        {
            // Read on every showing, not at build time, so this one panel serves whichever mission
            // is chosen.
            int level = PlayState.Level;
            Briefing orders = Briefing.Of(level);
            title.ShowKey(orders.Title);
            story.ShowKey(orders.Story);
            objective.ShowKey(orders.Objective);
        })).Hidden();
}
