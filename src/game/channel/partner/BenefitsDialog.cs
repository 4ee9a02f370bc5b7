/*
 * Explains the partner programme in a dialog tied to partner.infoPartnership. The info button of
 * MonetizationPage sets that flag through infoPartner, and the button at the bottom clears it
 * through infoPartnerBack, so the dialog keeps no state of its own.
 */
namespace Ostrevia.Game.Channel;

/// <summary>What the partner programme gives.</summary>
sealed class BenefitsDialog : Dialog
{
    /// <summary>
    /// The base class gets a lambda and not the flag's value, because the flag changes after the
    /// dialog has been built.
    /// </summary>
    public BenefitsDialog(PartnerProgramme partner) : base(() => partner.infoPartnership) => Card.Add(
        new Heading("partnershipTitle") { Text = PartnerTexts.Benefits, Size = 24, Align = Align.Center },
        new Column
        {
            Height = 272,
            Gap = 12,
            Children =
            [
                new SalesPitch(
                    "earnings",
                    new Heading("partnershipInfo2") { Text = PartnerTexts.EarnMoney },
                    new Heading("partnershipStawka") { Text = PartnerTexts.Rate, Size = 17, Color = Palette.Green }),
                new SalesPitch(
                    "contract",
                    new Heading("partnershipInfo1") { Text = PartnerTexts.Collaborations },
                    new Caption { Text = PartnerTexts.DealsPay, Wraps = true }),
            ],
        },
        new ActionButton(partner.infoPartnerBack) { Text = PartnerTexts.Close, IsBack = true });
}
