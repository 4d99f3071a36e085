namespace Corvane.Older.Game.Frontend;

/// <summary>Shows one of two lists, with the mark of its tab.</summary>
public sealed class UIHandler : Component
{
    public SceneObject s_list = null!, s_active = null!, l_list = null!, l_active = null!;

    public void ShowSList() => Show(first: true);

    public void ShowLList() => Show(first: false);

    protected override void Start() => ShowSList();

    private void Show(bool first)
    {
        s_list.SetShown(first);
        s_active.SetShown(first);
        l_list.SetShown(!first);
        l_active.SetShown(!first);
    }
}

/// <summary>Puts the browsing buttons away, for a clear look at the model.</summary>
public sealed class ShowCase : Component
{
    public SceneObject Nextb = null!, Previousb = null!, Play = null!;
    public bool sc;

    public void changeView() => sc = !sc;

    protected override void Update()
    {
        Nextb.SetShown(!sc);
        Previousb.SetShown(!sc);
        Play.SetShown(!sc);
    }
}
