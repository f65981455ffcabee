/*
 * Turns SDL's events into input for the scene and keeps the system's text entry in step with the
 * focused field. Run calls TakeEvents before it steps the scene, and UpdateTextEntry before it
 * draws, so a focus changed by the step is noticed in the same frame. Positions pass through
 * ToScreenPoint, which goes from window points to pixels to the scene's screen. Exposure and
 * resizing only set isUncovered, which makes the next drawn frame a complete one.
 */
using System.Numerics;
using Qeth.Engine;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Qeth.Desktop;

sealed unsafe partial class GameWindow
{
    const SDL_Keymod CommandKeys = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;
    /// <summary>
    /// Where the pointer is put once it has left the window, so that it no longer rests on the last
    /// thing it crossed.
    /// </summary>
    static readonly Vector2 Nowhere = new(-1, -1);

    /// <summary>
    /// The field that text entry was last set up for; a difference from the scene's focus shows
    /// that it has moved.
    /// </summary>
    ITextTarget? typingInto;
    /// <summary>
    /// The caret as last reported to SDL, in world units.
    /// </summary>
    Rect caret;
    /// <summary>
    /// True while the left button is held, so that a drag out of the window isn't cut short by the
    /// leave event.
    /// </summary>
    bool isButtonDown;

    /// <summary>
    /// Made anew at each read, so it follows a resized window.
    /// </summary>
    Viewport Viewport => new(surface.PixelSize);

    // Events speak in window points; on a dense display each is several pixels.
    float Density => SDL_GetWindowPixelDensity(surface.Window);

    void TakeEvents(Scene scene)
    {
        SDL_Event next;
        // Empties the queue, so that the coming step sees all input that has arrived, in order.
        while (SDL_PollEvent(&next))
            Take(next, scene);
    }

    void Take(in SDL_Event happened, Scene scene)
    {
        var input = scene.Input;
        // The order of the key cases matters: the full-screen keys come before ToKey, or Alt+Enter
        // would also reach the scene as Enter.
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                scene.Quit();
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_RESTORED:
                isUncovered = true;
                break;
            case SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                // Also follows changes that the system makes by itself, not only those asked for
                // through SetFullScreen.
                IsFullScreen = happened.Type == SDL_EVENT_WINDOW_ENTER_FULLSCREEN;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                scene.FocusChanged.Raise(happened.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !isButtonDown:
                input.MovePointer(Nowhere);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(ToScreenPoint(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                isButtonDown = true;
                input.PressPointer(ToScreenPoint(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                isButtonDown = false;
                input.ReleasePointer(ToScreenPoint(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // A sideways wheel counts only when there is no vertical movement, and with its
                // sign turned: x = 2, y = 0 gives -2.
                input.TurnWheel(happened.wheel.y != 0 ? happened.wheel.y : -happened.wheel.x);
                break;
            case SDL_EVENT_KEY_DOWN when IsFullScreenToggle(happened.key):
                // A held key repeats its down event; without this check the window would flip back
                // and forth.
                if (!happened.key.repeat && !SetFullScreen(!IsFullScreen))
                    scene.Write(LogLevel.Warning, $"The window cannot change to or from full screen: {SDL_GetError()}");
                break;
            // The release is swallowed like the press, so the scene gets no release for a key it
            // never saw pressed.
            case SDL_EVENT_KEY_UP when IsFullScreenToggle(happened.key):
                break;
            case SDL_EVENT_KEY_DOWN when IsPaste(happened.key):
                input.TypeText(SDL_GetClipboardText() ?? "");
                break;
            // Repeats are passed on too, so each repeat of a held Backspace or arrow is another
            // press.
            case SDL_EVENT_KEY_DOWN when ToKey(happened.key.key) is { } key:
                input.PressKey(key);
                break;
            case SDL_EVENT_KEY_UP when ToKey(happened.key.key) is { } key:
                input.ReleaseKey(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.TypeText(happened.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                // Text that the input method is still composing; the finished text arrives as a
                // text input event.
                input.ComposeText(happened.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>The input method is on only while a field has the focus, and shows its candidates at the caret.</summary>
    void UpdateTextEntry(Scene scene)
    {
        // The caret is reset along with the field, so that the new field's caret is compared with
        // an empty one and not with the old field's.
        if (typingInto != scene.Input.Focus)
        {
            (typingInto, caret) = (scene.Input.Focus, default);
            // Stopped even when another field takes over, so that SDL starts afresh for it and
            // nothing half composed carries over.
            SDL_StopTextInput(surface.Window);
            if (typingInto is not null)
                SDL_StartTextInput(surface.Window);
        }
        if (typingInto is null || typingInto.CaretRect == caret)
            return;
        caret = typingInto.CaretRect;
        // World y points up, so Max.Y is the caret's top edge. The result is divided by the
        // density because SDL wants window points: pixel (300, 200) at density 2 becomes (150,
        // 100).
        var topLeft = Viewport.ToPixel(scene.Camera.WorldToScreen(new Vector2(caret.X, caret.Max.Y))) / Density;
        var area = new SDL_Rect
        {
            x = (int)topLeft.X,
            y = (int)topLeft.Y,
            w = 1,
            h = (int)(caret.Height * Viewport.Scale / Density),
        };
        SDL_SetTextInputArea(surface.Window, &area, 0);
    }

    /// <summary>
    /// At density 2 an event at (100, 50) means pixel (200, 100), and the viewport turns that into
    /// a point on the scene's screen.
    /// </summary>
    Vector2 ToScreenPoint(float x, float y) => Viewport.ToScreenPoint(new Vector2(x, y) * Density);

    /// <summary>
    /// Accepts Ctrl+V, Command+V and Shift+Insert. Each mask covers the left and right keys, so a
    /// test against 0 is enough for either.
    /// </summary>
    static bool IsPaste(in SDL_KeyboardEvent press) =>
        (press.key == SDL_Keycode.SDLK_V && (press.mod & CommandKeys) != 0)
        || (press.key == SDL_Keycode.SDLK_INSERT && (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);

    /// <summary>
    /// F11 works alone; Enter, on the main keys or the keypad, needs Alt.
    /// </summary>
    static bool IsFullScreenToggle(in SDL_KeyboardEvent press) =>
        press.key == SDL_Keycode.SDLK_F11
        || (
            press.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER
            && (press.mod & SDL_Keymod.SDL_KMOD_ALT) != 0
        );

    /// <summary>
    /// Null means that the key itself does nothing in the scene. Letters and digits fall there,
    /// since what they type arrives as text input events, which respect the keyboard layout.
    /// </summary>
    static Key? ToKey(SDL_Keycode code) =>
        code switch
        {
            SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            _ => null,
        };
}
