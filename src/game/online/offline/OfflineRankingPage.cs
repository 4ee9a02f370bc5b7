/*
 * Lays out the offline ranking as a table, the player's card and the achievements, with a country
 * picker beside them. The title bar's button sets the ranking's countries flag, which the
 * drop-down follows; an option's handler sets nowCountry and clears the flag again. The flag,
 * name, table, large place number and highlighted pill read nowCountry through delegates, so a
 * choice needs no call back to this page. Places are worked out from channel.subs whenever they
 * are read, and nothing is stored here.
 */
namespace Ostrevia.Game.Online;

/// <summary>A country's ten biggest channels, the player's places, and the weeks of the first milestones.</summary>
public sealed class OfflineRankingPage : Page
{
    readonly code channel;
    readonly offlineRanking ranking;

    /// <summary>
    /// The arguments to the base constructor are evaluated before the fields are set, so they must
    /// use the parameters and not the fields.
    /// </summary>
    public OfflineRankingPage(code channel, offlineRanking ranking)
        : base(new Heading("rankingTextOffline") { Text = OfflineTexts.Rank }, channel.screens.backOfflineRanking)
    {
        (this.channel, this.ranking) = (channel, ranking);
        // The fields must be assigned by now, since CountryButton takes ranking.whatCountry and
        // the click sound from them at once.
        TitleBar.Add(CountryButton());
        // The drop-down is a sibling of the column, not one of its children, so it takes no place
        // among the cards. Its second argument clears the flag that its first one reads.
        Add(new Element
        {
            Height = Length.Fill,
            Children =
            [
                new Column
                {
                    Gap = Metrics.Gap,
                    Children =
                    [
                        new CountryTable(channel, ranking) { Height = Length.Fill },
                        OwnCard(),
                        new AchievementsCard(ranking, channel.screens.milestones),
                    ],
                },
                new DropDown(() => ranking.countries, ranking.CloseCountries, Anchor.TopRight,
                [
                    Option(Country.Poland, ranking.polandClicked),
                    Option(Country.Usa, ranking.usaClicked),
                    Option(Country.Uk, ranking.ukClicked),
                    Option(Country.Germany, ranking.germanClicked),
                ]),
            ],
        });
    }

    /// <summary>
    /// The table ends at Country.Places, so a place beyond it is given only as a bound: with ten
    /// places, 10 reads "10", while 11 and 14 both read "&gt;10".
    /// </summary>
    static Text PlaceText(int place) => place > Country.Places ? $">{Country.Places}" : $"{place}";

    /// <summary>
    /// The press only opens the picker; closing is left to the drop-down or to a choice. The flag
    /// fades to a quarter of its opacity while the picker is open.
    /// </summary>
    CardButton CountryButton() => new(ranking.whatCountry)
    {
        Radius = 14,
        Gap = 10,
        Padding = Insets.Of(12, 0),
        Down = channel.screens.sounds.click.Play,
        Children =
        [
            new Picture { Width = 42 }
                .Named("nowCountry")
                .Bind(flag => (flag.Sprite, flag.Alpha) = (ranking.nowCountry.Flag, ranking.countries ? 0.25f : 1)),
            new Heading { Size = 17 }.Shows(() => ranking.nowCountry.Name),
            new Icon(Icons.ChevronDown, 14, Palette.Muted),
        ],
    };

    /// <summary>
    /// The handler does the selecting, and must belong to the same country as the first argument,
    /// because the option's mark is worked out separately by comparing nowCountry with that
    /// country.
    /// </summary>
    Button Option(Country country, Action handler) =>
        new DropDownOption(country.Flag, new Heading { Text = country.Name }, () => ranking.nowCountry == country)
        {
            Down = channel.screens.sounds.click.Play,
        }.Calls(handler);

    /// <summary>
    /// The large number is the player's place in the country on show and changes with the choice,
    /// while the four pills below keep to their own countries. Both come from PlaceOf with the same
    /// subscriber count, so the highlighted pill agrees with the large number.
    /// </summary>
    Card OwnCard() => new()
    {
        Padding = 14,
        Children =
        [
            new Row
            {
                Gap = 12,
                Children =
                [
                    new Icon(GameAssets.Avatar, 52),
                    new Column
                    {
                        Width = Length.Fill,
                        Justify = Align.Center,
                        Children =
                        [
                            new Heading("offlineChannelYou") { MayBeCut = true }.Shows(() => channel.screens.username),
                            new Caption("offlineSubsYou") { Size = 16 }.Shows(() => channel.subs, Header.Subscribers.Format),
                        ],
                    },
                    new Caption { Text = RankingTexts.YourPlace },
                    new Heading("yourPositionText") { Size = 32, Color = Palette.Yellow, Margin = new(Right: 4) }
                        .Shows(() => ranking.nowCountry.PlaceOf(channel.subs), PlaceText),
                ],
            },
            new Grid(columns: 4, gap: 8,
            [
                Place(Country.Poland, "statsPositionPL"),
                Place(Country.Usa, "statsPositionUSA"),
                Place(Country.Uk, "statsPositionUK"),
                Place(Country.Germany, "statsPositionGER"),
            ]),
        ],
    };

    /// <summary>
    /// The place is asked of the country passed in, not of nowCountry, which decides only the
    /// border.
    /// </summary>
    Pill Place(Country country, string labelName) => new Pill
    {
        Width = Length.Fill,
        Justify = Align.Center,
        Children =
        [
            new Picture(country.Flag) { Width = 28 },
            new Heading(labelName) { Size = 17 }.Shows(() => country.PlaceOf(channel.subs), PlaceText),
        ],
    }.Bind(pill => pill.Border = ranking.nowCountry == country ? Palette.Violet : default);
}
