/*
 * Builds the card for redeeming a code and the message row above it. Typing goes to invite.Type,
 * while submitting the field and pressing the button both call wykorzystaj. That either sets
 * checkWpisane, which turns the card to its redeemed look, or sets kodText and raises
 * TimesRefused, which shakes the field and pops up the message.
 */
namespace Ostrevia.Game.Online;

/// <summary>Where a friend's code is typed, with the message that pops up above it when the code is refused.</summary>
public sealed class InviteEntry : Element
{
    public InviteEntry(invite invites)
    {
        bool IsOpen() => !invites.checkWpisane;

        var hint = new Row
        {
            Height = 48,
            Gap = 12,
            Children =
            [
                new Icon(new("invites/money-bag"), 48) { VisibleWhen = IsOpen }.Named("moneyBag"),
                new IconTile(Icons.Check, Palette.Green, 42) { VisibleWhen = () => !IsOpen() }.Enters(Motions.PopIn),
                new Paragraph("wpiszKod") { Width = Length.Fill, Bold = true, Size = 18 }
                    .Shows(() => IsOpen() ? InviteTexts.Offer : InviteTexts.Redeemed),
            ],
        };
        // Once a code is redeemed the field is disabled and shows wpisany, the code that was
        // accepted, instead of the typing buffer.
        var entry = new Row
        {
            Gap = 10,
            Children =
            [
                new TextField("wpisanyKod", () => IsOpen() ? invites.wpisanyKod : invites.wpisany, invites.Type)
                {
                    Width = Length.Fill,
                    Placeholder = InviteTexts.Placeholder,
                    Submitted = invites.wykorzystaj,
                    EnabledWhen = IsOpen,
                }.ReactsTo(() => invites.TimesRefused, Motions.Shake),
                new ActionButton(invites.wykorzystaj)
                {
                    Text = PromoTexts.Redeem,
                    Fill = Palette.Green,
                    Height = 54,
                    VisibleWhen = IsOpen,
                },
            ],
        };
        Add(new Card { Children = [hint, entry] }, Message(invites));
    }

    /// <summary>
    /// Watches a number, not the text: a second refusal for the same reason leaves kodText equal
    /// but takes TimesRefused from 1 to 2, so the pop-in plays again. Zero means no message, which
    /// editing the code or leaving the screen brings about by clearing kodText.
    /// </summary>
    static Row Message(invite invites) => new Row
    {
        Anchor = Anchor.Top,
        Y = -30,
        Height = 44,
        Fill = Palette.Red,
        Radius = Box.Round,
        Shadow = true,
        Padding = Insets.Of(18, 0),
        Gap = 10,
        Animator = new() { ["kod"] = Motions.PopIn, ["0"] = Motions.Gone },
        Children = [new Icon(Icons.Warning, 22), new Heading("kodText") { Size = 16 }.Shows(() => invites.kodText ?? "")],
    }.Watch(
        () => invites.kodText is null ? 0 : invites.TimesRefused,
        (message, refusal) => message.Animator!.PlayFromStart(refusal == 0 ? "0" : "kod"));
}
