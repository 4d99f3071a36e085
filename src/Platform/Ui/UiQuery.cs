namespace Corvane.Platform.Ui;

/// <summary>What a player could see and touch at this moment. Each question lays the canvases out afresh.</summary>
public static class UiQuery
{
    private const float Faint = 0.02f;

    private static UiSystem Ui => Engine.Current.Ui;

    /// <summary>Whether the object, or anything in it, is drawn inside the window.</summary>
    public static bool IsVisible(SceneObject item) => Visible().Any(element => element.Source.Object.IsWithin(item));

    /// <summary>The controls that a click could press, from back to front.</summary>
    public static List<Control> TouchableControls()
    {
        Ui.Arrange();
        return [.. Ui.Layout.Controls.ToArray().Where(Ui.Layout.CanTouch)];
    }

    /// <summary>
    /// The pixels that its graphic or control takes up, y up, less what is clipped; null when it is out of view.
    /// </summary>
    public static Rect? ScreenRect(SceneObject item)
    {
        foreach (UiElement element in Ui.Arrange())
        {
            if (element.Source.Object == item && element.IsInView) return element.ScreenRect.Intersect(element.Clip);
        }
        return null;
    }

    /// <summary>The texts that are drawn inside the window, from back to front.</summary>
    public static List<Text> VisibleTexts() =>
        [.. Visible().Select(element => element.Source).OfType<Text>().Where(text => text.Value.Length > 0).Distinct()];

    private static IEnumerable<UiElement> Visible() => Ui.Arrange().ToArray()
        .Where(element => element.Source is Graphic graphic && graphic.Alpha * element.Alpha > Faint && element.IsInView);
}
