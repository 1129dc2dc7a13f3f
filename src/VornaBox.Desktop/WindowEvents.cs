/*
 * Drains SDL's event queue once for each turn of the game loop and passes what matters to
 * stage.Input. Pump hands events to Handle, which converts positions with ToStage and keys with
 * Translate. After the queue is empty, Pump matches SDL's text input to whether the stage has a
 * focus.
 */
using System.Numerics;
using SDL;
using VornaBox.Desktop.Display;
using VornaBox.Platform.Input;
using VornaBox.Platform.Scenes;
using static SDL.SDL3;

namespace VornaBox.Desktop;

/// <summary>Turns the window's events into the stage's input.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, Stage stage)
{
    /// <summary>
    /// Whether text input was last switched on, so that SDL is called only when the focus appears
    /// or goes.
    /// </summary>
    private bool isTyping;

    /// <summary>Handles all that has arrived; false when the window was closed.</summary>
    public bool Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // Returns at once: events queued behind the quit are not handled.
            if (next.Type == SDL_EventType.SDL_EVENT_QUIT)
                return false;
            Handle(next);
        }

        // Done after the loop, so that a click which moves the focus takes effect in the same
        // turn. Moving from one focused field to another changes nothing here.
        if (isTyping != (stage.Input.Focus != null))
            _ = (isTyping = !isTyping) ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        return true;
    }

    private static Key? Translate(SDL_KeyboardEvent key)
    {
        // Shortcuts go by the key's place, so that they work in a Russian layout too.
        var isShortcut = (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        // Escape and Enter ignore repeats, so holding them acts once, while the deleting and
        // moving keys repeat. Null means that the press is dropped here; ordinary characters
        // arrive as text input events.
        return key.scancode switch
        {
            SDL_Scancode.SDL_SCANCODE_ESCAPE when !key.repeat => Key.Escape,
            SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER when !key.repeat => Key.Enter,
            SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
            SDL_Scancode.SDL_SCANCODE_DELETE => Key.Delete,
            SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
            SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
            SDL_Scancode.SDL_SCANCODE_HOME => Key.Home,
            SDL_Scancode.SDL_SCANCODE_END => Key.End,
            SDL_Scancode.SDL_SCANCODE_A when isShortcut => Key.SelectAll,
            SDL_Scancode.SDL_SCANCODE_C when isShortcut => Key.Copy,
            SDL_Scancode.SDL_SCANCODE_X when isShortcut => Key.Cut,
            SDL_Scancode.SDL_SCANCODE_V when isShortcut => Key.Paste,
            _ => null,
        };
    }

    private void Handle(SDL_Event e)
    {
        var input = stage.Input;
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Move(ToStage(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // The position goes first, so that the press lands where the click was even if no
                // motion event came before it.
                input.Move(ToStage(e.button.x, e.button.y));
                input.Press();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // SDL counts up and right as positive. Subtracting x makes a step to the right (0
                // - 1 = -1) act like a step down.
                input.Wheel(e.wheel.y - e.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when Translate(e.key) is { } key:
                input.PressKey(key, shift: (e.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                stage.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                stage.SetPaused(false);
                break;
        }
    }

    private Vector2 ToStage(float x, float y)
    {
        // Mouse positions come in window coordinates, so the density turns them into pixels and
        // the division into stage units. The stage has its origin in the middle and y upward: with
        // density 2, 2 pixels per unit and a stage of 960 by 540, the window's corner (0, 0)
        // becomes (-480, 270).
        var units = new Vector2(x, y) * SDL_GetWindowPixelDensity(window.Handle) / stage.PixelsPerUnit;
        return new Vector2(units.X - stage.Size.X / 2, stage.Size.Y / 2 - units.Y);
    }
}
