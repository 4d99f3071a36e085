/*
 * Holds every recipe of one bake at a semaphore and lets them go singly, so that the number
 * running side by side can be counted at each step.
 */
using Corvane.Desktop.Rendering;

namespace Corvane.Tests.Desktop;

/// <summary>How the bakery shares the cores among a scene's recipes.</summary>
public sealed class BakeryTests
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(20);

    [Fact]
    public async Task OnlyAFewRecipesRunAtOnceAndEachStillHasEveryCore()
    {
        int running = 0, most = 0;
        TaskScheduler? seen = null;
        using var release = new SemaphoreSlim(0);
        Texture[] pictures = [.. Enumerable.Range(0, 3 * Bakery.AtOnce).Select(index => new Texture($"Held {index}", 1, 1, () =>
        {
            int now = Interlocked.Increment(ref running);
            // Raises the peak without a lock: if another recipe changed it in between, the loop
            // reads it again and retries only while its own count is higher.
            for (int before = most; now > before; before = most) Interlocked.CompareExchange(ref most, now, before);
            seen = TaskScheduler.Current;
            release.Wait();
            Interlocked.Decrement(ref running);
            return [1, 2, 3, 4];
        }))];

        Task baked = new Bakery().Bake(pictures);
        for (int left = pictures.Length; left > 0; left--)
        {
            // The count stays at the limit while enough recipes remain, then falls with them: for
            // a limit of 4, the last three rounds expect 3, 2 and 1.
            int expected = Math.Min(Bakery.AtOnce, left);
            await Patience.Until(() => Volatile.Read(ref running) == expected, Limit, $"{expected} recipes at work");
            release.Release();
        }
        await baked;

        Assert.Equal(Bakery.AtOnce, most);
        Assert.Same(TaskScheduler.Default, seen);
        Assert.All(pictures, picture => Assert.True(picture.IsBaked));
    }
}
