namespace Ostrevia.Game.Channel;

/// <summary>The partner programme above; below it sponsorship deals, or what joining would bring.</summary>
public sealed class MonetizationPage : Element
{
    static readonly Motion MoveBack = new Motion().MoveY(-30, 0, 0.35f).Fade(0, 1, 0.25f);

    public MonetizationPage(code channel)
    {
        var (partner, deals) = (channel.partner, channel.deals);
        var page = new Page(new Heading { Text = ShellTexts.Monetization }, channel.screens.monetizationBack);
        page.TitleBar.Add(new IconButton(Icons.Info, partner.infoPartner));
        page.Add(
            new Element
            {
                Height = 350,
                Children =
                [
                    JoinCard(channel).AppearsWhen(() => !partner.dolaczPartnership),
                    new EarningsCard(channel).AppearsWhen(() => partner.dolaczPartnership, MoveBack),
                    Confetti(() => partner.dolaczPartnership),
                ],
            },
            new Element
            {
                Height = Length.Fill,
                Children =
                [
                    new Card("detailsDisappear") { Children = [new BenefitList()] }.AppearsWhen(() => !HasDeals()),
                    new DealsCard(channel).AppearsWhen(HasDeals, Motions.RiseIn.Delayed(0.2f)),
                    Confetti(() => deals.wspolprace),
                ],
            });
        Add(page, InfoDialog(partner));

        // Deals stay open through a rebirth, which ends the membership.
        bool HasDeals() => partner.dolaczPartnership || deals.wspolprace;
    }

    static Card JoinCard(code channel) => new("partnershipBackFirst")
    {
        Padding = 0,
        Gap = 0,
        Children =
        [
            new Element
            {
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

    static Particles Confetti(Func<bool> isUnlocked) => new Particles
    {
        Colors = [Palette.Green, Palette.Yellow, Palette.Violet, Palette.Text],
        Speed = 340,
        Lifetime = 2,
        ParticleSize = 11,
    }.OnChange(isUnlocked, (confetti, unlocked) => confetti.Burst(unlocked ? 70 : 0));

    static Dialog InfoDialog(PartnerProgramme partner)
    {
        var dialog = new Dialog(() => partner.infoPartnership);
        dialog.Card.Add(
            new BenefitList { Height = 340 },
            new ActionButton(partner.infoPartnerBack) { Text = PartnerTexts.Close, IsBack = true });
        return dialog;
    }
}
