namespace Corvane.Older.Game.Hud;

/// <summary>Moves from its parent to the object of a given name when it starts.</summary>
public sealed class setMyParent : Component
{
    /// <summary>The new parent's name.</summary>
    public string tag = "";

    protected override void Start()
    {
        if (Object.Parent is not null && SceneObject.Find(tag) is { } parent) Object.SetParent(parent);
    }
}

/// <summary>Leaves its parent when it starts, and stays where it is.</summary>
public sealed class NullTheParent : Component
{
    protected override void Start() => Object.SetParent(null);
}

/// <summary>Raises its object for the jets that stand taller on their gear.</summary>
public sealed class CheckMyPosition : Component
{
    private const int LastLowJet = 6;
    private const float TallJetHeight = 8;

    protected override void OnCreate()
    {
        if (Settings.GetInt(Keys.SelectedJet) > LastLowJet) Transform.Position = Transform.Position with { Y = TallJetHeight };
    }
}
