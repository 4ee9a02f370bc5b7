/*
 * Draws one gift as a button with two faces, the wrapped gift and its award. A press goes to
 * giftClicked, which flips this panel's flag in detailsInt, and the faces read that flag, so the
 * panel keeps no state of its own.
 */
namespace Ostrevia.Game.Online;

/// <summary>A wrapped gift that turns over, when pressed, to tell what is inside.</summary>
public sealed class GiftPanel : Button
{
    public const float Inset = 10;
    public const float GiftSize = 84;

    public GiftPanel(invite invites, int panel, Sprite gift, int uses, Func<bool> isEarned, Element award)
        : base($"gift{panel}Clicked", () => invites.giftClicked(panel))
    {
        (Fill, Padding) = (Palette.Raised, Inset);
        var wrapped = new Row
        {
            Gap = Inset,
            Children =
            [
                new Icon(gift, GiftSize),
                new Paragraph { Width = Length.Fill, Bold = true, Size = 17 }.Watch(isEarned, (label, earned) =>
                    (label.Text, label.Color) = earned
                        ? (InviteTexts.Unlocked, Palette.Green)
                        : (InviteTexts.GiftFor.With(uses), Palette.Text)),
                new Icon(Icons.ChevronRight, 20, Palette.Muted),
            ],
        };

        // Panels count from 1 and detailsInt from 0, so panel 2 reads detailsInt[1]. The two
        // conditions are opposites, which leaves one face showing at a time.
        wrapped.VisibleWhen = () => !invites.detailsInt[panel - 1];
        award.VisibleWhen = () => invites.detailsInt[panel - 1];
        Add(wrapped.Enters(Motions.PopIn), award.Enters(Motions.PopIn));
    }
}
