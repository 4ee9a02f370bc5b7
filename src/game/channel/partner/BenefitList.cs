/*
 * Stacks a heading and two pitches, one for the money from views and one for sponsorship deals.
 * All of it is put together in the constructor, and nothing is read from the channel.
 */
namespace Ostrevia.Game.Channel;

/// <summary>What the partner programme gives.</summary>
sealed class BenefitList : Column
{
    public BenefitList()
    {
        (Height, Gap) = (Length.Fill, 12);
        // The rate and the required subscribers are plain words from PartnerTexts, so a changed
        // rule doesn't reach this panel by itself.
        Add(
            new Heading("partnershipTitle") { Text = PartnerTexts.Benefits, Size = 23 },
            new SalesPitch(
                "wallet", Fit.Contain,
                new Heading("partnershipInfo2") { Text = PartnerTexts.EarnMoney },
                new Heading("partnershipStawka") { Text = PartnerTexts.Rate, Size = 17, Color = Palette.Green }),
            new SalesPitch(
                "drink", Fit.Cover,
                new Heading("partnershipInfo1") { Text = PartnerTexts.Collaborations },
                new Caption { Text = PartnerTexts.DealsPay, Wraps = true },
                new Caption { Text = PartnerTexts.DealsRequire, Wraps = true }));
    }
}
