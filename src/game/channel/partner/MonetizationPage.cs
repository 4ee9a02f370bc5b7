/*
 * Lays out the page on which a channel earns: the partner programme on top, deals or instructions
 * below. Each half holds two cards in the same place, and the flags dolaczPartnership and
 * wspolprace decide which one appears. The cards call PartnerProgramme and Sponsorships, those
 * change the flags, and the page follows without being told. The upper half goes back to the join
 * card when the membership ends, while the lower one keeps the deals if they are open.
 */
namespace Ostrevia.Game.Channel;

/// <summary>The partner programme above; below it sponsorship deals, or how the programme works.</summary>
public sealed class MonetizationPage : Element
{
    static readonly Motion MoveBack = new Motion().MoveY(-30, 0, 0.35f).Fade(0, 1, 0.25f);
    /// <summary>
    /// The delay gives the old card time to pop out before the deals rise in its place.
    /// </summary>
    static readonly Motion ShowNew = Motions.RiseIn.Delayed(0.2f);

    public MonetizationPage(code channel)
    {
        var (partner, deals) = (channel.partner, channel.deals);
        var page = new Page(new Heading { Text = ShellTexts.Monetization }, channel.screens.monetizationBack);
        // Only sets the flag infoPartnership; the dialog added at the end of the constructor is
        // what responds to it.
        page.TitleBar.Add(new IconButton(Icons.Info, partner.infoPartner));
        // Each pair of cards tests one condition and its opposite, so a half is never empty and
        // never wants both. Keep the two conditions exact opposites when changing one. The upper
        // half has a fixed height, and the lower one takes what is left.
        page.Add(
            new Element
            {
                Height = 350,
                Children =
                [
                    JoinCard(channel)
                        .AppearsWhen(() => !partner.dolaczPartnership, ("show", Motions.Rest), ("disappear", Motions.PopOut)),
                    new EarningsCard(channel)
                        .AppearsWhen(() => partner.dolaczPartnership, ("moveBack", MoveBack), ("hide", Motions.Gone)),
                    Confetti(() => partner.dolaczPartnership),
                ],
            },
            new Element
            {
                Height = Length.Fill,
                Children =
                [
                    new PartnerSteps(channel).AppearsWhen(() => !HasDeals(), ("show", Motions.Rest), ("details", Motions.PopOut)),
                    new DealsCard(channel).AppearsWhen(HasDeals, ("showNew2", ShowNew), ("hide", Motions.Gone)),
                    Confetti(() => deals.wspolprace),
                ],
            });
        // The dialog stands beside the page and not inside it, so it isn't squeezed into the
        // page's layout.
        Add(page, new BenefitsDialog(partner));

        // Deals stay open through a rebirth, which ends the membership.
        bool HasDeals() => partner.dolaczPartnership || deals.wspolprace;
    }

    /// <summary>
    /// The gate takes its limit from PartnerProgramme.RequiredSubs, and dolaczPartnerski checks it
    /// again before joining. The goal /1000 is only text and has to be kept in step by hand.
    /// </summary>
    static Card JoinCard(code channel) => new("partnershipBackFirst")
    {
        Padding = 0,
        Gap = 0,
        Children =
        [
            new Element
            {
                // Takes the height that the texts and the gate below leave over. The button for
                // the old balance is anchored in its lower right corner, over the picture.
                Height = Length.Fill,
                Children =
                [
                    new Picture(new("partner/programme"))
                    {
                        Width = Length.Fill,
                        Height = Length.Fill,
                        Fit = Fit.Cover,
                        Radius = Metrics.CardRadius,
                    },
                    OldBalance(channel.partner),
                ],
            },
            new Column
            {
                Padding = 16,
                Gap = 8,
                Children =
                [
                    new Heading("partnershipText") { Text = PartnerTexts.Programme, Size = 23 },
                    new Caption("partnershipRequire") { Text = PartnerTexts.ProgrammeRequires },
                    new SubscriberGate(channel, PartnerProgramme.RequiredSubs, channel.partner.dolaczPartnerski)
                    {
                        BarName = "sliderMonetization",
                        TextName = "subsMonetizationText",
                        Goal = "/1000",
                        Ready = PartnerTexts.Join,
                    },
                ],
            },
        ],
    };

    /// <summary>A rebirth ends the membership, but what was earned can still be taken out.</summary>
    static ActionButton OldBalance(PartnerProgramme partner) => new(partner.withdrawMoney)
    {
        Text = PartnerTexts.Withdraw,
        Icon = Icons.ArrowDown,
        Fill = Palette.Green,
        Anchor = Anchor.BottomRight,
        Margin = 10,
        VisibleWhen = () => partner.CanWithdraw,
    };

    /// <summary>
    /// Runs at every change of the condition, also when it turns false again, as the membership
    /// does through StartOver. The burst is then given 0 particles, so only an unlocking is
    /// celebrated.
    /// </summary>
    static Particles Confetti(Func<bool> isUnlocked) => new Particles
    {
        Colors = [Palette.Green, Palette.Yellow, Palette.Violet, Palette.Text],
        Speed = 340,
        Lifetime = 2,
        ParticleSize = 11,
    }.OnChange(isUnlocked, (confetti, unlocked) => confetti.Burst(unlocked ? 70 : 0));
}
