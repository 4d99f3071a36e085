/*
 * Builds one round face whose content follows the mission's radar index. The radar button only
 * calls the mission; the conditions given to SeenWhile read the index and choose between the
 * picture and the sweep with its blips. The rings, the north mark and the button serve both views.
 */
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Flight;

/// <summary>The round display at the bottom left, which is a map or a radar.</summary>
internal static class HudMap
{
    /// <summary>
    /// The eject button is placed by this size too, so a change here moves it.
    /// </summary>
    public const float Size = 176;

    /// <summary>
    /// Any index other than this one shows the radar.
    /// </summary>
    private const int MapView = 0;
    private const float MapOpacity = 0.7f;
    /// <summary>
    /// One turn takes 360 / 120 = 3 seconds.
    /// </summary>
    private const float SweepDegreesPerSecond = 120;

    private static readonly Template Blip = new(nameof(Blip), () => Icon(Icons.Pointer, 12, Colour.White));

    /// <summary>
    /// The scope lies beside the map's surface, not within it, so the mission holds a handle to
    /// each and hiding the surface leaves the scope as it was. The N sits at the top of a box as
    /// wide as the face, so that turning the box carries the letter round the rim.
    /// </summary>
    public static SceneObject Build(GameController mission, Texture mapPicture) =>
        Box("MapCorner", Size, Size).Pin(Anchor.BottomLeft, Margin, Margin).Piece().Holding(
            Surface("Map", Plates.RoundGlass, Palette.Hud).Keep(out mission.minimapGO_Non_VR).Hidden().Holding(
                Icon(mapPicture, Size - 4, Colour.White.WithAlpha(MapOpacity)).Set<Image>(map => map.IsRound = true)
                    .SeenWhile(() => mission.RadarIndex_ == MapView),
                Icon(ScreenArt.Sweep, Size, Palette.Hud.WithAlpha(0.45f))
                    .With(new Spin { DegreesPerSecond = SweepDegreesPerSecond })
                    .SeenWhile(() => mission.RadarIndex_ != MapView),
                Icon(HudArt.RadarFace, Size, Palette.Hud.WithAlpha(0.7f)),
                Box("North", Size, Size).With(new Minimap_Rotator())
                    .Holding(Plain("N", TextStyles.HudSmall, Palette.Hud).Wide(20).Pin(Anchor.Top, 0, 16)),
                HudButton("Radar", Icons.Radar, FlightKeys.Radar, mission.ChangeRadarViewBtn, 36).Pin(Anchor.TopRight, 0, -16)),
            Scope().SeenWhile(() => mission.RadarIndex_ != MapView).Keep(out mission.Minmap2_));

    /// <summary>The jet and the radar's blips, filling a round face.</summary>
    public static SceneObject Scope() =>
        Layer(nameof(Scope), Icon(Icons.Pointer, 16, Palette.Hud)).With(new RadarScope { Blip = Blip });
}
