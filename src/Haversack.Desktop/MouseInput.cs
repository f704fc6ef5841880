using SDL;

namespace Haversack.Desktop;

/// <summary>Makes the mouse's left button and wheel the game's pointer.</summary>
internal sealed class MouseInput(GameWindow window)
{
    // Under an X11 window manager that intercepts clicks, a very short one arrives twice, which would buy a thing twice.
    // No hand presses again this soon after letting go.
    private const ulong EchoNanoseconds = 15_000_000;

    private ulong _echoesUntil;

    public void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Pointer.Move(window.ToWorld(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                HandleButton(happening.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // A list scrolls along its one axis, so a sideways swipe counts too.
                Pointer.TurnWheel(happening.wheel.y - happening.wheel.x);
                break;
        }
    }

    private void HandleButton(in SDL_MouseButtonEvent button)
    {
        Pointer.Move(window.ToWorld(button.x, button.y));
        if (!button.down)
        {
            Pointer.Release();
            _echoesUntil = button.timestamp + EchoNanoseconds;
        }
        else if (button.timestamp >= _echoesUntil)
        {
            Pointer.Press();
        }
    }
}
