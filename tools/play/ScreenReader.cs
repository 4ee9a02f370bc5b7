using System.Numerics;

namespace Ostrevia.Play;

/// <summary>Tells what a player would see and could press on a stage.</summary>
public sealed class ScreenReader(Stage stage)
{
    /// <summary>The labels and input fields that are on the stage and not behind an opaque cover, in drawing order.</summary>
    public IEnumerable<Element> Readable()
    {
        var drawn = stage.Walk().ToList();
        var covers = drawn.Index().Where(each => each.Item is Box { Blocks: true, Fill.A: 1, IsShown: true }).ToList();
        foreach (var (order, element) in drawn.Index().Where(each => each.Item is Label or InputField))
        {
            // Whatever is in a list can be scrolled to.
            var bounds = (element.Closest<ScrollList>() ?? element).RestingBounds;
            if (bounds.IntersectsWithInclusive(stage.RestingBounds)
                && !covers.Any(cover => cover.Index > order && cover.Item.RestingBounds.Contains(bounds.MidX, bounds.MidY)
                    && !ScrollsWith(cover.Item, element)))
            {
                yield return element;
            }
        }
    }

    public static string TextOf(Element element) => element is Label label ? label.PlainText : ((InputField)element).Value;

    /// <summary>The controls that a click would reach now. Looking leaves every list scrolled as it was.</summary>
    public IReadOnlyList<Control> Pressable()
    {
        var lists = stage.Walk().OfType<ScrollList>().Select(list => (List: list, list.Offset)).ToList();
        List<Control> pressable = [.. Controls().Where(control => control.Enabled && control.Reach() is not null)];
        foreach (var (list, offset) in lists)
            list.Offset = offset;
        return pressable;
    }

    /// <summary>Scrolls the control of that name into view and gives the point at which to press it.</summary>
    public (T Control, Vector2 Point) Reach<T>(string name) where T : Control
    {
        var named = Controls().OfType<T>().Where(control => control.Names.Contains(name)).Reverse().ToList();
        foreach (var control in named)
        {
            if (control.Enabled && control.Reach() is { } point)
                return (control, point);
        }

        throw new PlayException(named switch
        {
            [] => $"no {name} is on show",
            [{ Enabled: false }, ..] => $"{name} is disabled",
            [var first, ..] when !stage.RestingBounds.IntersectsWith(first.RestingBounds) => $"{name} is off the stage",
            _ => $"{name} is covered",
        });
    }

    IEnumerable<Control> Controls() =>
        stage.Walk().OfType<Control>().Where(control => control is not ScrollList && control.IsShown);

    static bool ScrollsWith(Element cover, Element element) =>
        element.Closest<ScrollList>() is { } list && cover.Closest<ScrollList>() == list;
}
