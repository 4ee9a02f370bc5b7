using System.Globalization;

namespace Ostrevia.Platform;

/// <summary>
/// Reads the tags &lt;b&gt;, &lt;color=…&gt; and &lt;size=…&gt;. A tag that is never closed lasts to the end, and
/// anything that is not one of them is ordinary text.
/// </summary>
public static class RichText
{
    /// <summary>Stands for a '&lt;' that opens no tag; Unicode keeps this code free for such private uses.</summary>
    const char LiteralBracket = '\uFDD0';

    /// <summary>
    /// Makes a text safe to place in a rich label: it is shown exactly as it is, and a name that runs right to left keeps
    /// to itself rather than pulling the numbers and words around it into its direction.
    /// </summary>
    public static string Escape(string text) => Isolate(text.Replace('<', LiteralBracket));

    /// <summary>
    /// Keeps a name that may run right to left to itself among other words, also in a plain label, so that it neither
    /// turns its line around nor pulls the brackets and numbers beside it into its direction. Isolates that it opens
    /// close within it, and a mark that would close one around it is dropped.
    /// </summary>
    public static string Isolate(string text)
    {
        var balanced = Bidi.BalanceIsolates(text);
        return Bidi.MayHoldRightToLeft(balanced)
            ? $"{Bidi.FirstStrongIsolate}{balanced}{Bidi.PopDirectionalIsolate}"
            : balanced;
    }

    internal static IEnumerable<(string Text, TextStyle Style)> Parse(
        string text, TextStyle plain, IReadOnlyDictionary<string, Color> namedColors)
    {
        var open = new List<(string Tag, Func<TextStyle, TextStyle> Apply)>();
        var start = 0;
        for (var at = text.IndexOf('<'); at >= 0; at = text.IndexOf('<', at + 1))
        {
            var end = text.IndexOf('>', at);
            if (end < 0)
                break;

            var tag = text[(at + 1)..end];
            var apply = Opening(tag, namedColors);
            if (apply is null && tag is not ("/b" or "/color" or "/size"))
                continue;

            yield return Span(start, at);
            start = end + 1;
            if (apply is not null)
                open.Add((tag.Split('=')[0], apply));
            else if (open.FindLastIndex(each => each.Tag == tag[1..]) is >= 0 and var closed)
                open.RemoveAt(closed);
        }

        yield return Span(start, text.Length);

        (string, TextStyle) Span(int from, int to) =>
            (text[from..to].Replace(LiteralBracket, '<'), open.Aggregate(plain, (style, each) => each.Apply(style)));
    }

    static Func<TextStyle, TextStyle>? Opening(string tag, IReadOnlyDictionary<string, Color> colors) => tag.Split('=') switch
    {
        ["b"] => style => style with { Bold = true },
        ["color", var name] when colors.TryGetValue(name, out var color) => style => style with { Color = color },
        ["color", ['#', .. { Length: 6 } digits]] when uint.TryParse(digits, NumberStyles.HexNumber, null, out var rgb) =>
            style => style with { Color = Color.Hex(rgb) },
        ["size", var number] when float.TryParse(number, CultureInfo.InvariantCulture, out var size) && size is > 0 and < 500 =>
            style => style with { Size = size },
        _ => null,
    };
}
