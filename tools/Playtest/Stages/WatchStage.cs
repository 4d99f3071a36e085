namespace Corvane.Playtest.Stages;

/// <summary>Shows a scenario as it is played, in real time and with sound.</summary>
internal sealed class WatchStage : WindowStage
{
    private int framesDue;

    public override void Frame(Engine engine)
    {
        if (framesDue == 0) framesDue = Shell.AwaitFrames(engine);
        base.Frame(engine);
        if (--framesDue == 0) Shell.Show(engine);
    }
}
