namespace Corvane.Platform.Scenes;

/// <summary>A mesh, picture or sound made by a recipe the first time it is needed, so a headless run never pays for it.</summary>
public abstract class Asset(string name)
{
    public string Name { get; } = name;

    public abstract bool IsBaked { get; }

    /// <summary>Runs the recipe unless it has run. Any thread may call it.</summary>
    public abstract void Bake();

    public override string ToString() => Name;
}

/// <summary>An asset whose recipe yields a <typeparamref name="TData"/>.</summary>
public abstract class Asset<TData>(string name, Func<TData> bake) : Asset(name)
{
    private readonly Lazy<TData> data = new(bake);

    /// <summary>The baked data; reading it bakes, or waits for the thread that is baking.</summary>
    public TData Data => data.Value;

    public override bool IsBaked => data.IsValueCreated;

    public override void Bake() => _ = data.Value;
}
