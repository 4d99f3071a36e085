/*
 * Loads the real play scenes and steps the engine through them. Start stores the jet, level and
 * scheme and loads the level's scene; each test then moves time on with Seconds or Frames and
 * reads the running game through its static instances. Start has to come first, since Jet and the
 * others are taken to be there without a check.
 */
using Corvane.Content.Models.Aircraft;
using Corvane.Content.Scenes;
using Corvane.Content.Scenes.Play;
using Corvane.Older.Content;
using Corvane.Playtest;

namespace Corvane.Tests.Content.Scenes;

/// <summary>The real play scenes, flown level by level.</summary>
public sealed class CampaignSceneTests() : EngineTest(catalog: GameScenes.Catalog(OlderScenes.AddTo))
{
    private static JetController Jet => JetController.instance!;

    [Fact]
    [Trait("Kind", "Slow")]
    public void EveryLevelHandsOverAJetThatSurvivesBeingLeftAlone()
    {
        foreach (int level in MissionSlotTable.Slots.Where(Levels.IsMission))
        {
            // The remainder gives neighbouring levels different jets and keeps the index below
            // Count.
            Start(level, Scheme.Touch, jet: level % PlayerJets.Count);
            Seconds(10);

            Assert.False(GameController.IsOver, $"level {level} is over");
            Assert.True(StartCutSceneCamController.instance!.FinalLerp, $"level {level} is still in its intro");
            // A level with no air start must begin on the landing ground, and one with an air
            // start must not.
            Assert.Equal(Places.AirStartOf(level) is null, Jet.InLandingPremesis);
            Assert.Same(Camera.Main, Engine.Enabled<Camera>().ToArray().Where(view => view.Target is null).MaxBy(view => view.Depth));
        }
    }

    [Theory]
    [Trait("Kind", "Slow")]
    [InlineData(3, 0)]
    [InlineData(6, 7)]
    public void TheAutopilotFindsTheRunway(int level, int jet)
    {
        Start(level, Scheme.VrGyro, jet);
        // Flying in steps of one second ends the wait soon after the game is over, and after 240
        // seconds at the latest.
        for (int second = 0; second < 240 && !GameController.IsOver; second++) Seconds(1);

        Assert.True(GameController.isMissionComplete, $"the jet got to {JetController.instance?.Transform.Position}");
    }

    [Fact]
    [Trait("Kind", "Slow")]
    public void ATallJetBanksAboutItsOwnHull()
    {
        Start(level: 2, Scheme.Touch, jet: 8);
        Seconds(1);
        Jet.rot.Z = 80;
        Frames(1);

        // If the hull swung about the jet's origin, this line would tilt with the roll, by 60
        // degrees or more. It has to stay within 1 degree of straight down while the jet itself is
        // banked.
        Vector3 hang = Jet.Object.RequireChild(ObjectNames.PlayerColliders).Transform.Position - Jet.Transform.Position;
        Assert.InRange(Jet.Transform.EulerAngles.Z, 60, 80);
        Assert.InRange(Vector3.Angle(hang, Vector3.Down), 0, 1);
    }

    /// <summary>Every play scene is given the theme's colours for what its display signals; without them it shows none.</summary>
    [Fact]
    public void TheDisplaySignalsInTheThemesColours()
    {
        Start(level: 1, Scheme.Touch, jet: 0);
        Seconds(2);

        Assert.Equal(Colour.Hex(0x7CF5A8), ImpFunctions.instance!.jetAltitude!.Colour);
    }

    private void Start(int level, Scheme scheme, int jet)
    {
        // The choices are stored before the load, so that the scene starts with them.
        Settings.SetInt(Keys.SelectedJet, jet);
        HeadStart.GrantFirstRun();
        HeadStart.Choose(level, scheme);
        SceneLoader.Load(MissionSceneTable.SceneOf(level));
        Frames(1);
    }
}
