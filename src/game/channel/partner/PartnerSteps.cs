/*
 * Lists four steps from an unknown channel to sponsored videos, each a row with an icon and a
 * sentence. The steps for earning and withdrawing also carry a live figure: the earnings not yet
 * withdrawn, and the channel's money as EarningsCard writes it.
 */
namespace Ostrevia.Game.Channel;

/// <summary>For a channel that has not joined yet: the way from joining to money, step by step.</summary>
sealed class PartnerSteps : Card
{
    public PartnerSteps(code channel) : base("detailsDisappear") => Add(
        new Heading { Text = PartnerTexts.HowItWorks, Size = 23 },
        Step(Icons.People, Palette.Blue, PartnerTexts.JoinStep),
        Step(Icons.Play, Palette.Red, PartnerTexts.EarnStep, Figure(new EarningsSummary(channel.partner))),
        Step(Icons.Dollar, Palette.Green, PartnerTexts.WithdrawStep, Figure(EarningsCard.BalanceLabel(channel))),
        Step(Icons.Briefcase, Palette.Violet, PartnerTexts.DealsStep));

    /// <summary>
    /// The figure is optional: without one the params array is empty and the text simply fills the
    /// row.
    /// </summary>
    static Row Step(Sprite icon, Color color, Text text, params Element[] figure) => new()
    {
        Height = Length.Fill,
        Gap = 14,
        Padding = Insets.Of(14, 0),
        Radius = 16,
        Fill = Palette.Raised,
        Children = [new IconTile(icon, color, 56), new Paragraph { Text = text, Size = 17, Width = Length.Fill }, .. figure],
    };

    static Pill Figure(Label figure)
    {
        // Replaces the size the label came with, such as the 15 of EarningsSummary, so that the
        // figures in the steps match.
        figure.Size = 16;
        return new Pill { Padding = new(8, 0, 12, 0), Gap = 6, Children = [new Icon(GameAssets.Coin, 22), figure] };
    }
}
