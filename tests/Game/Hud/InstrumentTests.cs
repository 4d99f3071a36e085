/*
 * Tests the instruments by placing a target or a jet at a known position and reading the resulting
 * widget. Mark sets up what the pointer tests need, a screen of fixed size, a player with the main
 * camera and a canvas with the markers, then places the target and runs two frames. The radar and
 * compass tests place their own jet, and the reload test flies a real mission because it needs the
 * mission's buttons and stock.
 */
using Corvane.Content.Theme;
using Corvane.Tests.Game.Jet;

namespace Corvane.Tests.Game.Hud;

/// <summary>The HUD's markers, radar, compass and reload box.</summary>
public sealed class InstrumentTests : FlightTest
{
    private static readonly Template Arrow = new("Arrow", () => Widget("Arrow", new Image()));

    /// <summary>
    /// The arrow's picture points down at 0 degrees and turns anticlockwise: 90 is right, 180 up
    /// and 270 left. The limits 544 and 306 keep the screen's 16:9 shape. On the diagonal the arrow
    /// stops at the nearer limit, so both coordinates are 306. A target straight behind is shown at
    /// the bottom.
    /// </summary>
    [Theory]
    [InlineData(5000, 0, 100, 544, 0, 90)]
    [InlineData(-5000, 0, -100, -544, 0, 270)]
    [InlineData(0, 5000, 100, 0, 306, 180)]
    [InlineData(300, 300, -5000, 306, 306, 135)]
    [InlineData(0, 0, -5000, 0, -306, 0)]
    public void AnEdgeArrowPointsFromTheMiddleOfTheScreen(float x, float y, float z, float across, float up, float degrees)
    {
        Mark(new SceneObject("Enemy", Tags.EnemyJet).At(x, y, z));

        SceneObject arrow = SceneObject.Find("Arrow(Clone)")!;
        Assert.Equal(0, Vector2.Distance(new Vector2(across, up), arrow.Rect.AnchoredPosition), 0.1f);
        // Compared as a difference of angles, so that 359.95 and 0 count as close.
        Assert.Equal(0, Calc.DeltaAngle(degrees, arrow.Transform.EulerAngles.Z), 0.1f);
    }

    [Fact]
    public void AMarkerShowsHealthAndDistanceAndGoesWithItsTarget()
    {
        SceneObject enemy = new SceneObject("Enemy", Tags.EnemyJet).At(0, 0, 700.9f).With(new AIDamageManager { HP = 50 });
        Mark(enemy);

        OnscreenPointerAdjuster marker = SceneObject.FindComponent<OnscreenPointerAdjuster>()!;
        // Health of 50 fills half the bar, and the distance is cut to whole metres, so 700.9 reads
        // 700 and not 701.
        Assert.Equal((0.5f, "700 m"), (marker.HealthBar!.Fill, marker.DistanceText!.Value));
        Assert.Equal(Colour.Bytes(255, 0, 0), marker.DistanceText.Colour);
        // The target lies straight ahead of the camera, so its marker belongs in the middle of the
        // screen.
        Assert.Equal(Vector2.Zero, marker.Rect.AnchoredPosition);

        enemy.Hide();
        Frames(1);
        Assert.False(marker.Object.IsActive);
    }

    [Fact]
    public void TheRadarTurnsWithTheJetAndPinsFarBlipsToItsRim()
    {
        // Only the heading of 90 may turn the scope; the pitch and the roll are there to show that
        // they do not disturb it.
        Place(new RadarSystem { Range = 1000 }).Object.Turned(20, 90, 45);
        SceneObject scope = Widget("Scope", new RadarScope { Blip = Arrow });
        scope.Rect.Size = new Vector2(200);
        Place(Widget("Canvas", new Canvas()).Holding(scope));
        Place(new MinimapItem()).Object.At(500, 3000, 0);
        Place(new MinimapItem()).Object.At(0, 0, 9000);
        // An item removed again must leave no blip, so only two are expected below.
        Place(new MinimapItem()).Remove();
        Frames(2);

        // Facing along X, the first item is 500 ahead, half the range, and half of the rim's 92 is
        // 46; its height of 3000 is ignored. The second is 9000 to the left, far out of range, and
        // is held at 92.
        Assert.Equal([new(0, 46), new Vector2(-92, 0)], scope.Children.Select(blip => Vector2.Round(blip.Rect.AnchoredPosition)));
    }

    /// <summary>
    /// 132.4 rounds to 130 and shows as a number, while 133 rounds to 135 and gets its name. 357.6
    /// rounds to 360, which must read as north again.
    /// </summary>
    [Theory]
    [InlineData(132.4f, "130")]
    [InlineData(133, "SE")]
    [InlineData(357.6f, "N")]
    [InlineData(269, "W")]
    public void TheCompassNamesTheNearestFiveDegrees(float heading, string label)
    {
        Transform jet = Place(new SceneObject("Jet").Turned(-30, heading, 60)).Transform;
        Compass compass = Place(new Compass { Player = jet, CompassImage = new Image(), CompassDirectionText = new Text() });
        Frames(1);

        Assert.Equal(label, compass.CompassDirectionText.Value);
    }

    /// <summary>
    /// A reload takes 50 from the reserve, 120 to 70. A reserve of 30 is used up and stops at 0
    /// rather than going below.
    /// </summary>
    [Theory]
    [InlineData(120, 70)]
    [InlineData(30, 0)]
    public void AReloadIsPaidOnceWhenItsBoxHidesWhateverTheBannerSays(int reserve, int left)
    {
        Fly(7);
        Settings.SetInt(Keys.NoOfCannons, reserve);
        Mission.GreenBGtext = Place(new Text { Value = "TAKE OFF NOW" });
        Button trigger = Place(new Button());
        Mission.BulletsFireButtonGO = trigger.Object;
        SceneObject box = Place(new SetMeFalse { timer = 2 }, ObjectNames.CannonReloader).Object;

        Seconds(1);
        // Hiding the box early must not pay, and showing it again starts its two seconds afresh:
        // nothing has changed after 1.9 seconds, and the next 0.2 complete the reload.
        box.Hide();
        box.Show();
        Seconds(1.9);
        Assert.Equal((reserve, false), (Settings.GetInt(Keys.NoOfCannons), trigger.Interactable));

        Seconds(0.2);
        Assert.Equal((left, true, false), (Settings.GetInt(Keys.NoOfCannons), trigger.Interactable, box.IsActive));
    }

    private static SceneObject Widget(string name, Component part) => new SceneObject(name).With(new UiRect(), part);

    private static SceneObject Marker()
    {
        SceneObject bar = Widget("Health", new Image()), distance = Widget("Distance", new Text());
        return Widget("Marker", new Image()).Holding(bar, distance)
            .With(new OnscreenPointerAdjuster { HealthBar = bar.Get<Image>(), DistanceText = distance.Get<Text>() });
    }

    /// <summary>
    /// The size of the screen is fixed first because the expected positions depend on it. The
    /// camera is a child of the player at the origin, so a target's position is also its offset
    /// from the camera.
    /// </summary>
    private void Mark(SceneObject target)
    {
        Display.Resize(1920, 1080);
        SignalColours.Take(SignalLook.Of);
        Place(new SceneObject("Jet", Tags.Player)).AddChild("Camera", Camera.MainTag).With(new Camera());
        var markers = new pointer { indicatorPrefeb = new Template("Marker", Marker), arrowPrefeb = Arrow };
        Place(Widget("Canvas", new Canvas()).Holding(Widget("Markers", markers)));
        Place(target);
        Frames(2);
    }
}
