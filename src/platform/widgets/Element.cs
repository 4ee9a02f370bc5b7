using System.Numerics;

namespace Ostrevia.Platform;

/// <summary>A node of the stage's tree. By itself it draws nothing and groups its children.</summary>
public partial class Element(params string[] names)
{
    readonly List<Element> children = [];
    Action[] bindings = [];

    /// <summary>The names that the element answers to.</summary>
    public IReadOnlyList<string> Names { get; internal set; } = names;

    public Stage? Stage { get; private set; }

    public Element? Parent { get; private set; }

    /// <summary>Later children are drawn over earlier ones. The initialiser appends.</summary>
    public IReadOnlyList<Element> Children
    {
        get => children;
        init => Add(value);
    }

    /// <summary>A hidden element is not drawn, refreshed or hit, and takes no room.</summary>
    public bool Visible
    {
        get;
        set
        {
            if (Change(ref field, value))
                Parent?.InvalidateLayout();
        }
    } = true;

    /// <summary>Asked every frame while the parent is on show.</summary>
    public Func<bool>? VisibleWhen { get; set; }

    /// <summary>Whether the element keeps the pointer from reaching what lies under it.</summary>
    public bool Blocks { get; set; }

    public Animator? Animator
    {
        get;
        set
        {
            field = value;
            value?.Moves(this);
        }
    }

    /// <summary>Whether the element is on show, or will be once the motions under way have ended.</summary>
    public bool IsShown => Visible && RestingPose.Alpha > 0 && (Parent?.IsShown ?? this is Stage);

    public void Add(params IEnumerable<Element> elements)
    {
        foreach (var element in elements)
        {
            element.Parent = this;
            element.Enter(Stage);
            children.Add(element);
        }

        InvalidateLayout();
    }

    /// <summary>This element and the visible ones below it, in drawing order, but for those that are just fading away.</summary>
    public IEnumerable<Element> Walk()
    {
        var pending = new Stack<Element>([this]);
        while (pending.TryPop(out var element))
        {
            if (!element.Visible || (element.RestingPose.Alpha <= 0 && element.Animator?.StaysAWhile != true))
                continue;

            yield return element;
            for (var i = element.children.Count - 1; i >= 0; i--)
                pending.Push(element.children[i]);
        }
    }

    /// <summary>The nearest element of that kind among this one and its parents.</summary>
    public T? Closest<T>() where T : Element => this as T ?? Parent?.Closest<T>();

    /// <summary>Runs once a frame while the element is on show, before its children.</summary>
    protected virtual void Tick() { }

    internal virtual bool BlocksAt(Vector2 point) => Blocks;

    internal void AddBinding(Action binding) => bindings = [.. bindings, binding];

    internal void Refresh(float elapsed)
    {
        if (VisibleWhen is { } condition)
            Visible = condition();
        if (!Visible)
            return;

        foreach (var binding in bindings)
            binding();

        if (Animator is { } animator)
        {
            animator.Advance(elapsed);
            if (!animator.IsPlaying && animator.Pose.Alpha <= 0)
                return;
        }

        if (elapsed > 0)
            Tick();
        for (var i = 0; i < children.Count; i++)
            children[i].Refresh(elapsed);
    }

    private protected void Enter(Stage? stage)
    {
        Stage = stage;
        foreach (var child in children)
            child.Enter(stage);
    }
}
