/*
 * Drains the window's SDL event queue and passes what it finds to the engine's App, Pointer and
 * Keyboard. Poll is the way in: it first brings SDL's text input into line with Keyboard.IsTyping,
 * then gives each waiting event to Handle, which picks the engine call. Mouse positions pass
 * through ToScreen on the way and key codes through KeyOf. The only thing held between polls is
 * the window pointer, which has to stay valid as long as Poll is called.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Velmara.Desktop;

/// <summary>Turns the window's events into the engine's input, focus and pause.</summary>
sealed unsafe class WindowInput(SDL_Window* window)
{
    public void Poll()
    {
        // SDL sends text events only while text input is active, so this comes before the queue is
        // read. Comparing first keeps SDL from being told the same thing at every poll.
        if (Keyboard.IsTyping != SDL_TextInputActive(window))
            _ = Keyboard.IsTyping ? SDL_StartTextInput(window) : SDL_StopTextInput(window);

        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>
    /// The arms are tried in order, so the label wins over the place: on a French layout the key at
    /// the place of Q gives A. The sums need KeyboardKey to list A to Z without gaps. A key with no
    /// arm gives None, which Handle ignores.
    /// </summary>
    static KeyboardKey KeyOf(SDL_KeyboardEvent press) =>
        press.scancode switch
        {
            // Letters go by their label where the layout has Latin ones, and by their place where it has not.
            _ when press.key is >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => KeyboardKey.A
                + (int)(press.key - SDL_Keycode.SDLK_A),
            >= SDL_Scancode.SDL_SCANCODE_A and <= SDL_Scancode.SDL_SCANCODE_Z => KeyboardKey.A
                + (press.scancode - SDL_Scancode.SDL_SCANCODE_A),
            SDL_Scancode.SDL_SCANCODE_SPACE => KeyboardKey.Space,
            SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => KeyboardKey.Enter,
            SDL_Scancode.SDL_SCANCODE_ESCAPE => KeyboardKey.Escape,
            SDL_Scancode.SDL_SCANCODE_BACKSPACE => KeyboardKey.Backspace,
            SDL_Scancode.SDL_SCANCODE_DELETE => KeyboardKey.Delete,
            SDL_Scancode.SDL_SCANCODE_TAB => KeyboardKey.Tab,
            SDL_Scancode.SDL_SCANCODE_LEFT => KeyboardKey.Left,
            SDL_Scancode.SDL_SCANCODE_RIGHT => KeyboardKey.Right,
            SDL_Scancode.SDL_SCANCODE_UP => KeyboardKey.Up,
            SDL_Scancode.SDL_SCANCODE_DOWN => KeyboardKey.Down,
            SDL_Scancode.SDL_SCANCODE_HOME => KeyboardKey.Home,
            SDL_Scancode.SDL_SCANCODE_END => KeyboardKey.End,
            SDL_Scancode.SDL_SCANCODE_F1 => KeyboardKey.F1,
            _ => KeyboardKey.None,
        };

    void Handle(SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                App.SetFocus(happened.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN:
                App.SetPaused(true);
                break;
            // Maximizing ends the pause too, since a minimized window may come back that way.
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN:
                App.SetPaused(false);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Pointer.Move(ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(happened.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Pointer.TurnWheel(happened.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN when KeyOf(happened.key) is not KeyboardKey.None and var key:
                // A held key repeats only for a text field.
                if (!happened.key.repeat || Keyboard.IsTyping)
                    Keyboard.Press(key);
                break;
            case SDL_EVENT_KEY_UP when KeyOf(happened.key) is not KeyboardKey.None and var key:
                Keyboard.Release(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Keyboard.Type(happened.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// The right button counts only when it goes down; its release, and other buttons, do nothing.
    /// </summary>
    void HandleButton(SDL_MouseButtonEvent click)
    {
        var point = ToScreen(click.x, click.y);
        if (click.Button == SDLButton.SDL_BUTTON_LEFT && click.down)
            Pointer.Press(point);
        else if (click.Button == SDLButton.SDL_BUTTON_LEFT)
            Pointer.Release(point);
        else if (click.Button == SDLButton.SDL_BUTTON_RIGHT && click.down)
            Pointer.RightClick(point);
    }

    /// <summary>
    /// SDL counts from the top left in window units, while Letterbox wants pixels from the lower
    /// left. With 1920 pixels of height and a density of 2, the point (100, 200) becomes (200,
    /// 1520). Size and density are read at each call, so a resize needs no handling of its own.
    /// </summary>
    Vector2 ToScreen(float x, float y)
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        var density = SDL_GetWindowPixelDensity(window);
        return Letterbox.Within(width, height).ToScreen(new(x * density, height - y * density));
    }
}
