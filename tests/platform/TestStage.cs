/*
 * Builds the stages on which tests lay out and draw, and plays frames and pointer input on them.
 * Of makes a new stage for the given elements, while fonts and assets are static and shared, so a
 * face loaded by one test stays loaded for later ones in the same process. The extension methods
 * then drive the stage that Of returned.
 */
using System.Numerics;
using Script = HarfBuzzSharp.Script;

namespace Ostrevia.Platform.Tests;

static class TestStage
{
    static readonly Assets Files = new(typeof(TestStage).Assembly);
    public static readonly Font Latin =
        new(Files, "fonts/Nunito-SemiBold.ttf", "fonts/Nunito-ExtraBold.ttf") { Scripts = [Script.Latin, Script.Cyrillic] };

    public static readonly Font Japanese =
        new(Files, "fonts/MPlusRounded1c-Medium.ttf") { Scripts = [Script.Han, Script.Hiragana, Script.Katakana, Script.Latin] };

    /// <summary>Read only when a text holds Arabic letters.</summary>
    public static readonly Font Arabic = new(Files, "fonts/NotoSansArabicUI-Medium.ttf") { Scripts = [Script.Arabic] };

    public static readonly Font Hebrew = new(Files, "fonts/NotoSansHebrew-Medium.ttf") { Scripts = [Script.Hebrew] };
    static readonly Font Devanagari = new(Files, "fonts/NotoSansDevanagariUI-Medium.ttf") { Scripts = [Script.Devanagari] };
    public static readonly Font Emoji = new(Files, "fonts/NotoColorEmoji.ttf") { IsEmoji = true };

    /// <summary>A stage of 200 by 200 units, one frame old.</summary>
    public static Stage Of(params Element[] elements)
    {
        var stage = new Stage(new(200, 200), Latin)
        {
            Artwork = new(Files),
            Background = Color.Black,
            FallbackFonts = [Latin, Emoji, Japanese, Arabic, Hebrew, Devanagari],
            MissingGlyphFont = Latin,
            NamedColors = new Dictionary<string, Color> { ["green"] = new(0, 1, 0) },
            Children = elements,
        };
        // Runs a frame so that the elements have been through one before a test reads their state.
        stage.RunFrame();
        return stage;
    }

    public static void Run(this Stage stage, double seconds)
    {
        for (var i = 0; i < Frame.CountIn(seconds); i++)
            stage.RunFrame();
    }

    /// <summary>
    /// A click is a drag whose two ends are the same point.
    /// </summary>
    public static void Click(this Stage stage, float x, float y) => stage.Drag(new(x, y), new(x, y));

    public static void Drag(this Stage stage, Vector2 from, Vector2 to)
    {
        // The move comes before the press, so that the press lands on the starting point and not
        // where an earlier gesture left the pointer.
        stage.Pointer.MoveTo(from);
        stage.Pointer.Down();
        stage.Pointer.MoveTo(to);
        stage.Pointer.Up();
    }
}
