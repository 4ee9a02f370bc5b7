/*
 * Compares, for six font files, the set of code points that CharacterMap reads from the file with
 * the glyph lookup of the shaper loaded from the same file.
 */
namespace Ostrevia.Platform.Tests;

/// <summary>The character map read from a file says what the shaper finds in it, character for character.</summary>
public class CharacterMapTests
{
    static readonly Assets Files = new(typeof(TestStage).Assembly);

    [Theory]
    [InlineData("fonts/Nunito-SemiBold.ttf")]
    [InlineData("fonts/MPlusRounded1c-Medium.ttf")]
    [InlineData("fonts/NotoColorEmoji.ttf")]
    [InlineData("fonts/NotoSansMath-Regular.ttf")]
    [InlineData("fonts/NotoSansSC-Bold.otf")]
    [InlineData("fonts/NotoSansArabicUI-Medium.ttf")]
    public void TheMapHoldsExactlyTheCharactersThatTheFaceHasGlyphsFor(string path)
    {
        using var file = Files.Open(path);
        var map = CharacterMap.Read(file);
        var face = FontFace.Load(Files, path);

        // Glyph id 0 counts as no glyph, even where the lookup succeeds. Five disagreements end
        // the scan and suffice for the message.
        var disagree = Enumerable.Range(0, 0x110000)
            .Where(c => map.Contains(c) != (face.Shaper.TryGetGlyph((uint)c, out var id) && id != 0))
            .Take(5)
            .Select(c => $"U+{c:X4}");
        Assert.Empty(disagree);
        // Without this, a map and a face that both came up empty would agree and pass.
        Assert.True(map.Count > 100);
    }
}
