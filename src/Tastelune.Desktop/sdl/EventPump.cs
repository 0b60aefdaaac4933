/*
 * Drains SDL's event queue once per turn of the game loop and turns each event into input, a pause
 * or a flag. Pump runs before the game's step, so the step sees that turn's input. The loop then
 * reads the flags: IsClosed ends it, IsOutOfSight stops drawing and slows the pace, and
 * HasDisplayChanged resets the frame pacer.
 */
using SDL;
using static SDL.SDL3;

namespace Tastelune.Desktop;

/// <summary>Hands the window's events to the game. Taps come from the queue, never from polling, so none is too quick.</summary>
sealed unsafe class EventPump(GameWindow window, Runtime game)
{
    const int MousePointer = -1;

    /// <summary>
    /// Stays true once set. The loop tests it only at the top, so the turn that receives the quit
    /// event still finishes.
    /// </summary>
    public bool IsClosed { get; private set; }

    /// <summary>Minimised or hidden: nothing drawn would be seen.</summary>
    public bool IsOutOfSight { get; private set; }

    /// <summary>Whether the window moved to another display, or its display changed its mode, since the last pump.</summary>
    public bool HasDisplayChanged { get; private set; }

    public void Pump()
    {
        // Cleared on each pump, so a change is reported for one turn only and must be read before
        // the next.
        HasDisplayChanged = false;
        SDL_Event e;
        while (SDL_PollEvent(&e))
            Handle(e);
        // Compared after the queue is empty, so a drag that queued several sizes causes one
        // resize, to the latest.
        if (window.PixelSize != game.WindowSize)
            game.Resize(window.PixelSize);
        // Comes last because a tap handled above may have changed whether the game wants text.
        window.AcceptText(game.Input.WantsText);
    }

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                IsClosed = true;
                break;

            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                game.Input.PointerDown(MousePointer, AtMouse(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                game.Input.PointerUp(MousePointer, AtMouse(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                game.Input.PointerMove(MousePointer, AtMouse(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                game.Input.Wheel(AtMouse(e.wheel.mouse_x, e.wheel.mouse_y), new Vector2(e.wheel.x, e.wheel.y));
                break;

            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                game.Input.PointerDown((int)e.tfinger.fingerID, AtFinger(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                game.Input.PointerMove((int)e.tfinger.fingerID, AtFinger(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                game.Input.PointerUp((int)e.tfinger.fingerID, AtFinger(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                game.Input.PointerCancel((int)e.tfinger.fingerID);
                break;

            // Acts on release, so holding Escape, which repeats only the key-down event, goes back
            // once.
            case SDL_EventType.SDL_EVENT_KEY_UP when e.key.key == SDL_Keycode.SDLK_ESCAPE:
                game.Input.Back();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                OnKey(e.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                game.Input.Type(e.text.GetText() ?? "");
                break;

            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                game.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                game.SetPaused(false);
                break;
            // The guard lets a window that is minimised and then hidden count as one departure.
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN when !IsOutOfSight:
                IsOutOfSight = true;
                game.SetPaused(true);
                break;
            // The event alone is not enough: a window can be restored yet still hidden, so its
            // current flags must agree before the game resumes.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN
                when IsOutOfSight && !window.IsMinimisedOrHidden:
                IsOutOfSight = false;
                game.SetPaused(false);
                game.ReturnToForeground();
                break;

            case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED or SDL_EventType.SDL_EVENT_DISPLAY_CURRENT_MODE_CHANGED:
                HasDisplayChanged = true;
                break;
        }
    }

    void OnKey(in SDL_KeyboardEvent key)
    {
        // Repeats are ignored here, or holding F11 would flip the mode back and forth; Backspace
        // and Enter do repeat while held.
        if (key.key == SDL_Keycode.SDLK_F11 && !key.repeat)
            window.ToggleFullScreen();
        else if (key.key == SDL_Keycode.SDLK_BACKSPACE)
            game.Input.Press(EditKey.Backspace);
        else if (key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER)
            game.Input.Press(EditKey.Enter);
    }

    /// <summary>
    /// Mouse positions come in window units, so at a pixel density of 2 the point (100, 50) becomes
    /// pixel (200, 100) before the canvas mapping.
    /// </summary>
    Vector2 AtMouse(float x, float y) => Canvas.FromWindow(new Vector2(x, y) * window.PixelDensity);

    /// <summary>
    /// Finger positions are fractions of the window, so (0.5, 0.5) in a 1280 by 720 window becomes
    /// pixel (640, 360).
    /// </summary>
    Vector2 AtFinger(in SDL_TouchFingerEvent finger) => Canvas.FromWindow(new Vector2(finger.x, finger.y) * game.WindowSize);
}
