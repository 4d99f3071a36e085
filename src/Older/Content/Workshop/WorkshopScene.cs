/*
 * Lists the exhibits of the workshop and shows one of them, with a panel at the bottom for moving
 * between them. Build reads the chosen index from the settings, builds that exhibit and then adds
 * the panel. A button or its key goes through Step to Open, which stores the new index and loads
 * the scene again, so the next exhibit starts from an empty scene.
 */
using Corvane.Content.Scenes;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Older.Content.Workshop;

/// <summary>One thing to try in the workshop, with a line on how to work it.</summary>
internal sealed record Exhibit(string Title, string Hint, Action<Scene> Build);

/// <summary>The samples, prototypes and tools. Many share their keys, so the scene holds one at a time.</summary>
internal static class WorkshopScene
{
    /// <summary>
    /// The order here is the order of paging, and the stored setting is a position in this list, so
    /// an entry inserted in the middle changes which exhibit a saved number opens. The builders are
    /// held as delegates and run when their exhibit is opened. A hint is plain text and has to be
    /// kept in step with the keys its exhibit reads.
    /// </summary>
    public static IReadOnlyList<Exhibit> Exhibits { get; } =
    [
        new("Free flight", "Arrows steer, X and Z set the speed, Space sprints, L aims, C changes view", SampleFlights.Free),
        new("Mouse flight", "The mouse steers and fires, A and D turn, W speeds up, Escape pauses", SampleFlights.ByMouse),
        new("Gunnery", "Space or N fires the gun, M a missile; W A S D Q E move the carriage", Ranges.Gunnery),
        new("Raid", "A scripted strike on a row of jets, with every kind of wreck effect", Ranges.Raid),
        new("Hover bike", "The arrows drive; a camera and two wingmen follow", Movers.Bike),
        new("Movers", "Each model is moved by the component that it is named after", Movers.Parade),
        new("Surfaces", "Scrolling textures, holograms and lines. Hold A for a pulse", Surfaces.Build),
        new("Trees and fog", "Space plants more trees", Scenery.Trees),
        new("Terrain", "The mouse turns, the arrows move", Scenery.Terrain),
        new("Gestures", "Drag to pan, swipe or press long; the arrows tilt the jet", Gestures.Build),
        new("Flight tuning", "Fly as usual. N and M fire, and the path is recorded", TestFlights.Tuning),
        new("Pursuit", "Prototype pursuers, pointers and cameras around your jet", TestFlights.Pursuit),
        new("Film crew", "Staged shots of a flare release, and a missile with a camera on it", Studios.FilmCrew),
        new("Stereo rig", "A camera that is always in stereo, with a mark for each eye after 17 seconds", Studios.StereoRig),
        new("Level placement", "The airbase and the jet are put where level 3 has them", Studios.Placement),
        new("Ring courses", "Open a course, and fly through its ring", ScreenVariants.FlatRings),
        new("Calendar", "The buttons at the top move its clock", ScreenVariants.Calendar),
        new("Resting wheel", "It rests for 15 seconds after a spin", ScreenVariants.RestingWheel),
        new("Long options", "The two rows only mark a choice; the quality switches have a panel", ScreenVariants.LongOptions),
        new("Widgets", "Faders, mirrors and timers of the interface", WidgetBench.Build),
        new("Developer switches", "Each button starts one tool", DeveloperSwitches.Build),
    ];

    public static void Build(Scene scene)
    {
        // A stored number may lie outside the list, for instance after entries were removed. With
        // 21 exhibits, 25 becomes 20 and -3 becomes 0.
        int index = Calc.Clamp(Settings.GetInt(Keys.Older.Exhibit), 0, Exhibits.Count - 1);
        Exhibit exhibit = Exhibits[index];
        Lasting.AddTo(scene);
        exhibit.Build(scene);

        // The empty box is as wide as a button, which gives two items of 36 on either side of the
        // title and keeps it in the middle.
        scene.Add(Screen("WorkshopScreen", ScreenOrder.Interlude, Panel("Exhibit", 600,
                Row(Step("PreviousExhibit", Icons.Left, Key.PageUp, index - 1),
                    Box("Balance", 36, 36),
                    Plain(exhibit.Title, TextStyles.Heading, Palette.AmberLight),
                    Step("RestartExhibit", Icons.Restart, Key.Home, index),
                    Step("NextExhibit", Icons.Right, Key.PageDown, index + 1)).FullWidth(),
                Plain(exhibit.Hint, TextStyles.Label with { Size = 14 }, Palette.Muted))
            .Padded(12, 8).Spaced(4).Pin(Anchor.Bottom, 0, 8)));
    }

    /// <summary>
    /// The index may be one step outside the list. Adding Count first keeps the remainder from
    /// going negative: of 21 exhibits, -1 gives 20 and 21 gives 0. The buttons take no focus, as
    /// exhibits use Space and the arrows themselves.
    /// </summary>
    private static SceneObject Step(string name, Texture icon, Key key, int index) =>
        IconButton(name, icon, () => Open((index + Exhibits.Count) % Exhibits.Count), 36).OnKey(new(key)).Unfocusable();

    // An exhibit may have stopped the clock, or coarsened the picture.
    private static void Open(int index)
    {
        // These settings are global and outlast the scene, so they are put back before the load.
        // The index is stored before it too, because Build reads it.
        GameClock.Release();
        (Display.RenderScale, AudioListener.Volume) = (1, 1);
        Settings.SetInt(Keys.Older.Exhibit, index);
        SceneLoader.Load(SceneNames.Older.Workshop);
    }
}
