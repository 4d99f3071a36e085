using Corvane.Content.Scenes;
using Corvane.Older.Content;
using Corvane.Playtest;

namespace Corvane.Tests.Content.Scenes;

/// <summary>Tab and Shift+Tab on the real menus, as a player who never touches the mouse uses them.</summary>
public sealed class MenuTabTests() : EngineTest(catalog: GameScenes.Catalog(OlderScenes.AddTo))
{
    /// <summary>Longer than a menu takes to slide in and settle.</summary>
    private const double Settling = 3;

    /// <summary>Tab comes round to where it began after each control in reach, and Shift+Tab goes the same way back.</summary>
    [Theory]
    [InlineData(SceneNames.MainMenu)]
    [InlineData(SceneNames.ModeSelection)]
    public void TabGoesRoundEveryControlInReachAndShiftTabBack(string scene)
    {
        HeadStart.GrantFirstRun();
        HeadStart.Choose(Levels.FirstMission, Scheme.Tilt);
        Settings.SetInt(Keys.PrivacyPolicyCheck, 1);
        Settings.SetInt(Keys.IsFirstDayReward, 1);
        Settings.SetFlag(Keys.FeatureSlidesSeen, true);
        SceneLoader.Load(scene);
        Seconds(Settling);

        string start = Name(Engine.Ui.Focused!);
        string[] inReach = [.. UiQuery.TouchableControls().Where(control => control.Focusable).Select(Name).Order()];
        List<string> ahead = Walk(inReach.Length, back: false), back = Walk(inReach.Length, back: true);

        Assert.True(inReach.Length > 2, string.Join(", ", inReach));
        Assert.Equal(inReach, ahead.Order());
        Assert.Equal(start, ahead[^1]);
        Assert.Equal([.. Enumerable.Reverse(ahead[..^1]), start], back);
    }

    private static string Name(Control control) => control.Object.Path;

    /// <summary>Where the focus is after each of so many presses.</summary>
    private List<string> Walk(int presses, bool back)
    {
        var seen = new List<string>();
        for (int i = 0; i < presses; i++)
        {
            if (back) Engine.Input.PostKey(Key.Shift, true);
            Strike(Key.Tab, frames: 2);
            if (back) Engine.Input.PostKey(Key.Shift, false);
            seen.Add(Name(Engine.Ui.Focused!));
        }
        return seen;
    }
}
