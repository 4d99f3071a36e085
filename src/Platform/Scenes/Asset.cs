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
    private volatile Func<TData> recipe = bake;
    private volatile Lazy<TData> data = new(bake);
    private volatile bool isHeldElsewhere, isKept;

    /// <summary>The baked data; reading it bakes, or waits for the thread that is baking. Once let go, it is baked again.</summary>
    public TData Data => data.Value;

    public override bool IsBaked => isHeldElsewhere || isKept || data.IsValueCreated;

    /// <summary>Whether the data is here in full, and not only to be had by the recipe or from a copy kept.</summary>
    protected bool HoldsData => data.IsValueCreated;

    public override void Bake()
    {
        if (!isHeldElsewhere) _ = data.Value;
    }

    /// <summary>
    /// Once the data has been copied to where it is used, such as pixels to the graphics card, this copy need not stay.
    /// The asset counts as baked until <see cref="Forget"/>.
    /// </summary>
    public void LetGo()
    {
        isHeldElsewhere = true;
        data = new Lazy<TData>(recipe);
    }

    /// <summary>
    /// Lets go of the data for a copy that gives it back quicker than the recipe, and from then on stays baked.
    /// </summary>
    protected void LetGoFor(Func<TData> quicker)
    {
        (recipe, isKept) = (quicker, true);
        data = new Lazy<TData>(quicker);
    }

    /// <summary>When the copy that was let go for has gone too, the recipe must run again before the asset is used.</summary>
    public void Forget() => isHeldElsewhere = false;
}
