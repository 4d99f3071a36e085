namespace Corvane.Game.Frontend;

/// <summary>How much a device can draw.</summary>
public enum Quality
{
    Worst = 0,
    Low = 100,
    Medium = 200,
    High = 300,
}

/// <summary>Classes the device by its screen and memory, once in a run.</summary>
public static class QualityInf
{
    private static Quality? currentQuality;

    public static Quality CurrentQuality
    {
        get => currentQuality ??= DetectQuality(Display.Width, Display.Height, Hardware.MemoryMb, Hardware.GraphicsMemoryMb);
        set => currentQuality = value;
    }

    /// <summary>The screen is given in pixels, the memories in megabytes.</summary>
    public static Quality DetectQuality(int width, int height, int memory, int graphicMemory) =>
        (Width: width, Height: height, Total: memory + graphicMemory) switch
        {
            { Width: <= 320, Height: <= 240 } => memory >= 350 && graphicMemory >= 140 ? Quality.Low : Quality.Worst,
            { Width: <= 481, Height: <= 320 } when graphicMemory <= 64 => Quality.Worst,
            { Width: <= 481, Height: <= 320, Total: var total } => total > 512 ? Quality.Medium : Quality.Low,
            { Total: <= 256 } => Quality.Worst,
            { Total: <= 1500 } => Quality.Low,
            { Total: <= 2000 } => Quality.Medium,
            _ => Quality.High,
        };
}
