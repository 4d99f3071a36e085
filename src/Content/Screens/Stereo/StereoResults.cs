/*
 * Builds the sheets that end a stereo flight: the win, the failure and the autopilot's warning.
 * Build lays them in one layer, which StereoHud puts on a canvas of its own, and Keep stores each
 * sheet in a field of the mission. StereoMessages reads the same three fields to learn whether a
 * sheet is up, and then moves the exit button. Each sheet gets its frame from Sheet and starts
 * hidden.
 */
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Stereo;

/// <summary>How a flight in the stereo view ends. The results need no buttons: they go on by themselves.</summary>
internal static class StereoResults
{
    /// <summary>
    /// Must stay within StereoHud.ClearWidth: 480 of its 560 leaves 80 to spare.
    /// </summary>
    private const float Width = 480;
    private const float EmblemSize = 88;

    /// <summary>
    /// One win sheet is built, chosen as the scene is made, and both kinds go into the same field.
    /// The demo is tested first, so it wins over the tutorial test inside Complete.
    /// </summary>
    public static SceneObject Build(GameController mission) => Layer("Results",
        (PlayState.IsDemoLevel ? DemoComplete(mission) : Complete()).Keep(out mission.missionCompletePanel_VR),
        Failed().Keep(out mission.missionFailedPanel_VR),
        AutoPilotWarning(mission).Keep(out mission.warningDlgAutoPilot));

    private static SceneObject Complete()
    {
        SceneObject total = Total(ObjectNames.WinTotalRow);
        // Outside a tutorial the total is shown whatever the key; in a tutorial a null TutorialKey
        // hides it, leaving just the emblem and the title.
        total.SetShown(!PlayState.IsTutorial || MissionReward.TutorialKey is not null);
        return PlayState.IsTutorial
            ? Sheet("StereoComplete", "Tutorial Complete", Icons.Trophy, Palette.Amber, total)
            : Sheet("StereoComplete", "Mission Complete", Icons.Trophy, Palette.Amber,
                Line(ObjectNames.WinTargetsRow, "Targets", Value()), Line(ObjectNames.WinAwardRow, "Targets award", Price()),
                Line(ObjectNames.MissionBonusRow, "Mission bonus", Price()), Entry("Pilot saved", Price().With(new PilotSaved())),
                Line(ObjectNames.FuelBonusRow, "Fuel bonus", Price()), Divider(), total);
    }

    private static SceneObject Failed() => Sheet("StereoFailed", "Mission Failed", Icons.Skull, Palette.Danger,
        Line(ObjectNames.FailureTargetsRow, "Targets", Value()),
        Line(ObjectNames.FailureAwardRow, "Targets award", Price()), Divider(),
        Total(ObjectNames.FailureTotalRow));

    /// <summary>
    /// The countdown starts empty and its text goes to the mission. This is the one sheet that sets
    /// TextVRTimer_L.
    /// </summary>
    private static SceneObject DemoComplete(GameController mission) => Sheet("StereoComplete", "Mission Complete", Icons.Trophy,
        Palette.Amber, Line(ObjectNames.WinTargetsRow, "Targets", Value()), Divider(),
        Label("The demo starts again in").Coloured(Palette.Muted),
        Plain("", TextStyles.Hero, Palette.AmberLight).Named("Countdown").As(out mission.TextVRTimer_L));

    /// <summary>
    /// The one sheet with buttons, both answered by the mission. The line about a missing gamepad
    /// is kept in a field of its own and starts hidden, apart from the sheet.
    /// </summary>
    private static SceneObject AutoPilotWarning(GameController mission) => Sheet(nameof(AutoPilotWarning), "Your turn to fly",
        Icons.Gamepad, Palette.Sky,
        Paragraph("The autopilot goes no further. Connect a gamepad to fly the next missions yourself.", 3),
        Label("No gamepad found").Coloured(Palette.Danger).Led(Icons.Warning, Palette.Danger)
            .Keep(out mission.noGamepadFoundDlg).Hidden(),
        Row(SecondaryButton("HOME", mission.autopilotDlgHomeBtn, Icons.Home).Wide(200),
            PrimaryButton("Retry", mission.autopilotDlgRetryBtn, Icons.Gamepad).Wide(200).Default()));

    private static SceneObject Sheet(string name, string title, Texture icon, Colour colour, params SceneObject[] lines) =>
        Panel(name, Width, [Emblem.Of(icon, EmblemSize, colour), Title(title).Coloured(colour), .. lines])
            .Spaced(12).With(new PopIn()).Hidden();

    private static SceneObject Total(string name) => Line(name, "TOTAL", Price().TypeSize(28).Tall(40));

    /// <summary>The line's name says which figure it shows.</summary>
    private static SceneObject Line(string name, string label, SceneObject figure) =>
        Entry(label, figure.With(new AssignVR_Elements())).Named(name);

    /// <summary>Without this line the others would not add up to the total.</summary>
    private sealed class PilotSaved : Component
    {
        /// <summary>
        /// This row has no AssignVR_Elements, so its figure is written here, as 0 while there is no
        /// GameController.
        /// </summary>
        protected override void Update() => Require<Text>().SetNumber(GameController.instance?.Reward.PilotBonus ?? 0);
    }
}
