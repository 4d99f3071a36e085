namespace Corvane.Content.Screens.Readouts;

/// <summary>
/// Every readout of the flight display, each described once. The flat screen and the stereo view build each from its
/// description, in this order, and hand their widgets to the rules as it says.
/// </summary>
internal static class FlightReadouts
{
    public static readonly FigureReadout[] Figures =
    [
        new("SPD", HudArt.SpeedTape, Side.Left, parts => ref parts.Manager.jetSpeed, parts => ref parts.Manager.SpeedRawimage),
        new("ALT", HudArt.HeightTape, Side.Right, parts => ref parts.Manager.jetAltitude,
            parts => ref parts.Manager.AltitudeRawImage)
        {
            FlatCaption = parts => ref parts.Manager.ALTText,
            StereoCaption = parts => ref parts.Manager.ALTGO_VR_Left,
        },
    ];

    public static readonly GaugeReadout[] Gauges =
    [
        new("Health", Icons.Armour, parts => ref parts.Manager.HealthBarFG, parts => ref parts.Manager.HealthBarPercentage,
            parts => ref parts.Manager.VR_HealthText_Left),
        new("Fuel", Icons.Fuel, parts => ref parts.Manager.FuelImage, parts => ref parts.Manager.FuelBarPercentageText,
            parts => ref parts.Manager.VR_FuelText_Left),
    ];

    public static readonly CounterReadout[] Counters =
    [
        new("Kills", Icons.Target, parts => ref parts.Mission.EnemiesCounter)
        {
            GivesWayToRoster = true,
            StereoSide = Side.Left,
            // The count stays empty until the rules first write it, and for good where they count each kind apart.
            FlatSeen = mission => mission.TotalEnemies > 0 && mission.EnemiesCounter!.Value.Length > 0,
            StereoSeen = mission => mission.TotalEnemies > 0 && !PlayState.IsSurvival,
        },
        new("Cannon", Icons.Cannon, parts => ref parts.Mission.NormalBullets)
        {
            Button = "Cannon",
            Reserve = parts => ref parts.Mission.txtTotalCannons,
        },
        new("Missiles", Icons.Missile, parts => ref parts.Mission.guidedMissiles)
        {
            Button = "Missile",
            StereoSide = Side.Right,
            StereoBox = parts => ref parts.Mission.VR_Gyro_GuidedMissileGO1,
        },
        new("Rockets", Icons.Rocket, parts => ref parts.Mission.normalMissiles) { Button = "Rocket" },
        new("Flares", Icons.Flare, parts => ref parts.Manager.flareCountertxt) { Button = "Flare" },
    ];

    public static readonly WarningReadout[] Warnings =
    [
        new("LowHeight", "Low height! Pull up", Palette.Amber)
        {
            Icon = Icons.Warning,
            Blinks = true,
            Flat = parts => ref parts.Manager.LowHeightText_Non_VR,
            Stereo = parts => ref parts.Manager.LowHeightText,
            // A good approach to the deck is low, and pulling up would spoil it.
            GivesWayToLanding = true,
        },
        new("TooSlow", "Too slow to steer", Palette.Amber) { Stereo = parts => ref parts.Manager.JetUncontrolGO, Lower = true },
    ];
}
