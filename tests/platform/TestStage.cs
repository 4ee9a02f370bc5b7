using System.Numerics;

namespace Ostrevia.Platform.Tests;

static class TestStage
{
    static readonly Assets Files = new(typeof(TestStage).Assembly);
    static readonly Font Latin = new(Files, "fonts/Nunito-SemiBold.ttf", "fonts/Nunito-ExtraBold.ttf");
    static readonly Font Japanese = new(Files, "fonts/MPlusRounded1c-Medium.ttf");

    /// <summary>A stage of 200 by 200 units, one frame old.</summary>
    public static Stage Of(params Element[] elements)
    {
        var stage = new Stage(new(200, 200), Latin)
        {
            Artwork = new(Files),
            Background = Color.Black,
            FallbackFonts = [Japanese],
            NamedColors = new Dictionary<string, Color> { ["green"] = new(0, 1, 0) },
            Children = elements,
        };
        stage.RunFrame();
        return stage;
    }

    public static void Run(this Stage stage, double seconds)
    {
        for (var i = 0; i < Frame.CountIn(seconds); i++)
            stage.RunFrame();
    }

    public static void Click(this Stage stage, float x, float y) => stage.Drag(new(x, y), new(x, y));

    public static void Drag(this Stage stage, Vector2 from, Vector2 to)
    {
        stage.Pointer.MoveTo(from);
        stage.Pointer.Down();
        stage.Pointer.MoveTo(to);
        stage.Pointer.Up();
    }
}
