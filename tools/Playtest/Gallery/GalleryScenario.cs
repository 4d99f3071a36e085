/*
 * Registers each gallery page as a scene, then plays through them in a fixed order. The order
 * matters in one place: WorkByMouse ends by opening the dialog, and WorkByKeys goes on from there
 * without starting a scene. The other steps start the page they need. ShowOtherSizes resizes the
 * window and does not put it back, so it comes last.
 */
using Corvane.Playtest.Scripting;

namespace Corvane.Playtest.Gallery;

/// <summary>Shows every widget in every state and a line in each script, and works them by mouse, keys and gamepad.</summary>
internal sealed class GalleryScenario() : Scenario("gallery")
{
    /// <summary>
    /// Entries must be plain method references. Their method names become the scene names, which
    /// the steps below repeat with nameof; a lambda would get a generated name.
    /// </summary>
    private static readonly Func<SceneObject>[] Pages =
        [GalleryPages.Controls, GalleryPages.Lists, GalleryPages.Hud, GalleryPages.Languages, GalleryPages.IconSheet,
            GalleryPages.Stereo];

    private static string? FocusedName => Engine.Current.Ui.Focused?.Name;

    public override void AddScenes(SceneCatalog catalog)
    {
        foreach (Func<SceneObject> page in Pages) catalog.Add(page.Method.Name, scene => scene.Add(page()));
    }

    protected override void Play()
    {
        ShowPages();
        WorkByMouse();
        WorkByKeys();
        FlyByGamepad();
        ShowOtherSizes();
    }

    private void ShowPages()
    {
        foreach (string page in Pages.Select(page => page.Method.Name))
        {
            Step($"Page {page}");
            Start(page);
            Seconds(0.3);
            Proofread(page);
        }
    }

    private void WorkByMouse()
    {
        Step("Switch, slide, type and choose with the mouse");
        Start(nameof(GalleryPages.Controls));
        Click("Sound");
        Slide("Sensitivity", 0.25f);
        Click("Room");
        // The \b is a backspace that takes off the second g, so the field must end as "Red Wing".
        Type("Red Wingg\b");
        Shot("typing");
        Click("Quality");
        Point(Locate("High").Centre);
        Frames(1);
        Shot("dropdown");
        Click("High");
        ExpectText("Red Wing");
        ExpectText("High");
        ExpectNoText("Medium");

        // Pressing and releasing apart gives time for a shot of the button held down. The release
        // opens the dialog that WorkByKeys needs.
        Point(Locate("Open dialog").Centre);
        Hold(MouseButton.Left);
        Frames(2);
        Shot("pressed");
        Release(MouseButton.Left);
        Seconds(0.3);
    }

    private void WorkByKeys()
    {
        Step("The dialog has the focus, and gives it back");
        ExpectEqual("Get coins", FocusedName);
        Expect(!CanClick("PLAY"));
        Tap(Key.Left);
        Shot("dialog");
        Tap(Key.Escape);
        ExpectEqual("Open dialog", FocusedName);

        Step("The focus scrolls a list");
        Start(nameof(GalleryPages.Lists));
        Frames(1);
        // The focus starts on Card2, the default, so nine steps right end on Card11.
        for (int step = 0; step < 9; step++) Tap(Key.Right);
        Seconds(0.5);
        ExpectEqual("Card11", FocusedName);
        Expect(CanClick("Card11"));
        App.Toast("Press Escape again to leave");
        Shot("scrolled");
        Seconds(3);
    }

    private void FlyByGamepad()
    {
        Step("Flight controls show the gamepad's buttons, and never take the focus");
        Start(nameof(GalleryPages.Hud));
        PlugInPad();
        Tap(PadButton.RightBumper, 1);
        ExpectText("RT");
        ExpectEqual(null, FocusedName);
        Shot("gamepad");
    }

    private void ShowOtherSizes()
    {
        Step("Other window sizes");
        Start(nameof(GalleryPages.Controls));
        Seconds(0.3);
        foreach ((int width, int height) in new[] { (1920, 1080), (1024, 768) })
        {
            Resize(width, height);
            Shot($"{width}x{height}");
        }
    }
}
