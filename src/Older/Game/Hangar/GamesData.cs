namespace Corvane.Older.Game.Hangar;

/// <summary>One of the maker's other games.</summary>
public sealed record AvailableGames(
    string packageName, string name_, string store_Name = "", string size_ = "", string description_ = "",
    string share_link = "", string control_ = "", Texture? icon_ = null);

/// <summary>A carousel with a page for each of the maker's other games.</summary>
public sealed class GamesData : Component
{
    public AvailableGames[] games_Data = [];
    public SceneObject list_view = null!;

    /// <summary>A page. Copies are made in the order of the games, and are not filled in.</summary>
    public Template list_data = null!;

    /// <summary>Hints that go away with every turn of the page.</summary>
    public SceneObject[] help_ = [];

    private SceneObject[] games_list = [];

    public int index_ { get; private set; }

    public void RightButton() => Turn(1);

    public void LeftButton() => Turn(-1);

    public AvailableGames? GetDataByPackageName(string pack) => Array.Find(games_Data, game => game.packageName == pack);

    protected override void Start()
    {
        games_list = [.. games_Data.Select(_ => list_data.Spawn(list_view))];
        Turn(0);
    }

    private void Turn(int pages)
    {
        if (games_list.Length > 0) index_ = (index_ + pages + games_list.Length) % games_list.Length;
        for (int i = 0; i < games_list.Length; i++) games_list[i].SetShown(i == index_);
        foreach (SceneObject hint in help_) hint.Hide();
    }
}

/// <summary>Shows the stored one of a row of hidden models.</summary>
public sealed class heliselector : Component
{
    public SceneObject[] helis = [];

    protected override void OnCreate() => helis.ElementAtOrDefault(Settings.GetInt(Keys.Older.Helicopter))?.Show();
}
