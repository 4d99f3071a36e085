/*
 * Runs clips, tweens and a path follower for a known number of frames and compares the outcome
 * with simple arithmetic. Clips report their progress as a share from 0 to 1 through a callback,
 * which the tests store in local variables. Tweens and followers are judged by where their objects
 * end up. A second is 60 frames here, so speeds and lengths turn directly into distances per
 * frame.
 */
namespace Corvane.Tests.Platform;

/// <summary>Clips, tweens and path followers, in game time and in real time.</summary>
public class AnimationTests : EngineTest
{
    [Fact]
    public void ASwingTurnsRoundWhereItStands()
    {
        // Starts outside the clip's range, so the 0 below proves that the clip has written a pose.
        float pose = -1;
        Animator gear = Place(new Animator().Swing("Gear", forwards: 1, backwards: 2, new Clip(2, t => pose = t)));

        gear.SetInteger("Gear", 2);
        Frames(1);
        // Swinging back from the very start has nowhere to go and must stay at 0.
        Assert.Equal(0, pose);

        gear.SetInteger("Gear", 1);
        Seconds(1);
        gear.SetInteger("Gear", 2);
        Seconds(0.5);
        // One second forwards in a clip of two gives 0.5, and half a second backwards takes off
        // 0.25. A swing that began again from an end would show another pose.
        Assert.Equal(0.25f, pose, 0.01f);
    }

    [Fact]
    public void AParameterSetEveryFrameStartsItsClipOnceAndTheNextClipFollows()
    {
        int rolls = 0;
        Clip idle = new(1, _ => { }) { Loops = true };
        Clip roll = new(0.5f, _ => { }) { Next = idle, Finished = () => rolls++ };
        Animator body = Place(new Animator(idle).On("Roll", true, roll));

        // 120 frames are two seconds, time for four rolls of half a second if the repeated value
        // started the clip anew.
        for (int frame = 0; frame < 120; frame++)
        {
            body.SetBool("Roll", true);
            Frames(1);
        }

        Assert.Equal(1, rolls);
        Assert.Same(idle, body.Current);
    }

    [Fact]
    public void OnlyRealTimeGoesOnWhileTheClockIsStopped()
    {
        float game = 0, real = 0;
        Place(new Animator(new Clip(1, t => game = t)));
        Place(new Animator(new Clip(1, t => real = t)) { RealTime = true });
        // The dialog is hidden on purpose: a tween in real time must move it all the same.
        SceneObject waiting = Place(new SceneObject("Waiting")), dialog = Place(new SceneObject("Dialog").Hidden());
        Clock.Rate = 0;
        Tween.Move(waiting, Vector3.One, 0.5f);
        Tween.Move(dialog, Vector3.One, 0.5f).InRealTime();

        Seconds(1.1);

        Assert.Equal((0, 1), (game, real));
        Assert.Equal((Vector3.Zero, Vector3.One), (waiting.Transform.LocalPosition, dialog.Transform.LocalPosition));
    }

    [Fact]
    public void AReplacedOrOrphanedTweenSendsNoNotice()
    {
        List<string> notices = [];
        SceneObject bar = Place(new SceneObject("Bar")), coin = Place(new SceneObject("Coin"));
        Tween.Move(bar, Vector3.Up, 1).Then(() => notices.Add("replaced"));
        Tween.Scale(bar, Vector3.Zero, 1).Then(() => notices.Add("scaled"));
        // Replaces the first move of the bar, whose notice must then never come. The scaling is of
        // another kind and goes on beside it.
        Tween.Move(bar, Vector3.Down, 0.5f).Then(() => notices.Add("moved"));
        Tween.Move(coin, Vector3.Up, 0.5f).Then(() => notices.Add("orphaned"));
        coin.Destroy();

        Seconds(2);

        // The order follows the lengths: the move ends after 0.5 seconds, the scaling after 1.
        Assert.Equal(["moved", "scaled"], notices);
        Assert.Equal(Vector3.Down, bar.Transform.LocalPosition);
    }

    [Fact]
    public void AFollowerKeepsItsSpeedRoundBendsAndReportsTheEnd()
    {
        SceneObject path = Place(WaypointPath.Through("Path", new(0, 0, 0), new(0, 0, 400), new(200, 0, 600), new(1000, 0, 600)));
        PathFollower follower = Place(new PathFollower { Path = path.Require<WaypointPath>(), Speed = 300 });
        Frames(1);

        // At 300 a second a frame covers 5, so 270 frames cover 1350. From corner to corner the
        // path measures 400 + 283 + 800, about 1483, so no step in the loop is cut short by the
        // end.
        for (int frame = 0; frame < 270; frame++)
        {
            Vector3 before = follower.Transform.Position;
            Frames(1);
            Assert.Equal(5, Vector3.Distance(before, follower.Transform.Position), 0.2f);
        }

        // Another 300 is more than what is left, so the follower must stop at the last point and
        // not run past it.
        Seconds(1);
        Assert.True(follower.ReachedEnd);
        Assert.Equal(0, Vector3.Distance(new(1000, 0, 600), follower.Transform.Position), 0.01f);
    }
}
