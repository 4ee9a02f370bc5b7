namespace Ostrevia.Platform;

/// <summary>A whole screen that is switched on and off. Its content is built when it is first shown.</summary>
public sealed class Canvas : Element
{
    Func<Element>? content;

    public Canvas(string name) : base(name)
    {
        Visible = false;
        AddBinding(BuildContent);
    }

    public Canvas With(Func<Element> build)
    {
        content = build;
        return this;
    }

    void BuildContent()
    {
        if (content is not { } build)
            return;

        content = null;
        Add(build());
    }
}
