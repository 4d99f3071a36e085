/*
 * Checks the order of notices by letting Probe components write a line for each one into the
 * shared list heard. A test builds objects, runs frames or seconds, and hands the expected lines
 * to AssertHeard, which also empties the list, so an assertion covers only what happened since the
 * one before. Tests that care about calls or routines alone give their probe a throwaway list and
 * let the callbacks write to heard.
 */
namespace Corvane.Tests.Platform;

/// <summary>The order in which scenes, objects, calls and routines begin and end.</summary>
public sealed class LifecycleTests : EngineTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void ASceneIsCreatedWholeBeforeAnythingStarts()
    {
        Open("Level", scene =>
        {
            scene.Add("a").Add(new Probe(heard));
            scene.Add("off").Add(new Probe(heard) { Enabled = false });
            scene.Add("hidden").Hidden().Add(new Probe(heard));
            // Added last, yet its order of -1 puts it first in every phase, creation included.
            scene.Add("early").Add(new Probe(heard, order: -1));
        });

        // Create and enable come in pairs, object by object, and all of them precede the first
        // start. The disabled probe is created but gets nothing more, and the hidden one is not
        // even created.
        AssertHeard("early create, early enable, a create, a enable, off create, early start, a start, "
            + "early update, a update, early late, a late");
    }

    [Fact]
    public void NoticesComeThroughAncestorsInsideTheCall()
    {
        SceneObject parent = Place(new SceneObject("parent").Hidden());
        parent.AddChild("child", "Enemy").Add(new Probe(heard));
        Assert.Null(SceneObject.FindWithTag("Enemy"));

        // No frame runs in this test, so the notices must come from within Show and Hide
        // themselves. Creation happens at the first Show only; the second just enables again.
        parent.Show();
        Assert.Equal("child", SceneObject.FindWithTag("Enemy")?.Name);
        parent.Hide();
        parent.Show();
        AssertHeard("child create, child enable, child disable, child enable");

        new Template("shot", () => new SceneObject("").With(new Probe(heard))).Spawn();
        AssertHeard("shot(Clone) create, shot(Clone) enable");
    }

    [Fact]
    public void DestroyedMeansMissingFromTheEndOfTheFrame()
    {
        SceneObject parent = Place(new SceneObject("parent"));
        Probe probe = parent.AddChild("child").Add(new Probe(heard));
        probe.CallAfter(0.1f, () => heard.Add("called"));
        parent.Destroy();
        // The reference itself never changes, so the comparison with null must ask whether the
        // object still lives. OrNull turns a destroyed one into a real null, which Assert.Null
        // needs.
        Assert.True(probe != null);

        Seconds(1);
        Assert.True(probe == null);
        Assert.Null(probe.OrNull());
        Assert.Null(SceneObject.Find("child"));
        // The object still gets its whole last frame, start included. The call due after 0.1
        // seconds is dropped with it.
        AssertHeard("child create, child enable, child start, child update, child late, child disable, child destroy");
    }

    [Fact]
    public void AHeldLoadWaitsAtNinetyPercentAndSparesWhatIsKept()
    {
        Catalog.Add("Next", _ => { }).Add("Overlay", _ => { });
        SceneObject kept = Place(new SceneObject("kept")), left = Place(new SceneObject("left"));
        kept.KeepAcrossScenes();
        SceneLoad load = SceneLoader.LoadInBackground("Next", held: true);
        Seconds(1);
        // While held, the load stops at 0.9 and the old scene's objects live on.
        Assert.Equal((0.9f, 90, true), (load.Progress, load.Percent, left != null));

        load.IsHeld = false;
        Frames(1);
        SceneLoader.LoadOnTop("Overlay");
        Frames(1);
        // Loading on top leaves the active scene's name at "Next".
        Assert.Equal(("Next", true, false), (SceneLoader.ActiveName, kept.IsActive, left != null));
    }

    [Fact]
    public void FaultsAreLoggedWithThePathAndStopNothingElse()
    {
        Place(new SceneObject("hud").Holding(new SceneObject("gauge").With(new Unwired())));
        Place(new Probe(heard));
        Frames(1);

        Assert.Contains("Object update", heard);
        // Two errors are expected: one for the field left null, and one for the exception that
        // Start throws by using it. The other probe's update shows that the frame went on.
        Assert.Collection(TakeErrors(),
            error => Assert.Equal("Unwired on hud/gauge was given no needle", error),
            error => Assert.StartsWith("Start of Unwired on hud/gauge", error));
    }

    [Fact]
    public void GameTimeWaitsStopWithTheClockAndRealOnesDoNot()
    {
        Probe probe = Place(new Probe([]));
        Clock.Rate = 0;
        probe.CallAfter(0.05f, () => heard.Add("call"));
        probe.Run(Steps(Wait.Seconds(0.1f), "game"));
        probe.Run(Steps(Wait.RealSeconds(0.1f), "real"));
        Seconds(5);
        AssertHeard("real");

        // At this rate 500 real seconds make 0.05 seconds of game time, just when the call is due.
        // After 499 it is still waiting, and the routine's 0.1 seconds are only half over at the
        // end.
        Clock.Rate = 0.0001f;
        Seconds(499);
        AssertHeard("");
        Seconds(1);
        AssertHeard("call");
    }

    [Fact]
    public void CallsStackAndOutliveHidingWhileRoutinesEndWithIt()
    {
        Probe probe = Place(new Probe([]));
        void Cancelled() => heard.Add("cancelled");
        void Kept() => heard.Add("kept");
        foreach (Action method in new Action[] { Cancelled, Cancelled, Kept, Kept }) probe.CallAfter(0, method);
        // One cancel removes both pending calls of that method and leaves those of the other.
        probe.CancelCalls(Cancelled);
        probe.Run(Steps(Wait.NextFrame, "routine"));
        // Hiding ends the routine for good, even though the object is shown again before any frame
        // runs.
        probe.Object.Hide();
        probe.Object.Show();
        Frames(2);

        AssertHeard("kept, kept");
    }

    [Fact]
    public void AChildHoldsStillBesideItsParentFarFromTheOrigin()
    {
        // Near 500,000 neighbouring floats lie 1/32 apart, so a distance of 1.234 taken from
        // rounded world positions could not come within 0.0001.
        SceneObject jet = Place(new SceneObject("jet").At(499_999, 100, -499_999).Turned(10, 33, 70));
        Transform seat = jet.AddChild("seat").At(0, 0, 1.234f).Transform;
        jet.Transform.MoveLocal(new(0, 0, 0.011f));

        Assert.Equal(1.234f, seat.DistanceTo(jet.Transform), 0.0001f);
    }

    /// <summary>
    /// The text is added only when the routine is resumed after its wait, so its presence in heard
    /// proves that the wait ended.
    /// </summary>
    private IEnumerable<Wait> Steps(Wait wait, string then)
    {
        yield return wait;
        heard.Add(then);
    }

    private void AssertHeard(string expected)
    {
        Assert.Equal(expected, string.Join(", ", heard));
        heard.Clear();
    }

    private sealed class Probe(List<string> heard, int order = 0) : Component
    {
        public override int Order => order;

        protected override void OnCreate() => heard.Add($"{Name} create");
        protected override void OnEnable() => heard.Add($"{Name} enable");
        protected override void Start() => heard.Add($"{Name} start");
        protected override void Update() => heard.Add($"{Name} update");
        protected override void LateUpdate() => heard.Add($"{Name} late");
        protected override void OnDisable() => heard.Add($"{Name} disable");
        protected override void OnDestroy() => heard.Add($"{Name} destroy");
    }

    private sealed class Unwired : Component
    {
        public SceneObject needle = null!;

        protected override void Start() => needle.Show();
    }
}
