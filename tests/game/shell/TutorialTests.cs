/*
 * Walks through the nine-step tutorial and checks that it guides, holds and finally frees the
 * player. AtStep starts an English save with the tutorial unfinished and presses the guide's own
 * buttons up to a step; the caller disposes the game it returns. StepShown reads the current step
 * from the screen, with 0 for none, and AssertOver checks the state that follows the end.
 */
namespace Ostrevia.Game.Tests;

public class TutorialTests
{
    static readonly string[] Tabs = ["mainClicked", "technologyClicked", "biuroClicked", "rankingMenuClicked"];

    static TestGame AtStep(int step, object? keys = null)
    {
        var game = TestGame.FromFile(ScratchSave.Json(Language.English, new { tutorialCheck = 0 }, keys));
        FollowTheGuide(game, until: step);
        return game;
    }

    /// <summary>
    /// SingleOrDefault gives 0 when no step shows and throws if two show at once.
    /// </summary>
    static int StepShown(TestGame game) => Enumerable.Range(1, 9).SingleOrDefault(step => game.Show($"tut{step}") is not null);

    static void FollowTheGuide(TestGame game, int until = 0)
    {
        // Nine presses are enough for all nine steps, so a guide that gets stuck ends the loop and
        // fails the assertion after it. The default target of 0 means until the tutorial has
        // closed.
        for (var presses = 0; presses < 9 && StepShown(game) is var step && step != until; presses++)
            game.Press($"tutorialClicked{step}");
        Assert.Equal(until, StepShown(game));
    }

    static void AssertOver(TestGame game)
    {
        Assert.Equal(1, game.Number("tutorialCheck"));
        Assert.All(Tabs, tab => Assert.True(game.CanPress(tab), tab));
        Assert.DoesNotContain(game.Controls(), name => name.StartsWith("tutorialClicked"));
    }

    [Fact]
    public void ANewPlayerGetsFromTheLanguageChoiceToAVideoWithViews()
    {
        using var game = TestGame.FromFile();
        game.Press("english");
        Assert.Equal("Hi! Welcome in the Ostrevia", game.Show("tut1"));

        // Seven controls for steps 1 to 7. At each, the only pressable control must also carry the
        // guide's name for that step, so pressing it under its ordinary name moves the tutorial
        // on.
        string[] road =
            ["tutorialClicked1", "plusClicked", "shopClicked", "minecraftClicked", "minecraftBought", "shopBack", "recordVideo"];
        foreach (var (i, control) in road.Index())
        {
            Assert.Contains($"tutorialClicked{i + 1}", Assert.Single(game.Screen.Pressable()).Names);
            game.Press(control);
        }

        game.Type("titleInput", "My first video");
        game.Press("game1Selected", "startRecord", "tutorialClicked9");
        AssertOver(game);

        game.Wait(315);
        Assert.Equal([75, 1, 1], game.Numbers("money videos weeks"));
        Assert.All(game.Numbers("views1 likeup1 comments subs"), figure => Assert.True(figure >= 1));
        Assert.Equal("My first video", game.Show("place1txt"));
        game.Press("detailsVideo1");
        // The comment shown with the video's details must be the one that was saved.
        Assert.Equal(game.String("commentsName1"), game.Show("komentarze1"));
    }

    [Fact]
    public void StepEightHoldsThePlayerUntilARecordingReallyStarts()
    {
        using var game = AtStep(8);
        Assert.DoesNotContain(game.Controls(), name => Tabs.Contains(name) || name is "backVideo" or "plusClicked");

        game.Game.Stage.Keyboard.Press(Key.Escape);
        // Two characters are too few for a title, so the step stays at 8; the third, in "Hi!",
        // lets Enter start the recording.
        game.Type("titleInput", "Hi");
        game.Press("game1Selected", "startRecord");
        Assert.Equal(8, StepShown(game));

        game.Type("titleInput", "Hi!");
        game.Game.Stage.Keyboard.Press(Key.Enter);
        game.Wait(0.1);
        Assert.Equal(9, StepShown(game));
    }

    [Theory]
    [InlineData("Hi", "My first video")]
    [InlineData("Hello", "Hello")]
    public void StepEightsOwnButtonFillsInWhatIsMissingAndRecords(string typed, string title)
    {
        using var game = AtStep(8);
        game.Type("titleInput", typed);

        // Neither row has chosen a game, so the button must do that too. It replaces the short
        // "Hi" but keeps "Hello", which is long enough.
        game.Press("tutorialClicked8");

        Assert.Equal((9, title), (StepShown(game), game.Show("titleUpload")));
    }

    [Theory]
    [InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(5)]
    [InlineData(6), InlineData(7), InlineData(8), InlineData(9)]
    public void ARestartAtAnyStepBeginsAgainAndCanBeFinished(int step)
    {
        using var game = AtStep(step);
        game.Restart(secondsAway: 20);
        Assert.Equal(1, StepShown(game));

        FollowTheGuide(game);
        AssertOver(game);
        // The game is bought at step 5, so the later rows restart already owning it. The same 75
        // and single game in every row show that going through the shop again does not charge
        // twice.
        Assert.Equal([75, 1, 1], game.Numbers("money games videos"));

        game.Restart();
        Assert.Equal(0, StepShown(game));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(8)]
    public void TheFirstSubscriberEndsItAndFreesEveryButton(int step)
    {
        using var game = AtStep(step);
        // The subscriber is set directly, without a video, and the short wait lets the game notice
        // it.
        game.Channel.subs = 1;
        game.Wait(0.1);
        AssertOver(game);
    }

    [Fact]
    public void AChannelThatCannotPayForTheGameIsNotHeldInTheShop()
    {
        using var game = AtStep(5, new { money = 24 });
        // With 24 the purchase fails, and leaving the shop must then end the tutorial instead of
        // waiting for a game.
        game.Press("minecraftBought", "shopBack");
        AssertOver(game);
    }
}
