using System.Diagnostics;
using Corvane.Desktop.Rendering.Gpu;

namespace Corvane.Desktop.Rendering;

/// <summary>
/// Draws all that a scene holds into one unseen pixel while it loads, so that the driver takes in its art and compiles its
/// shaders then, and not in mid-flight.
/// </summary>
internal sealed class Rehearsal(Workshop shop, ViewRenderer views)
{
    /// <summary>A driver that has never seen the shaders could take many seconds over them. What is left waits for its use.</summary>
    private static readonly TimeSpan Longest = TimeSpan.FromSeconds(1);

    /// <summary>What may fall on a surface, the likeliest first.</summary>
    private static readonly Features[] Lights =
        [Features.None, Features.Shadowed];

    private readonly Surface stage = new(shop.Gl, shop.Gpu.Samples);
    private readonly List<(Renderer Renderer, Features Light)> turns = [];
    private readonly Stopwatch sinceBegun = new();
    private TaskCompletionSource over = new();

    public bool IsRunning => turns.Count > 0;

    /// <summary>Takes the place of any earlier one. It gets on only through <see cref="Continue"/>.</summary>
    public Task Begin(Renderer[] cast)
    {
        End();
        foreach (Renderer renderer in cast) turns.Add((renderer, Lights[0]));
        foreach (Features light in Lights.Skip(1))
            foreach (Renderer renderer in cast.DistinctBy(renderer => renderer.Material)) turns.Add((renderer, light));

        sinceBegun.Restart();
        over = new TaskCompletionSource();
        return IsRunning ? over.Task : Task.CompletedTask;
    }

    /// <summary>Works for about so long on what has been baked by now. Time spent beside the bakery is free.</summary>
    public void Continue(TimeSpan slice, bool isBaking)
    {
        long start = Stopwatch.GetTimestamp();
        stage.Begin(1, 1);
        shop.Gl.Viewport(0, 0, 1, 1);
        turns.RemoveAll(turn => Stopwatch.GetElapsedTime(start) < slice && (TryTake(turn.Renderer, turn.Light) || !isBaking));
        if (turns.Count == 0 || (!isBaking && sinceBegun.Elapsed > Longest)) End();
    }

    public void End()
    {
        turns.Clear();
        over.TrySetResult();
    }

    private bool TryTake(Renderer renderer, Features light)
    {
        if (renderer.Assets.Any(asset => asset is { IsBaked: false })) return false;
        views.Rehearse(renderer, light);
        return true;
    }
}
