/*
 * Lists both mission chains as grids of cards, with a tab for each. Build creates two helpers on
 * one rules object: Mission2 loads the mission whose card is clicked, and UIHandler gets both
 * grids and both tab marks, so that its ShowSList and ShowLList have something to switch between.
 */
using Corvane.Older.Game.Frontend;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Older.Content.Missions;

/// <summary>The older chooser: a tab for each chain, with all six of its missions open.</summary>
internal static class ChooserScene
{
    public static void Build(Scene scene)
    {
        var chooser = new Mission2 { ButtonClick = InterfaceSounds.Click };
        var tabs = new UIHandler();
        FrontScenes.AddRules(scene, "Chooser", chooser).With(tabs);
        scene.Add(Dioramas.OpenSky.Live());

        // The tabs are made ahead of the screen because the second child of each is handed to the
        // handler as its active mark. A change to the order of a tab's children would break this.
        SceneObject plain = Tab("PATROLS", Icons.Jet, tabs.ShowSList), lettered = Tab("OPERATIONS", Icons.Clock, tabs.ShowLList);
        (tabs.s_active, tabs.l_active) = (plain.Children[1], lettered.Children[1]);
        scene.Add(Screen("ChooserScreen", 0,
            Cards(chooser, lettered: false).Keep(out tabs.s_list),
            Cards(chooser, lettered: true).Keep(out tabs.l_list),
            TopBar("Top", BackArrow(() => SceneLoader.Load(SceneNames.Older.JetStore)), ScreenTitle("Missions"), plain,
                lettered)));
    }

    private static SceneObject Cards(Mission2 chooser, bool lettered)
    {
        SceneObject[] cards = [.. OlderMission.Chain(lettered).Select(mission => MissionCard(chooser, mission))];
        // The first card takes the default focus, so a chain must have at least one mission or
        // this index fails.
        cards[0].Default();
        // Half the bar's height downwards centres the grid in the space left under the top bar.
        return Grid(3, cards).Offset(0, -TopBarHeight / 2);
    }

    /// <summary>
    /// The enemy figure is the sum over all groups, and the time is split into minutes and padded
    /// seconds: 125 seconds read 2:05.
    /// </summary>
    private static SceneObject MissionCard(Mission2 chooser, OlderMission mission) =>
        Card(mission.Scene, 368, 216, () => chooser.LoadLevel(mission.Scene),
            Row(Value(FormattableString.Invariant($"{mission.Number}")).TypeSize(40).Sized(40, 60).Coloured(Palette.AmberLight),
                Title(mission.Title).Aligned(Align.Start)).FullWidth(),
            Divider(),
            Paragraph(mission.Task).Aligned(Align.Start),
            Row(Fact(Icons.Target, FormattableString.Invariant($"{mission.Enemies.Sum(group => group.Count)}")),
                Fact(Icons.Clock, FormattableString.Invariant($"{mission.Seconds / 60}:{mission.Seconds % 60:00}"))).FullWidth())
            .Padded(Margin, Gap);

    private static SceneObject Fact(Texture icon, string figure) => Value(figure).Led(icon, Palette.Sky).Aligned(Align.Start);
}
