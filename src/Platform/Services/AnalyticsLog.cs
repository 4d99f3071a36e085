using System.Globalization;

namespace Corvane.Platform.Services;

/// <summary>Appends events to a file, a line each. A full file replaces the one before, which caps their size.</summary>
/// <param name="path">Without one the events are only remembered.</param>
/// <param name="maxBytes">The size at which a file is full.</param>
public sealed class AnalyticsLog(string? path, int maxBytes = 128 * 1024)
{
    private const int EventsRemembered = 256;

    private readonly List<AnalyticsEvent> recent = [];
    private bool hasFailed;

    /// <summary>This run's latest events, oldest first.</summary>
    public IReadOnlyList<AnalyticsEvent> Recent => recent;

    public void Record(AnalyticsEvent happened, DateTimeOffset time)
    {
        if (recent.Count == EventsRemembered) recent.RemoveAt(0);
        recent.Add(happened);
        if (path is null || hasFailed) return;

        string name = happened.Name.ReplaceLineEndings(" ");
        Append(path, string.Create(CultureInfo.InvariantCulture, $"{time:s}\t{name}\t{happened.Level}\n"));
    }

    private void Append(string file, string line)
    {
        try
        {
            var current = new FileInfo(file);
            current.Directory?.Create();
            if (current.Exists && current.Length + line.Length > maxBytes) File.Move(file, file + ".previous", overwrite: true);
            File.AppendAllText(file, line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            hasFailed = true;
            Log.Warning($"No more events are written to {file}: {error.Message}");
        }
    }
}
