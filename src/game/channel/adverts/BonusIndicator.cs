/*
 * Offers the bonus or counts it down, depending on the channel's bonusVideo. A click on the button
 * opens the offer's panel; the bonus itself starts only after the advert.
 */
namespace Ostrevia.Game.Channel;

/// <summary>The button of the bonus offer or, while a bonus lasts, how many boosted videos are left.</summary>
public sealed class BonusIndicator : Element
{
    /// <summary>
    /// The two children test opposite values of IsActive, so exactly one is meant to show at a
    /// time.
    /// </summary>
    public BonusIndicator(code channel) => Add(
        new ActionButton(channel.bonus.bonusClicked)
        {
            Text = "2X",
            Icon = Icons.Bolt,
            Width = 92,
            Height = 44,
            Fill = Palette.Orange,
            VisibleWhen = () => !channel.bonus.IsActive,
        },
        new Pill
        {
            Fill = Palette.Card,
            Border = Palette.Orange,
            VisibleWhen = () => channel.bonus.IsActive,
            Children =
            [
                new Icon(Icons.Bolt, 18, Palette.Yellow),
                new Heading("ileBonusText") { Size = 15 }
                    .Shows(() => channel.bonusVideo, static left => OfferTexts.Remaining + NumberBands.Whole(left)),
            ],
        }.Enters(Motions.PopIn));
}
