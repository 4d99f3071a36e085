/*
 * Films the player's jet behind the lobby with a camera of its own and plays the looping menu
 * music from the same object. Build makes that camera as a child of the stage, and LateUpdate then
 * shows or hides it and places it afresh from the jet's position and heading.
 */
using Corvane.Content.Sounds.Music;

namespace Corvane.Content.Scenes.Match;

/// <summary>Behind the lobby: the waiting jet from a slowly swinging camera, and the menu's music.</summary>
internal sealed class LobbyStage(NetworkHandler match, SceneObject view) : Component
{
    private const float Distance = 42, Pitch = 12, Bearing = 142, FieldOfView = 36;
    private const float WideScreen = 16 / 9f;
    private const float SwingDegrees = 12, SwingSeconds = 24;
    private const float MusicLevel = 0.4f;

    /// <summary>Puts the jet left of the lobby's window, and over the row of seats.</summary>
    private static readonly Vector3 Aside = new(8.5f, -2.5f, 0);

    public static SceneObject Build(NetworkHandler match)
    {
        SceneObject view = new SceneObject("Lobby camera").With(
            new Camera { Depth = PlayCameras.IntroDepth, FieldOfView = FieldOfView, LayerMask = PlayCameras.WorldLayers },
            new AudioSource { Clip = Themes.Menu, Loop = true, Level = MusicLevel, Mute = !Options.MusicOn });
        // The component sits on the parent and hides only the child, so hiding the view leaves in
        // place the object that must show it again.
        return new SceneObject(nameof(LobbyStage)).With(new LobbyStage(match, view)).Holding(view);
    }

    protected override void LateUpdate()
    {
        view.SetShown(match.lobby.ShowsAPage || ImpFunctions.instance is { IsCalibrating: true });
        // Without a player's jet, the camera keeps its last pose.
        if (!view.IsShown || Combatants.Player?.FindChild(ObjectNames.PlayerColliders)?.Transform is not { } jet) return;

        // One swing takes 24 seconds: at 6 the sine is 1, which gives +12 degrees, and at 18 it
        // gives -12.
        float swing = SwingDegrees * float.SinPi((float)(2 * Clock.RealNow / SwingSeconds % 2));
        Quaternion look = Quaternion.Euler(Pitch, jet.EulerAngles.Y + Bearing + swing, 0);
        // Screens narrower than 16:9 move the camera back: 4:3 gives 42 * 1.33 = 56.
        float distance = Distance * MathF.Max(1, WideScreen * Display.Height / Display.Width);
        view.Transform.Rotation = look;
        view.Transform.PrecisePosition = jet.PrecisePosition + look * (Aside + Vector3.Back * distance);
    }
}
