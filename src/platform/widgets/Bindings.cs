namespace Ostrevia.Platform;

/// <summary>Ties elements to state. A binding runs once a frame, after the components, while its element is on show.</summary>
public static class Bindings
{
    /// <summary>Adds a name for the element to answer to.</summary>
    public static TElement Named<TElement>(this TElement element, string name) where TElement : Element
    {
        element.Names = [.. element.Names, name];
        return element;
    }

    /// <summary>Runs the action every frame. Setters that change nothing do nothing, so it may simply assign.</summary>
    public static TElement Bind<TElement>(this TElement element, Action<TElement> refresh) where TElement : Element
    {
        element.AddBinding(() => refresh(element));
        return element;
    }

    /// <summary>Applies the value at first and then whenever it differs.</summary>
    public static TElement Watch<TElement, T>(this TElement element, Func<T> source, Action<TElement, T> apply)
        where TElement : Element => element.Follow(source, first: apply, later: apply);

    /// <summary>Reacts when the value differs from the one seen before, but not to the first one.</summary>
    public static TElement OnChange<TElement, T>(this TElement element, Func<T> source, Action<TElement, T> react)
        where TElement : Element => element.Follow(source, first: null, later: react);

    /// <summary>Runs each time the element comes on show, the first time included.</summary>
    public static TElement OnShown<TElement>(this TElement element, Action<TElement> react) where TElement : Element
    {
        var lastRefresh = long.MinValue;
        return element.Bind(each =>
        {
            var wasAway = each.Stage!.Refreshes > lastRefresh + 1;
            lastRefresh = each.Stage.Refreshes;
            if (wasAway)
                react(each);
        });
    }

    /// <summary>Keeps the element's animator in the state named; the first state is entered at its end.</summary>
    public static TElement Plays<TElement>(this TElement element, Func<string> state) where TElement : Element => element.Follow(
        state,
        first: static (each, name) => each.Animator!.PlayAtEnd(name),
        later: static (each, name) => each.Animator!.PlayFromStart(name));

    /// <summary>Shows a value, formatting it only when it changes.</summary>
    public static TLabel Shows<TLabel, T>(this TLabel label, Func<T> source, Func<T, Text> format) where TLabel : Label =>
        label.Watch(source, (each, value) => each.Text = format(value));

    /// <summary>Shows a text that already exists. Never build one here: that would allocate every frame.</summary>
    public static TLabel Shows<TLabel>(this TLabel label, Func<Text> source) where TLabel : Label =>
        label.Bind(each => each.Text = source());

    static TElement Follow<TElement, T>(
        this TElement element, Func<T> source, Action<TElement, T>? first, Action<TElement, T> later)
        where TElement : Element
    {
        var seen = false;
        T last = default!;
        element.AddBinding(() =>
        {
            var value = source();
            if (seen && EqualityComparer<T>.Default.Equals(value, last))
                return;

            var react = seen ? later : first;
            (seen, last) = (true, value);
            react?.Invoke(element, value);
        });
        return element;
    }
}
