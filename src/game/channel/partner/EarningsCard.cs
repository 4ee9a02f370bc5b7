/*
 * Shows what a partner has earned and moves it into the channel's money. The button calls
 * PartnerProgramme.withdrawMoney, which empties partnershipMoney, notes the sum in howMuchAdd and
 * starts a timer of 2.5 seconds. While it runs withdrawBool is true, and the card reacts to that
 * alone: the wallet jumps, coins fly and the added sum shows beside the balance. No method here
 * changes the money itself.
 */
namespace Ostrevia.Game.Channel;

/// <summary>A partner's earnings, and the way from there into the channel's money.</summary>
sealed class EarningsCard : Card
{
    /// <summary>
    /// The wallet grows by 15% and tilts by 8 degrees in 0.12, then springs back in 0.35. Both
    /// halves must end where the wallet rests, at scale 1 and angle 0, or it would stay askew.
    /// </summary>
    static readonly Motion WalletJumps = new Motion()
        .Scale(1, 1.15f, 0.12f).Rotate(0, -8, 0.12f).Then().Scale(1.15f, 1, 0.35f, Ease.Spring).Rotate(-8, 0, 0.35f, Ease.Spring);

    public EarningsCard(code channel) : base("sliderTotalBack")
    {
        var partner = channel.partner;
        Gap = Metrics.Gap;
        Add(
            new Row
            {
                Height = Length.Fill,
                Gap = 12,
                Padding = Insets.Of(20, 0),
                Radius = 16,
                Fill = Color.Hex(0x14535A),
                FillBottom = Color.Hex(0x1B8A68),
                Children = [Earnings(channel), Wallet(partner)],
            },
            Balance(channel),
            WithdrawButton(partner));
    }

    /// <summary>The channel's money, into which the earnings go.</summary>
    public static Heading BalanceLabel(code channel) =>
        new Heading("balancePartnership").Shows(() => channel.money, money => NumberBands.Whole(money) + "$");

    /// <summary>
    /// The colour and the shake follow CanWithdraw, which is false with nothing earned and while
    /// the last withdrawal is still announced. withdrawMoney makes the same test, so a press at
    /// such a time moves no money.
    /// </summary>
    static ActionButton WithdrawButton(PartnerProgramme partner)
    {
        var button = new ActionButton(partner.withdrawMoney) { Text = PartnerTexts.Withdraw, Icon = Icons.ArrowDown };
        // The initializer runs after the constructor of EarningsSummary, so 18 replaces the size
        // of 15 set there.
        button.Add(new EarningsSummary(partner) { Size = 18 });
        return button
            .ShakesUnless(() => partner.CanWithdraw)
            .Bind(each => each.Fill = partner.CanWithdraw ? Palette.Green : Palette.Raised);
    }

    /// <summary>
    /// The big figure has two meanings, so number and unit travel as a pair: a channel with 1000
    /// subscribers or more sees its earnings with $, while one with 640 sees 640/1000 and the bar
    /// below it.
    /// </summary>
    static Column Earnings(code channel) => new()
    {
        Width = Length.Fill,
        Justify = Align.Center,
        Children =
        [
            new Heading("partnerShipText") { Text = ShellTexts.Earn },

            // A partner that has dropped below the threshold earns nothing until it is back.
            new Heading("subsMonetizationText") { Size = 46, Height = 66 }.Shows(
                () => channel.partner.IsEligible ? (channel.partner.partnershipMoney, "$") : (channel.subs, "/1000"),
                ((double Figure, string Unit) shown) => NumberBands.Whole(shown.Figure) + shown.Unit),
            new ProgressBar
            {
                Height = 12,
                Margin = new(Bottom: 8),
                Color = Palette.Red,
                VisibleWhen = () => !channel.partner.IsEligible,
            }.Bind(bar => bar.Fraction = (float)(channel.subs / PartnerProgramme.RequiredSubs)),
            new Caption { Text = PartnerTexts.Rate, Size = 16, Color = Color.Hex(0xC9F7DC) },
        ],
    };

    static Element Wallet(PartnerProgramme partner)
    {
        var wallet = new Picture(new("partner/wallet")) { Animator = new() { ["withdraw"] = WalletJumps } };
        var coins = new Particles { Colors = [Palette.Yellow, Palette.Yellow.Lighter(0.4f), Palette.Green], ParticleSize = 13 };
        return new Element { Width = 170, Children = [wallet, coins] }.OnChange(() => partner.withdrawBool, (_, isWithdrawing) =>
        {
            // The flag changes twice for each withdrawal, and the second change, when the timer
            // runs out, must not set off the effects again.
            if (!isWithdrawing)
                return;

            wallet.Animator.PlayFromStart("withdraw");
            coins.Burst(26);
        });
    }

    /// <summary>
    /// The added sum must be hidden by withdrawBool, because howMuchAdd keeps the last amount after
    /// the announcement is over.
    /// </summary>
    static Row Balance(code channel) => new()
    {
        Height = 52,
        Gap = 10,
        Padding = Insets.Of(16, 0),
        Radius = 14,
        Fill = Palette.Background,
        Children =
        [
            new Icon(GameAssets.Coin, 26).ReactsTo(() => channel.partner.howMuchAdd, state: "withdraw2"),
            new Caption { Text = PartnerTexts.Balance, Width = Length.Fill },
            new Heading("addMoneyPartnership") { Color = Palette.Green, VisibleWhen = () => channel.partner.withdrawBool }
                .Shows(() => channel.partner.howMuchAdd, amount => $"+{NumberBands.Whole(amount)}$")
                .Enters(Motions.RiseIn, "withdraw3"),
            BalanceLabel(channel),
        ],
    };
}
