namespace Ostrevia.Game.Channel;

/// <summary>A bar that fills towards a number of subscribers, over a button that shows the count until it is reached.</summary>
sealed class SubscriberGate : Column
{
    readonly ActionButton button;

    public SubscriberGate(code channel, int requiredSubs, Action pass)
    {
        Gap = 12;
        button = new ActionButton(pass).ShakesUnless(IsOpen);
        button.Bind(each => (each.Fill, each.Icon) = IsOpen() ? (Palette.Green, Icons.Check) : (Palette.Raised, Icons.Lock));
        button.Label.Shows(
            () => IsOpen() ? (double?)null : Math.Round(channel.subs),
            subs => subs is { } count ? NumberBands.Whole(count) + Goal : Ready);
        Add(
            new ProgressBar { Height = 12 }.Bind(bar =>
                (bar.Fraction, bar.Color) = ((float)(channel.subs / requiredSubs), IsOpen() ? Palette.Green : Palette.Red)),
            button);

        bool IsOpen() => channel.subs >= requiredSubs;
    }

    /// <summary>The name that the button's caption answers to.</summary>
    public required string TextName { init => button.Label.Named(value); }

    /// <summary>What follows the count until there are enough subscribers.</summary>
    public required string Goal { get; init; }

    /// <summary>The caption from then on.</summary>
    public required Text Ready { get; init; }
}
