/*
 * Lays out the recruitment screen: the player's code with its use count, three goals with their
 * gifts, and the entry for a friend's code. The page only displays; the state lives in invite and
 * CanvasManager and is read through functions, so a count that arrives from the board after
 * opening shows up without a rebuild. Presses go back to invite, with recruterBack as the way out.
 */
namespace Ostrevia.Game.Online;

/// <summary>The player's own code with the gifts that its uses earn, and the place to enter a friend's.</summary>
public sealed class RecruitmentPage : Page
{
    public RecruitmentPage(invite invites, CanvasManager screens)
        : base(new("programText") { Text = InviteTexts.Programme }, invites.recruterBack)
    {
        // GiftPanel takes these over as its second face and sets their VisibleWhen, so each panel
        // needs an element of its own.
        var (name, fifa) = (NameAward(screens), FifaAward());
        this.Enters(Motions.RiseIn);
        // The third goal takes a plain row instead of a GiftPanel: detailsInt has two slots, and a
        // panel numbered 3 would read past its end.
        Add(
            OwnCode(invites, screens),
            Goal(invites, 1, uses: 5, Palette.Violet, new GiftPanel(
                invites, 1, new("invites/gift-name"), invite.UsesForAnimatedName, () => invites.checkAnimowana, name)),
            Goal(invites, 2, uses: 15, Palette.Green, new GiftPanel(
                invites, 2, new("invites/gift-game"), invite.UsesForFifa, () => invites.checkFifa, fifa)),
            Goal(invites, 3, uses: 30, Palette.Blue, ComingGift()),
            new InviteEntry(invites));
    }

    /// <summary>
    /// The heading is rich text so that the code alone can be coloured. The code is escaped first,
    /// since markup characters in it would otherwise be read as tags.
    /// </summary>
    static Card OwnCode(invite invites, CanvasManager screens) => new()
    {
        Padding = 0,
        Gap = 0,
        Clips = true,
        Children =
        [
            new Picture(new("invites/friends")),
            new Row
            {
                Height = 68,
                Padding = Insets.Of(16, 0),
                Gap = Metrics.Gap,
                Children =
                [
                    // The Japanese font draws a small L like a capital I, which would not do in a code.
                    new Heading("yourCode") { Width = Length.Fill, Size = 24, Rich = true, Font = language.normalFont }.Shows(
                        () => screens.usernameCode,
                        own => InviteTexts.YourCode + $"<color=#F1C40F>{RichText.Escape(own)}</color>"),
                    new Pill
                    {
                        Height = 42,
                        Children =
                        [
                            new Icon(Icons.People, 24, Palette.Violet),
                            new Heading("invitedText").Shows(() => invites.ileInvited, count => $"{count}"),
                        ],
                    }.ReactsTo(() => invites.ileInvited),
                ],
            },
        ],
    };

    /// <summary>
    /// Puts the progress towards one goal beside its gift, and sets the gift's width and corners
    /// here so that all three goals line up.
    /// </summary>
    static Card Goal(invite invites, int level, int uses, Color color, Box gift)
    {
        (gift.Width, gift.Radius) = (286, 12);
        return new Card
        {
            Flow = Flow.Row,
            Height = Length.Fill,
            Padding = new(16, 10, 10, 10),
            Gap = 16,
            Children =
            [
                new Column
                {
                    // The written count stops at the goal, so 7 uses of 5 read "5/5", while the
                    // bar is handed the plain quotient, 1.4. The cast to float matters: in whole
                    // numbers 3 / 5 would be 0 instead of 0.6.
                    Width = Length.Fill,
                    Justify = Align.Center,
                    Gap = 2,
                    Children =
                    [
                        new Caption($"zaproszonychText{level}") { Text = InviteTexts.Invited },
                        new Heading($"level{level}Text") { Size = 30 }
                            .Shows(() => Math.Min(invites.ileInvited, uses), count => $"{count}/{uses}"),
                        new ProgressBar($"level{level}") { Height = 10, Color = color }
                            .Bind(bar => bar.Fraction = (float)invites.ileInvited / uses),
                    ],
                },
                gift,
            ],
        };
    }

    /// <summary>
    /// Previews the award on the player's current username, whether or not it has been earned yet.
    /// </summary>
    static Column NameAward(CanvasManager screens) => new()
    {
        Justify = Align.Center,
        Gap = 6,
        Padding = Insets.Of(8, 0),
        Children =
        [
            new Heading("animowanaNazwa") { Size = 22, Color = Palette.Yellow, Align = Align.Center, MayBeCut = true }
                .Shows(() => screens.username, name => name)
                .Enters(ProfileBanner.Dance, "username"),
            new Paragraph("nagrodaAnimowanaText") { Text = InviteTexts.AnimatedNameAward, Size = 15, Align = Align.Center },
        ],
    };

    /// <summary>
    /// Only describes the award. The game itself is added to the library by invite.recruterClicked
    /// when the screen is opened.
    /// </summary>
    static Row FifaAward() => new()
    {
        Gap = 8,
        Children =
        [
            new Picture(new("covers/fifa")) { Width = 84, Height = 84, Fit = Fit.Cover, Radius = 10 },
            new Paragraph("nagrodaFifaText")
            {
                Text = InviteTexts.FifaAward,
                Size = 14,
                Width = Length.Fill,
                Align = Align.Center,
            },
        ],
    };

    /// <summary>
    /// Borrows GiftPanel's inset and icon size to match the panels above it, but is no button, so
    /// there is nothing to turn over.
    /// </summary>
    static Row ComingGift() => new()
    {
        Fill = Palette.Background,
        Padding = GiftPanel.Inset,
        Gap = GiftPanel.Inset,
        Children =
        [
            new Icon(new("invites/gift-soon"), GiftPanel.GiftSize),
            new Heading("wkrotceRecruter2") { Text = InviteTexts.Soon, Color = Palette.Muted },
        ],
    };
}
