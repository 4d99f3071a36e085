namespace Corvane.Older.Game.Frontend;

/// <summary>A row of buttons, such as low, normal and high, that marks the one pressed last. It stores nothing.</summary>
public sealed class HighlightedChoice : Component
{
    private static readonly Colour Chosen = Colour.Bytes(116, 135, 143);
    private static readonly Colour Other = Colour.Bytes(53, 53, 53);

    /// <summary>It binds them itself. Each has a tintable image, and a text inside it.</summary>
    public Button[] buttons = [];

    protected override void OnCreate()
    {
        foreach (Button button in buttons) button.Clicked += () => Mark(button);
    }

    private void Mark(Button chosen)
    {
        MenuManager.Instance?.clickSound();
        foreach (Button button in buttons)
        {
            button.Image?.Colour = button == chosen ? Chosen : Other;
            button.Object.GetInChildren<Text>()?.Colour = button == chosen ? Colour.Black : Colour.White;
        }
    }
}
