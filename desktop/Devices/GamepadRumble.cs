using SDL;
using static SDL.SDL3;

namespace TurfToss.Desktop.Devices;

/// <summary>Plays haptics on the first gamepad, whenever one is plugged in.</summary>
public sealed unsafe class GamepadRumble : IHapticDevice
{
    private SDL_Gamepad* gamepad;

    public GamepadRumble() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public void Rumble(float amplitude, float frequency, float seconds)
    {
        if (gamepad is null || !SDL_GamepadConnected(gamepad))
            Reconnect();
        if (gamepad is null)
            return;

        // A gamepad has a slow motor and a fast one; the frequency shares the strength out between them.
        float strength = Math.Clamp(amplitude, 0f, 1f) * ushort.MaxValue;
        float fastShare = Math.Clamp(frequency, 0f, 1f);
        SDL_RumbleGamepad(
            gamepad, (ushort)(strength * (1f - fastShare)), (ushort)(strength * fastShare), (uint)(seconds * 1000f));
    }

    private void Reconnect()
    {
        if (gamepad is not null)
            SDL_CloseGamepad(gamepad);
        using var connected = SDL_HasGamepad() ? SDL_GetGamepads() : null;
        gamepad = connected is { Count: > 0 } ? SDL_OpenGamepad(connected[0]) : null;
    }
}
