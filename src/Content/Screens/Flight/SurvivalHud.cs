/*
 * Adds the survival pieces to a display that is already built, and shares them with the objects
 * that drive them. The mode gets the two markers and the layer, while the landing pit and the
 * mission both hold the same refuelling bar.
 */
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Flight;

/// <summary>What survival adds to the display: the ways to the intrusion and to the base, and the refuelling bar.</summary>
internal static class SurvivalHud
{
    public static void Add(PlayParts parts, ModHandler mode, LandingDetectorSurvival pit)
    {
        FlightHud hud = parts.Hud;
        mode.pointersSurvival =
        [
            HudMarkers.Places(Tags.IntrusionPoint, Icons.Warning, OnscreenPointerAdjuster.IntrusionDistance).Hidden(),
            HudMarkers.Places(Tags.RefuelPoint, Icons.Fuel, OnscreenPointerAdjuster.LandingDistance, ObjectNames.BaseMarker)
                .Hidden(),
        ];
        // The array must be filled by now, since these same markers are hung on the display.
        hud.Markers.Holding(mode.pointersSurvival);

        SceneObject bar = RefuelBar(parts.Manager);
        // The layer and the bar inside it are hidden separately, so showing the layer alone does
        // not reveal the bar.
        mode.arcade_canvas = hud.Root.AddChild(Layer("SurvivalDisplay", bar).Hidden());
        (pit.landin_ui, pit.game_ui) = (parts.Mission.LandingUI!, hud.Combat);
        pit.refuelingProgressObj = parts.Mission.refuelingCanvas = bar;
    }

    private static SceneObject RefuelBar(ImpFunctions jet) => Panel("Refuelling", 480,
            Row(Heading("REFUELLING").Led(Icons.Fuel, Palette.Amber).Aligned(Align.Start),
                Value().Aligned(Align.End).Wide(88).As(out Text percentage)).FullWidth(),
            ProgressBar(out Image fill).Tall(20))
        .Pin(Anchor.Top, 0, 104).Piece().Hidden()
        .With(new PopIn(), new RefuelingManager { refuelingImg = fill, refuelingText = percentage, fuelBeeper = jet.beepingGO })
        .With(new AudioSource { Clip = EngineSounds.FuelPump, Loop = true }, new SoundController());
}
