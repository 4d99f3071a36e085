using System.Globalization;
using Corvane.Playtest.Scenarios.Front;

namespace Corvane.Playtest.Scenarios.Stereo;

/// <summary>What the scenarios of the stereo view have in common: its eyes, its results and its way out.</summary>
internal abstract class StereoScenario(string name) : FrontScenario(name)
{
    private const int Coins = 1234;

    protected static GameController Mission => GameController.instance!;

    /// <summary>The number in a line of the result; 0 if it has no such line.</summary>
    private static int Figure(string line) => SceneObject.Find(line) is { } row
        ? int.Parse(row.Children[^1].Require<Text>().Value, CultureInfo.InvariantCulture)
        : 0;

    protected void StartMission(int level, Scheme scheme) => StartLevel(MissionSceneTable.SceneOf(level), level, scheme);

    /// <summary>The uppermost picture is a pair of lens-corrected halves, seen from side by side.</summary>
    protected void ExpectTwoEyes()
    {
        Camera[] eyes = [.. Engine.Current.Enabled<Camera>().ToArray().Where(camera => camera.Target is null)
            .OrderByDescending(camera => camera.Depth).Take(2).OrderBy(camera => camera.Viewport.X)];
        Expect(eyes is [{ Viewport: { X: 0, Width: 0.5f } }, { Viewport: { X: 0.5f, Width: 0.5f } }], "a half for each eye");
        Expect(eyes.All(eye => eye.LensDistortion != Vector2.Zero), "both lenses");
        Vector3 baseline = eyes[1].Transform.PrecisePosition - eyes[0].Transform.PrecisePosition;
        Expect(Vector3.Dot(baseline, eyes[0].Transform.Right) > 0.05f, "the right eye to be on the right");
    }

    /// <summary>Waits for the win, whose panel must show what the balance has gained.</summary>
    protected void ExpectWin(int balanceBefore, double seconds, string picture)
    {
        WaitUntil(() => GameController.IsOver, seconds, "the end of the mission");
        Expect(GameController.isMissionComplete, "a win");
        WaitUntil(() => SeesObject("StereoComplete"));
        Seconds(1);
        ExpectTwoEyes();
        Proofread(picture);
        ExpectExitClearOf("StereoComplete");
        ExpectEqual(balanceBefore + Figure(ObjectNames.WinTotalRow), Wallet.Balance);
    }

    /// <summary>The button that leaves the stereo view must not lie on a line of the results.</summary>
    private void ExpectExitClearOf(string sheet) => Expect(
        UiQuery.ScreenRect(Mission.Ios_VR_ExitBtn!) is { } exit && UiQuery.ScreenRect(SceneObject.Find(sheet)!) is { } panel
            && !exit.Overlaps(panel), "the way out of the stereo view clear of the results");

    /// <summary>Starts a mission, lets something end it badly, and sees it begin again at no cost.</summary>
    protected void LoseMission(int level, Scheme scheme, Action lose)
    {
        Step("A lost mission costs nothing, and starts again by itself");
        Settings.SetInt(Keys.TotalCash, Coins);
        int pilots = Settings.GetInt(Keys.PilotBought);
        StartMission(level, scheme);
        GameController lost = Mission;
        lose();
        WaitForText("Mission Failed");
        Seconds(1);
        ExpectTwoEyes();
        Proofread("failed");
        ExpectExitClearOf("StereoFailed");
        int award = Figure(ObjectNames.FailureTotalRow);
        WaitUntil(() => lost == null && GameController.instance is not null, 15, "the restart");
        ExpectEqual(level, PlayState.Level);
        ExpectStored(Keys.TotalCash, Coins + award);
        ExpectStored(Keys.PilotBought, pilots);
    }

    protected void LeaveByEscape()
    {
        Tap(Key.Escape);
        ExpectText("Press again to leave VR");
        Tap(Key.Escape);
        WaitForScene(SceneNames.MainMenu);
        Frames(2);
        ExpectEqual(1, Clock.Rate);
    }
}
