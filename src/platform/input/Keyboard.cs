namespace Ostrevia.Platform;

public enum Key { Left, Right, Home, End, Backspace, Delete, Enter, Escape, SelectAll }

/// <summary>Sends typing to the input field that has the focus, and Escape to the back button on show.</summary>
public sealed class Keyboard(Stage stage)
{
    public InputField? Focus
    {
        get;
        set
        {
            if (field == value)
                return;

            field?.IsFocused = false;
            field = value;
            field?.IsFocused = true;
        }
    }

    /// <summary>The field that typing goes to: the focus, unless it has been hidden, disabled or covered since.</summary>
    public InputField? ActiveField => Focus is { IsShown: true, Enabled: true, IsCovered: false } ? Focus : null;

    public void Press(Key key, bool selects = false)
    {
        // An input method uses these keys itself, to pick, confirm or drop what it is putting together.
        if (ActiveField is { IsComposing: true })
            return;

        if (key == Key.Escape)
            GoBack();
        else
            ActiveField?.Press(key, selects);
        stage.Sync();
    }

    void GoBack()
    {
        Focus = null;
        stage.Walk().OfType<Button>()
            .LastOrDefault(button => button is { IsBack: true, Enabled: true } && button.Reach() is not null)
            ?.Click();
    }
}
