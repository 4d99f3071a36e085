namespace Corvane.Game.Hangar.Shop;

/// <summary>A tab of the shop or the customisation screen: its button's highlight, and its bar of items.</summary>
public sealed record HangarTab(SceneObject Highlight, SceneObject ItemBar)
{
    /// <summary>Shows one tab of a row and hides the others.</summary>
    internal static void Select_SelectedTab(HangarTab[] tabs, int index)
    {
        for (int i = 0; i < tabs.Length; i++)
        {
            tabs[i].Highlight.SetShown(i == index);
            tabs[i].ItemBar.SetShown(i == index);
        }
    }
}
