/*
 * Puts the card together in one expression and hands the same object to both jet.calliberatePanel
 * and mission.calliberatePanel, so that either can reach it. The READY button runs
 * jet.CalliberateBtn and, as the default, bears the key cap of Shortcut.Confirm.
 */
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Flight;

/// <summary>The card that a mission waits behind: it names the task and shows the controls.</summary>
internal static class ReadyCard
{
    public static SceneObject Build(GameController mission, ImpFunctions jet) => Scrim(nameof(ReadyCard),
            Window("Ready?", ControlsCard.Width + 64,
                Heading(Briefing.Of(PlayState.Level).Objective).Coloured(Palette.AmberLight).Led(Icons.Flag).Aligned(Align.Start),
                ControlsCard.Table(),
                PrimaryButton("READY", jet.CalliberateBtn, Icons.Play).Sized(320, 56).TypeSize(22).Default()
                    .Holding(KeyCap(Shortcut.Confirm).Pin(Anchor.Right, Gap))).With(new PopIn()))
        .Coloured(Palette.Night.WithAlpha(0.3f)).Keep(out jet.calliberatePanel).Keep(out mission.calliberatePanel);
}
