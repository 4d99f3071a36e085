namespace Corvane.Playtest.Scripting;

// What a player can read on the screen, and pointing at what is there.
internal abstract partial class Scenario
{
    /// <summary>Every text on the screen, from back to front.</summary>
    public List<string> Texts() =>
    [
        .. Engine.Current.Ui.OverlayItems.Select(item => item.Label).OfType<string>(),
        .. UiQuery.VisibleTexts().Select(text => text.Value),
    ];

    /// <summary>Whether some text on the screen contains these words, or their translation.</summary>
    public bool Sees(string words) => Texts().Any(text => text.Contains(words, StringComparison.Ordinal)
        || text.Contains(LocalizationManager.Translate(words), StringComparison.Ordinal));

    /// <summary>Whether an interface object of that name is on the screen.</summary>
    public bool SeesObject(string objectName) => SceneObject.Find(objectName) is { } item && UiQuery.IsVisible(item);

    /// <summary>The first text on the screen that is, or lies in, an object of that name; null if there is none.</summary>
    public string? Read(string objectName) =>
        UiQuery.VisibleTexts().FirstOrDefault(text => Lineage(text.Object).Any(item => item.Name == objectName))?.Value;

    public void ExpectText(string words) => Expect(Sees(words), $"to read \"{words}\"");

    public void ExpectNoText(string words) => Expect(!Sees(words), $"not to read \"{words}\"");

    /// <summary>
    /// Takes a picture of a screen, on which every text has to fit its box and have its letters, in every language, and no
    /// piece of the flight display may cover another, nor any marker's words or arrow run off the screen.
    /// </summary>
    public void Proofread(string label)
    {
        Shot(label);
        ExpectEqual("", string.Join(" | ", Proofreader.FindUnreadable()), "the unreadable texts");
        ExpectEqual("", string.Join(" | ", Proofreader.FindOverlaps()), "the pieces of the display over one another");
        ExpectEqual("", string.Join(" | ", Proofreader.FindStrays()), "the markers' words and arrows astray");
        ExpectEqual("", string.Join(" | ", Proofreader.FindMisplacedNotices()), "the notices out of place");
    }

    public void WaitForText(string words, double seconds = Patience) =>
        WaitUntil(() => Sees(words), seconds, $"the words \"{words}\"");

    /// <summary>Whether a control could be clicked now. See <see cref="Locate"/> for how it is named.</summary>
    public bool CanClick(string control) => Find(control) is not null;

    /// <summary>
    /// Waits until a control could be clicked, and gives its pixels. It is named by its object, or by its English caption
    /// in any case; "Holder/Name" looks only inside an object called Holder.
    /// </summary>
    public Rect Locate(string control)
    {
        WaitUntil(() => CanClick(control), Patience, $"a control \"{control}\"");
        return UiQuery.ScreenRect(Find(control)!.Object)!.Value;
    }

    /// <summary>Clicks a control once it is there and has stopped moving, holding it for an instant or so many seconds.</summary>
    public void Click(string control, double seconds = 0) => Click(Resting(control).Centre, seconds);

    /// <summary>Drags a slider to a share of its length.</summary>
    public void Slide(string slider, float share)
    {
        Rect area = Resting(slider);
        var along = area.Height > area.Width ? new Vector2(0, area.Height) : new Vector2(area.Width, 0);
        Drag(area.Centre, area.Centre + along * (share - 0.5f), 0.1);
    }

    public string ControlNames() => string.Join(", ", UiQuery.TouchableControls().Select(control => control.Name));

    // A button that pulses for ever is clicked all the same.
    private Rect Resting(string control)
    {
        Vector2 before = Locate(control).Centre;
        for (int left = FramesIn(1); ; left--)
        {
            Frames(1);
            Rect now = Locate(control);
            if (left == 0 || Vector2.Distance(now.Centre, before) < 0.5f) return now;
            before = now.Centre;
        }
    }

    private static Control? Find(string description)
    {
        List<Control> controls = UiQuery.TouchableControls();
        if (Named(controls, description) is { } control) return control;

        return description.Split('/', 2) is [var holder, var name]
            ? Named([.. controls.Where(each => Lineage(each.Object).Any(item => item.Name == holder))], name)
            : null;
    }

    private static Control? Named(List<Control> controls, string name) =>
        controls.LastOrDefault(control => control.Name == name)
        ?? UiQuery.VisibleTexts().Where(text => KeyOf(text).Equals(name, StringComparison.OrdinalIgnoreCase))
            .Select(text => text.Object.GetInParents<Control>())
            .LastOrDefault(owner => owner is not null && controls.Contains(owner));

    private static string KeyOf(Text text) =>
        text.Get<LocalizationUIText>() is { } words && LocalizationManager.Translate(words.key) == text.Value
            ? words.key
            : text.Value;

    private static IEnumerable<SceneObject> Lineage(SceneObject innermost)
    {
        for (SceneObject? item = innermost; item is not null; item = item.Parent) yield return item;
    }
}
