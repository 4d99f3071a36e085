using Corvane.Content.Screens.Match;
using Corvane.Content.Templates;

namespace Corvane.Content.Scenes.Match;

/// <summary>The shared scene as the Wi-Fi match has it: the jets meet in the air over the islands.</summary>
internal static class MatchForm
{
    /// <summary>Where the jet hangs while the lobby is open.</summary>
    private static readonly StartPlace Holding = new(new(1500, 900, 2600), Heading: 215);

    /// <summary>
    /// By slot. They fly at each other from four sides, over the highest peak and each in a lane of its own, so that
    /// players who are slow to take the stick hit nothing.
    /// </summary>
    private static readonly StartPlace[] Spawns =
    [
        new(new(-200, 1400, -4200), Heading: 0), new(new(200, 1460, 4200), Heading: 180),
        new(new(-4200, 1520, 200), Heading: 90), new(new(4200, 1580, -200), Heading: 270),
    ];

    public static PlayParts Build(Scene scene, ModHandler mode)
    {
        PlayParts parts = PlayRig.Build(scene, Furnish);
        var match = new NetworkHandler
        {
            jets_name = [.. PlayerJets.Names],
            player_positions = [.. Spawns.Select(spawn => spawn.Position)],
            player_rotations = [.. Spawns.Select(spawn => new Vector3(0, spawn.Heading, 0))],
            remotePlayer = RivalJet.Template,
            lobby = new LobbyWidgets { game_canvas = parts.Views.Non_Vr_GameplayUI! },
        };
        mode.multi_canvas = scene.Add(LobbyScreen.Build(match, parts.Manager));
        mode.multiplayer_handler = scene.Add(ObjectNames.NetworkHandler).Hidden().With(match);
        mode.mod_handler = scene.Add(nameof(MultiHandler)).Hidden()
            .With(new MultiHandler { gameControl_obj = parts.Mission.Object, impFunc_obj = parts.Manager.Object });
        scene.Add(LobbyStage.Build(match));
        MatchResults.AddTo(scene, parts.Mission);
        return parts;
    }

    private static void Furnish(PlayParts parts)
    {
        parts.Scene.Add(Grounds.EndlessSea());
        parts.Scene.Add(Grounds.HomeIslands());
        parts.StartInTheAir(Holding);
        if (Options.MusicOn && parts.Mission.BGMusicGO?.Object is { } music) music.Add(new MultiplayerSoundCtrl { obj = music });
    }
}
