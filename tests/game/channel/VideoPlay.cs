namespace Ostrevia.Game.Tests;

/// <summary>Steps that the tests of the video screen share.</summary>
static class VideoPlay
{
    /// <summary>The video screen with Minecraft (popularity 80), GTA (40), both lanes, and these keys on top.</summary>
    public static TestGame Open(object? keys = null, Language language = Language.English, IRandom? random = null)
    {
        var channel = new { weeks = 1, ad = 10 };
        var library = new { games = 2, minecraft2 = 1, popularGame1 = 80, gta2 = 1, numberGta = 2, popularityGta1 = 40 };
        var game = TestGame.FromFile(
            ScratchSave.Json(language, channel, library, keys),
            options => random is null ? options : options with { Customize = host => host with { Random = random } });
        game.Press("plusClicked");
        return game;
    }

    public static void Record(this TestGame game, string title, int slot = 1, int lane = 1)
    {
        game.Press(lane == 1 ? "recordVideo" : "recordVideo2");
        game.Type(lane == 1 ? "titleInput" : "titleInput2", title);
        game.Press($"game{slot}Selected", "startRecord");
    }

    /// <summary>Moves a running lane to its last moment and lets it publish.</summary>
    public static void Finish(this TestGame game, int lane = 1)
    {
        game.Channel.lanes[lane - 1].sliderProgressTimer = game.Channel.equipment.Stages.End;
        game.Wait(0.3);
    }

    public static void WatchAdvert(this TestGame game, string control)
    {
        game.Press(control);
        game.Wait(5.5);
    }

    public static double[] Numbers(this TestGame game, string keys) => [.. keys.Split(' ').Select(game.Number)];

    public static string Shown(this TestGame game, string labels) =>
        string.Join(" | ", labels.Split(' ').Select(label => game.Show(label) ?? "hidden"));

    /// <summary>Rolls one number wherever a hundred are possible, and the lowest everywhere else.</summary>
    public sealed class PercentRoll(int roll) : IRandom
    {
        public int Range(int from, int below) => below - from == 100 ? roll : from;

        public float Range(float from, float to) => from;
    }
}
