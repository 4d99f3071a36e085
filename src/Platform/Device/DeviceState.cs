namespace Corvane.Platform.Device;

/// <summary>What the game and the host's window tell each other, behind <see cref="Display"/> and <see cref="App"/>.</summary>
internal sealed class DeviceState
{
    public int Width { get; set; } = 1280;
    public int Height { get; set; } = 720;
    public float RenderScale { get; set; } = 1;
    public bool KeepAwake { get; set; }
    public long PicturesDrawn { get; set; }
    public bool IsQuitting { get; set; }
    public string Toast { get; set; } = "";
    public double ToastEndsAt { get; set; }
}
