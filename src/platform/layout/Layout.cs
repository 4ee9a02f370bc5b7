/*
 * Works out natural sizes from content, then hands out the real room from a parent down to its
 * visible children. Widths are settled before heights, because a height is measured at a given
 * width. For each axis, Sizes shares out the room and Starts turns the sizes into positions.
 * Measurements and the NeedsLayout flag are kept on the elements themselves.
 */
namespace Ostrevia.Platform;

/// <summary>
/// Sizes and places elements. Along a row or column a child is as large as its content; across it, and in a stack,
/// it stretches unless it has an anchor. A size in units or a share always holds.
/// </summary>
static class Layout
{
    /// <summary>
    /// A width in units is returned as it is, without padding added; a measured one is reused until
    /// MeasuredWidth is null again.
    /// </summary>
    public static float NaturalWidth(Element element) =>
        element.Width.Units ?? (element.MeasuredWidth ??= element.ContentWidth() + element.Padding.Horizontal);

    public static float NaturalHeight(Element element, float width)
    {
        if (element.Height.Units is { } units)
            return units;

        var padding = element.Padding;
        // The kept height counts only for the width it was measured at; with none kept, the
        // comparison with null also leads to measuring.
        if (element.MeasuredHeight?.AtWidth != width)
            element.MeasuredHeight = (width, element.ContentHeight(width - padding.Horizontal) + padding.Vertical);
        return element.MeasuredHeight.Value.Height;
    }

    public static float ChildrenWidth(Element parent) =>
        Total(parent, Flow.Row, [.. Placed(parent).Select(child => NaturalWidth(child) + child.Margin.Horizontal)]);

    public static float ChildrenHeight(Element parent, float room)
    {
        var children = Placed(parent);
        var widths = Widths(parent, children, room);
        var heights = children.Select((child, i) => NaturalHeight(child, widths[i]) + child.Margin.Vertical);
        return Total(parent, Flow.Column, [.. heights]);
    }

    public static void Arrange(Element parent)
    {
        // An unflagged element ends the descent, so a flagged descendant is not reached through
        // it.
        if (parent.NeedsLayout)
            PlaceChildren(parent);
    }

    // Apart from the test above, which must not pay for this method's closures.
    static void PlaceChildren(Element parent)
    {
        parent.NeedsLayout = false;
        var children = Placed(parent);
        var (roomX, roomY) = parent.RoomForChildren();
        var widths = Widths(parent, children, roomX);
        Request[] across = [.. children.Select((child, i) => Request.Horizontal(child, widths[i]))];
        Request[] down = [.. children.Select((child, i) => Request.Vertical(child, NaturalHeight(child, widths[i])))];
        var heights = Sizes(down, roomY, parent.Flow == Flow.Column, parent.Gap);
        var lefts = Starts(across, widths, roomX, parent.Flow == Flow.Row, parent);
        var tops = Starts(down, heights, roomY, parent.Flow == Flow.Column, parent);

        for (var i = 0; i < children.Length; i++)
        {
            children[i].Place(new(parent.Padding.Left + lefts[i], parent.Padding.Top + tops[i]), new(widths[i], heights[i]));
            Arrange(children[i]);
        }
    }

    /// <summary>
    /// Hidden children take up neither room nor a gap, and are not arranged.
    /// </summary>
    static Element[] Placed(Element parent) => [.. parent.Children.Where(child => child.Visible)];

    /// <summary>
    /// In line, three sizes of 10 with a gap of 5 make 40; otherwise the largest counts. Max would
    /// throw on an empty array.
    /// </summary>
    static float Total(Element parent, Flow inLine, float[] sizes) =>
        sizes.Length == 0 ? 0 : parent.Flow == inLine ? sizes.Sum() + parent.Gap * (sizes.Length - 1) : sizes.Max();

    static float[] Widths(Element parent, Element[] children, float room) => Sizes(
        [.. children.Select(child => Request.Horizontal(child, NaturalWidth(child)))], room, parent.Flow == Flow.Row, parent.Gap);

    static float[] Sizes(Request[] requests, float room, bool inLine, float gap)
    {
        if (!inLine)
            return [.. requests.Select(each => each.SizeAcross(room))];

        // With room 300, gap 10 and children of 100 units, automatic 60 and share 1, flexible is
        // 180 and the share gets 120. Automatic sizes of 120 and 240 in 180 are halved, leaving
        // shares nothing.
        var taken = requests.Sum(each => each.Before + each.After + (each.Length.Units ?? 0));
        var flexible = room - gap * (requests.Length - 1) - taken;
        var wanted = requests.Where(each => each.Length == default).Sum(each => each.Natural);
        var weights = requests.Sum(each => each.Length.Weight);

        // When the content does not fit, the automatic sizes give way together.
        var squeeze = wanted > flexible && wanted > 0 ? Math.Max(0, flexible) / wanted : 1;
        var left = Math.Max(0, flexible - wanted);
        return [.. requests.Select(each =>
            each.Length.Units ?? (each.Length.Weight > 0 ? left * each.Length.Weight / weights : each.Natural * squeeze))];
    }

    static float[] Starts(Request[] requests, float[] sizes, float room, bool inLine, Element parent)
    {
        float Outer(int i) => requests[i].Before + sizes[i] + requests[i].After;

        // Without an anchor, a child that does not fill the room is centred.
        if (!inLine)
            return [.. requests.Select((each, i) => each.Before + (room - Outer(i)) * (each.Alignment ?? 0.5f))];

        var starts = new float[requests.Length];
        // The sum counts one gap too many, so one is added back. Two children of 20 with gap 10 in
        // 100 leave 50 spare; a Justify value of 1 starts them at 25.
        var next = (room - requests.Select((_, i) => Outer(i) + parent.Gap).Sum() + parent.Gap) * (int)parent.Justify / 2;
        for (var i = 0; i < starts.Length; i++)
        {
            starts[i] = next + requests[i].Before;
            next += Outer(i) + parent.Gap;
        }

        return starts;
    }

    /// <summary>What a child asks for on one axis.</summary>
    readonly record struct Request(Length Length, float Natural, float Before, float After, float? Alignment)
    {
        /// <summary>
        /// The column, 0 to 2, becomes 0, 0.5 or 1: TopRight is cell 2, giving 1 here and 0
        /// vertically. Stretch stays null.
        /// </summary>
        public static Request Horizontal(Element child, float natural) =>
            new(child.Width, natural, child.Margin.Left, child.Margin.Right, Cell(child) % 3 / 2f);

        public static Request Vertical(Element child, float natural) =>
            new(child.Height, natural, child.Margin.Top, child.Margin.Bottom, Cell(child) / 3 / 2f);

        /// <summary>The anchor as a cell of a three-by-three grid, counted row by row.</summary>
        static int? Cell(Element child) => child.Anchor == Anchor.Stretch ? null : child.Anchor - Anchor.TopLeft;

        public float SizeAcross(float room)
        {
            var available = Math.Max(0, room - Before - After);
            // Units hold even beyond the room, whereas an anchored automatic size is capped by it.
            return Length.Units ?? (Alignment is null || Length.Weight > 0 ? available : Math.Min(Natural, available));
        }
    }
}
