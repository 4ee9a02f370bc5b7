/*
 * Translates SDL's events into calls on the game: pointer and keyboard calls for the stage, a quit
 * request for the scene, an expose for the window. HandleEvents drains the queue through Handle,
 * and only then compares the pointer's cursor and the active field with what SDL was last told.
 * Key presses go to Press, which passes on editing keys and shortcuts, while typed letters arrive
 * separately as text events. SDL's video must be running before an instance is made, because the
 * cursors are created during construction.
 */
using System.Numerics;
using Ostrevia.Game;
using SDL;
using static SDL.SDL3;

namespace Ostrevia.Desktop;

/// <summary>Hands SDL's events to the stage, and keeps the cursor and the input method in step with it.</summary>
sealed unsafe class SdlInput(OstreviaGame game, GameWindow window)
{
    /// <summary>
    /// Return and the keypad's Enter both give Key.Enter. A key missing here can still act as a
    /// shortcut, or arrive as text.
    /// </summary>
    static readonly Dictionary<SDL_Keycode, Key> Keys = new()
    {
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_HOME] = Key.Home,
        [SDL_Keycode.SDLK_END] = Key.End,
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_DELETE] = Key.Delete,
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
    };

    /// <summary>
    /// Each Cursor value that the stage can ask for needs an entry, since HandleEvents looks it up
    /// by index, which throws on a missing key. The pointers are kept as nint because C# allows no
    /// pointer type as a type argument.
    /// </summary>
    readonly Dictionary<Cursor, nint> cursors = new()
    {
        [Cursor.Arrow] = (nint)SDL_GetDefaultCursor(),
        [Cursor.Hand] = (nint)SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER),
        [Cursor.Text] = (nint)SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT),
    };

    Cursor cursor;
    InputField? typingInto;

    Pointer Pointer => game.Stage.Pointer;

    Keyboard Keyboard => game.Stage.Keyboard;

    /// <summary>Sleeps until an event comes, at most that long.</summary>
    public void Wait(double seconds) => SDL_WaitEventTimeout(null, (int)Math.Ceiling(Math.Max(0, seconds) * 1000));

    public void HandleEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);

        // Compared after the whole queue, so a batch of moves across several elements sets the
        // cursor at most once. The assignment inside the index records what was set.
        if (cursor != Pointer.Cursor)
            SDL_SetCursor((SDL_Cursor*)cursors[cursor = Pointer.Cursor]);
        if (typingInto != Keyboard.ActiveField)
            MoveTyping(Keyboard.ActiveField);
    }

    void Handle(SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                game.Scene.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Expose();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Pointer.Leave();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MoveTo(happened.motion.x, happened.motion.y);
                break;
            // A press carries its own position, and the pointer goes there first so that Down does
            // not act at an older one.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MoveTo(happened.button.x, happened.button.y);
                Pointer.Down();

                // The stage has dropped what was being composed; the input method must too.
                SDL_ClearComposition(window.Handle);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MoveTo(happened.button.x, happened.button.y);
                Pointer.Up();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Pointer.Wheel(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Keyboard.ActiveField?.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Keyboard.ActiveField?.Compose(happened.edit.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                Press(happened.key);
                break;
        }
    }

    void MoveTo(float x, float y) => Pointer.MoveTo(window.Viewport.ToStage(new Vector2(x, y)));

    void Press(SDL_KeyboardEvent pressed)
    {
        // Ctrl with Alt is how some keyboards type letters such as "ą".
        var isShortcut = Holds(SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI) && !Holds(SDL_Keymod.SDL_KMOD_ALT);
        // Escape counts once however long it is held, since its repeats fail this test and match
        // no shortcut either; the other keys in the table do repeat.
        if (Keys.TryGetValue(pressed.key, out var key) && !(key == Key.Escape && pressed.repeat))
            Keyboard.Press(key, selects: Holds(SDL_Keymod.SDL_KMOD_SHIFT));
        else if (isShortcut && Keyboard.ActiveField is { } field)
            UseShortcut(pressed.key, field);

        bool Holds(SDL_Keymod anyOf) => (pressed.mod & anyOf) != 0;
    }

    void UseShortcut(SDL_Keycode letter, InputField field)
    {
        switch (letter)
        {
            case SDL_Keycode.SDLK_A:
                Keyboard.Press(Key.SelectAll);
                break;
            case SDL_Keycode.SDLK_V when SDL_GetClipboardText() is { Length: > 0 } pasted:
                field.Type(pasted);
                break;
            // With nothing selected no case matches, so the clipboard keeps what it had.
            case SDL_Keycode.SDLK_C or SDL_Keycode.SDLK_X when field.Selection.Length > 0:
                SDL_SetClipboardText(field.Selection);
                if (letter == SDL_Keycode.SDLK_X)
                    field.Type("");
                break;
        }
    }

    /// <summary>Tells the input method where to open its list of candidates, or that typing is over.</summary>
    void MoveTyping(InputField? field)
    {
        // The old field's composition is emptied before typingInto changes, or unfinished text
        // would stay in a field that the input method has left.
        typingInto?.Compose("");
        typingInto = field;
        if (field is null)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }

        // SDL takes the area in whole window units, and the casts cut toward zero, so a left edge
        // of 10.9 becomes 10. It is set before text input starts.
        var bounds = window.Viewport.ToWindow.MapRect(field.RestingBounds);
        var area = new SDL_Rect { x = (int)bounds.Left, y = (int)bounds.Top, w = (int)bounds.Width, h = (int)bounds.Height };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        SDL_StartTextInput(window.Handle);
    }
}
