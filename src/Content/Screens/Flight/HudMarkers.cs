using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Flight;

/// <summary>The frames over targets in view, and the arrows towards those that are not.</summary>
internal static class HudMarkers
{
    /// <summary>A little beyond the reach of a ground gun. It is no kill, so it gets a warning and no arrow.</summary>
    public const float GunWarningRange = 3500;

    public const float CrowdRange = 8000;

    private const float FrameSize = 60, PlaceSize = 32;

    private static readonly Vector3 NarrowScale = new(1.25f);

    // It hangs back from its place by the edge, clear of the throttle and the compass.
    private static readonly Template Arrow = new("EdgeArrow", () =>
        Icon(HudArt.EdgeArrow, 40, Colour.White).Set<UiRect>(rect => rect.Pivot = new(0.5f, -0.4f)).Piece(PieceKind.Arrow));

    public static readonly Template TargetFrame = new(nameof(TargetFrame), () =>
        Icon(HudArt.TargetBrackets, FrameSize, Colour.White).Holding(
                Surface("Health", null, Palette.Night.WithAlpha(0.6f)).Sized(FrameSize - 4, 5).Pin(Anchor.Top, 0, -8)
                    .Holding(Surface("Fill", null, Palette.Danger).Stretch(1).As(out Image health)),
                Distance("Distance").As(out Text distance),
                PlayersName().As(out Text name))
            .With(new OnscreenPointerAdjuster
            {
                HealthBar = health,
                DistanceText = distance,
                NameText = name,
                TransformScale = NarrowScale,
            }));

    public static readonly Template GunWarning = PlaceMarker(Icons.Warning, "Distance", nameof(GunWarning));

    public static SceneObject Build(Scene scene, GameController mission)
    {
        // In the two scenes outside the campaign one set of markers finds every kind of enemy by itself.
        IEnumerable<string> tags =
            scene.Name is SceneNames.MultiPlayer or SceneNames.DogFight ? [Tags.EnemyJet] : Combatants.EnemyTags;
        SceneObject landing = Places(Tags.LandingPoint, Icons.Landing, OnscreenPointerAdjuster.LandingDistance)
            .Keep(out mission.LandingPointer);
        landing.SetShown(PlayState.Row is { IsLandingPractice: true });
        scene.Add("LandingPoint", Tags.LandingPoint).With(new LandingPoint());
        SceneObject markers = Layer("Markers", [.. tags.Select(Targets), landing]).Keep(out mission.PointerPanelGO);
        if (!Levels.IsMission(PlayState.Level)) return markers;

        return markers.Holding(
            Box("Guns").With(new pointer { EnemyTag = Tags.Bunker, indicatorPrefeb = GunWarning, Range = GunWarningRange }));
    }

    /// <summary>Marks every enemy of one tag, with its health and distance.</summary>
    public static SceneObject Targets(string tag) =>
        Markers(tag, TargetFrame).Set<pointer>(markers => markers.CrowdRange = CrowdRange);

    /// <summary>Marks every place of one tag. <see cref="OnscreenPointerAdjuster"/> has the names for the distance.</summary>
    public static SceneObject Places(string tag, Texture icon, string distanceName, string markerName = "PlaceMarker") =>
        Markers(tag, PlaceMarker(icon, distanceName, markerName));

    public static Template PlaceMarker(Texture icon, string distanceName, string markerName = nameof(PlaceMarker)) =>
        new(markerName, () => Icon(HudArt.LockDiamond, PlaceSize, Colour.White)
            .Holding(Icon(icon, 22, Palette.Text).Pin(Anchor.Top, 0, -26), Distance(distanceName).As(out Text distance))
            .With(new OnscreenPointerAdjuster { DistanceText = distance }));

    private static SceneObject Markers(string tag, Template marker) =>
        Box($"{tag}Markers").With(new pointer { EnemyTag = tag, indicatorPrefeb = marker, arrowPrefeb = Arrow });

    private static SceneObject PlayersName()
    {
        SceneObject tag = Distance("Name").Pin(Anchor.Top, 0, -28);
        return PlayState.IsMatch ? tag : tag.Hidden();
    }

    private static SceneObject Distance(string name) =>
        Surface("Tag", Plates.HudKeyCap with { Border = 0 }).Sized(0, 18).Pin(Anchor.Bottom, 0, -22)
            .Holding(HudValue("").Named(name).TypeSize(14).Sized(160, 20).As(out Text figures)).With(new FitsFigures(figures))
            .Piece(PieceKind.Label);

    /// <summary>
    /// Keeps a tag as wide as its text, whose letters are all of one width. A marker that appears in the frame's late round
    /// is fitted by its room first, before this runs the next frame.
    /// </summary>
    internal sealed class FitsFigures(Text figures) : Component
    {
        private const float LetterWidth = 9.2f, Padding = 8;

        /// <summary>After the markers have been written.</summary>
        public override int Order => PlayOrder.Markers + 1;

        public void Fit() => Object.Wide(MathF.Round(figures.Value.Length * LetterWidth + Padding));

        protected override void LateUpdate() => Fit();
    }

    /// <summary>Stays where the mission is to be landed, which the level table may move, for the markers to find.</summary>
    private sealed class LandingPoint : Component
    {
        protected override void Update()
        {
            if (GameController.instance?.LandingPos is { } place) Transform.PrecisePosition = place.PrecisePosition;
            else Object.Hide();
        }
    }
}
