/*
 * Lets a shot's camera take over the game, ends the shot in various ways and checks that the game
 * is as it was. The constructor flies level 7, sets the state the camera is to find, places the
 * enemy and then the shot, and waits until the camera is live. The order matters: the clock's step
 * and the last enemy must be set before the shot is placed. The tests then read the static clock,
 * the firing lock, the markers and the enemy.
 */
using Corvane.Tests.Game.Jet;

namespace Corvane.Tests.Game.World;

/// <summary>What the kill camera takes over, and that it gives it back.</summary>
public sealed class KillCameraTests : FlightTest
{
    /// <summary>
    /// Set by the test before the camera starts, so that the step found afterwards can be compared
    /// with a known one.
    /// </summary>
    private const float FoundStep = 0.025f;

    private readonly SceneObject enemy;
    private readonly SceneObject shot;

    public KillCameraTests()
    {
        Fly(7, (scene, mission) => mission.PointerPanelGO = scene.Add("Markers"));
        (Jet.Enabled, Jet.AllowToControlJet) = (false, true);
        Clock.PhysicsStep = FoundStep;
        enemy = Place(new SceneObject("Enemy").At(0, 0, 2000).With(new Body(), new FlightSystem()));
        Mission.LastEnemy = enemy;
        WeaponLauncher.DontFireNow = true;
        shot = Place(new SceneObject("Shot").Holding(new SceneObject("Camera").With(new myActionCam())));
        Seconds(4);
    }

    [Theory]
    [InlineData("reaches the enemy")]
    [InlineData("hits something early")]
    [InlineData("burns out")]
    [InlineData("loses its enemy")]
    [InlineData("is left for another scene")]
    public void EveryEndingGivesBackWhatItTook(string theShot)
    {
        // Without this check an ending could pass merely because the camera had never taken
        // anything.
        Assert.True(myActionCam.ActionCamLive && Clock.Rate < 0.1f && !enemy.Require<FlightSystem>().Enabled);
        SceneObject markers = Mission.PointerPanelGO!;
        Assert.False(markers.IsActive);

        // Puts the shot 90 short of the enemy. This ending plays out in full and so gets 16
        // seconds below, not 4.
        if (theShot == "reaches the enemy") shot.Transform.Position = enemy.Transform.Position - new Vector3(0, 0, 90);
        if (theShot == "hits something early") myActionCam.Static!.normalGamePlay();
        if (theShot is "hits something early" or "burns out") shot.Destroy();
        if (theShot == "loses its enemy") enemy.Destroy();
        if (theShot == "is left for another scene") Open("Menu", _ => { });
        Seconds(theShot == "reaches the enemy" ? 16 : 4);

        Assert.Equal((1, FoundStep), (Clock.Rate, Clock.PhysicsStep));
        Assert.False(WeaponLauncher.DontFireNow || myActionCam.ActionCamLive);
        // A change of scene may take the markers and the enemy with it, so null is accepted here
        // and for the enemy below.
        Assert.True(markers == null || markers.IsActive);
        Assert.True(enemy == null || (enemy.Require<FlightSystem>().Enabled && enemy.Require<Body>().Frozen != Freeze.All));
    }

    [Fact]
    public void ItNeverRestartsAClockThatADialogHasStopped()
    {
        GameClock.Hold();
        Seconds(1);
        shot.Destroy();
        Seconds(1);

        // The physics step must come back even though the rate stays at 0 under the dialog's hold.
        Assert.Equal((0, FoundStep), (Clock.Rate, Clock.PhysicsStep));
    }
}
