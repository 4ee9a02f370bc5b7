/*
 * Builds a fixed column: a heading, a banner for the online ranking, one for the offline ranking,
 * and a rebirth card that fills the height left over. Each banner hands its press straight to a
 * handler of the screens object, so no state is kept here.
 */
namespace Ostrevia.Game.Online;

/// <summary>The ways to the two rankings, above the player's league.</summary>
public sealed class RankingMenu : TabScreen
{
    public RankingMenu(code channel, Rebirth rebirth) => Add(
        new Heading { Text = RankingTexts.Rankings, Size = 24, Height = 38, Margin = new(Left: 4) },
        Banner(
            "ranking/menu-online",
            RankingTexts.Online,
            new Paragraph { Text = RankingTexts.OnlineHint },
            channel.screens.rankingClicked),
        Banner(
            "ranking/menu-offline",
            RankingTexts.Offline,
            new Paragraph("titleMenuRanking") { Text = RankingTexts.OfflineHint },
            channel.screens.offlineRankingClicked),
        new RebirthCard(channel, rebirth) { Height = Length.Fill });

    /// <summary>
    /// The hint comes in as a finished label because the two callers build it differently: the
    /// offline one has an element name. The picture covers the whole button and the texts lie over
    /// its left side. The box with the chevron has no handler of its own; the press belongs to the
    /// banner.
    /// </summary>
    static Button Banner(string picture, Text title, Label hint, Action handler) => new(handler)
    {
        Height = 156,
        Radius = Metrics.CardRadius,
        Shadow = true,
        Children =
        [
            new Picture(new(picture)) { Fit = Fit.Cover, Radius = Metrics.CardRadius, Width = Length.Fill, Height = Length.Fill },
            new Column
            {
                Width = 240,
                Gap = 4,
                Anchor = Anchor.Left,
                Margin = new(Left: 22),
                Children =
                [
                    new Heading { Text = title, Size = 27 },
                    hint,
                    new Box
                    {
                        Width = 56,
                        Height = 32,
                        Radius = Round,
                        Fill = Color.White.WithAlpha(0.18f),
                        Anchor = Anchor.Left,
                        Margin = new(Top: 10),
                        Children = [new Icon(Icons.ChevronRight, 18)],
                    },
                ],
            },
        ],
    };
}
