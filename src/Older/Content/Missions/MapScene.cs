/*
 * Builds the lettered chain as a map table with one piece for each mission, seen by a camera that
 * slides above it. One LevelController is created first and passed to the panels, which fill its
 * fields with the texts, buttons and bars it is to drive. The stored unlocked level decides how
 * each piece looks and which one draws the camera. Map positions are in pixels and are scaled to
 * the table, whose centre is the world's origin.
 */
using Corvane.Content.Screens.Front.Art;
using Corvane.Older.Game.Frontend;
using Corvane.Older.Game.Jet;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Older.Content.Missions;

/// <summary>The 3D map: the lettered missions as pieces on a map table, which is dragged along under the camera.</summary>
internal static class MapScene
{
    private const float UnitsPerPixel = 0.05f;
    private const float TokenRadius = 3;
    private const float PanMargin = 30;

    /// <summary>
    /// In world units: at 0.05 a pixel, a map 2000 pixels wide makes a table 100 units wide.
    /// </summary>
    private static readonly Vector2 TableSize = new Vector2(Theatre.Width, Theatre.Height) * UnitsPerPixel;
    /// <summary>
    /// Camera position relative to the point it looks at. The viewpoint, the drag limits and the
    /// camera place of each piece derive from it, so they move together when it changes.
    /// </summary>
    private static readonly Vector3 EyeOffset = new(0, 46, -30);
    private static readonly Mesh Plinth = MeshBuilder.Recipe(nameof(Plinth), mesh => mesh.Paint(Colour.White)
        .Cone(Vector3.Zero, Vector3.Up * 0.7f, TokenRadius, TokenRadius * 0.85f, sides: 28)
        .Cylinder(Vector3.Zero, Vector3.Up * 3, 0.15f));

    public static void Build(Scene scene)
    {
        var map = new LevelController { buttonClickSound = InterfaceSounds.Click };
        FrontScenes.AddRules(scene, "MapRules", map);
        Weather.Day.AddTo(scene).Flare = null;
        Sets.Viewpoint(scene, EyeOffset, Vector3.Zero)
            .Set<Camera>(eye => (eye.Backdrop, eye.Background) = (Backdrop.Colour, Palette.Night));
        scene.Add(Table());
        foreach (OlderMission mission in OlderMission.Chain(lettered: true)) scene.Add(Token(mission));

        // Order matters here. MissionPanel sets map.panel, and Briefing reads the title and task
        // texts from it, so the briefing has to come later in this list.
        scene.Add(Screen("MapScreen", 0,
            TopBar("Top", OlderWidgets.PlainBackArrow(map.BackClicked), ScreenTitle("Operations"),
                Caption("Drag the map, and choose a piece").Aligned(Align.End)),
            MissionPanel(map),
            Covers.PutOnViewer().Keep(out map.VR_LoadingTex),
            Briefing(map).Keep(out map.MissionDescGO),
            OlderWidgets.Loading(out map.LoadingFiller, out map.LoadingPercentageTextBack).Keep(out map.loadingTex)));
    }

    private static SceneObject Table()
    {
        // How far the camera may slide to either side: a table 100 wide gives 50 - 30 = 20, hence
        // limits of -20 and 20. The table must stay wider than twice the margin, or the limits
        // would cross.
        float reach = TableSize.X / 2 - PanMargin;
        // The chart is a sprite, which stands upright until it is turned 90 degrees to lie flat.
        // Depth is limited around the camera's own offset of -30, so it runs from -36 to -24.
        return new SceneObject(ObjectNames.Older.Map).With(
                new BoxCollider { Size = new(TableSize.X, 0.1f, TableSize.Y) }, new LevelPlaneFuncs(),
                new TM { leftside = -reach, rightside = reach, downside = EyeOffset.Z - 6, upside = EyeOffset.Z + 6 })
            .Holding(new SceneObject("Chart").Turned(90, 0, 0)
                .With(new SpriteRenderer { Sprite = CampaignMap.Picture, Size = TableSize }));
    }

    private static SceneObject Token(OlderMission mission)
    {
        // With 3 stored, missions 1 and 2 are cleared, 3 is current and the rest are locked. One
        // more than the mission count is allowed, and means that all are cleared; the camera then
        // goes to the last mission, since no piece is current.
        int unlocked = Calc.Clamp(Settings.GetInt(Keys.Older.UnlockedLevel, 1), 1, SceneNames.Older.MissionCount + 1);
        (string status, Colour colour, Texture sign) = (mission.Number - unlocked) switch
        {
            < 0 => (ObjectNames.Older.ClearedMission, Palette.Good, Icons.Check),
            0 => (ObjectNames.Older.CurrentMission, Palette.Amber, Icons.Flag),
            _ => (ObjectNames.Older.LockedMission, Palette.Steel, Icons.Lock),
        };
        // Missions use every second stop of the theatre. Taking off half the table moves the
        // origin from the map's corner to its centre: on a map of 2000 by 1000 pixels, the stop
        // (1000, 200) becomes (0, -15). The second figure is negated when the piece is placed,
        // because pixels count downwards while Z grows away from the camera.
        Vector2 stop = Theatre.StopOf(2 * mission.Number) * UnitsPerPixel - TableSize / 2;
        // The piece carries the texts that the mission panel shows, already formatted. Its camera
        // place is held one unit inside the left drag limit: for a table 100 wide that limit is
        // -20, so X is at least -19.
        var piece = new LevelPlaneFuncs
        {
            MyMissionSprite = sign,
            MyMissionTitle = mission.Title,
            myMissionText = mission.Task,
            MissionTask = FormattableString.Invariant($"{mission.Enemies.Sum(group => group.Count)}"),
            MissionTask2 = FormattableString.Invariant($"{mission.Seconds / 60}:{mission.Seconds % 60:00}"),
            MissionNumName = FormattableString.Invariant($"{mission.Number} / {SceneNames.Older.MissionCount}"),
            lerpCamera = mission.Number == Math.Min(unlocked, SceneNames.Older.MissionCount),
            cameraAboveMe = EyeOffset with { X = MathF.Max(stop.X, PanMargin + 1 - TableSize.X / 2) },
        };
        // The outer object is named after the mission's scene and the inner one after its status.
        // Mission numbers start at 1 and jet models at 0, hence the subtraction.
        return new SceneObject(mission.Scene).At(stop.X, 0, -stop.Y).Holding(
            new SceneObject(status).With(piece, new SphereCollider { Radius = TokenRadius * 1.5f, Centre = Vector3.Up * 2 },
                new MeshRenderer(Plinth, new Material { Colour = colour })),
            Sets.Turntable("Model", [Actors.Jet(mission.Number - 1).At(0, 3, 0).Scaled(0.36f)]),
            new SceneObject("Sign").At(0, 8, 0)
                .With(new SpriteRenderer { Sprite = sign, Size = new(2.8f), Billboard = true, Colour = Palette.Text }));
    }

    private static SceneObject MissionPanel(LevelController map)
    {
        // The texts start empty, and building the panel is what assigns the out variables that
        // MapPanel collects below. PLAY and LOCKED both sit in the row, and both are handed over
        // so that the rules can choose between them.
        SceneObject panel = Scrim("MissionPanel", Panel("Mission", 640,
            Row(Icon(Icons.Flag, 40, Palette.Amber).As(out Image picture),
                Plain("", TextStyles.Title, Palette.Text).Aligned(Align.Start).As(out Text title),
                Value("").Wide(72).Coloured(Palette.Muted).As(out Text number)).FullWidth(),
            Plain("", TextStyles.Label, Palette.Text).Tall(54).Aligned(Align.Start).As(out Text task),
            Well(Entry("Targets", Value("").As(out Text targets)), Entry("Time", Value("").As(out Text time))),
            Row(QuietButton("Close", map.CrossClicked),
                PrimaryButton("PLAY", map.PlayBtnClicked, Icons.Play).Default().Keep(out SceneObject play),
                SecondaryButton("LOCKED", null, Icons.Lock).Greyed().Keep(out SceneObject locked))).With(new PopIn())).Hidden();
        map.panel = new MapPanel
        {
            MissionPanel = panel,
            ClickablePlayBtn = map.playBtn = play,
            unclickabalePlayBtn = locked,
            missionScreen = picture,
            missionTitle = title,
            missionText = task,
            MissionTaskText = targets,
            MissionTaskText2 = time,
            ObjectivesText = number,
        };
        return panel;
    }

    /// <summary>
    /// Title and task are copied from the mission panel's texts, so they name whichever mission was
    /// chosen there. Progress counts up to 100 while Fill ends at 1, hence the division.
    /// </summary>
    private static SceneObject Briefing(LevelController map) => Layer(nameof(Briefing),
        Picture(ScreenArt.Chart, 0, 0).Stretch().Blocking(),
        Panel("Orders", 640,
            Plain("", TextStyles.Title, Palette.AmberLight)
                .With(new CopyAllTextFromAnotherText { CopyFrom = map.panel.missionTitle }),
            Plain("", TextStyles.Label, Palette.Text).Tall(54)
                .With(new CopyAllTextFromAnotherText { CopyFrom = map.panel.missionText }),
            Entry("Loading...", Value("").As(out map.LoadingPercentage)),
            ProgressBar(out Image bar).With(new Upkeep(() => bar.Fill = map.FakeLoadingCalculation / 100)))).Hidden();
}
