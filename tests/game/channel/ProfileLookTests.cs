/*
 * Checks how a player decorates the profile: the name's font, colour and movement, and the
 * background with its overlay. Tests open the background panel, press its choices, and compare the
 * saved keys with what is drawn, which Name and Pictures read from the screen. Choices in one
 * group replace each other, and the switches for the name and for its colour cycle share a rest of
 * one second, so the order and timing of presses matter.
 */
namespace Ostrevia.Game.Tests;

public sealed class ProfileLookTests
{
    [Fact]
    public void EveryDecorationShowsOnTheProfileAfterARestart()
    {
        using var game = TestGame.With(new { user = "<b>Maja", veryfication = 1 });
        Assert.Null(game.Show("textBack"));

        // textClicked comes first, since the colours cannot be pressed while the name is off.
        // type3 and color4 then replace type1 and color2.
        game.Press("backgroundClicked", "textClicked", "type1", "type3", "color2", "color4");
        // color32 belongs to the background's own group, so it tints the picture and leaves the
        // name's color4 chosen.
        game.Press("color32", "back4Clicked", "nakladka2Clicked");
        Assert.Equal("<b>Maja", game.Show("textBackPreview"));
        game.Restart();

        Assert.All(["textType3", "colorInt4", "colorInt32", "backInt4", "nakladka2"], key => Assert.Equal(1, game.Number(key)));
        Assert.All(["textType1", "colorInt2"], key => Assert.Equal(0, game.Number(key)));
        Assert.Equal((Color.Hex(0xF1C40F), true), (Name(game).Color, Name(game).Font is not null));
        Assert.Equal([("profile/back4", Color.Hex(0xC0392B)), ("profile/fortniteNakladka", Color.White)], Pictures(game));

        game.Press("backgroundClicked", "nakladkaNic", "backgroundBack");
        Assert.Single(Pictures(game));
        Assert.Equal((0, 0), (game.Number("nakladka2"), game.Number("nakladkaCheck")));
    }

    /// <summary>
    /// Pressing the cycle without animatedCheck shows the notice and saves nothing.
    /// </summary>
    [Fact]
    public void ANewChannelHasNeitherOverlaysNorTheColourCycle()
    {
        using var game = TestGame.With();

        game.Press("backgroundClicked", "nicknameColorfull");

        Assert.NotNull(game.Show("wymaganaWeryfikacja"));
        Assert.All(["nakladka1Clicked", "intervalSlider", "color1"], name => Assert.False(game.CanPress(name)));
        Assert.Equal(0, game.Number("czyKolorowy"));
    }

    /// <summary>
    /// The first press turns the name off and starts the rest. The second, and the one at 0.9
    /// seconds, are ignored without a sound. After a full second the cycle switch works, and its
    /// own rest then blocks textClicked, so on stays 0.
    /// </summary>
    [Fact]
    public void FlippingEitherSwitchMakesBothRestForASecond()
    {
        using var game = TestGame.With(new { animatedCheck = 1, on = 1 });
        game.Press("backgroundClicked");
        game.Sounds.Clear();

        game.Press("textClicked", "textClicked");
        game.Wait(0.9);
        game.Press("nicknameColorfull");
        Assert.Equal((0, 0), (game.Number("on"), game.Number("czyKolorowy")));

        game.Wait(0.1);
        game.Press("nicknameColorfull", "textClicked");
        Assert.Equal((0, 1, 1), (game.Number("on"), game.Number("czyKolorowy"), game.Number("on2")));
        Assert.Equal(["offClip", "onClip"], game.Sounds);
    }

    [Fact]
    public void TheNameCyclesAtThePaceSetAndReturnsToItsOwnColour()
    {
        using var game = TestGame.With(new { user = "Maja", animatedCheck = 1, on = 1, colorInt1 = 1 });
        game.Press("backgroundClicked");
        game.Slide("intervalSlider", 2);
        Assert.Equal("2.0 seconds", game.Show("intervalText"));
        game.Press("nicknameColorfull", "backgroundBack");

        Color[] cycle = [new(1, 0, 0), new(0, 1, 1), new(1, 0.9215686f, 0.01568628f), new(0, 1, 0), new(0, 0, 1), new(1, 0, 1)];
        // Shifts the samples to the middle of each two-second colour, away from the changes. The
        // seventh sample proves that the cycle returns to red.
        game.Wait(1);
        foreach (var color in cycle.Append(cycle[0]))
        {
            Assert.Equal(color, Name(game).Color);
            game.Wait(2);
        }

        game.Press("backgroundClicked", "nicknameColorfull", "backgroundBack");
        Assert.Equal(Color.White, Name(game).Color);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void TheNameMovesOnlyWithTheRewardForInvites(int checkAnimowana, bool moves)
    {
        using var game = TestGame.With(new { user = "Maja", on = 1, checkAnimowana });
        game.Wait(0.3);

        Assert.Equal(moves, Name(game).Parent!.Animator!.Pose != Pose.Identity);
    }

    /// <summary>
    /// Single makes the test fail if the name is hidden or drawn twice.
    /// </summary>
    static Label Name(TestGame game) => game.Screen.Readable().OfType<Label>().Single(label => label.Names.Contains("textBack"));

    /// <summary>
    /// Walks the whole stage afresh at each enumeration, in stage order, so the background comes
    /// before its overlay. A picture without a sprite is left out.
    /// </summary>
    static IEnumerable<(string, Color)> Pictures(TestGame game) =>
        from picture in game.Game.Stage.Walk().OfType<Picture>()
        where picture.Sprite?.Path.StartsWith("profile/") == true
        select (picture.Sprite!.Path, picture.Tint);
}
