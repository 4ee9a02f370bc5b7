namespace Ostrevia.Game.Channel;

/// <summary>A button that counts subscribers up to a goal, with a bar over it until the goal is reached.</summary>
sealed class SubscriberGate : Column
{
    readonly ProgressBar bar;
    readonly ActionButton button;

    public SubscriberGate(code channel, int requiredSubs, Action pass)
    {
        Gap = 12;
        bar = new ProgressBar { Height = 12, Color = Palette.Red, VisibleWhen = () => !IsOpen() }
            .Bind(each => each.Fraction = (float)(channel.subs / requiredSubs));
        button = new ActionButton(pass).ShakesUnless(IsOpen);
        button.Bind(each => (each.Fill, each.Icon) = IsOpen() ? (Palette.Green, Icons.Check) : (Palette.Raised, Icons.Lock));
        button.Label.Shows(
            () => Math.Min(channel.subs, requiredSubs),
            subs => subs < requiredSubs ? NumberBands.Whole(subs) + Goal : Ready);
        Add(bar, button);

        bool IsOpen() => channel.subs >= requiredSubs;
    }

    /// <summary>The name that the bar answers to.</summary>
    public required string BarName { init => bar.Named(value); }

    /// <summary>The name that the button's caption answers to.</summary>
    public required string TextName { init => button.Label.Named(value); }

    /// <summary>What follows the count until there are enough subscribers.</summary>
    public required string Goal { get; init; }

    /// <summary>The caption from then on.</summary>
    public required Text Ready { get; init; }
}
