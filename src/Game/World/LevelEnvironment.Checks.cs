/*
 * Tests one level row for columns that contradict each other or hold impossible values, and yields
 * a message for each fault. Each rule pairs a condition that is true when the row is wrong with
 * its text, and several lean on the mission kinds derived from OnCarrier, Landing and Runway.
 */
namespace Corvane.Game.World;

// What a designer must correct in a row, each told by the column that is wrong.
public sealed partial record LevelEnvironment
{
    /// <summary>
    /// Evaluated anew on each enumeration; an empty result means that the row passed.
    /// </summary>
    public IEnumerable<string> Problems() =>
        Checks().Where(check => check.IsWrong).Select(check => check.Problem);

    /// <summary>
    /// A nullable number left out passes, since comparing null with &lt; or &lt;= gives false:
    /// MostJets null is accepted, 0 is reported.
    /// </summary>
    private (bool IsWrong, string Problem)[] Checks() =>
    [
        (Enemies < 0, "enemies: the number is negative."),
        (IsNoColour(Ambient), $"ambient: \"{Ambient}\" is no colour."),
        (IsNoColour(Light), $"light: \"{Light}\" is no colour."),
        (IsNoColour(FogColour), $"fogColour: \"{FogColour}\" is no colour."),
        (Sea != (Scene == PlayScene.Sea), "sea: the sea scene's levels, and they alone, paint the sea."),
        (LandPatch != LandPatch.None && Scene != PlayScene.Land, "landPatch: only the land scene lays a land patch."),
        (NightVision && Sky != SKY_TYPE.Night, "nightVision: only a night sky calls for night vision."),
        (PlayerHitPoints <= 0, "playerHitPoints: a jet starts with at least one hit point."),
        (GuidedMissileDamage <= 0, "guidedMissileDamage: a missile takes at least one hit point."),
        (MostJets <= 0, "mostJets: a roster fields at least one jet; leave the jets out of its plan instead."),
        (GuidedDeckApproach && !LandsOnCarrier, "guidedDeckApproach: only a mission that ends on a deck is guided onto it."),
        (GearAlreadyDown && !IsAirfieldMission, "gearAlreadyDown: only an airfield mission lowers the gear after its last kill."),
        (AutopilotApproach is not null && !IsLandingPractice,
            "autopilotApproach: only a landing practice hands its approach to the autopilot."),
        (Offers(HelpPanel.TakeOff) && !StartsWithTakeOff, "help: the TakeOff card needs a take-off."),
        (CloseUpIcons && !CloseUpMap, "closeUpIcons: the icons are drawn small only on a close-up map."),
    ];

    /// <summary>
    /// Null means the preset's colour stays. Text that Parse rejects, such as "FFF", must be
    /// reported here, because Adjust would silently fall back to the preset.
    /// </summary>
    private static bool IsNoColour(string? text) => text is not null && Parse(text) is null;
}
