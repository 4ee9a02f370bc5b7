/*
 * Lays out the picture that plays while AdvertPlayer runs: backdrop, turning ring, brand, one
 * column for each PC tier, sparks and controls, added from back to front. The PCs are timed by
 * motion delays counted from the entrance, while the sparks, the countdown and the bar read the
 * player's own clock. The two agree only while both start together, and the timings must fit
 * within AdvertPlayer.Length.
 */
namespace Ostrevia.Game.Shell;

/// <summary>The advert: the brand's three PCs take the podium in turn, under a countdown and the skip button.</summary>
public sealed class AdvertSpot : Box
{
    /// <summary>Seconds from one PC's entrance to the next.</summary>
    const float Turn = 1.4f;

    static readonly Color Neon = Color.Hex(0x2EF2E8);

    /// <summary>
    /// Clips matters for the PCs, which start a full stage width to the right and leave by the
    /// left, outside the box.
    /// </summary>
    public AdvertSpot(AdvertPlayer advert)
    {
        (Fill, Blocks, Clips) = (Palette.Background, true, true);
        Add(
            new Picture(new("advert/backdrop")),
            new Picture(new("advert/ring")) { Width = 440, Anchor = Anchor.Top, Margin = new(Top: 262) }
                .Enters(new Motion().Scale(0.4f, 1, 0.5f).Rotate(0, 150, AdvertPlayer.Length, Ease.Linear)),
            Brand());
        // Tiers count from 1 to Best, and each needs an entry in EquipmentTier.PCs and one in
        // AdvertTexts.Claims.
        Add(Enumerable.Range(1, EquipmentTier.Best).Select(Model));
        // The burst waits for 2 × 1.4 + 0.2 = 3.0 s, when the third PC, which enters at 2.8 s, is
        // halfway through its 0.4 s slide. The factor 2 assumes three tiers. OnChange also reports
        // the change back to false, for which the burst is 0.
        Add(
            new Particles { Colors = [Neon, Palette.Yellow, Palette.Violet, Color.White], Speed = 380, Lifetime = 1.2f }
                .OnChange(() => advert.Elapsed > 2 * Turn + 0.2f, (sparks, finale) => sparks.Burst(finale ? 60 : 0)),
            Controls(advert));
    }

    static Column Brand() => new()
    {
        Anchor = Anchor.Top,
        Margin = new(Top: 104),
        Children =
        [
            new Row
            {
                Gap = 14,
                Justify = Align.Center,
                Children =
                [
                    new Icon(new("advert/emblem"), 84).Enters(Motions.PopIn.Rotate(-90, 0, 0.4f)),
                    new Heading { Text = AdvertTexts.Brand, Size = 68, Font = language.normalFont }.Enters(Motions.RiseIn),
                ],
            },
            new Heading { Text = AdvertTexts.Slogan, Size = 24, Color = Neon, Align = Align.Center }
                .Enters(Motions.RiseIn.Delayed(0.25f)),
        ],
    };

    /// <summary>One PC with its name and claim. It slides off again unless it is the last.</summary>
    static Column Model(int tier)
    {
        // Tier 1 starts at once, tier 2 at 1.4 s and tier 3 at 2.8 s, through the delay at the
        // end.
        var motion = new Motion().MoveX(Metrics.StageWidth, 0, 0.4f).Fade(0, 1, 0.1f);
        // The wait of Turn - 0.6 is 0.8 s, so a PC slides in until 0.4 s, rests until 1.2 s and is
        // gone at 1.5 s, overlapping the next one's entrance by 0.1 s. The last tier skips this
        // and stays until the advert closes.
        if (tier < EquipmentTier.Best)
            motion = motion.Then(Turn - 0.6f).MoveX(0, -Metrics.StageWidth, 0.3f, Ease.In).Then().Fade(1, 0, 0);

        return new Column
        {
            Margin = new(20, 312, 20, 0),
            Children =
            [
                new Picture(EquipmentTier.PCs[tier].Picture) { Width = 288, Margin = new(Bottom: 62) },
                new Heading { Text = AdvertTexts.Claims[tier - 1], Size = 40, Align = Align.Center },
                new Heading { Text = EquipmentTier.PCs[tier].Name, Size = 24, Color = Palette.Yellow, Align = Align.Center },
            ],
        }.Enters(motion.Delayed((tier - 1) * Turn));
    }

    /// <summary>
    /// The countdown drops in whole seconds, from 5 to 1, because SecondsLeft divides frames as
    /// integers, while the bar below moves smoothly with Elapsed. Skipping closes the advert with
    /// the result Skipped, not Finished.
    /// </summary>
    static Column Controls(AdvertPlayer advert) => new()
    {
        Padding = Metrics.Gap,
        Children =
        [
            new Row
            {
                Children =
                [
                    new Pill
                    {
                        Height = 44,
                        Children =
                        [
                            new Icon(Icons.Gift, 22, Palette.Yellow),
                            new Heading("advertCountdown") { Size = 17 }
                                .Shows(() => advert.SecondsLeft, seconds => AdvertTexts.RewardIn.With(seconds)),
                        ],
                    },
                    new Spacer(),
                    new ActionButton(advert.advertSkip) { Text = AdvertTexts.Skip, Fill = Palette.Raised, IsBack = true },
                ],
            },
            new Spacer(),
            new ProgressBar { Height = 8, Color = Neon }.Bind(bar => bar.Fraction = advert.Elapsed / AdvertPlayer.Length),
        ],
    };
}
