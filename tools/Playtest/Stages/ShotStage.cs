/*
 * Draws a picture only when Shot is called, and saves it under a name numbered in the order of
 * taking.
 */
using Corvane.Desktop.Hosting;

namespace Corvane.Playtest.Stages;

/// <summary>Runs at full speed, and draws only the labelled moments, to PNG files.</summary>
internal sealed class ShotStage(string folder, string scenarioName) : WindowStage
{
    private int count;

    public override void Shot(string label)
    {
        // "Level 3: Won!" becomes "level 3  won ", and from that the slug "level-3-won".
        string words = string.Concat(label.Select(letter => char.IsLetterOrDigit(letter) ? char.ToLowerInvariant(letter) : ' '));
        string slug = string.Join('-', words.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        string path = Path.Combine(folder, $"{scenarioName}-{++count:00}-{slug}.png");

        Directory.CreateDirectory(folder);
        Shell.Events.Pump(Engine.Current);
        Shell.Picture.Draw(Engine.Current);
        // Read before Present, since a swap may leave the back buffer undefined.
        Screenshot.SavePng(Shell.Window.Gl, Display.Width, Display.Height, path);
        Shell.Window.Present();
        Console.WriteLine($"           {path}");
    }
}
