/*
 * Walks from the logo to the start of mission 6 with one input tool, proofreading the screens on
 * the way. Visit is the step it is built of: it finds a screen by the control that leads on,
 * proofreads it and then uses that control, so that the next call begins on the next screen. The
 * store is filled before Start, since missions, stars and coins decide what the screens show and
 * which dialogs turn up.
 */
using Corvane.Playtest.Scripting;

namespace Corvane.Playtest.Scenarios.Front;

/// <summary>Visits every screen of the front end with one tool alone, at one window size, and proofreads each.</summary>
internal sealed class MenuTourScenario(Tool tool, int width, int height) : FrontScenario($"menu-tour-{tool}".ToLowerInvariant())
{
    public static IEnumerable<Scenario> Table =>
        [new MenuTourScenario(Tool.Mouse, 1920, 1080), new MenuTourScenario(Tool.Keys, 1280, 720),
            new MenuTourScenario(Tool.Pad, 1024, 768)];

    private MenuHand Hand => new(this, tool);

    protected override void Play()
    {
        Resize(width, height);
        if (tool == Tool.Pad) PlugInPad();
        Campaign.SkipTo(6);
        // Missions 1 to 5 get 2, 1, 3, 2 and 1 stars, so the map has each count from 1 to 3 to
        // show.
        for (int mission = 1; mission < 6; mission++) Settings.SetInt(Keys.LevelStarsKey(mission), 3 - mission % 3);
        // Has to stay below the price of the Wi-Fi match, or choosing it would not bring up the
        // dialog about too few coins.
        Settings.SetInt(Keys.TotalCash, 1400);
        HelpProgressKeys.MarkAllGiven();

        Start();
        TourTheStart();
        TourTheMainMenu();
        TourTheNextLaunch();
        TourTheWayToAMission();
    }

    private void TourTheStart()
    {
        Step("logo");
        Seconds(1);
        Proofread("logo");
        Visit("consent", "Yes, I Agree");
        Visit("calendar", "Collect");
        for (int slide = 1; slide <= 4; slide++) Visit($"slide {slide}", "Next");
    }

    private void TourTheMainMenu()
    {
        Visit("main menu", "OPTIONS");
        Hand.Choose("Clouds");
        Visit("options", "Close");
        Hand.Choose("COINS");
        Visit("coins store", "Back");
        Hand.Choose("Privacy");
        Visit("privacy", "OK");
        Hand.Choose("Quit");
        Visit("quit", "No");
    }

    private void TourTheNextLaunch()
    {
        Restart(later: TimeSpan.FromHours(1));
        if (tool == Tool.Pad) PlugInPad();
        Visit("countdown", "Continue");
        WaitForScene(SceneNames.MainMenu);
    }

    private void TourTheWayToAMission()
    {
        Hand.Choose("PLAY");

        Hand.Choose("Touch");
        Hand.Choose("Tilt");
        Visit("controls", "Next");
        Locate("Missions");
        Seconds(5);
        Visit("modes", "Wi-Fi Match");
        Visit("not enough coins", "Close");
        Hand.Choose("Missions");

        // The slash picks the Unlock button that belongs to Mission7, which SkipTo(6) has left
        // locked.
        Visit("map", "Mission7/Unlock");
        Visit("unlock", "Cancel");
        Hand.Choose("Mission5");
        Hand.Choose("PLAY");
        Hand.Choose("Orders/Back");
        Hand.Choose("Mission6");
        Hand.Choose("Mission6");
        Visit("briefing", "Take off");
        WaitForText("90%");
        Proofread("loading");
        WaitForScene(SceneNames.Land);
        ExpectEqual(6, PlayState.Level);
    }

    private void Visit(string screen, string wayOn)
    {
        Step(screen);
        Locate(wayOn);
        Settle();
        Proofread(screen);
        Hand.Choose(wayOn);
    }
}
