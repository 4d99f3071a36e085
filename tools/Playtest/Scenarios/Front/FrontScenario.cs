using Corvane.Playtest.Scripting;

namespace Corvane.Playtest.Scenarios.Front;

/// <summary>A scenario that works the front end's screens.</summary>
internal abstract class FrontScenario(string name) : Scenario(name)
{
    /// <summary>Gives the store of a player who has been through the first run, and chooses the Tilt scheme.</summary>
    protected static void ArrangeReturningPlayer()
    {
        HeadStart.GrantFirstRun();
        HeadStart.Choose(Levels.FirstMission, Scheme.Tilt);
        Settings.SetInt(Keys.PrivacyPolicyCheck, 1);
        Settings.SetInt(Keys.IsFirstDayReward, 1);
        Settings.SetDefault(Keys.MyGameCurrentClearedLevel, Levels.FirstMission);
        Settings.SetFlag(Keys.ShowFeatureSlides, false);
        Settings.SetFlag(Keys.FeatureSlidesSeen, true);
    }

    /// <summary>Lets a screen that has just been asked for arrive and come to rest.</summary>
    protected void Arrive(string scene)
    {
        WaitForScene(scene);
        Settle();
    }

    protected void Settle() => Seconds(2 * SlidingBar.Seconds + 0.3);
}
