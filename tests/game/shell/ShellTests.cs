/*
 * Exercises the frame around play: language choice, header, settings, channel name, supporters
 * list, sounds and ways back. The tests press controls by name through TestGame, then compare
 * shown texts, saved values or recorded sounds. Several take a route as one string of control
 * names separated by spaces, which Press receives as an array. Some restart the game as well, to
 * show that a value was saved and not just displayed.
 */
namespace Ostrevia.Game.Tests;

public class ShellTests
{
    [Theory]
    [InlineData("polish", "TYDZIEN 0", "Kanał Niezweryfikowany")]
    [InlineData("english", "WEEK 0", "Channel Not Verified")]
    [InlineData("german", "WOCHE 0", "Kanal nicht verifiziert")]
    [InlineData("portuguese", "SEMANA 0", "Canal não verificado")]
    [InlineData("russia", "НЕДЕЛЯ 0", "Канал не подтвержден")]
    [InlineData("japanese", "週間 0", "チャンネルが確認されていません")]
    public void AFirstStartOffersOnlyTheLanguagesAndRemembersTheChoice(string button, string week, string verification)
    {
        using var game = TestGame.FromFile();
        // The comparison is exact and ordered, so another control on this first screen fails the
        // test.
        Assert.Equal(["english", "polish", "german", "portuguese", "russia", "japanese"], game.Controls());

        game.Press(button);
        game.Restart();

        Assert.Equal((week, verification), (game.Show("weeksText"), game.Show("kanalWeryfikacjaText")));
        // The chosen language is saved as a flag of 1 under the same name as its button.
        Assert.Equal(1, game.Number(button));
    }

    /// <summary>
    /// Subscribers shorten from 10,000 with one decimal under K, while money of 99,999.4 is still
    /// written whole. The unit is chosen before rounding, so 999,999 becomes 1000.00K and not
    /// 1.00MLN. A small negative such as -0.2 must show as 0, without a minus sign.
    /// </summary>
    [Theory]
    [InlineData(9_999, 99_999.4, "9999", "99999")]
    [InlineData(10_000, 999_999, "10.0K", "1000.00K")]
    [InlineData(2_500_000, -120, "2.50MLN", "-120")]
    [InlineData(0, -0.2, "0", "0")]
    [InlineData(1e9, 1.5e9, "1.00MLD", "1.50MLD")]
    public void TheHeaderShortensLargeNumbers(double subs, double money, string subsText, string moneyText)
    {
        using var game = TestGame.With(new { subs, money });

        Assert.Equal((subsText, moneyText), (game.Show("subsText"), game.Show("moneyText")));
    }

    [Fact]
    public void SettingsChangeTheLanguageAndEachVolumeByItself()
    {
        using var game = TestGame.With();
        game.Press("settingsClicked", "german");
        // The effects go to 0 and the music to 35, so a slider wired to both volumes would show
        // up. Slider values are percentages, and 35 becomes a volume of 0.35.
        game.Slide("dzwiekSlider", 0);
        game.Slide("volumeSlider", 35);

        var sounds = game.Channel.screens.sounds;
        Assert.Equal("Einstellungen", game.Show("settingsText"));
        Assert.Equal(("35%", "0%"), (game.Show("volumeText"), game.Show("dzwiekiText")));
        Assert.Equal((0.35f, 0f), (sounds.backMuzyka.Volume, sounds.click.Volume));
        Assert.Equal((0, 1), (game.Number("english"), game.Number("german")));
    }

    [Fact]
    public void TheChannelsNameIsShownAsTypedAndItsCodeIsMadeOnce()
    {
        using var game = TestGame.With();
        // Read before the channel is named, so the last assertion shows that neither naming nor
        // restarting makes a new code.
        var code = game.String("usernameCode");

        game.Press("usernameClicked");
        game.Type("username", "<size=99>Maja</b>");
        game.Press("usernameBack");
        game.Restart();

        Assert.Equal("Your channel (<size=99>Maja</b>)", game.Show("usernameText"));
        // The code is a letter, four digits of which the first is not 0, and a letter. The letters
        // q and v do not occur.
        Assert.Matches("^[a-pr-uw-zA-PR-UW-Z][1-9][0-9]{3}[a-pr-uw-zA-PR-UW-Z]$", code);
        Assert.Equal(code, game.String("usernameCode"));
    }

    /// <summary>Backspace in the name takes the last character, so that a vowel sign can be mended, but an emoji whole.</summary>
    [Theory]
    [InlineData("\u0995\u09CD\u09B7\u09AE\u09BE", "\u0995\u09CD\u09B7\u09AE")]
    [InlineData("\u0E1C\u0E39\u0E49", "\u0E1C\u0E39")]
    [InlineData("\u0DC1\u0DCA\u200D\u0DBB\u0DD3", "\u0DC1\u0DCA\u200D\u0DBB")]
    [InlineData("Mateusz Ke\u0301", "Mateusz Ke")]
    [InlineData("Maja\U0001F469\U0001F3FD\u200D\U0001F4BB", "Maja")]
    [InlineData("Maja\U0001F1F5\U0001F1F1", "Maja")]
    public void BackspaceInTheNameTakesTheLastCharacterButAnEmojiWhole(string typed, string left)
    {
        // The Bengali, Thai and Sinhala rows lose just their last sign and keep the letters before
        // it, and an e with a combining accent loses only the accent. The emoji of four code
        // points and the flag made of two regional indicators go in one press.
        using var game = TestGame.With();

        game.Press("usernameClicked");
        game.Type("username", typed);
        game.Game.Stage.Keyboard.Press(Key.Backspace);
        game.Press("usernameBack");

        Assert.Equal((left, $"Your channel ({left})"), (game.String("user"), game.Show("usernameText")));
    }

    [Fact]
    public void TheSupportersAreListedInOrderAndLeadBackToTheSettings()
    {
        using var game = TestGame.With();
        game.Press("settingsClicked", "TikTokClicked");

        var names = game.Show("nameText")!.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Repeated names are expected: 852 entries hold 836 different ones, and the count shown to
        // players includes the repeats.
        Assert.Equal((852, 836), (names.Length, names.Distinct().Count()));
        // The sort ignores case and compares by code point, not by a language's alphabet, so a new
        // name has to be placed by that rule.
        Assert.Equal(names.Order(StringComparer.OrdinalIgnoreCase), names);
        Assert.Equal("There are: 852 players on list!", game.Show("nameAmountText"));

        game.Press("TikTokBack", "informationClicked", "creditsClicked", "informationBack", "settingsBack");
        Assert.True(game.CanPress("statsClicked"));
    }

    [Theory]
    [InlineData("technologyClicked technologyClicked biuroClicked biuroClicked", "click2 click2")]
    [InlineData("mainClicked plusClicked plusClicked", "click2 click2 click2")]
    [InlineData("rankingMenuClicked rankingMenuClicked rankingClicked backOnlineRanking", "click2 click2 click")]
    [InlineData("statsClicked statsBack monetizationIcon monetizationBack", "tranistion tranistion tranistion")]
    [InlineData("plusClicked shopClicked shopBack backgroundClicked backgroundBack", "click2 tranistion")]
    [InlineData("settingsClicked german TikTokClicked TikTokBack settingsBack", "click")]
    public void EachWayHasItsSoundsAndATabThatIsAlreadyOpenStaysSilent(string way, string sounds)
    {
        using var game = TestGame.With();
        // Sounds from starting the game would otherwise count towards the route.
        game.Sounds.Clear();

        game.Press(way.Split(' '));

        // Not every press is heard: two presses each on two tabs give two sounds. The second
        // plusClicked does sound, so that control is not treated as an open tab.
        Assert.Equal(sounds, string.Join(' ', game.Sounds));
    }

    [Theory]
    [InlineData("settingsClicked informationClicked creditsClicked", "resetClicked statsClicked statsClicked")]
    [InlineData("settingsClicked usernameClicked", "resetClicked statsClicked")]
    [InlineData("settingsClicked resetClicked", "resetClicked statsClicked")]
    [InlineData("rankingMenuClicked rankingClicked optionsClicked", "earthClicked rankingClicked rankingClicked")]
    [InlineData("plusClicked recordVideo", "shopClicked shopClicked")]
    public void EscapeGoesBackOneScreenAtATime(string way, string reachedAfterEach)
    {
        using var game = TestGame.With();
        game.Press(way.Split(' '));

        // Each name must be on screen after one more Escape. From credits the first press reaches
        // the settings and the second the main screen; the name given twice shows that a further
        // Escape stays there.
        foreach (var control in reachedAfterEach.Split(' '))
        {
            game.Game.Stage.Keyboard.Press(Key.Escape);
            Assert.Contains(control, game.Controls());
        }
    }

    [Theory]
    [InlineData("monetizationClicked monetizationBack mainClicked monetizationIcon", "monetizationBack")]
    [InlineData("SprzetClicked SprzetBack biuroClicked pokojPCClicked", "SprzetBack")]
    public void AShortcutShowsItsPanelEvenIfThatLastSlidOut(string way, string back)
    {
        using var game = TestGame.With();

        // The route opens and closes the panel from the technology tab, moves to another tab and
        // then takes the shortcut. Closing the panel again must uncover the technology tab, where
        // treeClicked is.
        game.Press(["technologyClicked", .. way.Split(' '), back]);

        Assert.True(game.CanPress("treeClicked"));
    }
}
