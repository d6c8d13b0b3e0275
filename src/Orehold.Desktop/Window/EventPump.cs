namespace Orehold.Desktop;

/// <summary>Passes the window's events on to the host. SDL reports a finger as the mouse, so touch needs nothing more.</summary>
internal sealed unsafe class EventPump(Host host, GameWindow window)
{
    public bool WasClosed { get; private set; }

    public void Poll()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (!HandleSystem(next))
            {
                Handle(next);
            }
        }
    }

    /// <summary>While the game is starting elsewhere, the window can be closed, and other input is dropped.</summary>
    public void PollWhileStarting()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            HandleSystem(next);
        }
    }

    /// <summary>
    /// While the game switches scenes elsewhere, the window can be closed, and other input waits for the new scene, as it
    /// would if the switch ran on this thread.
    /// </summary>
    public void PollWhileSwitching()
    {
        SDL_PumpEvents();
        var quit = (uint)SDL_EventType.SDL_EVENT_QUIT;
        SDL_Event next;
        while (SDL_PeepEvents(&next, 1, SDL_EventAction.SDL_GETEVENT, quit, quit) > 0)
        {
            HandleSystem(next);
        }
    }

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_R => Key.R,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        _ => null,
    };

    /// <summary>What concerns the window and the devices rather than the game; false for anything else.</summary>
    private bool HandleSystem(SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                WasClosed = true;
                return true;
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                SDL_OpenGamepad(next.gdevice.which);
                return true;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(next.gdevice.which));
                return true;
            default:
                return false;
        }
    }

    private void Handle(SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                host.Pause();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                host.Input.Move(window.ToScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                host.Input.Press(window.ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                host.Input.Release(window.ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                host.Input.Scroll(next.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN
                when KeyOf(next.key.key) is { } key && (!next.key.repeat || key == Key.Backspace):
                host.Input.PressKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                host.Input.Type(next.text.GetText() ?? "");
                break;
        }
    }
}
