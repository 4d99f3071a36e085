/*
 * Adds the looping battle music, the one-shot cues and the alarms to a play scene, and hands them
 * to the mission and the manager. PlayRig calls AddTo after the rules are on their objects,
 * because two of the sources are attached to those same objects. It runs before the scene is
 * furnished, so the furnishing can still exchange the music's clip.
 */
using Corvane.Content.Sounds.Music;

namespace Corvane.Content.Scenes.Play;

/// <summary>The music, and the sounds of a mission that belong to no one object.</summary>
internal static class PlaySounds
{
    private const float MusicLevel = 0.48f, StingLevel = 0.8f, AlarmLevel = 0.35f, BeeperLevel = 0.5f;

    public static void AddTo(PlayParts parts)
    {
        (Scene scene, GameController mission, ImpFunctions manager) = (parts.Scene, parts.Mission, parts.Manager);

        mission.Object.Add(new AudioSource { PlayOnEnable = false });
        mission.buttonClickSound = InterfaceSounds.Click;
        mission.BGMusicGO = scene.Add(ObjectNames.BattleMusic).Add(Loop(Themes.Battle, MusicLevel));
        // The option is read once, here. With music off the source still exists, so code that
        // changes its clip later finds it.
        mission.BGMusicGO.Enabled = Options.MusicOn;
        mission.missionCompleteSndEffect = scene.Add(Cue("Win sting", Stings.Win, StingLevel));
        mission.missionFailedSndEffect = scene.Add(Cue("Fail sting", Stings.Fail, StingLevel));
        mission.landingTyresSnd = scene.Add(Cue("Tyres", AirframeSounds.Tyres, 1).With(new SoundController()));

        // This source shares the manager's object, so it is disabled by itself; hiding the object
        // would take the manager with it.
        manager.Object.Add(Loop(CockpitSounds.LowHeight, AlarmLevel)).Enabled = false;

        // The tutorial's rules find their beeper by its name, to stop it.
        string beeper = PlayState.IsTutorial ? ObjectNames.TutorialBeeper : ObjectNames.FuelBeeper;
        // The eject alarm is a child with a hidden state of its own, so showing the beeper does
        // not sound it.
        manager.beepingGO = scene.Add(Alarm(beeper, CockpitSounds.Beeper))
            .Holding(Alarm("Eject alarm", CockpitSounds.MissileWarning));
    }

    private static AudioSource Loop(AudioClip clip, float level) => new() { Clip = clip, Loop = true, Level = level };

    private static SceneObject Alarm(string name, AudioClip clip) =>
        new SceneObject(name).With(Loop(clip, BeeperLevel), new SoundController()).Hidden();

    /// <summary>A hidden object that plays when it is shown.</summary>
    private static SceneObject Cue(string name, AudioClip clip, float level) =>
        new SceneObject(name).With(new AudioSource { Clip = clip, Level = level }).Hidden();
}
