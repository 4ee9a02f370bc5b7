using System.Text;

namespace Ostrevia.Platform;

/// <summary>How a stretch of text looks; without a colour it takes its label's.</summary>
readonly record struct TextStyle(float Size, bool Bold, Color? Color);

readonly record struct TextSource(string Text, Font Font, float Size, bool Bold, bool Rich, float LineHeight = 1);

readonly record struct Glyph(Rune Character, FontFace Face, ushort Id, float Advance, TextStyle Style);

/// <summary>A text turned into glyphs, each from the first font that has it.</summary>
sealed class ShapedText
{
    public ShapedText(TextSource source, Stage stage)
    {
        var plain = new TextStyle(source.Size, source.Bold, null);
        (string Text, TextStyle Style)[] spans =
            source.Rich ? [.. RichText.Parse(source.Text, plain, stage.NamedColors)] : [(source.Text, plain)];
        Font[] fonts = [source.Font, .. stage.FallbackFonts];

        Source = source;
        PlainText = string.Concat(spans.Select(span => span.Text));
        Glyphs = [.. from span in spans from rune in span.Text.EnumerateRunes() select Shape(rune, span.Style, fonts)];
    }

    public TextSource Source { get; }

    public string PlainText { get; }

    public Glyph[] Glyphs { get; }

    public bool LacksGlyph => Glyphs.Any(glyph => glyph.Id == 0 || glyph.Face.IsFromSystem);

    /// <summary>How far into the line the character at a UTF-16 index starts.</summary>
    public float OffsetOf(int index) => Stops().Last(stop => stop.Index <= index).Offset;

    /// <summary>The UTF-16 index of the gap between characters that is nearest to an offset.</summary>
    public int IndexAt(float offset) => Stops().MinBy(stop => Math.Abs(stop.Offset - offset)).Index;

    IEnumerable<(int Index, float Offset)> Stops()
    {
        var (index, offset) = (0, 0f);
        yield return (index, offset);
        foreach (var glyph in Glyphs)
            yield return (index += glyph.Character.Utf16SequenceLength, offset += glyph.Advance);
    }

    static Glyph Shape(Rune character, TextStyle style, Font[] fonts)
    {
        var drawn = Rune.IsControl(character) ? ' ' : character.Value;
        var face = fonts.Select(font => font.Face(style.Bold)).FirstOrDefault(each => each.Glyph(drawn).Id != 0)
            ?? FontFace.FromSystem(drawn)
            ?? fonts[0].Face(style.Bold);
        var (id, advance) = face.Glyph(drawn);
        return new Glyph(character, face, id, advance * style.Size, style);
    }
}
