/*
 * Creates one shell per stage, and hands resizing and disposal to it before the base stage.
 */
using Corvane.Desktop.Hosting;

namespace Corvane.Playtest.Stages;

/// <summary>A stage with the game's own window, deaf to the real keyboard and mouse.</summary>
internal abstract class WindowStage : Stage
{
    protected WindowStage()
    {
        Shell.Events.PassesInput = false;
        Shell.Picture.WaitsForAssets = true;
    }

    /// <summary>
    /// The initializer runs before the constructor body, which already needs the shell.
    /// </summary>
    protected GameShell Shell { get; } = new();

    public override void Resize(int width, int height)
    {
        Shell.Window.Resize(width, height);
        base.Resize(width, height);
    }

    public override void Frame(Engine engine)
    {
        // Checked before the engine runs, so a closing window fails the scenario without another
        // frame.
        if (Shell.IsClosing) throw new Scripting.ScenarioFailure("it was stopped");
        engine.Frame();
    }

    public override void Dispose()
    {
        Shell.Dispose();
        base.Dispose();
    }
}
