/*
 * Places a fly-by camera beside a jet in flight or standing, and checks that it hands over between
 * two and five seconds later, then hides itself and its fade.
 */
namespace Corvane.Tests.Game.Jet;

/// <summary>A mission's opening fly-by.</summary>
public class IntroTests : FlightTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFlyByClosesInAndHandsOverWhetherTheJetFliesOrStands(bool inAir)
    {
        StartsInAir = inAir;
        Fly(1);
        StartCutSceneCamController gate = StartCutSceneCamController.instance!;
        // Fly has already ended the intro, so the flag is lowered again to let the fly-by raise
        // it.
        gate.FinalLerp = false;
        FadeCamera fade = Place(new FadeCamera { Enabled = false });
        SceneObject camera = Place(new SceneObject("Fly-by").At(Spawn + new Vector3(100, 50, 300)).With(
            new HandHeldSway { Station = new(12, 6, -25), Enabled = false },
            new CutSceneJetMovement { fadding_ = fade, cutScene_ = gate }));

        Seconds(2);
        Assert.False(gate.FinalLerp);

        Seconds(3);
        Assert.True(gate.FinalLerp);
        Assert.False(camera.IsShown || fade.Enabled);
    }
}
