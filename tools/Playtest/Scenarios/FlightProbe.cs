using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Corvane.Playtest.Scenarios;

/// <summary>
/// Opens the sea and writes down in the store how the player's jet flies. It also plugs in a gamepad made by SDL, which
/// pushes its left stick to the left for a while on SIGUSR1. The test of the real window flies the jet by it.
/// </summary>
/// <remarks>
/// Of the last press of the right arrow it writes how many frames the game saw it down, and the tenths of a degree that
/// the jet had turned since the press when the key came up, and has turned since then, so that a tap's turn is measured
/// on the game's own clock however late the window's events come.
/// </remarks>
internal sealed unsafe class FlightProbe : Component
{
    public const string SceneName = "FlightProbe";
    public const string Flying = "flying", Heading = "heading", Knots = "knots", Frames = "frames";
    public const string KeyFrames = "keyFrames", TurnAtRelease = "turnAtRelease", Turn = "turn";

    private const Key MeasuredKey = Key.Right;
    private const float TenthsPerDegree = 10;

    /// <summary>As long as the pad holds its stick over, in real time.</summary>
    public const float PushSeconds = 1.5f;

    // SIGUSR1, as Linux numbers it; the test of the real window runs there alone.
    private const PosixSignal PushSignal = (PosixSignal)10;

    private static volatile bool isPushAsked;

    private PosixSignalRegistration? signal;
    private SDL_JoystickID pad;
    private int frames, keyFrames;
    private float turn, lastHeading;

    public static void Build(Scene scene) => scene.Add(SceneName).With(new FlightProbe());

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        signal = PosixSignalRegistration.Create(PushSignal, context => (context.Cancel, isPushAsked) = (true, true));
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD)) pad = SDL_AttachVirtualJoystick(&description);
    }

    protected override void Start() => SceneLoader.Load(SceneNames.Sea);

    protected override void Update()
    {
        // The test waits by these, so that a busy machine slows it down rather than failing it.
        Settings.SetInt(Frames, ++frames);
        if (isPushAsked)
        {
            isPushAsked = false;
            Run(PushTheStick());
        }
        if (JetController.instance is not { } jet) return;

        bool isFlying = StartCutSceneCamController.instance is { FinalLerp: true }
            && ImpFunctions.instance is { IsCalibrating: false } && jet is { AllowToControlJet: true, InLandingPremesis: false };
        Settings.SetInt(Flying, isFlying ? 1 : 0);
        Settings.SetInt(Heading, Calc.RoundToInt(jet.Transform.EulerAngles.Y));
        Settings.SetInt(Knots, Calc.RoundToInt(jet.sp));
        MeasureTheKey(jet.Transform.EulerAngles.Y);
    }

    private void MeasureTheKey(float heading)
    {
        if (Keyboard.Pressed(MeasuredKey)) (turn, keyFrames) = (0, 0);
        else turn += Calc.DeltaAngle(lastHeading, heading);
        lastHeading = heading;

        if (Keyboard.IsDown(MeasuredKey)) Settings.SetInt(KeyFrames, ++keyFrames);
        if (Keyboard.IsDown(MeasuredKey) || Keyboard.Released(MeasuredKey))
            Settings.SetInt(TurnAtRelease, Calc.RoundToInt(turn * TenthsPerDegree));
        Settings.SetInt(Turn, Calc.RoundToInt(turn * TenthsPerDegree));
    }

    protected override void OnDestroy()
    {
        signal?.Dispose();
        if (pad != 0) SDL_DetachVirtualJoystick(pad);
    }

    private IEnumerable<Wait> PushTheStick()
    {
        Push(short.MinValue);
        yield return Wait.RealSeconds(PushSeconds);
        Push(0);
    }

    // The pad was opened by the host when it was plugged in.
    private void Push(short leftStickX) => SDL_SetJoystickVirtualAxis(
        SDL_GetJoystickFromID(pad), (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, leftStickX);
}
