using System.Text;
using Ostrevia.Game.Theme;

namespace Ostrevia.Game.Tests;

/// <summary>The faces for what players type hold the letters of their scripts, in both weights.</summary>
public class ScriptFontTests
{
    static readonly Dictionary<string, Font> Faces = new()
    {
        [nameof(GameAssets.Emoji)] = GameAssets.Emoji,
        [nameof(GameAssets.Arabic)] = GameAssets.Arabic,
        [nameof(GameAssets.Hebrew)] = GameAssets.Hebrew,
        [nameof(GameAssets.Devanagari)] = GameAssets.Devanagari,
        [nameof(GameAssets.Thai)] = GameAssets.Thai,
        [nameof(GameAssets.Hangul)] = GameAssets.Hangul,
        [nameof(GameAssets.Chinese)] = GameAssets.Chinese,
    };

    [Theory]
    // Faces, hands with a skin tone, the parts of a family joined with ZWJ, the letters of flags, the keycap mark.
    [InlineData(nameof(GameAssets.Emoji), "😀🥲🫠👍🏽👩‍👩‍👧‍👦🇵🇱🇯🇵🇧🇷🏴\U000E0067\U000E0062\U000E0065\U000E006E\U000E0067\U000E007F\u20E3🍕🎮📹")]
    [InlineData(nameof(GameAssets.Arabic), "0621-063A 0641-0652 0660-066D 067E 0686 06A9 06AF 06CC 06F0-06F9")]
    [InlineData(nameof(GameAssets.Hebrew), "05B0-05BD 05BF 05C1-05C2 05D0-05EA 05F3-05F4")]
    [InlineData(nameof(GameAssets.Devanagari), "0900-0939 093C-094D 0950 0964-096F 20B9")]
    [InlineData(nameof(GameAssets.Thai), "0E01-0E3A 0E3F-0E5B")]
    [InlineData(nameof(GameAssets.Hangul), "AC00-D7A3 1100-1112 1161-1175 11A8-11C2 3131-318E")]
    // Chinese lines draw from M PLUS where it has the character, so the two together must hold the common ones.
    [InlineData(nameof(GameAssets.Chinese),
        "们这说对时过还没进么样发现问题认为经开关头长门东见车边书马鸟鱼龙爱国电视节游戏频道猫鸡个给种从应观读写买卖钱谢谁吗网络话语让请红绿蓝视频听讲"
        + "們這說話對時過還沒進麼樣發現問題認為經開關頭長門東見車邊書馬鳥魚龍愛國電視節遊戲頻道臺灣貓雞個給種從應觀讀寫買賣錢謝誰嗎網絡語讓請紅綠藍聽講")]
    public void EachFaceHoldsTheLettersOfItsScriptInBothWeights(string face, string letters)
    {
        var text = letters.Contains('-') ? Expand(letters) : letters;
        Label regular = new() { Text = text, MayBeCut = true }, bold = new() { Text = text, Bold = true, MayBeCut = true };
        var stage = new Stage(new(400, 400), Faces[face])
        {
            Artwork = GameAssets.Artwork,
            FallbackFonts = face == nameof(GameAssets.Chinese) ? [GameAssets.MPlus] : [],
            Children = [regular, bold],
        };
        stage.RunFrame();

        Assert.False(regular.LacksGlyph || bold.LacksGlyph, $"{face} lacks a letter of its script");
    }

    /// <summary>"0621-063A 0641" as the characters of those code points.</summary>
    static string Expand(string ranges)
    {
        var text = new StringBuilder();
        foreach (var range in ranges.Split(' '))
        {
            var ends = range.Split('-').Select(end => Convert.ToInt32(end, 16)).ToArray();
            for (var codePoint = ends[0]; codePoint <= ends[^1]; codePoint++)
                text.Append(char.ConvertFromUtf32(codePoint));
        }

        return text.ToString();
    }
}
