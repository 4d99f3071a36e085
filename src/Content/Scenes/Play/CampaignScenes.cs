namespace Corvane.Content.Scenes.Play;

/// <summary>The two scenes that most missions are flown in. Each is furnished for the level that has been chosen.</summary>
internal static class CampaignScenes
{
    // Before its take-off, a jet below 6 counts as having left the runway; the tall ones stand higher.
    private const float RunwayStartHeight = 6.05f, TallRunwayStartHeight = 10.5f;

    public static void Sea(Scene scene) => PlayRig.Build(scene, parts =>
    {
        scene.Add(Grounds.EndlessSea());

        // Like the scattered islands, these come and go with the clouds setting.
        scene.Roots.First(root => root.Name == ObjectNames.CloudsManager).AddChild(Grounds.HomeIslands());

        var carrier = HomeCarrier.Build(LevelEnvironmentTable.IsNight(PlayState.Level));
        parts.Use(carrier.Strip);
        parts.Environment.envTerrainAttributes = new()
        {
            CarrierObj = scene.Add(carrier.Root),
            CarrierObjPos1 = scene.Add("CarrierObjPos1").At(Places.All.CarrierPos1),
            CarrierObjPos2 = scene.Add("CarrierObjPos2").At(Places.All.CarrierPos2),
        };
        AddStarts(parts, level => HomeCarrier.LaunchAt(Places.CarrierOf(level)));
    });

    public static void Land(Scene scene) => PlayRig.Build(scene, parts =>
    {
        Places.Airfield field = Places.AirfieldOf(PlayState.Level);
        scene.Add(Grounds.EndlessLand(Places.GroundOf(PlayState.Level)).At(field.Site));

        var airbase = HomeAirbase.Build(field.Climate);
        SceneObject root = scene.Add(airbase.Root.At(field.Site).Hidden());
        parts.Use(airbase.Strip);
        parts.Environment.envTerrainAttributes = new() { Runway3Obj = root, Runway6Obj = root, Runway14Obj = root };
        AddStarts(parts, level => HomeAirbase.LaunchAt(Places.AirfieldOf(level).Site, RunwayStartHeight));

        if (PlayState.Row is not { IsLandingPractice: true }) return;
        airbase.Strip.TakeOff.Hide();
        airbase.Strip.Landing.Show();
        scene.Add("AutoPilotChangingThings").With(new AutoPilotChangingThings());
    });

    /// <summary>
    /// The points that the spawn table chooses from: one for each level's slot, and the tall jets' on the runway.
    /// </summary>
    private static void AddStarts(PlayParts parts, Func<int, StartPlace> launchOf)
    {
        StartPlace tallLaunch = HomeAirbase.LaunchAt(Places.AirfieldOf(PlayState.Level).Site, TallRunwayStartHeight);
        IEnumerable<StartPlace> starts = MissionSlotTable.Slots.Select(level => Places.AirStartOf(level) ?? launchOf(level));
        SceneObject points = parts.Scene.Add("Start points").Holding(starts.Append(tallLaunch).Select(start => start.Mark()));
        parts.Manager.JetInstantiatePositions = [.. points.Children.Select(point => point.Transform)];
        parts.Manager.isAllowJetToChangeInstantPlace = true;

        if (Places.AirStartOf(PlayState.Level) is { } inFlight) parts.StartInTheAir(inFlight);
        else parts.StartAt(launchOf(PlayState.Level));

        if (PlayState.Row is { StartsWithTakeOff: true })
            parts.Scene.Add("Autopilot route").With(new AutoPilotRoute(new StrikeRoute().MarkFrom));
    }
}
