namespace Corvane.Playtest.Stages;

/// <summary>Where a scenario is played. This one has no window, and runs as fast as it can.</summary>
internal class Stage : IDisposable
{
    /// <summary>The program has been launched.</summary>
    public virtual void Attach(Engine engine) { }

    public virtual void Frame(Engine engine) => engine.Frame();

    public virtual void Resize(int width, int height) => Display.Resize(width, height);

    public virtual void Shot(string label) { }

    public virtual void Dispose() { }
}
