namespace Ostrevia.Game.Online;

/// <summary>One line of a board: the medal, the entry's text, and a bar that compares it with the first line.</summary>
sealed class BoardRow : Row
{
    /// <summary>Longer names are cut, so that the value behind them still fits.</summary>
    const int LongestName = 24;

    static readonly Color OwnColor = new(0.4026733f, 1, 0.3349057f);
    static readonly Color Faint = Color.Black.WithAlpha(0.22f);

    readonly Picture medal = new() { Width = 38 };
    readonly Heading line = new() { Size = 20, Bold = false, Rich = true, MayBeCut = true };
    readonly Caption vacant = new() { Text = RankingTexts.Vacant, Size = 17, Alpha = 0.6f };
    readonly ProgressBar bar = new() { Height = 6 };
    readonly int index;
    readonly Func<string, int, string> write;

    /// <param name="index">Which entry of a reply this row shows.</param>
    /// <param name="write">Joins a name, already made safe, and a value into the rich text that follows the place.</param>
    public BoardRow(int index, Func<string, int, string> write)
    {
        (this.index, this.write) = (index, write);
        (Height, Radius, Gap, Padding) = (Length.Fill, 16, Metrics.Gap, Insets.Of(16, 0));
        Animator = new() { ["show"] = Motions.RiseIn.Delayed(0.04f * index) };
        Add(medal, new Column { Width = Length.Fill, Gap = 5, Justify = Align.Center, Children = [line, bar, vacant] });
    }

    /// <summary>The row is marked as the player's.</summary>
    public bool IsOwn { get; private set; }

    /// <summary>Shows this row's entry of a reply, or a vacant place if the reply is shorter.</summary>
    public void Show(IReadOnlyList<BoardEntry> entries, string? ownId)
    {
        var entry = entries.ElementAtOrDefault(index);
        line.Visible = bar.Visible = entry is not null;
        vacant.Visible = entry is null;
        IsOwn = entry is not null && entry.PlayerId == ownId;
        if (entry is null)
        {
            (medal.Sprite, medal.Tint, Fill, Border) = (Medal.Any, Faint, Palette.Card.WithAlpha(0.7f), default);
            return;
        }

        var prize = Medal.At(entry.Position);
        (medal.Sprite, medal.Tint) = prize is null ? (Medal.Any, Faint) : (prize.Picture, Color.White);
        line.Text = $"<b>{entry.Position + 1L}.</b> {write(Plain(entry.DisplayName), entry.Value)}";
        line.Color = IsOwn ? OwnColor : Palette.Text;
        (bar.Fraction, bar.Color) = (entry.Value / (float)Math.Max(1, entries[0].Value), prize?.Color ?? Palette.Violet);
        (Fill, Border) = (Palette.Card.Mix(prize?.Color ?? Palette.Card, 0.1f), IsOwn ? OwnColor : default);
        Animator!.PlayFromStart("show");
    }

    /// <summary>
    /// Another player's name as one short line without tags, cut between clusters with no blank before the dots.
    /// </summary>
    static string Plain(string name) => RichText.Escape(OutsideText.OneLine(name, LongestName));
}
