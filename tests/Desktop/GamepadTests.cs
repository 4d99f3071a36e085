/*
 * Plugs a virtual gamepad into SDL, moves it, pulls it out and checks what the engine's input
 * reports after each step. Changes made through SDL reach the engine only through Pump, so each
 * step calls it before asserting.
 */
using Corvane.Desktop.Hosting;
using SDL;
using static SDL.SDL3;

namespace Corvane.Tests.Desktop;

/// <summary>Gamepads that come and go while the host runs.</summary>
[Trait("Kind", "Slow")]
public sealed unsafe class GamepadTests : EngineTest
{
    private readonly GamepadEvents events = new();

    [Fact]
    public void APadWorksWhenPluggedInAndLetsGoWhenPulledOut()
    {
        GamepadEvents.Start();
        // SDL takes the struct's size as its version.
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
        };
        SDL_JoystickID id = SDL_AttachVirtualJoystick(&description);
        Pump();
        // Counted with the pad attached, since the machine may have others; after the detach
        // exactly one fewer is expected.
        int pads = Gamepad.Names.Count;
        Assert.True(Gamepad.IsConnected);

        SDL_Joystick* pad = SDL_GetJoystickFromID(id);
        // SDL's vertical stick axis is negative upwards, so the minimum must read as +1.
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, short.MaxValue);
        SDL_SetJoystickVirtualButton(pad, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST, true);
        Pump();
        Assert.Equal(1, Axes.Vertical);
        Assert.True(Gamepad.Pressed(PadButton.RightTrigger) && Gamepad.Pressed(PadButton.West));

        // The stick, trigger and button are still held here, so the checks below show that
        // unplugging releases them.
        SDL_DetachVirtualJoystick(id);
        Pump();
        Assert.Equal((pads - 1, 0), (Gamepad.Names.Count, Axes.Vertical));
        Assert.False(Gamepad.Held(PadButton.RightTrigger) || Gamepad.Held(PadButton.West));
        SDL_Quit();
    }

    private void Pump()
    {
        // Polling also updates the virtual pad's state. The queue is emptied before the frame
        // runs, so that frame sees every change.
        SDL_Event happened;
        while (SDL_PollEvent(&happened)) events.Handle(happened, Engine.Input);
        Frames(1);
    }
}
