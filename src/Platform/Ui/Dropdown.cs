namespace Corvane.Platform.Ui;

/// <summary>One choice out of a list that opens under it. Setting it from code calls the handler too.</summary>
public sealed class Dropdown : Control
{
    /// <summary>A hidden canvas above all others, which holds <see cref="List"/>.</summary>
    public Canvas Popup { get; set; } = null!;

    /// <summary>Anchored to the middle of the popup, with one button for each option as its children.</summary>
    public UiRect List { get; set; } = null!;

    /// <summary>One object for each option; the chosen one is shown.</summary>
    public IReadOnlyList<SceneObject> Captions { get; set; } = [];

    public int Value
    {
        get;
        set
        {
            int before = field;
            field = Calc.Clamp(value, 0, Math.Max(0, Captions.Count - 1));
            ShowCaption();
            if (field != before) Raise(Changed, field);
        }
    }

    public Action<int>? Changed { get; set; }

    public void Choose(int option)
    {
        Close();
        Value = option;
    }

    public void Close() => Popup.Object.Hide();

    private protected override void Activate()
    {
        if (Engine.Current.Ui.Layout.Find(this) is not { } placed) return;

        Rect field = placed.ScreenRect;
        float height = Stacker.SizeOf(List).Y;
        Vector2 foot = (new Vector2(field.Centre.X, field.Y) - Popup.View.Centre) / Popup.Scale;
        List.Size = List.Size with { X = field.Width / Popup.Scale };
        List.AnchoredPosition = foot with { Y = MathF.Max(foot.Y, height - Popup.Size.Y / 2) - height / 2 };
        for (int i = 0; i < List.Object.Children.Count; i++) List.Object.Children[i].Require<Button>().IsDefault = i == Value;
        Popup.Object.Show();
    }

    protected override void OnCreate() => ShowCaption();

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private void ShowCaption()
    {
        for (int i = 0; i < Captions.Count; i++) Captions[i].SetShown(i == Value);
    }
}
