/*
 * Builds the game's surface models and photographs them from set angles, for someone to look over.
 * Play first calls the methods for the hangar, the carrier and the airbase, which take their
 * camera points from the model just built, then works through the Targets table. Each setting is
 * put up with Show before its pictures are taken. Land targets stand on a painted plain and ships
 * on a patch of sea, with the wreck set well to one side.
 */
using Corvane.Content.Models.Aircraft;
using Corvane.Content.Models.Surface;
using Corvane.Content.Models.Surface.Ground;
using Corvane.Content.Models.Surface.Hall;
using Corvane.Content.Models.Surface.Kit;
using Corvane.Content.Models.Surface.Ships;
using Corvane.Content.Models.Tools;
using Corvane.Content.Models.World;
using Corvane.Playtest.Scripting;

namespace Corvane.Playtest.Scenarios;

/// <summary>The hangar, the carrier, the airbases, and every target on land and sea beside its wreck.</summary>
internal sealed class SurfaceGallery() : Studio("surface")
{
    /// <summary>
    /// Size is the camera's distance in the close pictures and also spaces the wreck, so a larger
    /// model needs a larger figure. The builders are held as delegates, so a model is made only
    /// when Play reaches its row.
    /// </summary>
    private static readonly (Func<TargetModel> Build, bool Floats, float Size)[] Targets =
    [
        (Warships.Raider, true, 230), (Warships.Destroyer, true, 280), (Warships.Cruiser, true, 330),
        (EnemyCarrier.Build, true, 680),
        (OilRig.Build, true, 330), (Emplacements.AntiAircraftGun, false, 80), (Emplacements.MissileBattery, false, 110),
        (Emplacements.Bunker, false, 110), (Installations.RadarStation, false, 190), (Installations.Depot, false, 210),
        (Installations.FuelTanks, false, 210), (Installations.Factory, false, 260), (Installations.CommandTower, false, 260),
    ];

    protected override void Play()
    {
        ShowHangar();
        ShowCarrier(Weather.Day);
        ShowCarrier(Weather.Night);
        ShowAirbase(Climate.Green, Colour.Hex(0x56753A));
        ShowAirbase(Climate.Desert, Colour.Hex(0xC7A874));
        foreach (var (build, floats, size) in Targets)
        {
            TargetModel target = build();
            // Six sizes to the left, so the gap grows with the target: 660 units for the bunker at
            // 110, 4080 for the enemy carrier at 680. The close pictures, taken from one size
            // away, thus keep target and wreck apart.
            Vector3 aside = Vector3.Left * size * 6;
            Show(Weather.Day, floats ? Sea.Patch() : Plain(Colour.Hex(0x56753A)), target.Root, target.Wreck.Build().At(aside));
            Photograph(target.Root.Name, target.AimPoint, heading: 235, pitch: 18, size);
            Photograph("from afar", target.AimPoint, heading: 70, pitch: 14, distance: 1500);
            Photograph("wreck", aside, heading: 235, pitch: 22, size);
        }
    }

    private static SceneObject Plain(Colour colour) => new SceneObject("Plain").With(new MeshRenderer(
        MeshBuilder.Recipe(b => b.Paint(colour).Patch(0, 0, 12_000, 12_000)), new Material { Gloss = 0 }));

    private void ShowHangar()
    {
        HangarModel hangar = HangarHall.Build();
        // Raising the jet's root by WheelHeight stands it on its wheels at floor level.
        Show(null, hangar.Root, PlayerJets.Build(0).Root.At(0, PlayerJets.WheelHeight, 0));
        // The hall is shown without a weather and brings its own sky, which has to be in place
        // before the first picture.
        Atmosphere.Current.Sky = hangar.Sky;
        Camera.FieldOfView = 48;
        // The headings lie 85 to 95 degrees apart, so the four pictures go right round the jet.
        foreach (float heading in new[] { 205, 290, 15, 110 })
            Photograph("hangar", Vector3.Up * 3, heading, pitch: 10, distance: 26);
    }

    private void ShowCarrier(Weather weather)
    {
        CarrierModel carrier = FleetCarrier.Build();
        // The lights follow the weather of this call, so the day pictures hide them explicitly.
        carrier.NightLights.SetShown(weather == Weather.Night);
        Show(weather, Sea.Patch(), carrier.Root, TrainingRing.Build(70).At(0, 220, 900));
        Photograph("carrier", Vector3.Up * 50, heading: 130, pitch: 20, distance: 700);
        Photograph("launch", carrier.LaunchPoint + Vector3.Up * 8, heading: 0, pitch: 8, distance: 34);
        Photograph("approach", carrier.Touchdown, heading: 0, pitch: 9, distance: 700);
    }

    private void ShowAirbase(Climate climate, Colour ground)
    {
        AirbaseModel airbase = Airbase.Build(climate);
        Show(Weather.Day, Plain(ground), airbase.Root);
        Photograph("apron", new(-650, 0, 300), heading: 40, pitch: 18, distance: 750);
        // The strip is viewed along 90 degrees here and along 0 on the carrier, because the two
        // point different ways.
        Photograph("line up", airbase.LaunchPoint + Vector3.Up * 8, heading: 90, pitch: 8, distance: 34);
        Photograph("final", airbase.Touchdown, heading: 90, pitch: 9, distance: 1200);
    }
}
