/*
 * Draws the three leagues as a ladder, with the requirement or the closing message beneath it,
 * then the progress and the button for the next rebirth. What changes is read from the channel and
 * its League through functions, so when Rebirth.levelLeague raises yourLeague, the lit rung, the
 * dimming and the multipliers follow without a rebuild. In the best league the details disappear
 * and the rungs show their multipliers instead.
 */
namespace Ostrevia.Game.Online;

/// <summary>The ladder of leagues and the way up it.</summary>
sealed class RebirthCard : Card
{
    static readonly Sprite Phoenix = new("ranking/rebirth");
    static readonly Color Night = Color.Hex(0x5533BB);

    /// <summary>
    /// The bands stand in rising order of From. A count of 12,500 belongs to the second and is
    /// divided by 1,000 to give 12.5 with a K.
    /// </summary>
    static readonly NumberBands Progress = new(
        new(From: 0, Divisor: 1, Decimals: 0, ""),
        new(From: 1e4, Divisor: 1e3, Decimals: 1, "K"),
        new(From: 1e5, Divisor: 1e3, Decimals: 2, "K"),
        new(From: 1e6, Divisor: 1e6, Decimals: 2, "MLN"),
        new(From: 1e9, Divisor: 1e9, Decimals: 2, "MLD"));

    readonly code channel;
    readonly Rebirth rebirth;
    /// <summary>
    /// Taken once from the screens. Rebirth raises yourLeague on the object it finds there, so the
    /// card stays current only while the screens keep this same League.
    /// </summary>
    readonly League league;

    public RebirthCard(code channel, Rebirth rebirth)
    {
        (this.channel, this.rebirth, league) = (channel, rebirth, channel.screens.league);
        Add(
            new Row
            {
                Height = Length.Fill,
                Gap = 2,
                Children = [Rung(League.Gold), Arrow(), Rung(League.Diamond), Arrow(), Rung(League.Ruby)],
            },
            new Paragraph("rebirthText") { Align = Align.Center, Height = 46, Margin = Insets.Of(12, 0) }
                .Shows(() => league.IsBest ? LeagueTexts.BestLeague : LeagueTexts.Requirement)
                .Bind(text => (text.Size, text.Bold) = league.IsBest ? (24, true) : (16, false)),
            Details());
    }

    static Icon Arrow() => new(Icons.ChevronRight, 18, Palette.Muted);

    /// <summary>
    /// MultiplierOf answers 1 for any number but Diamond's and Ruby's, so a league outside the
    /// ladder does not throw here.
    /// </summary>
    static string Times(int league) => NumberBands.Fixed(League.MultiplierOf(league), 1) + "X";

    /// <summary>The player's league is lit, and celebrates when the player arrives in it.</summary>
    Column Rung(int rung)
    {
        var look = LeagueLook.Of(rung);
        bool IsOwn() => league.yourLeague == rung;
        // Runs for the rung being left as well as the one being reached; the old one gets arrived
        // as false and bursts 0 particles.
        var confetti = new Particles { Colors = [look.Color, Palette.Text, Palette.Orange] }
            .OnChange(IsOwn, (particles, arrived) => particles.Burst(arrived ? 60 : 0));
        // Leagues still ahead are dimmed, while the current one and those passed stay at full
        // strength: in Diamond, only Ruby is faint.
        var emblem = new Picture(look.Emblem) { Width = Length.Fill, Height = Length.Fill }
            .Bind(picture => picture.Alpha = rung > league.yourLeague ? 0.4f : 1)
            .ReactsTo(IsOwn);

        // The multiplier under each name waits for the best league, because until then Details
        // shows the current and next ones.
        return new Column
        {
            Width = Length.Fill,
            Radius = 14,
            Padding = 6,
            Children =
            [
                new Element { Height = Length.Fill, Children = [emblem, confetti] },
                new Heading { Text = look.Name, Size = 14, Align = Align.Center }
                    .Bind(name => name.Color = IsOwn() ? look.Color : Palette.Muted),
                new Column
                {
                    Margin = Insets.Of(0, 10),
                    VisibleWhen = () => league.IsBest,
                    Children =
                    [
                        new Heading { Text = Times(rung), Size = 28, Align = Align.Center },
                        new Caption { Text = VideoTexts.Views, Size = 14, Align = Align.Center },
                    ],
                },
            ],
        }.Bind(tile => (tile.Fill, tile.Border) =
            IsOwn() ? (look.Color.WithAlpha(0.12f), look.Color) : (Palette.Background, default));
    }

    /// <summary>
    /// Hidden in the best league, where there is no next step to describe. The bar divides as
    /// double before narrowing to float, so 25 million subscribers fill 0.25 of it.
    /// </summary>
    Column Details() => new("detailsRebirth")
    {
        Gap = 8,
        VisibleWhen = () => !league.IsBest,
        Children =
        [
            new Row
            {
                // In Gold the last heading sets multiplier 1 against 2, in Diamond 2 against 5.
                // The "100 MLN" is fixed text and has to match Rebirth.RequiredSubs.
                Gap = 8,
                Children =
                [
                    new Heading("rebirthSubs") { Size = 16, Width = Length.Fill }
                        .Shows(() => channel.subs, subs => Progress.Write(subs) + " / 100 MLN"),
                    new Caption { Text = VideoTexts.Views },
                    new Heading("mnoznikRebirth") { Size = 16, Color = Palette.Green }
                        .Shows(() => league.yourLeague, now => $"{Times(now)} >> {Times(now + 1)}"),
                ],
            },
            new ProgressBar { Height = 12, Color = Palette.Orange }
                .Bind(bar => bar.Fraction = (float)(channel.subs / Rebirth.RequiredSubs)),
            RebirthButton(),
            new Caption { Text = LeagueTexts.Price, Size = 14, Align = Align.Center },
        ],
    };

    /// <summary>
    /// The button stays in view while locked, grey and with a lock, and levelLeague checks
    /// IsAvailable itself. The phoenix is a separate element laid over the button, as the button's
    /// own icon is used for the lock.
    /// </summary>
    Element RebirthButton() => new()
    {
        Height = 52,
        Margin = new(Top: 4),
        Children =
        [
            new ActionButton(rebirth.levelLeague) { Text = LeagueTexts.Rebirth, TextName = "textButtonRebirth" }
                .Bind(button => (button.Fill, button.Icon) = rebirth.IsAvailable ? (Night, null) : (Palette.Raised, Icons.Lock))
                .ShakesUnless(() => rebirth.IsAvailable),
            new Icon(Phoenix, 52) { Anchor = Anchor.Left, X = 96, Y = -3, Scale = 1.3f }
                .Named("rebirthImage")
                .AppearsWhen(() => rebirth.IsAvailable),
        ],
    };
}
