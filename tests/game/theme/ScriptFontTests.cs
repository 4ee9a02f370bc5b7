/*
 * Checks that each typeface for typed text has glyphs for the characters listed beside it. A row
 * names a GameAssets field and gives either the characters themselves or hexadecimal code point
 * ranges, which Expand turns into text. The test lays that text out in regular and bold with the
 * face as the stage's main font, runs one frame and asks both labels whether a glyph was missing.
 */
using System.Text;
using Ostrevia.Game.Theme;

namespace Ostrevia.Game.Tests;

/// <summary>The faces for what players type hold the letters of their scripts, in both weights.</summary>
public class ScriptFontTests
{
    /// <summary>
    /// Reflection gathers the public Font fields of GameAssets by name, which is why the rows can
    /// use nameof. GetValue(null) works because the fields are static. A newly added face is found
    /// by itself, but is tested only once it has a row.
    /// </summary>
    static readonly Dictionary<string, Font> Faces = typeof(GameAssets).GetFields()
        .Where(field => field.FieldType == typeof(Font))
        .ToDictionary(field => field.Name, field => (Font)field.GetValue(null)!);

    /// <summary>
    /// Gaps in the ranges matter, because a code point the face lacks fails the whole row. In the
    /// mathematics row, for example, 1D455 is left out because Unicode reserves it, and the italic
    /// h that would stand there is listed as 210E.
    /// </summary>
    [Theory]
    // Faces, hands with a skin tone, the parts of a family joined with ZWJ, the letters of flags, the keycap mark.
    [InlineData(nameof(GameAssets.Emoji), "😀🥲🫠👍🏽👩‍👩‍👧‍👦🇵🇱🇯🇵🇧🇷🏴\U000E0067\U000E0062\U000E0065\U000E006E\U000E0067\U000E007F\u20E3🍕🎮📹")]
    [InlineData(nameof(GameAssets.Arabic), "0621-063A 0641-0652 0660-066D 067E 0686 06A9 06AF 06CC 06F0-06F9")]
    [InlineData(nameof(GameAssets.Hebrew), "05B0-05BD 05BF 05C1-05C2 05D0-05EA 05F3-05F4")]
    [InlineData(nameof(GameAssets.Devanagari), "0900-0939 093C-094D 0950 0964-096F 20B9")]
    [InlineData(nameof(GameAssets.Thai), "0E01-0E3A 0E3F-0E5B")]
    [InlineData(nameof(GameAssets.Hangul), "AC00-D7A3 1100-1112 1161-1175 11A8-11C2 3131-318E")]
    [InlineData(nameof(GameAssets.Bengali), "0980-0983 0985-098C 098F-0990 0993-09A8 09AA-09B0 09B2 09B6-09B9 09BC-09C4 09C7-09C8 09CB-09CE 09D7 09DC-09DD 09DF-09E3 09E6-09FE")]
    [InlineData(nameof(GameAssets.Gurmukhi), "0A01-0A03 0A05-0A0A 0A0F-0A10 0A13-0A28 0A2A-0A30 0A32-0A33 0A35-0A36 0A38-0A39 0A3C 0A3E-0A42 0A47-0A48 0A4B-0A4D 0A51 0A59-0A5C 0A5E 0A66-0A76")]
    [InlineData(nameof(GameAssets.Gujarati), "0A81-0A83 0A85-0A8D 0A8F-0A91 0A93-0AA8 0AAA-0AB0 0AB2-0AB3 0AB5-0AB9 0ABC-0AC5 0AC7-0AC9 0ACB-0ACD 0AD0 0AE0-0AE3 0AE6-0AF1 0AF9-0AFF")]
    [InlineData(nameof(GameAssets.Odia), "0B01-0B03 0B05-0B0C 0B0F-0B10 0B13-0B28 0B2A-0B30 0B32-0B33 0B35-0B39 0B3C-0B44 0B47-0B48 0B4B-0B4D 0B56-0B57 0B5C-0B5D 0B5F-0B63 0B66-0B77")]
    [InlineData(nameof(GameAssets.Tamil), "0B82-0B83 0B85-0B8A 0B8E-0B90 0B92-0B95 0B99-0B9A 0B9C 0B9E-0B9F 0BA3-0BA4 0BA8-0BAA 0BAE-0BB9 0BBE-0BC2 0BC6-0BC8 0BCA-0BCD 0BD0 0BD7 0BE6-0BFA")]
    [InlineData(nameof(GameAssets.Telugu), "0C00-0C0C 0C0E-0C10 0C12-0C28 0C2A-0C39 0C3D-0C44 0C46-0C48 0C4A-0C4D 0C55-0C56 0C58-0C5A 0C60-0C63 0C66-0C6F 0C77-0C7F")]
    [InlineData(nameof(GameAssets.Kannada), "0C80-0C8C 0C8E-0C90 0C92-0CA8 0CAA-0CB3 0CB5-0CB9 0CBC-0CC4 0CC6-0CC8 0CCA-0CCD 0CD5-0CD6 0CDE 0CE0-0CE3 0CE6-0CEF 0CF1-0CF2")]
    [InlineData(nameof(GameAssets.Malayalam), "0D00-0D0C 0D0E-0D10 0D12-0D44 0D46-0D48 0D4A-0D4F 0D54-0D63 0D66-0D7F")]
    [InlineData(nameof(GameAssets.Sinhala), "0D81-0D83 0D85-0D96 0D9A-0DB1 0DB3-0DBB 0DBD 0DC0-0DC6 0DCA 0DCF-0DD4 0DD6 0DD8-0DDF 0DE6-0DEF 0DF2-0DF4")]
    // Noto has none of the Pali letters that Lao gained in 2019.
    [InlineData(nameof(GameAssets.Lao), "0E81-0E82 0E84 0E87-0E88 0E8A 0E8D 0E94-0E97 0E99-0E9F 0EA1-0EA3 0EA5 0EA7 0EAA-0EAB 0EAD-0EB9 0EBB-0EBD 0EC0-0EC4 0EC6 0EC8-0ECD 0ED0-0ED9 0EDC-0EDF")]
    [InlineData(nameof(GameAssets.Tibetan), "0F00-0F47 0F49-0F6C 0F71-0F97 0F99-0FBC 0FBE-0FCC 0FCE-0FD4 0FD9-0FDA")]
    [InlineData(nameof(GameAssets.Myanmar), "1000-109F")]
    [InlineData(nameof(GameAssets.Khmer), "1780-17DD 17E0-17E9 17F0-17F9")]
    [InlineData(nameof(GameAssets.Armenian), "0531-0556 0559-058A 058D-058F")]
    [InlineData(nameof(GameAssets.Georgian), "10A0-10C5 10C7 10CD 10D0-10FA 10FC-10FF")]
    [InlineData(nameof(GameAssets.Ethiopic), "1200-1248 124A-124D 1250-1256 1258 125A-125D 1260-1288 128A-128D 1290-12B0 12B2-12B5 12B8-12BE 12C0 12C2-12C5 12C8-12D6 12D8-1310 1312-1315 1318-135A 135D-137C 1380-1399")]
    [InlineData(nameof(GameAssets.Cherokee), "13A0-13F5 13F8-13FD")]
    [InlineData(nameof(GameAssets.CanadianSyllabics), "1400-167F")]
    [InlineData(nameof(GameAssets.Syriac), "0700-070D 070F-074A 074D-074F")]
    [InlineData(nameof(GameAssets.Thaana), "0780-07B1")]
    // Greek, and the raised, small and phonetic letters of decorated names.
    [InlineData(nameof(GameAssets.Greek), "0370-0373 0375-0377 037A-037D 037F 0384 0386 0388-038A 038C 038E-03A1 03A3-03E1 03F0-03FF 0250-02FF 1D00-1DBF 2070-2071 2074-208E 2090-209C")]
    // Bold, italic, script, fraktur, double-struck, sans-serif and monospace letters and digits, with the letters of the
    // alphabets that stand among the letterlike signs.
    [InlineData(nameof(GameAssets.Mathematics), "1D400-1D454 1D456-1D49C 1D49E-1D49F 1D4A2 1D4A5-1D4A6 1D4A9-1D4AC 1D4AE-1D4B9 1D4BB 1D4BD-1D4C3 1D4C5-1D505 1D507-1D50A 1D50D-1D514 1D516-1D51C 1D51E-1D539 1D53B-1D53E 1D540-1D544 1D546 1D54A-1D550 1D552-1D6A5 1D6A8-1D7CB 1D7CE-1D7FF 2102 210A-210E 2110-2112 2115 2119-211D 2124 2128 212C-212D 212F-2131 2133-2138")]
    [InlineData(nameof(GameAssets.Symbols), "2460-24FF 1F100-1F10C 1F110-1F16C 1F170-1F190 263D-263E 2669-266C")]
    [InlineData(nameof(GameAssets.MoreSymbols), "25A0-25FF 2800-28FF 2605-2606 2661 2665 2727 273F-2740")]
    [InlineData(nameof(GameAssets.Lines), "2500-259F")]
    [InlineData(nameof(GameAssets.Forms), "FE10-FE19 FE30-FE4F")]
    // Chinese lines draw from M PLUS where it has the character, so the two together must hold the common ones.
    [InlineData(nameof(GameAssets.Chinese),
        "们这说对时过还没进么样发现问题认为经开关头长门东见车边书马鸟鱼龙爱国电视节游戏频道猫鸡个给种从应观读写买卖钱谢谁吗网络话语让请红绿蓝视频听讲"
        + "們這說話對時過還沒進麼樣發現問題認為經開關頭長門東見車邊書馬鳥魚龍愛國電視節遊戲頻道臺灣貓雞個給種從應觀讀寫買賣錢謝誰嗎網絡語讓請紅綠藍聽講")]
    public void EachFaceHoldsTheLettersOfItsScriptInBothWeights(string face, string letters)
    {
        // A hyphen marks a list of ranges; without one the string is taken as the characters
        // themselves. A list made up only of single code points would therefore be tested as
        // literal digits and letters, and literal text must not contain a hyphen.
        var text = letters.Contains('-') ? Expand(letters) : letters;
        // Long rows do not fit on the stage: the Hangul syllables alone are 11,172 characters.
        // MayBeCut allows for that.
        Label regular = new() { Text = text, MayBeCut = true }, bold = new() { Text = text, Bold = true, MayBeCut = true };
        // With no fallback fonts, a letter missing from the face cannot be supplied by another and
        // go unnoticed. Only Chinese gets a fallback, M PLUS, since those two faces are meant to
        // cover the text together.
        var stage = new Stage(new(400, 400), Faces[face])
        {
            Artwork = GameAssets.Artwork,
            FallbackFonts = face == nameof(GameAssets.Chinese) ? [GameAssets.MPlus] : [],
            Children = [regular, bold],
        };
        // The labels are laid out in this frame, so LacksGlyph is read only after it.
        stage.RunFrame();

        // One result covers both weights, so the message names the face but not which weight or
        // letter was missing.
        Assert.False(regular.LacksGlyph || bold.LacksGlyph, $"{face} lacks a letter of its script");
    }

    /// <summary>"0621-063A 0641" as the characters of those code points.</summary>
    static string Expand(string ranges)
    {
        var text = new StringBuilder();
        foreach (var range in ranges.Split(' '))
        {
            // A single code point such as 0641 gives an array of one, so its first and last
            // entries are the same and the loop below runs once.
            var ends = range.Split('-').Select(end => Convert.ToInt32(end, 16)).ToArray();
            // Both ends are included: 0621-063A gives 26 characters, and with 0641 after it 27.
            // Code points above FFFF, such as 1D400, become surrogate pairs. A range must not
            // reach into D800-DFFF, where ConvertFromUtf32 throws; the Hangul range stops before
            // it at D7A3.
            for (var codePoint = ends[0]; codePoint <= ends[^1]; codePoint++)
                text.Append(char.ConvertFromUtf32(codePoint));
        }

        return text.ToString();
    }
}
