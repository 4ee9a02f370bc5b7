/*
 * Stacks a banner over a row with avatar, name, verification and an edit button. Name and
 * Verification hand lambdas to their labels, so a change of screens.username or
 * screens.veryfication shows without rebuilding the card. Renaming itself is left to
 * screens.usernameClicked.
 */
namespace Ostrevia.Game.Shell;

/// <summary>The channel's banner, avatar, name and verification.</summary>
sealed class ProfileCard : Card
{
    static readonly Sprite VerifiedBadge = new("common/verified");

    public ProfileCard(code channel)
    {
        var screens = channel.screens;
        (Padding, Gap, Clips) = (0, 0, true);
        Add(
            new ProfileBanner(channel) { Height = Length.Fill },
            new Row
            {
                Height = 88,
                Gap = Metrics.Gap,
                Padding = Insets.Of(18, 0),
                Children =
                [
                    Avatar(),
                    new TextBlock(Name(screens), Verification(screens)),
                    new IconButton(Icons.Pencil, screens.usernameClicked),
                ],
            });
    }

    /// <summary>
    /// Moved up by 32 to overlap the banner, which sits right above because the card has no gap.
    /// The circle is 92 wide for an icon of 82, leaving a rim in the card's colour.
    /// </summary>
    static Box Avatar() => new()
    {
        Width = 92,
        Height = 92,
        Y = -32,
        Radius = Round,
        Fill = Palette.Card,
        Children = [new Icon(GameAssets.Avatar, 82)],
    };

    /// <summary>
    /// Rich is on for the bold tag in YourChannel, so the player's name must be escaped or tags
    /// typed into it would take effect. The closing bracket is added here, after the name.
    /// </summary>
    static Label Name(CanvasManager screens) =>
        new Heading("usernameText") { Size = 19, Bold = false, Rich = true, MayBeCut = true }
            .Shows(() => screens.username, name => MenuTexts.YourChannel + RichText.Escape(name) + ")");

    static Row Verification(CanvasManager screens) => new()
    {
        Gap = 6,
        Children =
        [
            new Icon(VerifiedBadge, 20) { VisibleWhen = () => screens.veryfication }.Named("veryficationImage"),
            new Caption("kanalWeryfikacjaText").Shows(() => screens.veryfication ? MenuTexts.Verified : MenuTexts.NotVerified),
        ],
    };
}
