namespace Ostrevia.Platform;

/// <summary>A whole screen that is switched on and off. Its content is built when it is first shown.</summary>
public sealed class Canvas : Element
{
    public Canvas(string name) : base(name)
    {
        Visible = false;
        AddBinding(BuildContent);
    }

    public Func<Element>? Content { private get; set; }

    void BuildContent()
    {
        if (Content is not { } build)
            return;

        Content = null;
        Add(build());
    }
}
