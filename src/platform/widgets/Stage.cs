using System.Numerics;

namespace Ostrevia.Platform;

/// <summary>The root of everything on screen: a fixed area in units of its own, whatever the window's size.</summary>
public sealed class Stage : Element
{
    /// <summary>Enough for every text of a few screens; past it the shapes are forgotten and made anew as they are needed.</summary>
    const int MostShapes = 1024;

    readonly Dictionary<TextSource, ShapedText> shapes = [];

    public Stage(Vector2 extent, Font font)
    {
        Font = font;
        Pointer = new Pointer(this);
        Keyboard = new Keyboard(this);
        Place(default, extent);
        Enter(this);
    }

    public Pointer Pointer { get; }

    public Keyboard Keyboard { get; }

    /// <summary>Fills the stage and the window around it.</summary>
    public Color Background { get; init; }

    /// <summary>The colours that rich text can name.</summary>
    public IReadOnlyDictionary<string, Color> NamedColors { get; init; } = new Dictionary<string, Color>();

    /// <summary>Where pictures come from.</summary>
    public required Artwork Artwork { get; init; }

    /// <summary>Asked in turn for the glyphs that a label's font lacks.</summary>
    public IReadOnlyList<Font> FallbackFonts { get; init; } = [];

    /// <summary>
    /// Whose missing glyph, a box, stands for a character that no font has, the same in every language; without one, the
    /// label's own font's.
    /// </summary>
    public Font? MissingGlyphFont { get; init; }

    /// <summary>
    /// Whether the files of fonts are read on other threads, so that no frame waits for one: a text that needs a face not
    /// read yet is shown once it is, a frame or a few later. Setting it starts reading the fallbacks' character maps, and
    /// readies the shaper.
    /// </summary>
    public bool ReadsFacesAside
    {
        get;
        set
        {
            field = value;
            if (value)
                Task.Run(ReadAhead);
        }
    }

    /// <summary>
    /// A name with what the shaper does for other scripts, in the letters of the stage's own font alone: a mark to place,
    /// a right-to-left mark, brackets and an isolate, so that the code for them is compiled before a board needs it.
    /// </summary>
    const string Sample = "<b>1.</b> \u2068Zalgo\u0300\u0301\u0302 (42) \u200F!\u2069 ok";

    /// <summary>Reads the fallbacks' character maps, and shapes a sample, on another thread; no face is read for it.</summary>
    void ReadAhead()
    {
        foreach (var font in FallbackFonts)
            font.ReadCharactersAside().Wait();
        _ = new ShapedText(new TextSource(Sample, Font, 20, Bold: false, Rich: true), this);
    }

    /// <summary>The font of every label that has none of its own.</summary>
    public Font Font { get; set => ChangeEveryText(ref field, value); }

    public Language Language { get; set => ChangeEveryText(ref field, value); } = Language.English;

    /// <summary>Whether anything may look different from the last picture.</summary>
    public bool HasChanged { get; internal set; } = true;

    /// <summary>How often the elements have been refreshed.</summary>
    internal long Refreshes { get; private set; }

    /// <summary>Brings every element on show in line with the state and moves the animations on by a frame.</summary>
    public void RunFrame() => RefreshAll(Frame.Time);

    /// <summary>Brings every element on show in line with the state; no time passes.</summary>
    public void Sync() => RefreshAll(0);

    /// <summary>The topmost element at a point that keeps the pointer from going further, if any.</summary>
    public Element? HitTest(Vector2 point)
    {
        Arrange();
        return Hit(this, point);
    }

    internal void Arrange() => Layout.Arrange(this);

    /// <summary>A text shaped once for all the labels and frames that show it, as texts come back often: a row, a tab, a language.</summary>
    internal ShapedText Shape(TextSource source)
    {
        if (shapes.TryGetValue(source, out var known) && !known.IsOutdated)
            return known;
        if (shapes.Count >= MostShapes)
            shapes.Clear();
        return shapes[source] = new ShapedText(source, this);
    }

    // Elements are hit where they will come to rest: a panel on its way in already answers, one on its way out no longer does.
    static Element? Hit(Element element, Vector2 inParent)
    {
        if (!element.Visible)
            return null;

        var pose = element.RestingPose;
        if (pose.Alpha <= 0 || !pose.ToMatrix(element.Position, element.Extent).TryInvert(out var toLocal))
            return null;

        var local = toLocal.MapPoint(inParent);
        var isInside = element.LocalBounds.Contains(local);
        if (!isInside && (element.Clips || element is Stage))
            return null;

        for (var i = element.Children.Count - 1; i >= 0; i--)
        {
            if (Hit(element.Children[i], local) is { } hit)
                return hit;
        }

        return isInside && element.BlocksAt(local) ? element : null;
    }

    void RefreshAll(float elapsed)
    {
        Refreshes++;
        Refresh(elapsed);
    }

    void ChangeEveryText<T>(ref T property, T value)
    {
        if (Change(ref property, value))
            InvalidateTree();
    }
}
