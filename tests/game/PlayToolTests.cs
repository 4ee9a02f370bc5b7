/*
 * Feeds written commands to a CommandLoop around a test game and checks the lines it answers and
 * whether it reports success. Run joins the commands into one input and splits the output again,
 * so answers are compared by position, one to a command. The cases go from ordinary play to
 * refused commands, a game that has closed itself and a frame that throws.
 */
namespace Ostrevia.Game.Tests;

public class PlayToolTests
{
    static (bool Succeeded, string[] Answers) Run(TestGame game, params string[] script)
    {
        // A fixed line ending keeps the split below the same on every platform.
        var answers = new StringWriter { NewLine = "\n" };
        var succeeded = new CommandLoop(game, answers).Run(new StringReader(string.Join('\n', script)));
        // Output ends with a line break, so the split leaves an empty last piece, which is
        // dropped: "ok\nok\n" gives two answers.
        return (succeeded, answers.ToString().Split('\n')[..^1]);
    }

    [Fact]
    public void EveryCommandIsAnsweredWithOneLine()
    {
        using var game = TestGame.With();
        // The space in the name checks that the path is taken whole.
        var picture = Path.Combine(game.DataDir, "a shot.png");

        var (succeeded, answers) = Run(
            game,
            "press usernameClicked", "type username Two  Words", "hold usernameBack 0.5", "get user", "show usernameText",
            "press settingsClicked", "show usernameText", "slide volumeSlider 75", "get volumeSlider", "wait 61", "get minutes",
            $"shot {picture}", "press TikTokClicked", "controls", "texts");

        Assert.True(succeeded);
        Assert.Equal(
            [
                "ok", "ok", "ok", "\"Two  Words\"", "Your channel (Two  Words)",
                "ok", "hidden", "ok", "75", "ok", "1",
                "ok", "ok", "TikTokBack",
            ],
            answers[..^1]);
        // The pattern wants a backslash and an n, since a line break within a text must not split
        // the answer.
        Assert.Matches(@"^Supporters ¦ There are.*\\n.* ¦ WEEK 0$", answers[^1]);
        Assert.True(File.Exists(picture));
    }

    [Theory]
    [InlineData("press statsClicked", "no statsClicked is on show")]
    [InlineData("press mainClicked", "mainClicked is covered")]
    [InlineData("get nonsense", "a save would hold no key nonsense")]
    [InlineData("wait NaN", "not a number: NaN")]
    [InlineData("dance", "not a command: dance")]
    public void AFailureIsAnsweredAndRememberedButPlayGoesOn(string command, string why)
    {
        using var game = TestGame.With();

        // The settings stand open before the command, which is why mainClicked is covered; the
        // last press shows that play goes on.
        var (succeeded, answers) = Run(game, "press settingsClicked", command, "press settingsBack");

        Assert.False(succeeded);
        Assert.Equal(["ok", $"error: {why}", "ok"], answers);
    }

    [Fact]
    public void CommandsAfterTheGameHasClosedItselfAreStillAnswered()
    {
        using var game = TestGame.With();

        // The press that closes the game is itself still answered with ok.
        var (_, answers) = Run(game, "press settingsClicked", "press resetClicked", "press delete", "wait 5", "texts");

        Assert.Equal(["ok", "ok", "ok", "error: the game has closed", "error: the game has closed"], answers);
    }

    [Fact]
    public void AnExceptionInAFrameIsAFailure()
    {
        using var game = TestGame.With();
        game.Game.Scene.Add("broken", new Broken());

        Assert.Equal(["error: the game failed: out of order"], Run(game, "wait 1").Answers);
    }

    sealed class Broken : Component
    {
        /// <summary>
        /// The message must reach the answer, after "the game failed: ".
        /// </summary>
        public override void Update() => throw new InvalidOperationException("out of order");
    }
}
