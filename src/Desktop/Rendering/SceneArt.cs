using Corvane.Desktop.Hosting;

namespace Corvane.Desktop.Rendering;

/// <summary>Gets the art of each scene ready before it is played: baked, handed to the driver, and tidied up after.</summary>
internal sealed class SceneArt(Workshop shop, ViewRenderer views)
{
    private const long GarbageWorthCollecting = 48 << 20, PixelsWorthCollecting = 16 << 20;

    /// <summary>How long a picture may be held up: on a loading screen, and as a scene that is ready takes over.</summary>
    private static readonly TimeSpan LoadingSlice = TimeSpan.FromMilliseconds(40), OpeningSlice = TimeSpan.FromMilliseconds(200);

    private readonly Rehearsal rehearsal = new(shop, views);
    private Task shownBaked = Task.CompletedTask;
    private Task allBaked = Task.CompletedTask;
    private bool isOpening;
    private long allocatedWhenTidied;

    /// <summary>Whether what the open scene begins with is still baking.</summary>
    public bool IsLoading => !shownBaked.IsCompleted;

    /// <summary>All that the open scene holds, shown or not.</summary>
    public HashSet<Asset> Held { get; private set; } = [];

    /// <summary>Bakes in the background all that a scene holds.</summary>
    public Task Bake(Scene scene) => BakeAndPack(AssetsOf(scene), PicturesOf(scene));

    /// <summary>Bakes and rehearses a scene that is about to be opened.</summary>
    public Task Prepare(Scene scene) => Task.WhenAll(allBaked = Bake(scene), rehearsal.Begin([.. AllIn<Renderer>(scene)]));

    /// <summary>Turns to the scene that has just become the active one.</summary>
    public void Open(Engine engine)
    {
        Scene scene = engine.Scenes.Active;
        isOpening = shop.Bakery.HandsBack = true;
        shownBaked = shop.Bakery.Bake(AssetsOf(scene, engine.Enabled<Renderer>().ToArray(), engine.Enabled<Camera>().ToArray()));
        Held = [.. engine.Scenes.All.SelectMany(AssetsOf).OfType<Asset>()];
        shop.Textures.ReleaseAllBut(Held);
        shop.Meshes.ReleaseAllBut(Held);
        allBaked = BakeAndPack(Held, engine.Scenes.All.SelectMany(PicturesOf));
        _ = rehearsal.Begin([.. AllIn<Renderer>(scene)]);
    }

    /// <summary>Does a picture's share of the work. It leaves another framebuffer bound.</summary>
    public void Continue()
    {
        if (isOpening && shop.Bakery.Waits) WaitForTheBakery();
        if (isOpening && !IsLoading) FinishOpening();
        else if (rehearsal.IsRunning) rehearsal.Continue(LoadingSlice, isBaking: !allBaked.IsCompleted);
        SweepPixelsLetGo();
    }

    private static IEnumerable<T> AllIn<T>(Scene scene) where T : class =>
        scene.Roots.SelectMany(root => root.GetAllInChildren<T>(includeHidden: true));

    private static IEnumerable<Asset?> AssetsOf(Scene scene) =>
        AssetsOf(scene, AllIn<Renderer>(scene), AllIn<Camera>(scene)).Concat(PicturesOf(scene));

    private static IEnumerable<Texture> PicturesOf(Scene scene) => AllIn<Image>(scene).Select(image => image.Sprite)
        .Concat(AllIn<Text>(scene).Select(text => text.Icon)).OfType<Texture>().Where(picture => !picture.IsTarget);

    private static IEnumerable<Asset?> AssetsOf(Scene scene, IEnumerable<Renderer> renderers, IEnumerable<Camera> cameras) =>
        cameras.Select(camera => (camera.Atmosphere ?? scene.Atmosphere).Sky)
            .SelectMany(sky => new Asset?[] { sky.Cirrus, sky.Moon?.Face })
            .Concat(renderers.SelectMany(renderer => renderer.Assets));

    /// <summary>Bakes the assets, then packs the interface's pictures among them, which may wait long to be drawn.</summary>
    private Task BakeAndPack(IEnumerable<Asset?> assets, IEnumerable<Texture> pictures)
    {
        Texture[] waiting = [.. pictures.Distinct()];
        return shop.Bakery.Bake(assets).ContinueWith(_ =>
        {
            foreach (Texture picture in waiting) picture.Pack();
        }, CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
    }

    private void WaitForTheBakery()
    {
        while (!allBaked.Wait(LoadingSlice)) rehearsal.Continue(LoadingSlice, isBaking: true);
        shownBaked.Wait();
    }

    private void FinishOpening()
    {
        isOpening = shop.Bakery.HandsBack = false;
        rehearsal.Continue(OpeningSlice, isBaking: false);
        rehearsal.End();
        TidyUp();
    }

    /// <summary>
    /// Baking leaves tens of megabytes of scratch grids, and the pixels handed to the driver are let go. Play allocates too
    /// little to get them collected. Those that are handed over later, in play, go in the background.
    /// </summary>
    private void TidyUp()
    {
        if (GC.GetTotalAllocatedBytes() - allocatedWhenTidied < GarbageWorthCollecting) return;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.GiveBackFreedMemory();
        allocatedWhenTidied = GC.GetTotalAllocatedBytes();
        shop.Textures.PixelsLetGo = 0;
    }

    /// <summary>
    /// While a scene opens, the pixels let go are swept at once and their memory handed back, or they would still be held as
    /// the driver's copies of the rest come in; the loading screen hides the pause.
    /// </summary>
    private void SweepPixelsLetGo()
    {
        if (shop.Textures.PixelsLetGo < PixelsWorthCollecting) return;
        if (isOpening) GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        else GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        shop.Textures.PixelsLetGo = 0;
    }
}
