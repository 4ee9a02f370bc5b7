/*
 * Puts the colour cycle's switch above an area that holds either the pace slider or a note on how
 * to unlock the cycle. ProfileLook owns the state and advances the cycle; the card only binds to
 * it. The switch follows kolorCzyWlaczony, while animatedCheck decides which of the two lower
 * panels shows.
 */
namespace Ostrevia.Game.Channel;

/// <summary>The switch and the pace of the name's colour cycle, or how to get it.</summary>
sealed class ColorCycleCard : Card
{
    public ColorCycleCard(ProfileLook look)
    {
        (Padding, Gap) = (new(16, 11, 16, 14), 2);
        // One dot for each colour of the cycle, in the order in which ProfileLook.Update steps
        // through them.
        var colors = new Row { Gap = 5, Children = [.. Decorations.Cycle.Select(color => Dot(look, color))] };
        Add(
            new Row
            {
                Gap = Metrics.Gap,
                Children =
                [
                    new Heading { Text = ProfileTexts.ColorfulName, Size = 18, Width = Length.Fill },
                    colors.AppearsWhen(() => look.kolorCzyWlaczony),
                    new Switch(look.nicknameColorfull, () => look.kolorCzyWlaczony).ShakesUnless(() => look.animatedCheck),
                ],
            },
            new Element { Height = 66, Children = [Pace(look), Locked(look)] });
    }

    /// <summary>
    /// The dot whose colour the name has now is the large one, so the enlargement walks along the
    /// row as the cycle runs. This needs the cycle's colours to differ from one another.
    /// </summary>
    static Box Dot(ProfileLook look, Color color) => new Box { Width = 14, Height = 14, Radius = Round, Fill = color }
        .Bind(dot => dot.Scale = look.NameColor == color ? 1.3f : 0.85f);

    /// <summary>
    /// Shares its place with Locked under the opposite condition, so exactly one of them shows and
    /// the card keeps its height.
    /// </summary>
    static Column Pace(ProfileLook look) => new()
    {
        VisibleWhen = () => look.animatedCheck,
        Children =
        [
            new Row
            {
                Gap = Metrics.Gap,
                Children =
                [
                    new Slider("intervalSlider", () => look.intervalColors, to => look.intervalColors = MathF.Round(to, 1))
                    {
                        // The least value stays above 0 because ProfileLook divides by the
                        // interval, and NameColor ignores the cycle at 0 once a colour has been
                        // chosen. At 0.5 each of the six colours lasts half a second and a round
                        // takes about three.
                        Width = Length.Fill,
                        Min = 0.1f,
                        Max = 5,
                    }.Bind(slider => slider.Color = look.NameColor.Lighter(0.2f)),
                    new Heading("intervalText") { Width = 116, Size = 17, Align = Align.End }
                        .Shows(() => look.intervalColors, seconds => NumberBands.Fixed(seconds, 1) + ProfileTexts.Seconds),
                ],
            },
            new Caption("intervalDetails") { Text = ProfileTexts.Interval },
        ],
    };

    static Row Locked(ProfileLook look) => new()
    {
        VisibleWhen = () => !look.animatedCheck,
        Margin = new(Top: 6),
        Fill = Palette.Background,
        Radius = 14,
        Gap = 12,
        Padding = Insets.Of(16, 0),
        Children =
        [
            new Icon(Icons.Lock, 24, Palette.Muted),
            new Caption { Text = ProfileTexts.NeedsBonusCode, Wraps = true, Width = Length.Fill },
        ],
    };
}
